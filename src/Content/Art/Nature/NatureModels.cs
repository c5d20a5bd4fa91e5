/*
 * Builds the low-poly scenery that covers the ground, fills the sky and closes the horizon. The
 * fields give drawing lambdas to Model, singly or as numbered variants, and most lambdas call the
 * extension methods below, which add faces to a MeshBuilder and return it so that calls chain.
 * Colours start from Palette and are tinted with Shade. Random sizes come from the builder's own
 * Random, so the order of the draws is part of a shape: one more draw shifts the values of those
 * after it.
 */
namespace Haven.Content.Art;

/// <summary>Undergrowth, stones and clouds, each resting on its origin.</summary>
internal static class NatureModels
{
    /// <summary>
    /// Flowers takes both its variant count and its colours from this array, so a colour added here
    /// adds a model. It must stay above Flowers, because static fields are set from top to bottom
    /// and Petals.Length is read at once.
    /// </summary>
    private static readonly Color[] Petals = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Purple, Palette.Red];

    /// <summary>About 2 m across.</summary>
    public static readonly Model[] Bushes = Model.Variants(3, (m, i) => m.Bush(Palette.Leaf.Shade(0.82f + 0.1f * i)));

    /// <summary>
    /// Seven berries ring the bush 0.72 m out from the middle, each at its own height. That is just
    /// inside the main leaf mass, whose radii are 0.85 and 0.8, so a berry of radius 0.08 shows
    /// only where the leaves curve in.
    /// </summary>
    public static readonly Model BerryBush = new(m =>
        m.Bush(Palette.Leaf.Shade(0.8f))
            .Around(7, side => side.Ball(new(0, side.Random.Range(0.55f, 0.9f), 0.72f), 0.08f, Palette.Red, 0))
    );

    /// <summary>About 1.5 m across.</summary>
    public static readonly Model[] Rocks = Model.Variants(3, (m, _) => m.Rock(Palette.Stone));

    /// <summary>About 4 m across, with moss on top.</summary>
    public static readonly Model Boulder = new(m =>
        m.Blob(new(0, 0.8f, 0), new(1.9f, 1.6f, 1.6f), Palette.Stone, jitter: 0.13f)
            .Paint(face => face.Normal.Y > 0.8f ? Palette.GrassDark.Shade(m.Random.Range(0.9f, 1.05f)) : face.Color)
            .Blob(new(1.6f, 0.3f, 0.8f), new(0.9f, 0.75f, 0.8f), Palette.Stone.Shade(0.92f), 0, 0.18f)
    );

    /// <summary>
    /// The tint climbs by 0.07 for each variant: 1, 1.07 and 1.14 times the light grass.
    /// </summary>
    public static readonly Model[] GrassTufts = Model.Variants(3, (m, i) =>
        m.Tuft(Palette.GrassLight.Shade(1 + i * 0.07f))
    );

    public static readonly Model[] Flowers = Model.Variants(Petals.Length, (m, i) => m.Flower(Petals[i]));

    public static readonly Model Fern = new(m => m.Around(7, frond =>
        {
            var rise = frond.Random.Range(0.26f, 0.42f);
            // The tip is lower than the bend, so the frond arches over: a rise of 0.4 bends at 0.4
            // and ends at 0.36, more than twice as far out.
            var (bend, tip) = (new Vector3(0, rise, 0.26f), new Vector3(0, rise * 0.9f, 0.58f));
            var width = new Vector3(0.075f, 0, 0);
            // The two triangles share the edge from bend - width to bend + width and run along it
            // in opposite directions, which keeps both facing the same way. Swapping corners in
            // one would turn that half over.
            frond
                .Triangle(Vector3.Zero, bend - width, bend + width, Palette.Leaf)
                .Triangle(bend - width, tip, bend + width, Palette.LeafLight);
        }));

    /// <summary>
    /// The cap starts at 0.21, below the stem's top at 0.24, so no gap shows between them. At 0.07
    /// from the middle the cap's slope is at 0.21 + 0.122 = 0.332, and the spots lie at 0.335, just
    /// clear of it. Move them whenever the cap's profile changes.
    /// </summary>
    public static readonly Model Toadstool = new(m =>
        m.Limb(Vector3.Zero, new(0, 0.24f, 0), 0.06f, 0.045f, Palette.Bone, 5)
            .Lathe(new(0, 0.21f, 0), [(0.2f, 0), (0.15f, 0.09f), (0, 0.15f)], Palette.Red, 6, Palette.Bone)
            .Around(3, spot =>
                spot.At(new(0, 0.335f, 0.07f), new(25, 0, 0), s => s.Disc(default, 0.035f, Palette.White, 4))
            )
    );

    /// <summary>About 12 m long, centred on the origin.</summary>
    public static readonly Model[] Clouds = Model.Variants(3, (m, _) => m.Cloud(Palette.Snow));

    /// <summary>For a horizon: about 100 m across and 50 m tall.</summary>
    public static readonly Model[] Mountains = Model.Variants(2, (m, _) => m.Mountain(Palette.StoneDark, Palette.Snow));

    extension(MeshBuilder m)
    {
        // Only the main mass follows detail; the two side lumps stay at 0. Each centre is lower
        // than its upright radius, as in 0.45 against 0.7, so the undersides sink into the ground.
        public MeshBuilder Bush(Color leaves, int detail = 1) =>
            m.Blob(new(0, 0.45f, 0), new(0.85f, 0.7f, 0.8f), leaves, detail, 0.1f)
                .Blob(new(0.7f, 0.25f, 0.2f), new(0.6f, 0.5f, 0.6f), leaves.Shade(1.1f), 0, 0.12f)
                .Blob(new(-0.6f, 0.22f, -0.25f), new(0.6f, 0.45f, 0.55f), leaves.Shade(0.92f), 0, 0.12f);

        // Only the height of the main stone is drawn here, so its top lies between 0.65 and 0.85
        // before jitter. Both stones reach below zero and look bedded in.
        public MeshBuilder Rock(Color stone) =>
            m.Blob(new(0, 0.2f, 0), new(0.75f, m.Random.Range(0.45f, 0.65f), 0.62f), stone, 0, 0.2f)
                .Blob(new(0.62f, 0.06f, 0.35f), new(0.32f, 0.24f, 0.3f), stone.Shade(0.9f), 0, 0.2f);

        // Each blade has a base 0.09 wide and leans outward from 0.05 to 0.2. The random tip keeps
        // the four from looking like copies.
        public MeshBuilder Tuft(Color grass) =>
            m.Around(4, blade =>
                blade.Triangle(
                    new(-0.045f, 0, 0.05f),
                    new(0.045f, 0, 0.05f),
                    new(blade.Random.Range(-0.08f, 0.08f), blade.Random.Range(0.24f, 0.46f), 0.2f),
                    grass
                )
            );

        // The head is drawn in its own frame at the stem's top, so the 20 degree tilt turns petals
        // and centre together. A petal spans about 49 of the 72 degrees it has, which leaves gaps
        // between the five.
        public MeshBuilder Flower(Color petals) =>
            m.Cone(new(0, 0.42f, 0), new(0, -0.4f, 0), 0.016f, Palette.Leaf, 3)
                .Triangle(new(0, 0.04f, 0), new(0.15f, 0.24f, 0.03f), new(0.03f, 0.2f, -0.03f), Palette.LeafLight)
                .At(new(0, 0.42f, 0), new(20, 0, 0), head =>
                    head.Around(5, p =>
                            p.Triangle(default, new(-0.05f, 0.04f, 0.11f), new(0.05f, 0.04f, 0.11f), petals)
                        )
                        .Cone(new(0, 0.01f, 0), new(0, 0.05f, 0), 0.04f, Palette.Gold, 4)
                );

        /// <summary>A floating island, 12 m across, whose level top lies at the origin.</summary>
        public MeshBuilder Clod(Color ground, Color soil) =>
            m.Lathe(default, [(0.3f, -4.1f), (1.9f, -3.2f), (3.1f, -2.1f)], Palette.StoneDark, 9)
                .Lathe(default, [(3.2f, -2.2f), (5, -1.3f), (5.8f, -0.4f)], soil.Shade(0.85f), 11)
                .Lathe(default, [(5.8f, -0.5f), (6.15f, -0.25f), (5.95f, 0)], ground.Shade(0.9f), 11, ground);

        public MeshBuilder Cloud(Color color) => m.Repeat(5, i =>
            {
                // Puffs shrink from the middle outward: 3 at i = 2, then 2.3, then 1.6 at both
                // ends, before the random factor.
                var size = (3 - Math.Abs(i - 2) * 0.7f) * m.Random.Range(0.85f, 1.1f);
                // Lifting the centre with the size keeps the underside flatter than the top.
                // Without the random factor, the middle puff spans -1.59 to 2.49 and an end puff
                // -1.13 to 1.05.
                var center = new Vector3((i - 2) * 2.3f, size * 0.35f - 0.6f, m.Random.Range(-1f, 1f));
                m.Blob(center, new(size, size * 0.68f, size * 0.9f), color, jitter: 0.05f);
            });

        public MeshBuilder Mountain(Color rock, Color peak)
        {
            // A ring of nine points, 40 degrees apart, each with its own height and radius. The
            // spread fills an array, so the draws happen once per call. A height of 0 stays 0
            // whatever the factor, which keeps the foot level.
            Vector3[] Contour(float radius, float height) =>
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i =>
                            Quaternion.Euler(0, i * 40, 0)
                            * new Vector3(0, height * m.Random.Range(0.88f, 1.12f), radius * m.Random.Range(0.8f, 1.2f))
                        ),
                ];

            // Kept in a variable because both lofts need the very same ring. A second Contour call
            // would draw other numbers and tear a gap between rock and snow.
            var snowLine = Contour(13, 35);
            // The summit is one point repeated for each corner of the snow line, so the last ring
            // matches it in count and closes at 52 m.
            return m.Loft([Contour(50, 0), Contour(30, 17), snowLine], rock)
                .Loft([snowLine, [.. snowLine.Select(_ => new Vector3(0, 52, 0))]], peak);
        }
    }
}
