using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Haven.Engine.Physics.Simulation;

/// <summary>A running rigid body's part in the simulation: its solver body, with its mass and velocity.</summary>
internal sealed partial class Motion
{
    private bool _isRemoved;

    public Motion(RigidBody body, PhysicsWorld world)
    {
        (Body, World) = (body, world);
        Solid = world.Solver.CreateRigidBody();
        Solid.Tag = this;
        Solid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.DeactivationThreshold = (0.15f, 0.08f);
        Solid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Solid.BeginCollide += BlendFriction;
        Pose = _previous = _shown = Pose.Of(body.Owner);
        Teleport();
        ArmSnap();
        Invalidate();
        RetieJoints();
    }

    public RigidBody Body { get; }

    public PhysicsWorld World { get; }

    public SolverBody Solid { get; }

    public List<Fixture> Fixtures { get; } = [];

    /// <summary>The centre of mass in the object's unscaled space; the solver body's origin.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>The solver body's pose.</summary>
    public Pose Frame => new(Solid.Position, Solid.Orientation);

    public bool IsAwake => Solid.IsActive;

    /// <summary>Whether it has been given a velocity since the last step.</summary>
    public bool IsPropelled { get; set; }

    public Vector3 Velocity
    {
        get => Solid.Velocity;
        set
        {
            if (Accepts(value, Velocity))
            {
                Solid.Velocity = value;
                IsPropelled = true;
            }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Solid.AngularVelocity;
        set
        {
            if (Accepts(value, AngularVelocity))
            {
                Solid.AngularVelocity = value;
            }
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Frame.Position);

    public void Push(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Body.Mass;
        AngularVelocity += SpinFrom(impulse, point);
    }

    /// <summary>The mass that a push along a unit direction meets at a point, the body being free to turn.</summary>
    public float MassAlong(Vector3 direction, Vector3 point) =>
        1 / (1 / Body.Mass + Vector3.Dot(Vector3.Cross(SpinFrom(direction, point), point - Frame.Position), direction));

    /// <summary>Slides a point along the body's up axis to the height of its centre, where a push cannot tip it.</summary>
    public Vector3 LevelWithCenter(Vector3 point) => Frame.ToWorld(Frame.ToLocal(point) with { Y = 0 });

    public void Invalidate() => World.StaleMotions.Add(this);

    /// <summary>Hands the body's settings, and the mass that its colliders give it, to the solver.</summary>
    public void Refresh()
    {
        if (_isRemoved)
        {
            return;
        }

        // A kinematic body turns about its origin, so that it reports the velocity of its origin.
        var bulk = Bulk.Of(Fixtures);
        MoveCenter(
            Body.IsKinematic ? Vector3.Zero : Body.CenterOfMass ?? (bulk is { } b ? Center + b.Center : default)
        );
        Solid.SetMassInertia(Bulk.Inertia(bulk, Body.Mass), Body.Mass);
        Solid.AffectedByGravity = Body.UseGravity;
        Solid.Damping = (LossPerStep(Body.LinearDamping), LossPerStep(Body.AngularDamping));
        Solid.AllowedMotion = Body.IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Body.Locks;

        var (friction, bounciness) = (float.MaxValue, 0f);
        foreach (var fixture in Fixtures)
        {
            if (fixture.IsSolid)
            {
                friction = MathF.Min(friction, fixture.Collider.Friction);
                bounciness = MathF.Max(bounciness, fixture.Collider.Bounciness);
            }
        }

        (Solid.Friction, Solid.Restitution) = (bulk is null ? 0 : friction, bounciness);
        Solid.SetActivationState(true);
    }

    /// <summary>Follows a change of <see cref="RigidBody.IsKinematic"/>.</summary>
    public void SwitchKind()
    {
        Solid.MotionType = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.Velocity = Solid.AngularVelocity = Vector3.Zero;
        Velocity = RigidBody.Nearest(Body.Owner.Parent)?.Velocity ?? Vector3.Zero;
        Teleport();
        ArmSnap();
        Invalidate();
        RetieJoints();
        foreach (var fixture in Fixtures)
        {
            fixture.Invalidate(reshape: true);
        }
    }

    public void DropContactsWith(Motion other)
    {
        foreach (var arbiter in Solid.Contacts.Where(a => a.Body1 == other.Solid || a.Body2 == other.Solid).ToList())
        {
            World.Solver.Remove(arbiter);
        }
    }

    public void Remove()
    {
        foreach (var joint in Body.Joints)
        {
            joint.LoseBody();
        }

        while (Fixtures is [.., var fixture])
        {
            fixture.Detach();
            fixture.Collider.Invalidate(reshape: true);
        }

        _isRemoved = true;
        World.Solver.Remove(Solid);
    }

    private static float LossPerStep(float rate) => 1 - 1 / (1 + MathF.Max(0, rate) * Time.FixedDelta);

    /// <summary>The solver would take the rougher of the two, and nothing could be made to slide along walls.</summary>
    private static void BlendFriction(Arbiter arbiter) =>
        arbiter.Handle.Data.Friction = MathF.Sqrt(arbiter.Body1.Friction * arbiter.Body2.Friction);

    private Vector3 SpinFrom(Vector3 impulse, Vector3 point) =>
        JVector.Transform(Vector3.Cross(point - Frame.Position, impulse), Solid.Data.InverseInertiaWorld);

    private bool Accepts(Vector3 velocity, Vector3 current)
    {
        if (!float.IsFinite(velocity.LengthSquared()))
        {
            throw new ArgumentException($"The velocity given to {Body.Owner.Name} is not finite.", nameof(velocity));
        }

        if (!Body.IsKinematic && velocity != Vector3.Zero)
        {
            Solid.SetActivationState(true);
        }

        return !Body.IsKinematic && velocity != current;
    }

    private void MoveCenter(Vector3 center)
    {
        if (Vector3.Distance(center, Center) < 0.001f)
        {
            return;
        }

        Center = center;
        Teleport();
        RetieJoints();
        foreach (var fixture in Fixtures)
        {
            fixture.Reshape();
        }
    }

    private void RetieJoints()
    {
        foreach (var joint in Body.Joints)
        {
            joint.Invalidate();
        }
    }
}
