/*
 * Saves the object's pose each time it is enabled, then schedules one endless or counted tween for
 * each loop that has a vector to apply. Subclasses build a single pass in Move and Turn, and
 * Loop.Repeat adds the repetition and the easing. Disabling stops everything and puts back the
 * parts whose loop resets, so the pose must be saved before any tween can change it.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>Runs a position, a rotation and a scale loop while enabled, from the pose that it finds each time.</summary>
internal abstract class LoopAnimatorBase<TTransformType>(bool resetsByDefault) : Component
    where TTransformType : struct, Enum
{
    internal TransformTypeLoop<TTransformType> _position = new();
    internal TransformTypeLoop<TTransformType> _rotation = new();
    internal Loop _scale = new();

    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private Tween? _movementTween;
    private Tween? _rotationTween;
    private Tween? _scaleTween;

    /// <summary>The rotation that is saved and restored.</summary>
    protected abstract Quaternion RestRotation { get; set; }

    protected abstract Tween Move();

    protected abstract Tween Turn();

    protected override void OnEnable()
    {
        (_initialPosition, _initialRotation, _initialScale) = (Owner.LocalPosition, RestRotation, Owner.LocalScale);
        // The pass is built inside the callback, so its end is reckoned from the pose after
        // startDelay, not from the one at enabling.
        Schedule(_position, () => _movementTween = _position.Repeat(Move()).OnPhysicsSteps());
        Schedule(_rotation, () => _rotationTween = _rotation.Repeat(Turn()));
        Schedule(_scale, () => _scaleTween = _scale.Repeat(Grow()));
    }

    protected override void OnDisable()
    {
        // A loop still waiting out its startDelay has no new tween to kill; its pending call must
        // go, or it would start after disabling.
        CancelTimedCalls();
        _movementTween?.Kill();
        _rotationTween?.Kill();
        _scaleTween?.Kill();
        if (Resets(_position))
        {
            Owner.LocalPosition = _initialPosition;
        }

        if (Resets(_rotation))
        {
            RestRotation = _initialRotation;
        }

        if (Resets(_scale))
        {
            Owner.LocalScale = _initialScale;
        }
    }

    private Tween Grow() => Owner.TweenScale(Owner.LocalScale + _scale.vector, _scale.speed);

    /// <summary>
    /// An explicit true or false wins; null takes the subclass's default, true in
    /// ObjectLoopAnimator and false in ObjectLoopAnimatorRigidbody.
    /// </summary>
    private bool Resets(Loop loop) => loop.shouldReset ?? resetsByDefault;

    private void Schedule(Loop loop, Action start)
    {
        if (!loop.IsStill)
        {
            After(loop.startDelay, start);
        }
    }
}
