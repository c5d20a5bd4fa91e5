/*
 * Finds which colliders overlap triggers by looking around each disturbed fixture in turn. Boxes
 * from the trees give the candidates, CanOverlap and an exact test decide, and each pairing that
 * holds is stamped with the current _look. Pairings of that fixture without the stamp are then
 * ended. The count rises for every fixture, so a stamp from an earlier look cannot pass for a new
 * one.
 */
using Jitter2.Collision;

namespace Haven.Engine.Physics.Simulation;

/// <summary>Keeps track of what overlaps the triggers, looking only at colliders that moved or changed.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly PairingSet _overlaps = new(world.Reports, areOverlaps: true);
    private readonly List<IShape> _near = [];
    private long _look;

    public DynamicTree Tree { get; } = new((_, _) => false);

    public void EndAll(Fixture fixture) => _overlaps.EndAll(fixture);

    public void Update(ReadOnlySpan<Fixture> disturbed)
    {
        foreach (var fixture in disturbed)
        {
            _look++;
            if (fixture.IsSolid || fixture.IsTrigger)
            {
                LookAround(fixture);
            }

            // Runs backwards because End removes from this list. A fixture that is neither solid
            // nor trigger was not looked around, so all its overlaps end here.
            for (var i = fixture.Overlaps.Count - 1; i >= 0; i--)
            {
                if (fixture.Overlaps[i].SeenAt != _look)
                {
                    _overlaps.End(fixture.Overlaps[i]);
                }
            }
        }
    }

    private void LookAround(Fixture fixture)
    {
        foreach (var shape in fixture.Shapes)
        {
            var box = shape.BoxIn(fixture.Frame);
            _near.Clear();
            Tree.Collect(box, _near);
            // Solids need only the triggers' tree, since two solids never form an overlap; a
            // trigger must search the solids too.
            if (fixture.IsTrigger)
            {
                world.Solver.DynamicTree.Collect(box, _near);
            }

            foreach (var other in _near)
            {
                if (CanOverlap(fixture, other.Collider.Fixture))
                {
                    Test(shape, other);
                }
            }
        }
    }

    /// <summary>A trigger without a body does not report the scenery that it stands in.</summary>
    private bool CanOverlap(Fixture first, Fixture second) =>
        first.Collider.Owner != second.Collider.Owner
        && (first.Body != second.Body || (first.Body is null && first.IsTrigger && second.IsTrigger))
        && world.Rules.LayersMeet(first.Collider, second.Collider);

    private void Test(IShape shape, IShape other)
    {
        var (first, second) = (shape.Collider.Fixture, other.Collider.Fixture);
        var pair = _overlaps.Find(first, second);
        // Once one pair of shapes has overlapped, the colliders' other shapes skip the exact test
        // for this look. With no pairing yet, null differs from _look, so the test runs.
        if (pair?.SeenAt != _look && shape.Overlaps(other))
        {
            (pair ?? _overlaps.Begin(first, second)).SeenAt = _look;
        }
    }
}
