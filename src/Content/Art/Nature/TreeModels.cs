/*
 * Builds trees from tapering trunks with crowns of leafy blobs or, for pines, stacked ragged
 * skirts. The fields are ready models in the common colours; the extension methods draw the same
 * shapes into any MeshBuilder with the caller's colours, and return it for chaining. Their detail
 * argument is meant to be 1 or 0, and is also used as a number in counts and sizes. Trunks start a
 * little below zero, so that their ends stay hidden where the ground is not quite level.
 */
namespace Haven.Content.Art;

/// <summary>Trees, each standing on its origin. The shapes also come in any colour, for a location's own palette.</summary>
internal static class TreeModels
{
    /// <summary>
    /// Oaks indexes this by variant number, so it needs at least as many colours as there are oaks.
    /// </summary>
    private static readonly Color[] Crowns = [Palette.Leaf, Palette.LeafLight, Palette.LeafYellow];

    /// <summary>About 8 m tall.</summary>
    public static readonly Model[] Oaks = Model.Variants(3, (m, i) => m.Oak(Crowns[i]));

    /// <summary>About 10 m tall.</summary>
    public static readonly Model[] Pines = Model.Variants(3, (m, i) => m.Pine(Palette.Pine.Shade(0.9f + 0.13f * i)));

    /// <summary>
    /// Variant 0 is yellow-green and the rest are autumn orange, so a third birch would need a
    /// choice of its own to look different.
    /// </summary>
    public static readonly Model[] Birches = Model.Variants(2, (m, i) =>
        m.Birch(i == 0 ? Palette.LeafYellow : Palette.LeafAutumn)
    );

    /// <summary>
    /// The snow is painted on after the pine is drawn, since Paint recolours faces that exist.
    /// Undersides and the nearly upright trunk fail the 0.2 test, while even the steep top skirt
    /// passes with a normal of about 0.36. The chance leaves about three in ten of the upward faces
    /// green.
    /// </summary>
    public static readonly Model SnowyPine = new(m =>
        m.Pine(Palette.Pine).Paint(face => face.Normal.Y > 0.2f && m.Random.Chance(0.7f) ? Palette.Snow : face.Color)
    );

    /// <summary>
    /// Each branch starts inside the trunk, close to the line between its points, which hides the
    /// open end. If a trunk point moves, the branch beside it must move too.
    /// </summary>
    public static readonly Model DeadTree = new(m =>
        m.Tube(
                [new(0, -0.2f, 0), new(0.1f, 1.8f, 0), new(-0.2f, 3.6f, 0.1f), new(0.2f, 5.6f, 0)],
                0.42f,
                0.05f,
                DeadWood
            )
            .Tube([new(0.1f, 2, 0), new(1.1f, 2.8f, 0.2f), new(1.5f, 4.1f, 0.1f)], 0.18f, 0.02f, DeadWood, 4)
            .Tube([new(-0.1f, 2.9f, 0), new(-1.1f, 3.5f, -0.4f), new(-1.3f, 4.6f, -0.6f)], 0.15f, 0.02f, DeadWood, 4)
            .Tube([new(-0.1f, 3.7f, 0.1f), new(0, 4.2f, 0.9f), new(0.3f, 5, 1.1f)], 0.11f, 0.02f, DeadWood, 4)
    );

    /// <summary>
    /// The inner ring lies 5 mm above the cut at 0.6; at the same height the two surfaces would
    /// flicker.
    /// </summary>
    public static readonly Model Stump = new(m =>
        m.Limb(new(0, -0.1f, 0), new(0, 0.6f, 0), 0.55f, 0.44f, Palette.Bark, 7, Palette.CutWood)
            .Disc(new(0, 0.605f, 0), 0.24f, Palette.CutWood.Shade(0.88f), 7)
            .Roots(0.5f, Palette.Bark)
    );

    /// <summary>
    /// A property is worked out at each read, so it may stand below DeadTree. A static field here
    /// would be set only after DeadTree's own initializer had run.
    /// </summary>
    private static Color DeadWood => Color.Hex(0x6a5c52);

    /// <summary>
    /// At detail 0 the shapes drop small parts as well as faces: the oak loses its roots, and the
    /// birch its bark marks, whose count is 5 * detail. Those marks turn by 144 degrees each, so
    /// five of them face five different ways.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <param name="detail">1 near at hand; 0 gives the same tree in a quarter of the faces.</param>
        public MeshBuilder Oak(Color leaves, int detail = 1)
        {
            m.Tube(
                    [new(0, -0.3f, 0), new(0.06f, 1.5f, 0), new(-0.1f, 3, 0.08f), new(0, 5, 0)],
                    0.52f,
                    0.2f,
                    Palette.Bark
                )
                .Blob(new(0, 6.1f, 0), new(2.5f, 2, 2.5f), leaves.Shade(1.06f), detail);
            if (detail > 0)
            {
                m.Roots(0.48f, Palette.Bark);
            }

            return m.Around(3, side =>
            {
                // The limb below ends at this point, which is also the centre of its leaves, so
                // the bare end is never seen. It starts 2.2 m lower on the trunk's axis, between
                // 2.1 and 3 m up.
                var bough = new Vector3(0, side.Random.Range(4.3f, 5.2f), side.Random.Range(1.6f, 2));
                var radii = new Vector3(1.7f, 1.3f, 1.6f) * side.Random.Range(0.9f, 1.1f);
                side.Limb(new(0, bough.Y - 2.2f, 0), bough, 0.2f, 0.1f, Palette.Bark, 4)
                    .Blob(bough, radii, leaves.Shade(side.Random.Range(0.88f, 1.02f)), detail);
            });
        }

