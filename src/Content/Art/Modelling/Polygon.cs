namespace Haven.Content.Art;

/// <summary>Outlines in a plane, for <see cref="FlatShapes"/> to give depth to.</summary>
internal static class Polygon
{
    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                    new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points))
                    * (i % 2 == 0 ? outerRadius : innerRadius)
                ),
        ];

    public static Vector2[] CounterClockwise(Vector2[] outline)
    {
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, one ear at a time.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>Twice the area of a triangle: positive when its corners run counter-clockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
