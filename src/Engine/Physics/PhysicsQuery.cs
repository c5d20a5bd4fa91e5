using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>
/// Rays, sweeps and overlaps. They see colliders made or moved earlier in the same frame; a body that the simulation
/// moves is seen where the last step left it. Directions need not be normalised.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>Finds the nearest collider along a ray, passing over those that the ray starts inside.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        QueryFilter filter = default
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, filter);

    /// <summary>Finds the first collider that a moving sphere meets, passing over those it overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        QueryFilter filter = default
    )
    {
        var sweep = new Sweep(origin, radius, direction.Normalized, maxDistance);
        var found = false;
        hit = default;
        foreach (var shape in PhysicsWorld.Current.ShapesAlong(sweep, filter.IncludeTriggers))
        {
            if (filter.Accepts(shape.Collider) && sweep.Meets(shape, out var next) == SweepResult.Hit)
            {
                (hit, found) = (next, true);
                sweep = sweep with { Length = next.Distance };
            }
        }

        return found;
    }

    /// <summary>Finds every collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        QueryFilter filter = default
    ) => SphereCastAll(origin, 0, direction, maxDistance, filter);

    /// <summary>
    /// Finds every collider that a moving sphere meets, nearest first. Those it overlaps at the start are included,
    /// at distance zero.
    /// </summary>
    public static List<RayHit> SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        QueryFilter filter = default
    )
    {
        var sweep = new Sweep(origin, radius, direction.Normalized, maxDistance);
        var hits = new List<RayHit>();
        foreach (var shape in PhysicsWorld.Current.ShapesAlong(sweep, filter.IncludeTriggers))
        {
            if (filter.Accepts(shape.Collider) && sweep.Meets(shape, out var hit) != SweepResult.Miss)
            {
                hits.Add(hit);
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance).DistinctBy(hit => hit.Collider)];
    }

    /// <summary>Fills a buffer with the colliders that touch a sphere, and returns how many it wrote.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> buffer, QueryFilter filter = default)
    {
        var count = 0;
        foreach (var shape in ShapesNear(center, radius, filter))
        {
            if (count < buffer.Length && Touches(shape, center, radius, filter) && !IsIn(buffer[..count], shape))
            {
                buffer[count++] = shape.Collider;
            }
        }

        return count;
    }

    /// <summary>Lists the colliders that touch a sphere.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, QueryFilter filter = default) =>
        [
            .. ShapesNear(center, radius, filter)
                .Where(shape => Touches(shape, center, radius, filter))
                .Select(shape => shape.Collider)
                .Distinct(),
        ];

    private static List<IShape> ShapesNear(Vector3 center, float radius, QueryFilter filter) =>
        PhysicsWorld.Current.ShapesIn(
            center - new Vector3(radius),
            center + new Vector3(radius),
            filter.IncludeTriggers
        );

    private static bool Touches(IShape shape, Vector3 center, float radius, QueryFilter filter)
    {
        if (!filter.Accepts(shape.Collider))
        {
            return false;
        }

        var local = shape.Collider.Frame.ToLocal(center);
        return Vector3.DistanceSquared(shape.ClosestPoint(local), local) <= radius * radius;
    }

    private static bool IsIn(ReadOnlySpan<Collider> colliders, IShape shape)
    {
        foreach (var collider in colliders)
        {
            if (collider == shape.Collider)
            {
                return true;
            }
        }

        return false;
    }
}
