/*
 * Casts a ray or a moving sphere against one shape. Meets carries the sweep into the collider's
 * frame, casts there, and carries the hit's point and normal back to the world; its distance is
 * kept as it is. A radius of 0.001 or less is treated as a ray, which the shape answers itself,
 * while a larger sphere advances step by step using the shape's ClosestPoint.
 */
namespace Haven.Engine.Physics.Simulation;

/// <summary>How a sweep met a shape.</summary>
internal enum SweepResult
{
    Miss,
    Hit,
    OverlapsAtStart,
}

/// <summary>A sphere moving along a unit direction; with no radius, a ray.</summary>
internal readonly record struct Sweep(Vector3 Origin, float Radius, Vector3 Direction, float Length)
{
    private const float Tolerance = 0.0001f;
    private const int MaxAdvances = 32;

    public SweepResult Meets(IShape shape, out RayHit hit)
    {
        var frame = shape.Collider.Frame;
        var local = this with { Origin = frame.ToLocal(Origin), Direction = frame.DirectionToLocal(Direction) };
        var result = Radius > 10 * Tolerance ? local.CastSphere(shape, out hit) : local.CastRay(shape, out hit);
        hit = hit with { Point = frame.ToWorld(hit.Point), Normal = frame.DirectionToWorld(hit.Normal) };
        return result;
    }

    private SweepResult CastRay(IShape shape, out RayHit hit)
    {
        hit = default;
        // A zero normal means that the ray began inside the shape, which counts as a miss; only a
        // sphere reports OverlapsAtStart.
        if (
            Direction == Vector3.Zero
            || !shape.LocalRayCast(Origin, Direction, out var normal, out var distance)
            || distance > Length
            || normal.LengthSquared() == 0
        )
        {
            return SweepResult.Miss;
        }

        hit = new RayHit(shape.Collider, Origin + Direction * distance, normal, distance);
        return SweepResult.Hit;
    }

    /// <summary>Advances to the plane through the nearest point, behind which a convex shape lies whole.</summary>
    private SweepResult CastSphere(IShape shape, out RayHit hit)
    {
        var travelled = 0f;
        for (var advance = 0; advance < MaxAdvances && travelled <= Length; advance++)
        {
            var center = Origin + Direction * travelled;
            var nearest = shape.ClosestPoint(center);
            var distance = Vector3.Distance(center, nearest);
            var gap = distance - Radius;
            if (advance == 0 && gap < 0)
            {
                // The centre may lie on the nearest point, leaving no direction between them, so
                // the normal simply opposes the motion.
                hit = new RayHit(shape.Collider, nearest, -Direction, 0);
                return SweepResult.OverlapsAtStart;
            }

            var normal = (center - nearest) / distance;
            var closing = -Vector3.Dot(Direction, normal);
            // Moving along or away from the plane can never reach a shape behind it. Testing this
            // before the gap lets a touching sphere leave freely, and keeps the division below
            // away from zero.
            if (closing < Tolerance)
            {
                break;
            }

            if (gap < Tolerance)
            {
                hit = new RayHit(shape.Collider, nearest, normal, travelled);
                return SweepResult.Hit;
            }

            // With radius 0.5, a wall 10 ahead leaves a gap of 9.5; met head-on, closing is 1 and
            // the next pass hits at 9.5. At a closing of 0.5 the step would be 19.
            travelled += gap / closing;
        }

        hit = default;
        return SweepResult.Miss;
    }
}
