namespace Haven.Engine.Tweening;

/// <summary>How a tween begins its next pass.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, also while its target is inactive, and ends quietly when
/// the target is destroyed. A tween whose target is not in a scene ends when a scene is unloaded. Where several write
/// one property, the one made last wins.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // A sum of frame times falls just short of the duration that it was meant to reach.
    private protected const double ToleranceSeconds = 1e-5;

    private long _pass;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(0, seconds);
        Ease = ease;
        Slot.Of<TweenRunner>().Add(this);
    }

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The elapsed fraction of the current pass, before easing.</summary>
    public float Progress { get; private set; }

    /// <summary>False once the tween has completed or been killed. A finished tween can still be called.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal float TimeScale { get; set; } = 1;
    internal TweenClock Clock { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>A sequence plays this tween, and the runner does not.</summary>
    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }
    internal bool HasCompleted { get; private set; }

    /// <summary>Seconds since the delay ended.</summary>
    internal double Elapsed { get; private set; }

    internal double TotalSeconds => Loops == Endless ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is IMortal { IsDestroyed: true };

    internal virtual bool IsTiedToSceneObject => Target is SceneObject or Component;

    private bool RunsBackwards => LoopType == LoopType.Yoyo && _pass % 2 == 1;

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public virtual void Kill()
    {
        var ended = Ended;
        IsPlaying = false;
        Ended = null;
        GameLog.Guard(ended, Target);
    }

    /// <summary>Jumps to the end and runs the callbacks still due. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (Loops != Endless)
        {
            PlayTo(TotalSeconds);
        }
    }

    /// <summary>Ends with true when the tween completes, and with false when it is killed or its target dies.</summary>
    public Task<bool> AsTask()
    {
        if (!IsPlaying)
        {
            return Task.FromResult(HasCompleted);
        }

        var outcome = new TaskCompletionSource<bool>();
        Ended += () => outcome.SetResult(HasCompleted);
        return outcome.Task;
    }

    internal virtual void KillIfTargeting(object target)
    {
        if (Target == target)
        {
            Kill();
        }
    }

    internal void Advance(float seconds) => PlayTo((HasStarted ? Elapsed : Elapsed - Delay) + seconds * TimeScale);

    /// <summary>Shows the tween as it is at a time after its delay; inside a sequence, time may run backwards.</summary>
    internal void Seek(double seconds)
    {
        if (IsPlaying && !HasStarted)
        {
            HasStarted = true;
            Started?.Invoke();
            Begin();
        }

        if (!IsPlaying)
        {
            return;
        }

        Elapsed = seconds;
        var isAtEnd = seconds >= TotalSeconds - ToleranceSeconds;
        var showsEnd = isAtEnd || Duration == 0;
        EnterPass(showsEnd ? Math.Max(Loops, 1) - 1 : (long)(seconds / Duration));
        Show(showsEnd ? 1 : (float)(seconds / Duration - _pass));
        if (IsPlaying)
        {
            Updated?.Invoke();
        }

        if (IsPlaying && isAtEnd && !HasCompleted)
        {
            HasCompleted = true;
            IsPlaying = IsNested;
            Completed?.Invoke();
        }
    }

    /// <summary>Lets the callbacks run again, for the next pass of the sequence that plays this tween.</summary>
    internal void Rearm()
    {
        HasCompleted = false;
        RearmSteps();
    }

    /// <summary>Called when the delay has passed: the moment to read a start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>The eased fraction may lie outside 0 to 1.</summary>
    private protected abstract void Apply(float fraction);

    private protected virtual void RearmSteps() { }

    private void PlayTo(double seconds)
    {
        if (!IsPlaying || HasLostTarget)
        {
            Kill();
        }
        else if (seconds < -ToleranceSeconds)
        {
            Elapsed = seconds + Delay;
        }
        else
        {
            Seek(Math.Max(0, seconds));
            if (HasCompleted)
            {
                Kill();
            }
        }
    }

    private void EnterPass(long pass)
    {
        var isLater = pass > _pass;
        if (isLater)
        {
            Show(1);
        }

        _pass = pass;
        if (isLater && !RunsBackwards)
        {
            Show(0);
            RearmSteps();
        }
    }

    private void Show(float progress)
    {
        if (IsPlaying)
        {
            Progress = progress;
            Apply(Ease.Evaluate(RunsBackwards ? 1 - progress : progress));
        }
    }
}
