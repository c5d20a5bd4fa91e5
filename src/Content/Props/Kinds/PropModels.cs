/*
 * Builds the meshes of the hand tools, remedies and breakables by chaining simple solids on a mesh
 * builder. Parts that meet either overlap a little or share a ring of the same size, so moving one
 * usually means moving its neighbour. The axe and the pickaxe start from one common haft and add
 * their heads near its top. The crate and the stone pile also draw shades or sizes from the
 * builder's random source.
 */
namespace Haven.Content.Props.Kinds;

/// <summary>The tools, remedies and breakables. Each rests on its origin; a tool stands on its butt and strikes along +z.</summary>
internal static class PropModels
{
    private static readonly Color Handle = Color.Hex(0xc8904f);
    private static readonly Color Burlap = Color.Hex(0xc9a46a);
    private static readonly Color Tonics = Color.Hex(0x58d67a);

    /// <summary>
    /// The blade starts at z 0.06, inside the head, whose front lies at 0.075, so no gap shows. It
    /// thins from a half width of 0.026 to 0.011 while it grows taller. The bright edge begins with
    /// the very slice that ends the blade, at z 0.225; change both together or the two come apart.
    /// </summary>
    public static readonly Model Axe = new(m =>
        Haft(m, Color.Hex(0xa3312e))
            .Block(new(0, 0.8f, -0.005f), new(0.075f, 0.125f, 0.16f), Palette.Iron.Shade(1.35f), 0.016f)
            .Loft(
                [
                    Slice(0.06f, 0.805f, 0.026f, 0.052f),
                    Slice(0.14f, 0.795f, 0.018f, 0.068f),
                    Slice(0.225f, 0.78f, 0.011f, 0.11f),
                ],
                Palette.Steel.Shade(0.9f)
            )
            .Loft([Slice(0.225f, 0.78f, 0.011f, 0.11f), Slice(0.265f, 0.778f, 0.001f, 0.118f)], Palette.Snow)
    )
    {
        IconView = IconView.Leaning with { Crop = 0.75f },
    };

    /// <summary>
    /// One arm is described and set twice around the upright axis, which gives two opposite points.
    /// It starts at z 0.03, within the head's half depth of 0.055, and droops from 0.81 to 0.7 as
    /// it thins to its tip.
    /// </summary>
    public static readonly Model Pickaxe = new(m =>
        Haft(m, Palette.Navy.Shade(1.3f))
            .Block(new(0, 0.8f, 0), new(0.08f, 0.11f, 0.11f), Palette.Iron.Shade(1.35f), 0.016f)
            .Around(2, side =>
                side.Tube(
                    [new(0, 0.81f, 0.03f), new(0, 0.8f, 0.14f), new(0, 0.765f, 0.24f), new(0, 0.7f, 0.33f)],
                    0.045f,
                    0.005f,
                    Palette.Steel,
                    4
                )
            )
    )
    {
        IconView = IconView.Leaning with { Crop = 0.75f },
    };

    /// <summary>
    /// The flared mouth starts at height 0.47 with radius 0.08, just where the body's outline ends,
    /// and the leather ring of radius 0.085 covers that seam. All three have to move together.
    /// </summary>
    public static readonly Model Sack = new(m =>
        m.Lathe(default, [(0.15f, 0), (0.25f, 0.08f), (0.27f, 0.22f), (0.2f, 0.38f), (0.08f, 0.47f)], Burlap, 9)
            .Lathe(new(0, 0.47f, 0), [(0.08f, 0), (0.15f, 0.13f)], Burlap.Shade(1.08f), 7, Palette.Bark.Shade(0.6f))
            .Ring(new(0, 0.47f, 0), Vector3.Up, 0.085f, 0.022f, Palette.Leather, 8, 4)
            .Tube(
                [new(0.02f, 0.47f, 0.1f), new(0.06f, 0.42f, 0.19f), new(0.08f, 0.33f, 0.24f)],
                0.014f,
                0.014f,
                Palette.Leather,
                4
            )
            .At(new(-0.04f, 0.18f, 0.245f), new(0, -8, 12), patch =>
                patch.Box(default, new(0.12f, 0.1f, 0.03f), Palette.Red.Shade(0.75f))
            )
    );

    /// <summary>
    /// The red boxes run right through the case and show wherever they are larger than it. The band
    /// is 0.005 wider and taller, so it stands out as a thin stripe, and the cross appears on front
    /// and back. Its bars differ in depth, 0.19 against 0.192, so that their faces do not coincide
    /// and flicker where they cross.
    /// </summary>
    public static readonly Model FirstAidKit = new(m =>
        m.Block(new(0, 0.17f, 0), new(0.48f, 0.34f, 0.18f), Palette.White, 0.035f)
            .Box(new(0, 0.17f, 0), new(0.485f, 0.345f, 0.02f), Palette.Red.Shade(0.8f))
            .Box(new(0, 0.17f, 0), new(0.21f, 0.07f, 0.19f), Palette.Red)
            .Box(new(0, 0.17f, 0), new(0.07f, 0.21f, 0.192f), Palette.Red)
            .Tube(
                [new(-0.09f, 0.33f, 0), new(-0.07f, 0.4f, 0), new(0.07f, 0.4f, 0), new(0.09f, 0.33f, 0)],
                0.016f,
                0.016f,
                Palette.Iron,
                4
            )
    );

