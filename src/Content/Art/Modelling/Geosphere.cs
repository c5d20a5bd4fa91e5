/*
 * Supplies the unit spheres that Blob in RoundShapes stretches and jitters. Levels is built once,
 * by splitting an icosahedron up to two times, and OfDetail hands out those shared instances, so
 * callers must leave the arrays unchanged. Neighbouring faces share corner indices, so moving a
 * corner opens no gap between them.
 */
namespace Haven.Content.Art;

/// <summary>An icosahedron on the unit sphere, and its finer splits.</summary>
internal sealed record Geosphere(Vector3[] Corners, (int A, int B, int C)[] Faces)
{
    private static readonly Geosphere[] Levels = [Icosahedron(), Icosahedron().Split(), Icosahedron().Split().Split()];

    /// <summary>
    /// Takes 0, 1 or 2; another value throws from the array index.
    /// </summary>
    public static Geosphere OfDetail(int detail) => Levels[detail];

    /// <summary>One corner at each pole and two staggered rings of five between them.</summary>
    private static Geosphere Icosahedron()
    {
        List<Vector3> corners = [];
        List<(int, int, int)> faces = [];
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10);
            var isUpper = i % 2 == 0;
            var (next, afterNext) = ((i + 1) % 10, (i + 2) % 10);
            corners.Add(Vector3.Normalize(new(sin, isUpper ? 0.5f : -0.5f, cos)));
            // Swapping two corners on odd turns keeps the winding the same from outside. Indices
            // 10 and 11 are the poles appended below.
            faces.Add(isUpper ? (i, next, afterNext) : (i, afterNext, next));
            faces.Add(isUpper ? (10, i, afterNext) : (11, afterNext, i));
        }

        return new([.. corners, Vector3.Up, Vector3.Down], [.. faces]);
    }

    private Geosphere Split()
    {
        List<Vector3> corners = [.. Corners];
        List<(int, int, int)> faces = [];
        Dictionary<(int, int), int> middles = [];
        foreach (var (a, b, c) in Faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            faces.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return new([.. corners], [.. faces]);

        int Middle(int from, int to)
        {
            // Neighbours walk their shared edge in opposite directions, so (5, 2) and (2, 5) must
            // give one key.
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (middles.TryAdd(edge, corners.Count))
            {
                corners.Add(Vector3.Normalize(corners[from] + corners[to]));
            }

            return middles[edge];
        }
    }
}
