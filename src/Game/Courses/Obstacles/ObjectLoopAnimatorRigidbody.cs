/*
 * Supplies the base class with passes that go through the body's MovePosition and MoveRotation, so
 * that physics sees the motion. Both take world values, so Local ends and angles are converted
 * through the parent. OnCreate has to find the body first, because the saved rotation is read from
 * it too.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>Slides or swings the body on its object, which pushes and carries others on the way.</summary>
internal sealed class ObjectLoopAnimatorRigidbody()
    : LoopAnimatorBase<ObjectLoopAnimatorRigidbody.TransformTypes>(resetsByDefault: false)
{
    private RigidBody _rigidbody = null!;

    internal enum TransformTypes
    {
        Local = 0,
        Global = 1,
    }

    protected override Quaternion RestRotation
    {
        get => _rigidbody.Rotation;
        set => _rigidbody.Rotation = value;
    }

    protected override void OnCreate()
    {
        if (Owner.Find<RigidBody>() is { } body)
        {
            _rigidbody = body;
        }
        else
        {
            GameLog.Error("Rigidbody component is missing.", this);
            // RestRotation, Move and Turn all use the body, so the component must not run without
            // one.
            Enabled = false;
        }
    }

    protected override Tween Move()
    {
        // The end is fixed in world space when the pass is built; a parent that moves later does
        // not shift it. Without a parent, Local acts as Global.
        var end =
            _position.transformType == TransformTypes.Local && Owner.Parent is { } parent
                ? parent.TransformPoint(Owner.LocalPosition + _position.vector)
                : Owner.Position + _position.vector;
        return Tween.To(this, () => _rigidbody.Position, _rigidbody.MovePosition, end, _position.speed);
    }

    protected override Tween Turn()
    {
        var frame =
            _rotation.transformType == TransformTypes.Local && Owner.Parent is { } parent
                ? parent.Rotation
                : Quaternion.Identity;
        // Angles are tweened instead of quaternions so that a full turn survives: from 30 by 360
        // runs to 390, where the end quaternion would describe the starting pose.
        var start = (frame.Inverted * _rigidbody.Rotation).EulerAngles;
        return Tween.To(this, () => start, TurnTo, start + _rotation.vector, _rotation.speed).OnPhysicsSteps();

        void TurnTo(Vector3 angles) => _rigidbody.MoveRotation(frame * Quaternion.Euler(angles));
    }
}