    /// <summary>
    /// Only the lower flask is built inside the glowing part. The pale neck takes over at height
    /// 0.24 with the same radius of 0.13, and its rim ends at 0.41, so the cork, which starts at
    /// 0.4, sits slightly inside it.
    /// </summary>
    public static readonly Model Tonic = new(m =>
        m.Glowing(glow =>
                glow.Lathe(
                    default,
                    [(0.09f, 0), (0.15f, 0.07f), (0.16f, 0.17f), (0.13f, 0.24f)],
                    Tonics.Shade(0.85f),
                    8
                )
            )
            .Lathe(
                new(0, 0.24f, 0),
                [(0.13f, 0), (0.05f, 0.07f), (0.05f, 0.15f), (0.065f, 0.17f)],
                Color.Hex(0xcdeee0),
                8
            )
            .Limb(new(0, 0.4f, 0), new(0, 0.47f, 0), 0.04f, 0.048f, Palette.Wood, 6, Palette.CutWood)
            .Ring(new(0, 0.33f, 0), Vector3.Up, 0.055f, 0.012f, Palette.Leather, 8, 3)
            .Blob(new(0.09f, 0.33f, 0.04f), new(0.07f, 0.015f, 0.035f), Palette.Leaf, 0, 0)
    );

    /// <summary>
    /// Boards are 0.195 wide at steps of 0.21, and the dark core shows through the 0.015 between
    /// them. The first lid board lies at -0.315, which puts the four at -0.315, -0.105, 0.105 and
    /// 0.315, centred on the crate. Each side brings a single corner post, so four turns make all
    /// four corners.
    /// </summary>
    public static readonly Model Crate = new(m =>
        m.Box(new(0, 0.45f, 0), new(0.8f, 0.84f, 0.8f), Palette.Bark.Shade(0.7f))
            .Row(4, new(0.21f, 0, 0), lid => lid.Box(new(-0.315f, 0.87f, 0), new(0.195f, 0.04f, 0.84f), Plank(m)))
            .Around(4, side =>
                side.Row(4, new(0, 0.21f, 0), row => row.Box(new(0, 0.135f, 0.41f), new(0.8f, 0.195f, 0.03f), Plank(m)))
                    .Block(new(0.41f, 0.455f, 0.41f), new(0.11f, 0.91f, 0.11f), Palette.CutWood.Shade(0.85f))
                    .Row(2, new(0, 0.8f, 0), rail =>
                        rail.Box(new(0, 0.05f, 0.42f), new(0.72f, 0.1f, 0.07f), Palette.CutWood.Shade(0.9f))
                    )
                    .Beam(new(-0.36f, 0.1f, 0.43f), new(0.36f, 0.8f, 0.43f), 0.04f, 0.1f, Palette.CutWood.Shade(0.8f))
            )
    );

    /// <summary>Dark seams of coal tell it from the rocks that are only scenery.</summary>
    public static readonly Model StonePile = new(m =>
        m.Blob(new(0, 0.5f, 0), new(0.62f, 0.62f, 0.58f), Palette.Stone, 1, 0.14f)
            .Blob(new(0.1f, 1.05f, -0.05f), new(0.33f, 0.3f, 0.32f), Palette.Stone.Shade(1.12f), 0, 0.15f)
            .Around(5, foot =>
                foot.Blob(
                        new(0, 0.2f, 0.6f),
                        new Vector3(m.Random.Range(0.26f, 0.38f)),
                        Palette.StoneDark.Shade(m.Random.Range(1f, 1.3f)),
                        0,
                        0.15f
                    )
                    .Blob(
                        new(0.25f, m.Random.Range(0.55f, 0.85f), 0.42f),
                        new(0.16f, 0.13f, 0.16f),
                        Palette.Black.Shade(1.4f),
                        0,
                        0.2f
                    )
            )
    );

    /// <summary>
    /// The half height of 0.21 exceeds the centre's height of 0.19, so the underside dips about
    /// 0.02 below the origin.
    /// </summary>
    public static readonly Model Stone = new(m =>
        m.Blob(new(0, 0.19f, 0), new(0.28f, 0.21f, 0.24f), Palette.Stone.Shade(1.1f), 0, 0.16f)
    );

    /// <summary>
    /// Draws from the builder's own random sequence, so an added or moved call also changes the
    /// shades picked after it.
    /// </summary>
    private static Color Plank(MeshBuilder m) => Palette.Wood.Shade(m.Random.Range(0.9f, 1.12f));

    /// <summary>
    /// Returns the builder so that the caller can chain the head on. The haft ends at 0.9 and both
    /// heads are centred at 0.8, so a new length means moving them too. The wrap is thicker than
    /// the wood it covers, 0.037 against 0.03 at the butt, and its three bands lie at 0.33, 0.39
    /// and 0.45, just under its end at 0.46.
    /// </summary>
    private static MeshBuilder Haft(MeshBuilder m, Color wrap) =>
        m.Tube([new(0, 0, 0.02f), new(0, 0.3f, -0.005f), new(0, 0.6f, -0.012f), new(0, 0.9f, 0)], 0.03f, 0.026f, Handle)
            .Limb(new(0, 0.03f, 0.018f), new(0, 0.46f, -0.01f), 0.037f, 0.035f, wrap)
            .Row(3, new(0, 0.06f, -0.002f), band =>
                band.Ring(new(0, 0.33f, -0.004f), Vector3.Up, 0.034f, 0.006f, wrap.Shade(0.7f), 6, 3)
            );

    /// <summary>A cut across a blade, so far along z.</summary>
    private static Vector3[] Slice(float z, float y, float halfWidth, float halfHeight) =>
        [
            new(halfWidth, y + halfHeight, z),
            new(-halfWidth, y + halfHeight, z),
            new(-halfWidth, y - halfHeight, z),
            new(halfWidth, y - halfHeight, z),
        ];
}
