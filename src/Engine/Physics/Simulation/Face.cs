/*
 * Presents one triangle of a shared mesh as a shape that can find its nearest point and be hit by
 * rays. AllOf builds the mesh once and hands each face its index, from which corners and normal
 * are read on demand. The ray test meets the triangle's plane first and then uses ClosestPoint to
 * see whether that spot lies on the triangle.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class Face(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IShape
{
    public Collider Collider => collider;

    public Vector3 Normal => Mesh.Indices[Index].Normal;

    public (Vector3 A, Vector3 B, Vector3 C) Corners
    {
        get
        {
            var triangle = Mesh.Indices[Index];
            return (Mesh.Vertices[triangle.IndexA], Mesh.Vertices[triangle.IndexB], Mesh.Vertices[triangle.IndexC]);
        }
    }

    /// <summary>Makes a face of every three corners, leaving out those without area.</summary>
    public static IShape[] AllOf(Collider collider, Vector3[] corners)
    {
        var soup = corners.Chunk(3).Select(face => new JTriangle(face[0], face[1], face[2]));
        var mesh = new TriangleMesh(soup, ignoreDegenerated: true);
        return [.. Enumerable.Range(0, mesh.Indices.Length).Select(index => new Face(collider, mesh, index))];
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var (a, b, c) = Corners;
        var normal = Normal;
        // Being on the inner side of all three edges means the point lies over the triangle, so
        // dropping it onto the plane is enough. This needs a unit normal that agrees with the
        // corner order a, b, c.
        if (IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a))
        {
            return point - normal * Vector3.Dot(point - a, normal);
        }

        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        // Clamping keeps the result on the edge: from (0,0,0) to (2,0,0), the point (3,1,0) gives
        // 6 / 4 = 1.5, cut to 1, so the end corner is returned.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(
                from,
                to,
                Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1)
            );

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(first, point) < Vector3.DistanceSquared(second, point) ? first : second;
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // A little slack keeps a ray from slipping between two faces.
        const float Slack = 0.001f;
        // Positive only when the ray runs against the normal, so faces are hit from the front
        // alone. A parallel ray divides by zero below, but the check of closing then rejects it.
        var closing = -Vector3.Dot(direction, Normal);
        normal = Normal;
        lambda = Vector3.Dot((Vector3)origin - Corners.A, Normal) / closing;
        Vector3 point = origin + direction * lambda;
        return closing > 0 && lambda >= 0 && Vector3.Distance(ClosestPoint(point), point) < Slack;
    }
}
