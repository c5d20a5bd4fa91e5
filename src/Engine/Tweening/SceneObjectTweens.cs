/*
 * Builds tweens that drive a scene object's position, rotation and scale through lambdas over its
 * properties. The object is passed as the target, which lets Tween.KillAll find the tween and ends
 * it when the object is destroyed. Nothing is written to the object by the call itself: the runner
 * or a sequence plays the result later, and the start value is read only then, after any delay.
 */
namespace Haven.Engine.Tweening;

/// <summary>Tweens of a scene object's pose.</summary>
public static class SceneObjectTweens
{
    extension(SceneObject o)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tween.To(o, () => o.Position, value => o.Position = value, end, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(o, () => o.LocalPosition, value => o.LocalPosition = value, end, seconds);

        // Re-reads the whole position on every step and replaces X alone, so tweens of Y and Z can
        // run at the same time without undoing this one.
        public ValueTween<float> TweenLocalX(float end, float seconds) =>
            Tween.To(o, () => o.LocalPosition.X, x => o.LocalPosition = o.LocalPosition with { X = x }, end, seconds);

        public ValueTween<float> TweenLocalY(float end, float seconds) =>
            Tween.To(o, () => o.LocalPosition.Y, y => o.LocalPosition = o.LocalPosition with { Y = y }, end, seconds);

        public ValueTween<float> TweenLocalZ(float end, float seconds) =>
            Tween.To(o, () => o.LocalPosition.Z, z => o.LocalPosition = o.LocalPosition with { Z = z }, end, seconds);

        /// <summary>A move in world space. Such moves add up when they run together.</summary>
        public Tween TweenMoveBy(Vector3 offset, float seconds) =>
            Tween.By(o, step => o.Position += step, offset, seconds);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float seconds) =>
            Tween.To(o, () => o.Rotation, value => o.Rotation = value, end, seconds);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float seconds) =>
            Tween.To(o, () => o.LocalRotation, value => o.LocalRotation = value, end, seconds);

        /// <summary>Turns about the object's own axes, as many times round as the degrees say.</summary>
        public Tween TweenTurnBy(Vector3 degrees, float seconds)
        {
            // Shared by both lambdas. OnStart fills it before the first step is applied, so the
            // turn begins from the rotation held once any delay has passed.
            var start = Quaternion.Identity;
            // Blends degrees, not quaternions, because a slerp takes the shortest way: 720 about Y
            // would end where it began and show no turn, while here an eased fraction of 0.5 gives
            // 360.
            return Tween
                .To(
                    o,
                    () => Vector3.Zero,
                    turned => o.LocalRotation = start * Quaternion.Euler(turned),
                    degrees,
                    seconds
                )
                .OnStart(() => start = o.LocalRotation);
        }

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(o, () => o.LocalScale, value => o.LocalScale = value, end, seconds);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => o.TweenScale(new Vector3(end), seconds);

        /// <summary>Shakes the local position.</summary>
        public Tween ShakePosition(Shake shake, float seconds) =>
            Tween.Shake(o, () => o.LocalPosition, value => o.LocalPosition = value, shake, seconds);

        /// <summary>The strength is in degrees about the object's own axes.</summary>
        public Tween ShakeRotation(Shake shake, float seconds)
        {
            // Read at the start, as in TweenTurnBy. The shake runs about zero degrees and its last
            // offset is zero, so a completed shake returns to this rotation.
            var rest = Quaternion.Identity;
            return Tween
                .Shake(o, () => Vector3.Zero, tilt => o.LocalRotation = rest * Quaternion.Euler(tilt), shake, seconds)
                .OnStart(() => rest = o.LocalRotation);
        }
    }
}
