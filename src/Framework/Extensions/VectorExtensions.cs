/*
 * Returns changed copies and leaves the argument alone, so a result that is not used is lost:
 * v.SetX(5) by itself does nothing to v. TransformExtensions builds the values it writes back with
 * these.
 */
namespace Haven.Framework.Extensions;

/// <summary>Copies of a vector, changed component by component.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 AddX(this Vector3 v, float xDelta) => v with { X = v.X + xDelta };

    public static Vector3 AddY(this Vector3 v, float yDelta) => v with { Y = v.Y + yDelta };

    /// <summary>
    /// Works component by component, and is neither a dot nor a cross product: (1, 2, 3) and (4, 5,
    /// 6) give (4, 10, 18).
    /// </summary>
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 AddX(this Vector2 v, float xDelta) => v with { X = v.X + xDelta };

    public static Vector2 AddY(this Vector2 v, float yDelta) => v with { Y = v.Y + yDelta };

    public static Vector2 Multiply(this Vector2 a, Vector2 b) => a * b;

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);
}
