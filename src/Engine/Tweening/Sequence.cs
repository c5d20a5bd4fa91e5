/*
 * Plays child tweens by seeking them to a point in time, in place of the runner. The building
 * methods store each tween as a step with a fixed start and end, and stretch Duration to cover it.
 * When the sequence advances, Apply turns its fraction into seconds and seeks the steps that are
 * due. Completed steps stay playable until the sequence is killed, so that loops can rewind them.
 */
namespace Haven.Engine.Tweening;

/// <summary>Tweens, waits and callbacks on one time line. It ends quietly when the target of any step dies.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Sorted by start; steps with equal starts keep the order in which they were added.
    /// </summary>
    private readonly List<Step> _steps = [];
    private float _lastAppendedAt;
    private float _position;

    internal Sequence(object? owner)
        : base(owner, 0, Ease.Linear) { }

    /// <summary>
    /// Only pending steps count, so losing the target of a completed step does not end the rest.
    /// </summary>
    internal override bool HasLostTarget =>
        base.HasLostTarget || _steps.Exists(static step => step.IsPending && step.Tween.HasLostTarget);

    internal override bool IsTiedToSceneObject =>
        base.IsTiedToSceneObject || _steps.Exists(static step => step.Tween.IsTiedToSceneObject);

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = Duration;
        return Join(tween);
    }

    /// <summary>Starts together with the tween, interval or callback appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        // Marks where the wait begins, so a Join after it runs alongside the wait.
        _lastAppendedAt = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>
    /// An empty sequence completes on its first seek, which runs the action.
    /// </summary>
    public Sequence AppendCallback(Action? action) => Append(new Sequence(null).OnComplete(action));

    public Sequence InsertCallback(float atSeconds, Action action) =>
        Insert(atSeconds, new Sequence(null).OnComplete(action));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (tween.Loops == Endless || tween.HasStarted || tween.IsNested)
        {
            throw new ArgumentException("Only a new tween that has an end can join a sequence.", nameof(tween));
        }

        // Seek knows nothing of the delay, so it goes into the start: at 1, with a delay of 0.5
        // and two loops of 2 seconds, the step runs from 1.5 to 5.5.
        var start = atSeconds + tween.Delay;
        var step = new Step(tween, start, start + (float)tween.TotalSeconds);
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Start <= start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    public override void Kill()
    {
        _steps.ForEach(static step => step.Tween.Kill());
        base.Kill();
    }

    internal override void KillIfTargeting(object target)
    {
        base.KillIfTargeting(target);
        foreach (var step in _steps)
        {
            step.Tween.KillIfTargeting(target);
        }
    }

    private protected override void Apply(float fraction)
    {
        var isBackwards = fraction * Duration < _position;
        _position = Math.Clamp(fraction, 0, 1) * Duration;
        for (var i = 0; i < _steps.Count; i++)
        {
            // Rewinds in reverse order, so where two steps write one property, the earlier one has
            // the last word.
            _steps[isBackwards ? _steps.Count - 1 - i : i].Seek(_position, isBackwards);
        }
    }

    private protected override void RearmSteps() => _steps.ForEach(static step => step.Tween.Rearm());

    private readonly record struct Step(Tween Tween, float Start, float End)
    {
        public bool IsPending => Tween.IsPlaying && !Tween.HasCompleted;

        public void Seek(float position, bool isBackwards)
        {
            var seconds = position >= End - ToleranceSeconds ? Tween.TotalSeconds : Math.Max(0, position - Start);
            var hasMoved = seconds != Tween.Elapsed;
            // Going back, a step not yet reached stays unstarted. Going forward, the HasCompleted
            // test lets a zero-length step run once, though its Elapsed is already 0.
            var isDue = isBackwards
                ? Tween.HasStarted && hasMoved
                : position >= Start - ToleranceSeconds && (hasMoved || !Tween.HasCompleted);
            if (isDue)
            {
                Tween.Seek(seconds);
            }
        }
    }
}
