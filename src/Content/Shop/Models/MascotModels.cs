/*
 * Builds the shop's pet models from simple solids and gives them one shared icon view. Each
 * model's lambda starts with Body, which lays down the coat, belly, head and feet, and then chains
 * on the parts that tell the animal apart. Parts inside Mirrored are placed at positive x only,
 * and single parts such as snouts and tails stay outside it. The face looks along positive z, so a
 * larger z brings a part forward. Eye and Paw use fixed positions that fit Body's proportions, so
 * a change to Body's sizes means checking them and each animal's own parts.
 */
namespace Haven.Content.Shop.Models;

/// <summary>The pets of the shop's collection: big heads on small sitting bodies.</summary>
internal static class MascotModels
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// models, whose initialisers read it.
    /// </summary>
    private static readonly IconView View = new(24, 10) { Size = 256 };

    /// <summary>
    /// The crest steps down and back as i grows: each step lowers the blob by 0.02 and moves it
    /// back by 0.11, so i = 1 puts it at y 1.11, z -0.01.
    /// </summary>
    public static readonly Model Chick = new(m =>
        Body(m, Palette.Yellow, Palette.Sand, Palette.Orange)
            .Cone(new(0, 0.7f, 0.32f), new(0, 0.68f, 0.52f), 0.085f, Palette.Orange, 4)
            .Repeat(3, i => m.Blob(new(0, 1.13f - 0.02f * i, 0.1f - 0.11f * i), new(0.04f, 0.11f, 0.07f), Palette.Red))
            .Mirrored(side => Eye(side).Blob(new(0.33f, 0.32f, 0), new(0.08f, 0.17f, 0.2f), Palette.Gold))
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The eyes are nested balls, each smaller and further forward, so that each shows in front of
    /// the last: their fronts reach z 0.27, 0.295 and 0.315. The mouth's ends lie 0.07 above its
    /// middle, which makes the smile.
    /// </summary>
    public static readonly Model Frog = new(m =>
        Body(m, Palette.Green, Palette.Bone, Palette.Leaf)
            .Tube(
                [
                    new(-0.2f, 0.74f, 0.31f),
                    new(-0.08f, 0.67f, 0.35f),
                    new(0.08f, 0.67f, 0.35f),
                    new(0.2f, 0.74f, 0.31f),
                ],
                0.018f,
                0.018f,
                Palette.Pine
            )
            .Mirrored(side =>
                side.Ball(new(0.2f, 1.04f, 0.12f), 0.15f, Palette.Green)
                    .Ball(new(0.2f, 1.05f, 0.19f), 0.105f, Palette.White)
                    .Ball(new(0.19f, 1.05f, 0.26f), 0.055f, Palette.Black)
                    .Blob(new(0.32f, 0.16f, 0), new(0.13f, 0.16f, 0.2f), Palette.Leaf)
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The nostrils are centred at z 0.425 with radius 0.024, so they reach 0.449 and stand out
    /// from the snout, which ends at 0.43.
    /// </summary>
    public static readonly Model Piglet = new(m =>
        Body(m, Palette.Pink, Palette.White, Palette.Leather)
            .Rod(new(0, 0.68f, 0.3f), new(0, 0.68f, 0.43f), 0.11f, Palette.Pink.Shade(0.9f), 8)
            .Mirrored(side =>
                Paw(Eye(side), Palette.Pink)
                    .Ball(new(0.04f, 0.68f, 0.425f), 0.024f, Palette.Leather, 0)
                    .Cone(new(0.25f, 0.98f, 0.04f), new(0.42f, 1.18f, 0.14f), 0.13f, Palette.Pink.Shade(0.9f), 4)
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The tail is outside Mirrored because there is only one. Its white tip starts at y 0.48,
    /// inside the orange blob that reaches up to 0.56, so no gap shows.
    /// </summary>
    public static readonly Model Fox = new(m =>
        Body(m, Palette.Orange, Palette.White, Palette.Bark)
            .Limb(new(0, 0.68f, 0.26f), new(0, 0.66f, 0.48f), 0.14f, 0.05f, Palette.White)
            .Ball(new(0, 0.67f, 0.49f), 0.045f, Palette.Black)
            .Blob(new(-0.4f, 0.3f, -0.12f), new(0.16f, 0.26f, 0.16f), Palette.Orange)
            .Cone(new(-0.42f, 0.48f, -0.12f), new(-0.52f, 0.72f, -0.1f), 0.11f, Palette.White)
            .Mirrored(side =>
                Paw(Eye(side), Palette.Bark)
                    .Cone(new(0.22f, 0.98f, 0), new(0.33f, 1.36f, 0), 0.16f, Palette.Orange, 4)
                    .Cone(new(0.28f, 0.66f, 0.14f), new(0.52f, 0.6f, 0.1f), 0.11f, Palette.White, 4)
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The pale disc round each eye reaches z 0.36, but Eye's black blob ends at 0.35 and would be
    /// buried. The shift of 0.04 brings it to 0.39.
    /// </summary>
    public static readonly Model Owl = new(m =>
        Body(m, Palette.Wood, Palette.Bone, Palette.Gold)
            .Cone(new(0, 0.72f, 0.34f), new(0, 0.6f, 0.43f), 0.06f, Palette.Gold, 4)
            .Mirrored(side =>
                side.Blob(new(0.16f, 0.8f, 0.28f), new(0.16f, 0.16f, 0.08f), Palette.Bone, jitter: 0)
                    .At(new(0, 0, 0.04f), face => Eye(face))
                    .Cone(new(0.24f, 1f, 0.04f), new(0.4f, 1.22f, 0.04f), 0.1f, Palette.Bark, 4)
                    .Blob(new(0.32f, 0.32f, -0.02f), new(0.09f, 0.24f, 0.2f), Palette.Bark)
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The flame starts 0.01 below the end of the tail, so that it grows out of the tip; move both
    /// together. The wing's outline is given as offsets from its root at (0.2, 0.42).
    /// </summary>
    public static readonly Model Dragon = new(m =>
        Body(m, Palette.Red, Palette.Sand, Palette.Red)
            .Block(new(0, 0.66f, 0.33f), new(0.32f, 0.17f, 0.24f), Palette.Red, 0.06f)
            .Tube([new(0, 0.12f, -0.2f), new(-0.42f, 0.08f, -0.1f), new(-0.58f, 0.26f, 0)], 0.13f, 0.03f, Palette.Red)
            .Glowing(flame => flame.Cone(new(-0.58f, 0.25f, 0), new(-0.6f, 0.46f, 0), 0.07f, Palette.FlameYellow))
            .Mirrored(side =>
                Paw(Eye(side), Palette.Red)
                    .Ball(new(0.07f, 0.71f, 0.44f), 0.022f, Palette.Black, 0)
                    .Tube(
                        [new(0.18f, 1f, 0), new(0.26f, 1.2f, -0.04f), new(0.22f, 1.34f, -0.14f)],
                        0.08f,
                        0.01f,
                        Palette.Bone
                    )
                    .Prism(
                        new(0.2f, 0.42f, -0.22f),
                        [new(0, 0), new(0.3f, 0.06f), new(0.56f, 0.04f), new(0.5f, 0.3f), new(0.34f, 0.5f)],
                        0.03f,
                        Palette.Orange
                    )
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// Sizes are half extents: the trunk's top at 0.59 overlaps the head's underside at 0.44, which
    /// hides the joint. The belly reaches z 0.32, just ahead of the coat's 0.29.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder m, Color coat, Color belly, Color feet) =>
        m.Blob(new(0, 0.29f, 0), new(0.32f, 0.3f, 0.29f), coat, jitter: 0.02f)
            .Blob(new(0, 0.27f, 0.16f), new(0.2f, 0.2f, 0.16f), belly, jitter: 0)
            .Blob(new(0, 0.77f, 0.02f), new(0.41f, 0.33f, 0.34f), coat, jitter: 0.02f)
            .Mirrored(side => side.Blob(new(0.17f, 0.04f, 0.2f), new(0.11f, 0.06f, 0.15f), feet, jitter: 0));

    /// <summary>
    /// Returns the builder so that calls can nest, as in Paw(Eye(side), color). The centre lies
    /// just under the head's surface, and the glint sits further forward to stay visible.
    /// </summary>
    private static MeshBuilder Eye(MeshBuilder m) =>
        m.Blob(new(0.16f, 0.81f, 0.31f), new(0.055f, 0.07f, 0.04f), Palette.Black, jitter: 0)
            .Glowing(glint => glint.Ball(new(0.15f, 0.835f, 0.345f), 0.018f, Palette.White, 0));

    private static MeshBuilder Paw(MeshBuilder m, Color color) =>
        m.Blob(new(0.26f, 0.34f, 0.17f), new(0.075f, 0.12f, 0.08f), color, jitter: 0);
}
