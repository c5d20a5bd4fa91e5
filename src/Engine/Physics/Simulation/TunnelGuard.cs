namespace Haven.Engine.Physics.Simulation;

/// <summary>
/// Keeps fast bodies on their side of walls and floors. The solver foresees one point of impact, and a long body can
/// swing round that point and through a thin wall within the step; so afterwards, a body whose middle has gone into
/// something static or kinematic is put back where it went in.
/// </summary>
internal sealed class TunnelGuard(PhysicsWorld world)
{
    /// <summary>In metres per second; nothing slower gets through anything in one step.</summary>
    private const float FastSpeed = 2;

    /// <summary>The speed, in metres per second, at which a propelled body may press on what it already touches.</summary>
    private const float PressingSpeed = 1.5f;

    /// <summary>In radians per second.</summary>
    private const float FastestSpin = 30;

    /// <summary>The furthest outside the surface, in metres, that the middle is put; the solver frees the rest.</summary>
    private const float MostClearance = 0.3f;

    /// <summary>The furthest that a kinematic wall is expected to travel in one step, in metres.</summary>
    private const float WallTravel = 1;

    private readonly List<(Motion Motion, IShape Shape, Vector3 Start)> _watched = [];
    private readonly List<IShape> _near = [];

    /// <summary>Call before the step for every awake body.</summary>
    public void Watch(Motion motion)
    {
        if (motion.Body.IsKinematic)
        {
            return;
        }

        if (motion.IsPropelled)
        {
            EasePressure(motion);
        }

        motion.IsPropelled = false;
        motion.Solid.Data.AngularVelocity = motion.AngularVelocity.ClampLength(FastestSpin);
        motion.Solid.EnableCcd = motion.Velocity.Length() > FastSpeed;
        if (motion.Solid is { EnableCcd: true, Shapes.Count: > 0 })
        {
            var shape = (IShape)motion.Solid.Shapes[0];
            _watched.Add((motion, shape, MiddleOf(shape)));
        }
    }

    /// <summary>Call after the step, before its poses are read.</summary>
    public void TurnBack(float delta)
    {
        foreach (var (motion, shape, start) in _watched)
        {
            var end = MiddleOf(shape);
            if (FirstCrossing(shape, start, end, delta) is { } hit)
            {
                shape.SupportMap(motion.Frame.DirectionToLocal(-hit.Normal), out var deepest);
                var clearance = MathF.Min(MostClearance, Vector3.Dot(end - motion.Frame.ToWorld(deepest), hit.Normal));
                motion.Solid.Position = motion.Frame.Position + (hit.Point - end) + hit.Normal * clearance;
                LimitApproach(motion, hit.Collider, hit.Point, hit.Normal, 0);
            }
        }

        _watched.Clear();
    }

    /// <summary>A prop dragged at the ground is slammed into it anew at every step, and would tumble and sink in.</summary>
    private static void EasePressure(Motion motion)
    {
        foreach (var fixture in motion.Fixtures)
        {
            foreach (var pair in fixture.Contacts)
            {
                var contact = pair.First == fixture ? pair.Contact : pair.Contact.Mirrored;
                if (contact.Other.Carrier is not { IsKinematic: false })
                {
                    LimitApproach(motion, contact.Other, contact.Point, contact.Normal, PressingSpeed);
                }
            }
        }
    }

    private static void LimitApproach(Motion motion, Collider wall, Vector3 point, Vector3 normal, float speed)
    {
        var approach = Vector3.Dot((wall.Carrier?.GetPointVelocity(point) ?? Vector3.Zero) - motion.Velocity, normal);
        motion.Solid.Velocity = motion.Velocity + normal * MathF.Max(0, approach - speed);
    }

    private static Vector3 MiddleOf(IShape shape)
    {
        shape.GetCenter(out var center);
        return shape.Collider.Frame.ToWorld(center);
    }

    private RayHit? FirstCrossing(IShape shape, Vector3 start, Vector3 end, float delta)
    {
        var margin = new Vector3(WallTravel);
        _near.Clear();
        world.Solver.DynamicTree.Collect(
            new BoxRegion(Vector3.Min(start, end) - margin, Vector3.Max(start, end) + margin),
            _near
        );

        RayHit? first = null;
        foreach (var wall in _near)
        {
            if (!wall.IsFirm || !world.Rules.Filter(shape.Solid, wall.Solid))
            {
                continue;
            }

            // A wall that moved is tested where it is now, against the path as it saw it.
            var origin = start + (wall.Collider.Fixture.Motion?.VelocityAt(end) ?? Vector3.Zero) * delta;
            var path = new Sweep(
                origin,
                0,
                (end - origin).Normalized,
                first?.Distance ?? Vector3.Distance(origin, end)
            );
            first = path.Meets(wall, out var hit) == SweepResult.Hit ? hit : first;
        }

        return first;
    }
}
