/*
 * Wraps a cloud of triangle corners in a convex shape for the solver. The support map over the
 * distinct corners serves the general searches, such as the one behind ClosestPoint. If SidesOf
 * can prove that the triangles already form a closed convex surface, LocalRayCast clips the ray by
 * their planes; otherwise it falls back on the base class.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>The smallest convex shape around the corners of some triangles.</summary>
internal sealed class Hull : RigidBodyShape, IShape
{
    private readonly Vector3 _center;

    /// <summary>Known when the triangles are themselves the hull; a ray is then clipped by them, with no search.</summary>
    private readonly Plane[]? _sides;
    private VertexSupportMap _corners;

    public Hull(Collider collider, Vector3[] points)
    {
        // Triangles share corners, so repeats are removed first; otherwise a corner used by many
        // triangles would pull the mean towards itself. At least one point is needed, as Aggregate
        // throws on none.
        var distinct = points.Distinct().ToArray();
        Collider = collider;
        _center = distinct.Aggregate(Vector3.Add) / distinct.Length;
        _corners = new VertexSupportMap(distinct.Select(point => (JVector)point));
        _sides = SidesOf(points, distinct);
    }

    public Collider Collider { get; }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = SupportPrimitives.CreatePoint();
        // Distance returns false on overlap, which means the point is inside and is its own
        // nearest point.
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var nearest, out _, out _, out _)
            ? nearest
            : point;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = _center;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (_sides is null)
        {
            return base.LocalRayCast(origin, direction, out normal, out lambda);
        }

        (normal, lambda) = (default, 0);
        var exit = float.MaxValue;
        // The ray is inside from the last side it enters to the first it leaves. With sides at x =
        // -1 and x = 1, a ray from x = -3 along +x enters at 2 and leaves at 4, so it hits at 2.
        // From inside, no side raises lambda, leaving 0 and a zero normal.
        foreach (ref readonly var side in _sides.AsSpan())
        {
            var (height, closing) = (Plane.DotCoordinate(side, origin), -Vector3.Dot(side.Normal, direction));
            if (closing > 0 && height > lambda * closing)
            {
                (normal, lambda) = (side.Normal, height / closing);
            }
            else if (closing <= 0 && height > 0)
            {
                // The ray starts outside this side and runs along it or away from it, so it can
                // never get in.
                return false;
            }
            else if (closing < 0)
            {
                exit = MathF.Min(exit, height / closing);
            }
        }

        return lambda <= exit;
    }

    private static Plane[]? SidesOf(Vector3[] triangles, Vector3[] corners)
    {
        const float Slack = 0.001f;
        List<Plane> sides = [];
        var opening = Vector3.Zero;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var area = Vector3.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]);
            if (area.Length() < Slack)
            {
                continue;
            }

            var side = new Plane(area.Normalized, -Vector3.Dot(area.Normalized, triangles[i]));
            // A corner in front of a side means that the surface is not convex or that the
            // triangle is wound inwards.
            if (Array.Exists(corners, corner => Plane.DotCoordinate(side, corner) > Slack))
            {
                return null;
            }

            opening += area;
            // Comparing normals is enough: sides that face the same way and have all corners
            // behind them share one plane. A cube's 12 triangles thus give 6 sides.
            if (!sides.Exists(known => Vector3.Distance(known.Normal, side.Normal) < Slack))
            {
                sides.Add(side);
            }
        }

        // The area vectors of a closed surface cancel out, so a remainder reveals a missing face.
        // Fewer than four planes cannot enclose a solid.
        return opening.Length() < 10 * Slack && sides.Count >= 4 ? [.. sides] : null;
    }
}
