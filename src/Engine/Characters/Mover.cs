namespace Haven.Engine.Characters;

/// <summary>
/// Carries an upright character as a capsule that floats one step above its feet, which are at its object's origin. A
/// controller calls <see cref="CheckForGround"/> and then <see cref="SetVelocity"/> in every physics step, and brings
/// its own gravity. Both work while the mover is disabled.
/// </summary>
public sealed class Mover : Component
{
    /// <summary>Metres above the ground that still count as standing on it.</summary>
    private const float GroundTolerance = 0.03f;

    /// <summary>The sensor is thinner than the capsule, so that it does not take a wall for the ground.</summary>
    private const float SensorRadiusShare = 0.75f;

    private readonly GroundSensor _sensor = new();
    private readonly RigidBody _body;
    private readonly CapsuleCollider _capsule;
    private readonly float _stepHeight;
    private Vector3 _groundAdjustment;
    private Vector3 _hitGroundVelocity;

    internal Mover(RigidBody body, CapsuleCollider capsule, float stepHeight)
    {
        _body = body;
        _capsule = capsule;
        _stepHeight = stepHeight;
    }

    public bool IsGrounded { get; private set; }

    /// <summary>Holds on to ground up to a step below the feet, so that walking downstairs is no series of falls.</summary>
    public bool IsUsingExtendedSensorRange { get; set; }

    /// <summary>On a ladder the feet are not pulled to the ground.</summary>
    public bool IsOnLadder { get; set; }

    /// <summary>Points out of the ladder, at the climber.</summary>
    public Vector3 LadderPlaneNormal { get; set; }

    /// <summary>What the controller last asked for, without the motion of the ground.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 GetGroundNormal() => _sensor.Normal;

    public void CheckForGround()
    {
        var filter = new QueryFilter(PhysicsWorld.Current.CollisionMask(Owner.Layer), IgnoredBody: _body);
        _sensor.Cast(_body.Position, _capsule.Center.Y, _capsule.Radius * SensorRadiusShare, _stepHeight, filter);
        IsGrounded = _sensor.Gap <= (IsUsingExtendedSensorRange ? _stepHeight : GroundTolerance);
        _groundAdjustment = IsGrounded ? Vector3.Down * _sensor.Gap / Time.FixedDelta : Vector3.Zero;

        // It is kept through a jump, so that a rider who hops on a moving deck comes down on the same spot.
        if (IsGrounded)
        {
            _hitGroundVelocity = _sensor.Velocity;
        }
    }

    /// <summary>Sets the velocity relative to the ground last stood on.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        if (!IsGrounded && float.IsFinite(_sensor.Gap))
        {
            // A fall ends on the ground, not a step's travel beneath it.
            velocity.Y = MathF.Max(
                velocity.Y,
                _sensor.Velocity.Y - _hitGroundVelocity.Y - _sensor.Gap / Time.FixedDelta
            );
        }

        _body.Velocity = velocity + (IsOnLadder ? Vector3.Zero : _groundAdjustment) + _hitGroundVelocity;
    }

    protected override void OnEnable() => _body.Position = Owner.Position;
}

public static class MoverRecipes
{
    /// <summary>Adds a mover with its body and capsule. Lengths are in metres and the mass in kilograms.</summary>
    public static Mover AddMover(
        this SceneObject root,
        float height = 2f,
        float radius = 0.4f,
        float stepHeight = 0.5f,
        float mass = 60f
    )
    {
        var body = root.Add(
            new RigidBody
            {
                Mass = mass,
                UseGravity = false,
                Locks = AxisLocks.Rotation,
            }
        );
        var capsule = root.AddCapsule(radius, height - stepHeight, Vector3.Up * (height + stepHeight) / 2f);
        capsule.Friction = 0f;
        return root.Add(new Mover(body, capsule, stepHeight));
    }
}
