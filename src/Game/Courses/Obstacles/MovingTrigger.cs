namespace Haven.Game.Courses.Obstacles;

/// <summary>Takes the riders in its <see cref="TriggerArea"/> along with every move and turn of its body.</summary>
internal sealed class MovingTrigger : Component
{
    private RigidBody _rigidbody = null!;
    private TriggerArea? _triggerArea;
    private Quaternion _previousRotation;

    protected override void OnCreate()
    {
        _rigidbody = Owner.Get<RigidBody>();
        (_rigidbody.IsKinematic, _rigidbody.UseGravity, _rigidbody.Locks) = (true, false, AxisLocks.Rotation);
        _triggerArea = Owner.FindInChildren<TriggerArea>();
    }

    // A routine ends with its object's activity, and a stage is switched off while it is far from the player.
    protected override void OnEnable() => StartRoutine(CarryRiders());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> CarryRiders()
    {
        while (_triggerArea is not null)
        {
            _previousRotation = _rigidbody.Rotation;
            yield return Wait.PhysicsStep;

            var turn = _rigidbody.Rotation * _previousRotation.Inverted;
            var (pivot, shift) = (_rigidbody.Position, _rigidbody.Velocity * Time.FixedDelta);
            foreach (var rider in _triggerArea.rigidbodiesInTriggerArea)
            {
                rider.MovePosition(pivot + turn * (rider.Position - pivot) + shift);
            }
        }
    }
}
