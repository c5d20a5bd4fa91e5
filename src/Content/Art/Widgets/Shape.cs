namespace Haven.Content.Art.Widgets;

/// <summary>
/// A flat figure, given as the signed distance to its edge. Icons draw them on a grid of 24 by 24 with y pointing down;
/// <c>+</c> joins two figures, <c>-</c> cuts one out of another and <c>&amp;</c> keeps their overlap.
/// </summary>
internal sealed class Shape(Func<Vector2, float> distance)
{
    public const float Grid = 24;

    private static readonly Vector2 Middle = new(Grid / 2);

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        new(p =>
            (((p - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY)
        );

    public static Shape Box(float left, float top, float width, float height, float corner = 0)
    {
        var half = new Vector2(width, height) / 2;
        var center = new Vector2(left, top) + half;
        return new(p =>
        {
            var outside = Vector2.Abs(p - center) - half + new Vector2(corner);
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - corner;
        });
    }

    /// <summary>A round-ended stroke through points given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] coordinates)
    {
        var points = Pairs(coordinates);
        return new(p => DistanceToPath(p, points) - width / 2);
    }

    /// <summary>A filled outline through points given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] coordinates) => Filled(Pairs(coordinates));

    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Filled([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => new Vector2(x, y) + Rotate(new(0, i % 2 == 0 ? -outer : -inner), i * 180f / tips)),
        ]);

    /// <summary>Negative inside the figure.</summary>
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>The figure swollen on every side, which also rounds its corners.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    public Shape Outline(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Grown or shrunk by a factor about the middle of the grid, as a sign set on a coin.</summary>
    public Shape Scaled(float factor) => new(p => distance(Middle + (p - Middle) / factor) * factor);

    /// <summary>Turned clockwise about the middle of the grid.</summary>
    public Shape Turned(float degrees) => new(p => distance(Middle + Rotate(p - Middle, -degrees)));

    /// <summary>The figure together with its reflection in the grid's vertical middle line.</summary>
    public Shape Mirrored() => this + new Shape(p => distance(new(Grid - p.X, p.Y)));

    /// <summary>Copies spread evenly around the middle of the grid.</summary>
    public Shape Around(int copies) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turned(i * 360f / copies));

    private static Shape Filled(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new(p => Encloses(loop, p) ? -DistanceToPath(p, loop) : DistanceToPath(p, loop));
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var edge = path[i] - path[i - 1];
            var along = Math.Clamp(Vector2.Dot(point - path[i - 1], edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, path[i - 1] + edge * along));
        }

        return MathF.Sqrt(nearest);
    }

    private static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];
}
