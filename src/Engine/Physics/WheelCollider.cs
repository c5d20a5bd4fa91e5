using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>
/// A sprung wheel for the body above it: a ray down from its object, which is the top of the hub's travel. It carries,
/// drives, brakes and steers the body, but blocks nothing, so the body needs a collider of its own as well.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>The share of its spin that a wheel in the air loses each second.</summary>
    private const float FreeSpinDecay = 0.5f;

    /// <summary>The share of an overshoot of the suspension's travel that one step takes back.</summary>
    private const float BumpStopRate = 0.2f;

    private float _radiansPerSecond;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How far the hub can drop below the object, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>The spring's natural frequency in hertz, whatever the body weighs.</summary>
    public float SpringFrequency { get; set; } = 3;

    /// <summary>At 1 the spring settles without a bounce.</summary>
    public float DampingRatio { get; set; } = 0.8f;

    /// <summary>The most that the tyre pushes along the ground, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.5f;

    /// <summary>In newton metres; positive drives forwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive steers to the right.</summary>
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>In degrees per second; positive when rolling forwards.</summary>
    public float RotationSpeed => float.RadiansToDegrees(_radiansPerSecond);

    /// <summary>How far the hub now hangs below the object, for placing the wheel's model.</summary>
    public float HubDrop { get; private set; }

    internal void Simulate(float delta)
    {
        if (RigidBody.Nearest(Owner) is not { IsKinematic: false, Motion: { } chassis })
        {
            return;
        }

        var down = -Owner.Up;
        var filter = new QueryFilter(chassis.World.CollisionMask(Owner.Layer), IgnoredBody: chassis.Body);
        IsGrounded = PhysicsQuery.Raycast(Owner.Position, down, out var ground, SuspensionDistance + Radius, filter);
        if (!IsGrounded)
        {
            HubDrop = SuspensionDistance;
            _radiansPerSecond *= BrakeTorque > 0 ? 0 : 1 - FreeSpinDecay * delta;
            return;
        }

        HubDrop = MathF.Max(0, ground.Distance - Radius);
        var share = chassis.Body.Mass / CountWheels(chassis);
        var load = Support(chassis, ground, share, delta);
        Roll(chassis, ground, share, load, delta);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Wheels.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Wheels.Remove(this);
        IsGrounded = false;
    }

    private static int CountWheels(Motion chassis)
    {
        var count = 0;
        foreach (var wheel in chassis.World.Wheels)
        {
            count += RigidBody.Nearest(wheel.Owner) == chassis.Body ? 1 : 0;
        }

        return count;
    }

    private static Vector3 VelocityOver(RayHit ground, Motion chassis, Vector3 point) =>
        chassis.VelocityAt(point) - (ground.Collider.Carrier?.GetPointVelocity(ground.Point) ?? Vector3.Zero);

    /// <summary>Works the spring, implicitly so that no setting can make it blow up, and returns its impulse.</summary>
    private float Support(Motion chassis, RayHit ground, float share, float delta)
    {
        var point = chassis.LevelWithCenter(ground.Point);
        var omega = MathF.Tau * SpringFrequency;
        var stiffness = share * omega * omega;
        var damping = 2 * share * omega * DampingRatio + stiffness * delta;
        var mass = chassis.MassAlong(ground.Normal, point);
        var rising = Vector3.Dot(VelocityOver(ground, chassis, point), ground.Normal);
        var compression = SuspensionDistance + Radius - ground.Distance;
        var spring = delta * (stiffness * compression - damping * rising) / (1 + delta * damping / mass);

        var travelLeft = ground.Distance - Radius;
        var slowestRise = -travelLeft / delta * (travelLeft < 0 ? BumpStopRate : 1);
        var impulse = MathF.Max(0, MathF.Max(spring, (slowestRise - rising) * mass));
        chassis.Push(ground.Normal * impulse, point);
        return impulse;
    }

    private void Roll(Motion chassis, RayHit ground, float share, float load, float delta)
    {
        var point = chassis.LevelWithCenter(ground.Point);
        var heading = Quaternion.AngleAxis(SteerAngle, ground.Normal) * Owner.Forward;
        var side = Vector3.Cross(ground.Normal, heading).Normalized;
        var ahead = Vector3.Cross(side, ground.Normal);

        var velocity = VelocityOver(ground, chassis, point);
        var speed = Vector3.Dot(velocity, ahead);
        var brake = MathF.Abs(BrakeTorque) / Radius * delta;
        var along = MotorTorque / Radius * delta;
        along -= Math.Clamp(speed * share + along, -brake, brake);
        var across = -Vector3.Dot(velocity, side) * MathF.Min(share, chassis.MassAlong(side, point));

        chassis.Push((ahead * along + side * across).ClampLength(Grip * load), point);
        _radiansPerSecond = speed / Radius;
    }
}
