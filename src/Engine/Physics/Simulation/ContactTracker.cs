/*
 * Turns the solver's contact points into lasting contacts between fixtures. During a step, Filter
 * drops unwanted points and queues the rest as sightings; Update then confirms those that really
 * touch, and afterwards looks for a gap in the contacts of the disturbed fixtures. The step
 * counter stamped on each pair links the two halves, so a pair confirmed in this step is not
 * measured again.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>
/// Keeps track of which solid colliders touch. The solver's own contacts come and go with every tremor, and some are
/// only foreseen, so a contact here begins at the solver's word but ends only when a gap has opened.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world) : INarrowPhaseFilter
{
    /// <summary>
    /// The two limits differ so that a contact cannot flicker: at a gap of 0.02 no new contact is
    /// confirmed by distance, yet an existing one is kept.
    /// </summary>
    private const float TouchingGap = 0.01f;
    private const float PartedGap = 0.04f;

    private readonly TriangleEdgeCollisionFilter _meshEdges = new();
    private readonly SeamFilter _seams = new();
    private readonly PairingSet _contacts = new(world.Reports, areOverlaps: false);
    private readonly List<(IShape First, IShape Second, Contact Contact, float Depth)> _sightings = [];
    private long _step;

    public void EndAll(Fixture fixture) => _contacts.EndAll(fixture);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (first, second) = ((IShape)shapeA, (IShape)shapeB);
        // The mesh filter takes the points and the normal by reference and may change them, so it
        // has to run before the seam tests and before the contact is built.
        if (
            !_meshEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)
            || _seams.IsSeam(world.Solver.DynamicTree, first, pointA, normal)
            || _seams.IsSeam(world.Solver.DynamicTree, second, pointB, -normal)
        )
        {
            return false;
        }

        var relativeVelocity = shapeB.RigidBody!.Velocity - shapeA.RigidBody!.Velocity;
        var contact = new Contact(first.Collider, second.Collider, pointB, -normal, relativeVelocity);
        _sightings.Add((first, second, contact, penetration));
        return true;
    }

    public void Update(ReadOnlySpan<Fixture> disturbed)
    {
        _step++;
        foreach (var (first, second, contact, depth) in _sightings)
        {
            // A negative depth is a gap. A depth of -0.005 is accepted at once, while one of -0.03
            // counts only if the shapes measure closer than 0.01 now.
            if (depth > -TouchingGap || first.DistanceTo(second) < TouchingGap)
            {
                Confirm(contact);
            }
        }

        _sightings.Clear();
        foreach (var fixture in disturbed)
        {
            // Counting down keeps the loop from skipping a pair if ending one takes it out of this
            // list.
            for (var i = fixture.Contacts.Count - 1; i >= 0; i--)
            {
                var pair = fixture.Contacts[i];
                if (pair.SeenAt != _step && HaveParted(pair.First, pair.Second))
                {
                    _contacts.End(pair);
                }

                // The stamp also spares a second measurement when the pair's other fixture is
                // disturbed too.
                pair.SeenAt = _step;
            }
        }
    }

    private static bool IsNear(Fixture few, Fixture many)
    {
        foreach (var shape in few.Shapes)
        {
            var box = shape.BoxIn(few.Frame);
            // Growing the box by the gap makes the cheap box test rule out only shapes that are
            // too far apart anyway.
            var reach = new BoxRegion(box.Min - new Vector3(PartedGap), box.Max + new Vector3(PartedGap));
            foreach (var other in many.Shapes)
            {
                var bounds = other.Solid.WorldBoundingBox;
                if (reach.Touches(bounds.Min, bounds.Max) && shape.DistanceTo(other) < PartedGap)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The cheap reasons come first, and the distances are measured only for two solid fixtures.
    /// The one with fewer shapes drives the outer loop, where a box is computed for each shape.
    /// </summary>
    private bool HaveParted(Fixture first, Fixture second) =>
        !first.IsSolid
        || !second.IsSolid
        || !world.Rules.LayersMeet(first.Collider, second.Collider)
        || !(first.Shapes.Length <= second.Shapes.Length ? IsNear(first, second) : IsNear(second, first));

    private void Confirm(Contact contact)
    {
        var (own, other) = (contact.Own.Fixture, contact.Other.Fixture);
        var pair = _contacts.Find(own, other) ?? _contacts.Begin(own, other);
        // Several points of one pair may be sighted in a step; the first one confirmed supplies
        // the contact and the single report.
        if (pair.SeenAt != _step)
        {
            pair.SeenAt = _step;
            pair.Contact = pair.First == own ? contact : contact.Mirrored;
            world.Reports.Pressed(pair);
        }
    }
}
