namespace Haven.Engine.Tweening;

/// <summary>Settings for a tween or a sequence. Give them before it first plays or joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>; for a sequence as a whole it is linear.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>The start value is read when the delay ends.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <param name="passes">Each way of a yoyo counts as one; <see cref="Tween.Endless"/> never completes.</param>
        public T WithLoops(int passes, LoopType type = LoopType.Restart)
        {
            tween.Loops = passes < 0 ? Tween.Endless : Math.Max(1, passes);
            tween.LoopType = type;
            return tween;
        }

        public T WithTimeScale(float scale)
        {
            tween.TimeScale = scale;
            return tween;
        }

        public T InRealTime()
        {
            tween.Clock = TweenClock.Real;
            return tween;
        }

        public T OnPhysicsSteps()
        {
            tween.Clock = TweenClock.Physics;
            return tween;
        }

        /// <summary>Once, when the delay has passed or the sequence reaches the tween.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        /// <summary>After every step that the tween takes.</summary>
        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Once, however the tween ends: completed, killed, or dropped with its target.</summary>
        public T OnEnd(Action action)
        {
            tween.Ended += action;
            return tween;
        }
    }
}
