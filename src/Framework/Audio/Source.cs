using Haven.Framework.Logging;
using Haven.Framework.Pools;

namespace Haven.Framework.Audio;

/// <summary>A poolable audio source that can fade, and act after a delay. Both run on game time.</summary>
public sealed class Source(string key = "") : ScenePooledObject(key), IPoolAware
{
    private Routine? _fadeRoutine;
    private Routine? _autoAction;

    public required AudioSource AudioSource { get; set; }

    public bool IsFadeProcessActive => _fadeRoutine is { IsRunning: true };

    object? IPoolAware.Pool { get; set; }

    /// <summary>The sound that the source now belongs to.</summary>
    internal AudioSound? Playing { get; set; }

    /// <summary>Replaces a running fade, with a warning; that one's completion is dropped.</summary>
    public void FadeSource(float duration, float targetVolume, Action? completeAction = null)
    {
        InterruptFade();
        _fadeRoutine = StartRoutine(Fade(duration, Maths.Clamp01(targetVolume), completeAction));
    }

    /// <summary>Also ends a running fade, with a warning, and cancels the pending auto action.</summary>
    public void StopSource(Action? completeAction = null)
    {
        InterruptFade();
        _autoAction?.Stop();
        AudioSource.Stop();
        completeAction?.Invoke();
    }

    /// <returns>Whether a fade was running.</returns>
    public bool StopActiveFaded()
    {
        var wasFading = IsFadeProcessActive;
        _fadeRoutine?.Stop();
        _fadeRoutine = null;
        return wasFading;
    }

    /// <summary>Runs the action after the delay, in place of any that is pending.</summary>
    public void EnableAutoAction(float duration, Action? action)
    {
        _autoAction?.Stop();
        _autoAction = StartRoutine(Delayed(duration, action));
    }

    public override void OnValidate()
    {
        base.OnValidate();
        AudioSource ??= Owner.Get<AudioSource>();
    }

    /// <summary>Does nothing for a source that no pool has handed out.</summary>
    internal void ReturnToPool()
    {
        if (!IsDestroyed && ((IPoolAware)this).Pool is IObjectPoolRecyclable<Source> pool)
        {
            pool.Release(this);
        }
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    private void InterruptFade()
    {
        if (StopActiveFaded())
        {
            Log.Warning(
                $"A new fading process is started on the active object; Name={Owner.Name};ActiveSound={AudioSource.Clip}"
            );
        }
    }

    private IEnumerable<Wait> Fade(float duration, float target, Action? completeAction)
    {
        var start = AudioSource.Volume;
        for (float passed = 0, progress = 0; progress < 1; )
        {
            progress = duration > 0 ? passed / duration : 1;
            AudioSource.Volume = Maths.Lerp(start, target, progress);
            passed += Time.Delta;
            yield return Wait.NextFrame;
        }

        StopActiveFaded();
        completeAction?.Invoke();
    }
}
