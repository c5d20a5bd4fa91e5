using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Haven.Engine.Physics.Simulation;

/// <summary>
/// A collider's part in the simulation. Its shapes sit on its body's solver body, on a static one of their own, or in
/// the tree of triggers.
/// </summary>
internal sealed class Fixture(Collider collider, PhysicsWorld world)
{
    private Placement _placement;
    private Pose _staticFrame;
    private bool _mustReshape;
    private SolverBody? _holder;
    private TriggerVolume? _volume;

    public Collider Collider => collider;

    public IShape[] Shapes { get; private set; } = [];

    public Motion? Motion { get; private set; }

    public RigidBody? Body => Motion?.Body;

    public Pose Frame => Motion?.Frame ?? _staticFrame;

    /// <summary>Whether its shapes are in the solver's tree.</summary>
    public bool IsSolid => _holder is not null;

    /// <summary>Whether its shape is in the tree of triggers.</summary>
    public bool IsTrigger => _volume is not null;

    public List<Pairing> Overlaps { get; } = [];

    public List<Pairing> Contacts { get; } = [];

    public void Invalidate(bool reshape)
    {
        _mustReshape |= reshape;
        world.StaleFixtures.Add(this);
    }

    public void Refresh()
    {
        if (!collider.IsLive)
        {
            return;
        }

        // Reading the pose is also what asks to be told of its next change.
        var pose = Pose.Of(collider.Owner);
        var motion = collider.Body?.Motion;
        var placement = Placement.Of(collider.Owner, motion?.Body.Owner ?? collider.Owner);
        if (motion != Motion || collider.IsTrigger != IsTrigger)
        {
            Detach();
            Motion = motion;
            motion?.Fixtures.Add(this);
            _mustReshape = true;
        }

        if (motion is null && pose != _staticFrame)
        {
            MoveStatic(pose);
        }

        if (_mustReshape || placement.DiffersFrom(_placement))
        {
            (_placement, _mustReshape) = (placement, false);
            Reshape();
        }
    }

    /// <summary>Fits the shapes to the collider's settings and place, and to its body's centre of mass.</summary>
    public void Reshape()
    {
        var convex = collider.IsTrigger || Body is { IsKinematic: false };
        var shapes = collider.Fit(Shapes, _placement.ShiftedBy(-Motion?.Center ?? Vector3.Zero), convex);
        if (shapes != Shapes)
        {
            Uninstall();
            Shapes = shapes;
        }

        if (_holder is null && _volume is null)
        {
            Install();
        }
        else if (_holder is not null)
        {
            DropSolverContacts(_holder);
            world.Solver.DynamicTree.Update(Shapes[0].Solid);
        }

        if (_holder is not null && Motion is null)
        {
            (_holder.Friction, _holder.Restitution) = (collider.Friction, collider.Bounciness);
        }

        if (_holder is not null)
        {
            Motion?.Invalidate();
            WakeNeighbours();
        }

        NoteMoved();
    }

    /// <summary>Takes the shapes off their body or out of the world, leaving overlaps and contacts to be looked at.</summary>
    public void Detach()
    {
        Uninstall();
        Motion?.Fixtures.Remove(this);
        Motion = null;
    }

    public void Remove()
    {
        Detach();
        world.Triggers.EndAll(this);
        world.Contacts.EndAll(this);
    }

    public void NoteMoved()
    {
        if (_volume is not null)
        {
            world.Triggers.Tree.Update(_volume);
        }

        world.Disturbed.Add(this);
    }

    /// <summary>The box around all its shapes when their space has the given pose.</summary>
    public BoxRegion BoxIn(Pose frame)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var shape in Shapes)
        {
            var box = shape.BoxIn(frame);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        return new BoxRegion(min, max);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Frame.ToLocal(point);
        var best = Shapes[0].ClosestPoint(local);
        foreach (var shape in Shapes.AsSpan(1))
        {
            var next = shape.ClosestPoint(local);
            best = Vector3.DistanceSquared(next, local) < Vector3.DistanceSquared(best, local) ? next : best;
        }

        return best == local ? point : Frame.ToWorld(best);
    }

    private void MoveStatic(Pose pose)
    {
        _staticFrame = pose;
        if (_holder is not null)
        {
            (_holder.Position, _holder.Orientation) = (pose.Position, pose.Rotation);
            WakeNeighbours();
        }

        NoteMoved();
    }

    private void Install()
    {
        if (Shapes.Length == 0)
        {
            return;
        }

        if (collider.IsTrigger)
        {
            _volume = new TriggerVolume(Shapes[0]);
            world.Triggers.Tree.AddProxy(_volume, active: false);
            return;
        }

        _holder = Motion?.Solid ?? CreateStaticBody();
        foreach (var shape in Shapes)
        {
            _holder.AddShape(shape.Solid, MassInertiaUpdateMode.Preserve);
        }

        if (Motion is null)
        {
            // Left alone, a new static body counts as awake for a second, and is tested against all that it touches.
            world.Solver.ForceSleepIsland(_holder.Island);
        }
    }

    private SolverBody CreateStaticBody()
    {
        var body = world.Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        (body.Position, body.Orientation) = (_staticFrame.Position, _staticFrame.Rotation);
        return body;
    }

    private void Uninstall()
    {
        if (_volume is not null)
        {
            world.Triggers.Tree.RemoveProxy(_volume);
        }

        if (_holder is not null)
        {
            DropSolverContacts(_holder);
            _holder.RemoveShapes(Shapes.Select(shape => shape.Solid), MassInertiaUpdateMode.Preserve);
            Motion?.Invalidate();
            if (Motion is null)
            {
                world.Solver.Remove(_holder);
            }
        }

        (_volume, _holder) = (null, null);
    }

    /// <summary>Makes the solver find its contacts anew, and wakes whatever rested on the old ones.</summary>
    private static void DropSolverContacts(SolverBody holder)
    {
        foreach (var arbiter in holder.Contacts)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
        }

        holder.ClearContactCache();
    }

    /// <summary>The solver never tests a sleeping body against a static one, so it would miss this one's arrival.</summary>
    private void WakeNeighbours()
    {
        if (Motion is null)
        {
            world.Wake(BoxIn(Frame));
        }
    }
}
