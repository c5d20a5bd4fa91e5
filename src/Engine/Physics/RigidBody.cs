using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>
/// Moves its object, with the colliders on and below it, by the laws of motion; or, when kinematic, goes where it is
/// put and pushes and carries others on the way. Writing the pose of a dynamic body's object teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _startVelocity;
    private Vector3 _startAngularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Change(ref field, value);
        }
    } = 1;

    /// <summary>A body that turns dynamic sets off with the velocity of the body that it is a child of, if any.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                Motion?.ReadOwner();
                field = value;
                Motion?.SwitchKind();
            }
        }
    }

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float LinearDamping
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rate, per second, at which it loses spin.</summary>
    public float AngularDamping
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public AxisLocks Locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In metres along the object's own axes; when null, the middle of its colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether, between physics steps, the object is shown on its way from the last pose but one.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Where the simulation has it, which is up to a step ahead of the object. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Settled()?.Pose.Position ?? Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Settled()?.Pose.Rotation ?? Owner.Rotation;
        set => Owner.Rotation = value;
    }

    /// <summary>A kinematic body reports how it moved in the last step, and ignores what is set.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? _startVelocity;
        set
        {
            if (Motion is null)
            {
                _startVelocity = value;
            }
            else
            {
                Motion.Velocity = value;
            }
        }
    }

    /// <summary>In radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion?.AngularVelocity ?? _startAngularVelocity;
        set
        {
            if (Motion is null)
            {
                _startAngularVelocity = value;
            }
            else
            {
                Motion.AngularVelocity = value;
            }
        }
    }

    public bool IsSleeping => Motion?.IsAwake != true;

    /// <summary>Has it sleep from the next step, as it would by itself after lying still for a while.</summary>
    public void Sleep() => Motion?.Solid.SetActivationState(false);

    /// <summary>Its part in the simulation, while it runs.</summary>
    internal Motion? Motion { get; private set; }

    internal List<Joint> Joints { get; } = [];

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 point) => Motion?.VelocityAt(point) ?? _startVelocity;

    /// <summary>
    /// Moves it smoothly. A kinematic body travels there during the next step; a dynamic one is shifted and keeps its
    /// own velocity, so several moves in one step add up.
    /// </summary>
    public void MovePosition(Vector3 position) => Move(new Pose(position, Rotation));

    /// <summary>Turns it smoothly, as <see cref="MovePosition"/> moves it.</summary>
    public void MoveRotation(Quaternion rotation) => Move(new Pose(Position, Quaternion.Normalize(rotation)));

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ImpulseOf(force, mode) / Mass;

    /// <summary>The enabled body on an object or nearest above it.</summary>
    internal static RigidBody? Nearest(SceneObject? start)
    {
        for (var holder = start; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<RigidBody>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    protected override void OnEnable()
    {
        Motion = new Motion(this, PhysicsWorld.Current)
        {
            Velocity = _startVelocity,
            AngularVelocity = _startAngularVelocity,
        };
        _startVelocity = _startAngularVelocity = Vector3.Zero;
        foreach (var collider in Owner.FindAllInChildren<Collider>())
        {
            collider.Invalidate(reshape: true);
        }
    }

    protected override void OnDisable()
    {
        Motion?.Remove();
        Motion = null;
    }

    protected override void OnPoseChanged() => Motion?.NoteOwnerMoved();

    protected override void OnParentChanged() => Motion?.NoteReparented();

    private Vector3 ImpulseOf(Vector3 force, ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => force * Time.FixedDelta,
            ForceMode.Acceleration => force * Mass * Time.FixedDelta,
            ForceMode.VelocityChange => force * Mass,
            _ => force,
        };

    private void Move(Pose pose)
    {
        if (Motion is null)
        {
            (Owner.Position, Owner.Rotation) = pose;
        }
        else
        {
            Motion.Move(pose);
        }
    }

    private Motion? Settled()
    {
        Motion?.World.Sync();
        return Motion;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Motion?.Invalidate();
        }
    }
}
