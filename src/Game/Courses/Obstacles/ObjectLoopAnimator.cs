/*
 * Supplies the base class with passes that tween the object's transform directly, without a body.
 * The transform type chooses between world and parent space, and the loop's vector is added to the
 * pose found when the pass is built. The rest rotation is local, like the position and scale that
 * the base saves.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>Bobs, swings or pulses its object.</summary>
internal sealed class ObjectLoopAnimator() : LoopAnimatorBase<ObjectLoopAnimator.TransformTypes>(resetsByDefault: true)
{
    internal enum TransformTypes
    {
        Global = 0,
        Local = 1,
    }

    protected override Quaternion RestRotation
    {
        get => Owner.LocalRotation;
        set => Owner.LocalRotation = value;
    }

    protected override Tween Move() =>
        _position.transformType == TransformTypes.Global
            ? Owner.TweenPosition(Owner.Position + _position.vector, _position.speed)
            : Owner.TweenLocalPosition(Owner.LocalPosition + _position.vector, _position.speed);

    protected override Tween Turn()
    {
        // Multiplied on the right, the turn is about the object's own axes in both modes.
        var turn = Quaternion.Euler(_rotation.vector);
        return _rotation.transformType == TransformTypes.Global
            ? Owner.TweenRotation(Owner.Rotation * turn, _rotation.speed)
            : Owner.TweenLocalRotation(Owner.LocalRotation * turn, _rotation.speed);
    }
}
