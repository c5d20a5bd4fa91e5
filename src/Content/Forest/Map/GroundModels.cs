namespace Haven.Content.Forest.Map;

/// <summary>
/// The ground of a tile: a level top with banks that run out under its neighbours. However far a neighbour has sunk,
/// the two meet in a slope that can be walked, and no gap shows.
/// </summary>
internal static class GroundModels
{
    /// <summary>The edge of a tile's top, in metres.</summary>
    public const int Pitch = 15;

    private const float Half = Pitch / 2f;
    private const int Patches = 5;

    /// <summary>The shape of every tile, for its collider.</summary>
    public static readonly Model Solid = new(m => m.Loft(Contours(), Palette.Grass));

    extension(MeshBuilder m)
    {
        /// <summary>A top of uneven triangles in two shades, with its banks.</summary>
        public MeshBuilder Ground(Color grass, Color patch)
        {
            var corners = new Vector3[Patches + 1, Patches + 1];
            for (var x = 0; x <= Patches; x++)
            {
                for (var z = 0; z <= Patches; z++)
                {
                    corners[x, z] = new(Across(m.Random, x), 0, Across(m.Random, z));
                }
            }

            m.Mottle = 0.018f;
            Color Shade() => Color.Lerp(grass, patch, m.Random.Value * m.Random.Value);
            for (var x = 0; x < Patches; x++)
            {
                for (var z = 0; z < Patches; z++)
                {
                    m.Face(Shade(), corners[x, z], corners[x, z + 1], corners[x + 1, z + 1])
                        .Face(Shade(), corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
                }
            }

            return m.Skin(Contours(), grass);
        }

        /// <summary>Bare earth with a worn rim. Patches that overlap need different lifts, in metres.</summary>
        public MeshBuilder Clearing(Vector3 center, float radius, Color earth, float lift = 0.01f) =>
            m.Disc(center + Vector3.Up * lift, radius * 1.17f, Color.Lerp(earth, Palette.GrassLight, 0.55f), 18, 0.08f)
                .Disc(center + Vector3.Up * (lift + 0.012f), radius, earth, 18, 0.07f);
    }

    /// <summary>Inner grid lines wander; those on the edge stay there.</summary>
    private static float Across(RandomSource random, int line) =>
        (line + (line is 0 or Patches ? 0 : random.Range(-0.33f, 0.33f))) * Pitch / Patches - Half;

    /// <summary>From the foot of the banks, which is below the deepest neighbour, up to the top.</summary>
    private static Vector3[][] Contours() => [Contour(4.7f, -2.3f), Contour(1.5f, -0.3f), Contour(0, 0)];

    /// <summary>The top's square, grown outwards with its corners cut.</summary>
    private static Vector3[] Contour(float outset, float height) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(side => Quaternion.Euler(0, side * 90, 0))
                .SelectMany(turn =>
                    new[]
                    {
                        turn * new Vector3(-Half - outset * 0.4f, height, Half + outset),
                        turn * new Vector3(Half + outset * 0.4f, height, Half + outset),
                    }
                ),
        ];
}
