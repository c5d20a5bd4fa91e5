using Haven.Engine.Physics.Simulation;
using Jitter2;
using Jitter2.Collision;

namespace Haven.Engine.Physics;

/// <summary>
/// The application's simulation. Colliders and bodies only note that they changed; the world catches up with them
/// before it is stepped or asked, and its work in a step is in proportion to what moved.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly List<IShape> _found = [];
    private readonly TunnelGuard _tunnelGuard;

    public PhysicsWorld()
    {
        _tunnelGuard = new TunnelGuard(this);
        Triggers = new TriggerTracker(this);
        Contacts = new ContactTracker(this);

        // Substeps would round positions differently from the one move that a kinematic deck makes, and far from the
        // origin its cargo would creep.
        Solver = new World
        {
            SubstepCount = 1,

            // The regular mode repeats itself within a process, but not from one launch to the next.
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (12, 4),
            CcdRelaxationFactor = 1,
            BroadPhaseFilter = Rules,
            NarrowPhaseFilter = Contacts,
        };
        Solver.DynamicTree.Filter = CollisionRules.CanEverCollide;
        Solver.IslandDeactivated += StopDead;
    }

    public static PhysicsWorld Current => Slot.Of<PhysicsWorld>();

    /// <summary>While false nothing moves and nothing is reported, but queries still work.</summary>
    public bool IsSimulating { get; set; } = true;

    internal World Solver { get; }

    internal CollisionRules Rules { get; } = new();

    internal Reports Reports { get; } = new();

    internal TriggerTracker Triggers { get; }

    internal ContactTracker Contacts { get; }

    internal PoseWriter Poses { get; } = new();

    /// <summary>True from the start of a fixed step until the frame's poses are presented.</summary>
    internal bool IsStepping { get; private set; }

    internal WorkList<Motion> MovedByOwner { get; } = new();

    internal WorkList<Fixture> StaleFixtures { get; } = new();

    internal WorkList<Motion> StaleMotions { get; } = new();

    internal WorkList<Joint> StaleJoints { get; } = new();

    /// <summary>Kinematic bodies that have somewhere to go, or have yet to be stopped.</summary>
    internal WorkList<Motion> Driven { get; } = new();

    /// <summary>Bodies whose last two poses differ.</summary>
    internal WorkList<Motion> Travelling { get; } = new();

    /// <summary>Colliders whose overlaps and contacts must be looked at after the next step.</summary>
    internal WorkList<Fixture> Disturbed { get; } = new();

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>Makes two layers pass through each other, triggers included. Set it before their colliders meet.</summary>
    public void IgnoreCollisions(Layer first, Layer second) => Rules.Ignore(first, second);

    /// <summary>Makes two layers collide, as a layer set apart collides only with those let meet it.</summary>
    public void LetCollide(Layer first, Layer second) => Rules.Meet(first, second);

    /// <summary>The layers that a layer collides with.</summary>
    public LayerMask CollisionMask(Layer layer) => Rules.MaskOf(layer);

    public void Dispose() => Solver.Dispose();

    /// <summary>Puts interpolated objects back at their simulated poses, for the step's hooks to read.</summary>
    internal void BeginStep()
    {
        Sync();
        IsStepping = true;
        foreach (var motion in Travelling.Take())
        {
            motion.Arrive();
        }
    }

    internal void Simulate(float delta)
    {
        if (!IsSimulating)
        {
            return;
        }

        Sync();
        foreach (var wheel in Wheels)
        {
            wheel.Simulate(delta);
        }

        foreach (var motion in Driven.Take())
        {
            motion.Drive(delta);
        }

        foreach (var body in Solver.RigidBodies.Active)
        {
            if (body.Tag is Motion motion)
            {
                _tunnelGuard.Watch(motion);
            }
        }

        Solver.Step(delta, multiThread: false);
        _tunnelGuard.TurnBack(delta);
        foreach (var body in Solver.RigidBodies.Active)
        {
            (body.Tag as Motion)?.ReadSolver(delta);
        }

        Sync();
        var disturbed = Disturbed.Take();
        Contacts.Update(disturbed);
        Triggers.Update(disturbed);
        Reports.DeliverAll();
    }

    /// <summary>Shows moving bodies a fraction of the way through their last step.</summary>
    internal void Present(float fraction)
    {
        Sync();
        IsStepping = false;
        Reports.DeliverEndings();
        Sync();
        foreach (var motion in Travelling.Items)
        {
            motion.Present(fraction);
        }
    }

    /// <summary>Catches up with every change made to objects, colliders, bodies and joints.</summary>
    internal void Sync()
    {
        foreach (var motion in MovedByOwner.Take())
        {
            motion.ReadOwner();
        }

        foreach (var fixture in StaleFixtures.Take())
        {
            fixture.Refresh();
        }

        foreach (var motion in StaleMotions.Take())
        {
            motion.Refresh();
        }

        foreach (var joint in StaleJoints.Take())
        {
            joint.Connect();
        }
    }

    /// <summary>Wakes the bodies in a box.</summary>
    internal void Wake(BoxRegion box)
    {
        _found.Clear();
        Solver.DynamicTree.Collect(box, _found);
        foreach (var shape in _found)
        {
            shape.Collider.Fixture.Motion?.Solid.SetActivationState(true);
        }
    }

    /// <summary>The shapes that may lie in a box. The list is good until the next query.</summary>
    internal List<IShape> ShapesIn(Vector3 min, Vector3 max, bool includeTriggers) =>
        Collect(new BoxRegion(min, max), includeTriggers);

    /// <summary>The shapes that may lie along a sweep. The list is good until the next query.</summary>
    internal List<IShape> ShapesAlong(in Sweep sweep, bool includeTriggers) =>
        Collect(new SweptRegion(sweep), includeTriggers);

    /// <summary>A sleeping body would go on reporting its last creep, and carry whoever stands on it.</summary>
    private static void StopDead(Island island)
    {
        foreach (var body in island.Bodies)
        {
            body.Data.Velocity = body.Data.AngularVelocity = Vector3.Zero;
        }
    }

    private List<IShape> Collect<TRegion>(in TRegion region, bool includeTriggers)
        where TRegion : struct, IRegion
    {
        Sync();
        _found.Clear();
        Solver.DynamicTree.Collect(region, _found);
        if (includeTriggers)
        {
            Triggers.Tree.Collect(region, _found);
        }

        return _found;
    }
}
