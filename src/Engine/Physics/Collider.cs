using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>
/// A volume that blocks, or as a trigger only reports. It belongs to the nearest <see cref="RigidBody"/> on its object
/// or above, and is static without one. It follows its object's pose, scale and layer.
/// </summary>
public abstract class Collider : Component
{
    private Fixture? _fixture;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Two colliders rub with the geometric mean of theirs, so zero slides on anything.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.6f;

    /// <summary>From 0 to 1; the bouncier of two colliders decides.</summary>
    public float Bounciness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body that this collider belongs to, if any.</summary>
    public RigidBody? Body => RigidBody.Nearest(Owner);

    /// <summary>The world box around the collider; a point at its object while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = Settled() is { } fixture ? fixture.BoxIn(Frame) : new(Owner.Position, Owner.Position);
            return new Bounds((min + max) / 2, max - min);
        }
    }

    internal Fixture Fixture => _fixture ??= new Fixture(this, PhysicsWorld.Current);

    /// <summary>The body that the simulation last found it under.</summary>
    internal RigidBody? Carrier => Fixture.Body;

    /// <summary>The world pose of the space that its shapes are given in.</summary>
    internal Pose Frame => Fixture.Frame;

    /// <summary>The point of the collider nearest to a world point, which is that point when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Settled()?.ClosestPoint(point) ?? Owner.Position;

    /// <summary>Brings the shapes in line with the collider, adding and replacing them only where it must.</summary>
    /// <param name="shapes">What the last call left.</param>
    /// <param name="placement">From the object's own space to the shapes' space.</param>
    /// <param name="convex">Whether the simulation can only use a convex shape.</param>
    internal abstract IShape[] Fit(IShape[] shapes, in Placement placement, bool convex);

    protected override void OnEnable() => Fixture.Invalidate(reshape: true);

    protected override void OnDisable() => Fixture.Remove();

    /// <summary>The last moment at which those who hear of the endings can still look at this object's components.</summary>
    protected override void OnDestroy() => PhysicsWorld.Current.Reports.DeliverEndings();

    protected override void OnPoseChanged() => Invalidate(reshape: false);

    protected override void OnParentChanged() => Invalidate(reshape: false);

    protected override void OnLayerChanged() => Invalidate(reshape: true);

    internal void Invalidate(bool reshape)
    {
        if (IsLive)
        {
            Fixture.Invalidate(reshape);
        }
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate(reshape: true);
        }
    }

    private protected IShape[] FitRoundedBox(IShape[] shapes, in Placement placement, Vector3 half, float radius)
    {
        if (shapes is not [RoundedBox box])
        {
            box = new RoundedBox(this);
            shapes = [box];
        }

        box.Set(new Pose(Vector3.Transform(Center, placement.Matrix), placement.Rotation), half, radius);
        return shapes;
    }

    private Fixture? Settled()
    {
        if (!IsLive)
        {
            return null;
        }

        PhysicsWorld.Current.Sync();
        return Fixture.Shapes.Length > 0 ? Fixture : null;
    }
}
