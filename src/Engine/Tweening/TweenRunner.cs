namespace Haven.Engine.Tweening;

internal enum TweenClock
{
    Game,
    Real,
    Physics,
}

/// <summary>Plays one application's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public TweenRunner() => Stage.SceneUnloaded += _ => KillUntied();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update()
    {
        Advance(onPhysicsStep: false);
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    public void PhysicsStep() => Advance(onPhysicsStep: true);

    public void KillAll(object target)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            _tweens[i].KillIfTargeting(target);
        }
    }

    /// <summary>Ends the tweens that no scene object's death would end.</summary>
    private void KillUntied()
    {
        foreach (var tween in _tweens.FindAll(static tween => !tween.IsNested && !tween.IsTiedToSceneObject))
        {
            tween.Kill();
        }
    }

    private void Advance(bool onPhysicsStep)
    {
        // A tween made by a callback waits for the next round, so a chain of zero waits cannot hang the frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested || tween.Clock == TweenClock.Physics != onPhysicsStep)
            {
                continue;
            }

            try
            {
                tween.Advance(SecondsOn(tween.Clock));
            }
            catch (Exception failure)
            {
                GameLog.Exception(failure, tween.Target);
                tween.Kill();
            }
        }
    }

    private static float SecondsOn(TweenClock clock) =>
        clock switch
        {
            TweenClock.Real => Time.RealDelta,
            TweenClock.Physics => Time.FixedDelta,
            _ => Time.Delta,
        };
}
