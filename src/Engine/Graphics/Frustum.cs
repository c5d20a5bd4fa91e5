/*
 * Tests axis-aligned boxes, given as centre and half-size, against six planes taken once from a
 * view-projection matrix. Each plane is tested alone, so a box just outside a corner can still
 * pass.
 */
namespace Haven.Engine.Graphics;

/// <summary>The space that a projection sees, for telling which boxes lie outside it.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // A clip coordinate is the point's dot product with a matrix column, so -w <= x becomes W
        // + X >= 0.
        var columns = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        (_near, _far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    public bool Touches(Vector3 center, Vector3 extents) =>
        Reaches(_left, center, extents)
        && Reaches(_right, center, extents)
        && Reaches(_near, center, extents)
        && Reaches(_far, center, extents)
        && Reaches(_bottom, center, extents)
        && Reaches(_top, center, extents);

    private static bool Reaches(Vector4 plane, Vector3 center, Vector3 extents)
    {
        var normal = plane.AsVector3();
        // Only the sign counts, so planes stay unnormalized. Normal (1, 0, 0) with W 5, centre x
        // -6 and extent 2 give 1, which reaches.
        return Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W >= 0;
    }
}