        /// <param name="detail">1 near at hand; 0 leaves the skirts plain.</param>
        /// <param name="bark">The trunk's colour; by default a mid brown.</param>
        public MeshBuilder Pine(Color needles, int detail = 1, Color? bark = null)
        {
            const int Tiers = 5;
            var trunk = bark ?? Palette.Bark.Shade(1.15f);
            m.Limb(new(0, -0.3f, 0), new(0, 3.2f, 0), 0.42f, 0.26f, trunk, 5 + 2 * detail);
            for (var tier = 0; tier < Tiers; tier++)
            {
                // Skirts climb by 1.45 and narrow by 0.43: the first has its foot at 2.5 and
                // radius 2.6, the fifth 8.3 and 0.88. Each tip is above the next foot, as 5.4 is
                // above 3.95, so no bare trunk shows between them.
                var (foot, radius) = (2.5f + tier * 1.45f, 2.6f - tier * 0.43f);
                // The turn of 0.4 radians per tier is no multiple of the corner spacing, so the
                // points of neighbouring skirts don't line up. Keep the corner count even, or two
                // outer corners meet where the ring closes.
                var hem = Hem(m.Random, detail > 0 ? 12 : 6, radius, foot, tier * 0.4f, detail);
                var tip = new Vector3(0, foot + 2.9f - tier * 0.15f, 0);
                var color = needles.Shade(0.9f + tier * 0.075f);
                for (var i = 0; i < hem.Length; i++)
                {
                    // The remainder joins the last corner back to the first.
                    var next = hem[(i + 1) % hem.Length];
                    m.Face(color, hem[i], next, tip);
                    // Near trees get an underside on each skirt, distant ones only on the lowest,
                    // which is 120 skirt faces against 36.
                    if (detail > 0 || tier == 0)
                    {
                        // The edge is taken in reverse so that this face looks down. Its inner
                        // point is 0.5 above the foot, which makes the skirt hollow, and the two
                        // tints tell neighbouring folds apart.
                        m.Face(color.Shade(i % 2 == 0 ? 1.35f : 1.1f), next, hem[i], new(0, foot + 0.5f, 0));
                    }
                }
            }

            return m;
        }

        /// <param name="detail">1 near at hand; 0 gives the same tree in a quarter of the faces.</param>
        public MeshBuilder Birch(Color leaves, int detail = 1) =>
            m.Limb(new(0, -0.3f, 0), new(0, 5.5f, 0), 0.24f, 0.12f, Palette.White.Shade(0.92f), 5)
                .Repeat(5 * detail, i =>
                    m.At(new(0, 0.5f + i * 0.68f, 0), new(0, i * 144, 0), mark =>
                        mark.Box(new(0, 0, 0.16f - i * 0.012f), new(0.2f, 0.07f, 0.06f), Palette.Iron)
                    )
                )
                .Blob(new(0, 6, 0), new(1.5f, 2.2f, 1.5f), leaves, detail)
                .Blob(new(0.9f, 4.6f, 0.3f), new(1.1f, 1.2f, 1.1f), leaves.Shade(0.92f), 0)
                .Blob(new(-0.8f, 4.9f, -0.4f), new(1.1f, 1.3f, 1.1f), leaves.Shade(0.96f), 0);

        // The sideways 0.1 gives the roots a slight twist round the trunk. Their reach grows with
        // the trunk: a radius of 0.48 gives about 1.1.
        private MeshBuilder Roots(float trunkRadius, Color bark) =>
            m.Around(4, root => root.Cone(new(0, 0.2f, 0.1f), new(0.1f, -0.1f, trunkRadius * 2.3f), 0.34f, bark, 4));
    }

    /// <summary>The lower edge of a pine's skirt: every other corner is drawn in and up by the raggedness.</summary>
    private static Vector3[] Hem(RandomSource random, int corners, float radius, float height, float turn, float ragged)
    {
        var hem = new Vector3[corners];
        for (var i = 0; i < corners; i++)
        {
            // Angles are in radians and start at +z, with the sine on x and the cosine on z.
            // Pine's winding of the faces relies on this direction.
            var (sin, cos) = MathF.SinCos(turn + MathF.Tau * i / corners);
            // Zero for even corners and ragged for odd ones. At 1, an odd corner of a 2.6 skirt
            // comes in to 2.08 and up by 0.3 before the random part; at 0 the hem is plain.
            var notch = i % 2 * ragged;
            var reach = radius * (1 - 0.2f * notch) * random.Range(0.93f, 1.07f);
            hem[i] = new(sin * reach, height + 0.3f * notch + random.Range(-0.08f, 0.08f), cos * reach);
        }

        return hem;
    }
}
