/*
 * Models six faces as features laid on a block-shaped head. Head builds the block first and then
 * runs the features on the same builder. Eye, Grin, Spot and Line place flat points on the plane z
 * = Front and return the builder, so calls can be nested or chained. Symmetrical features are
 * drawn once, at positive x, inside Mirrored.
 */
namespace Haven.Content.Shop.Models;

/// <summary>The faces of the shop's collection, each on a plain head.</summary>
internal static class FaceModels
{
    /// <summary>
    /// Half the depth of the head. The block is centred on zero and 2 * Front deep, so its face
    /// stays on this plane if the value changes.
    /// </summary>
    private const float Front = 0.4f;
    private const float Stroke = 0.028f;

    public static readonly Model Cheerful = Head(nameof(Cheerful), Palette.Yellow, m =>
        Grin(m).Mirrored(side => Eye(side))
    );

    public static readonly Model Sleepy = Head(nameof(Sleepy), Palette.Water, m =>
        Spot(m, new(0, -0.2f), new(0.06f, 0.05f), Palette.Black)
            .Mirrored(side => Line(side, new(0.09f, 0.09f), new(0.18f, 0.03f), new(0.27f, 0.09f)))
    );

    /// <summary>
    /// Drawn without Mirrored because the sides differ: an open eye at positive x, a closed one at
    /// negative x.
    /// </summary>
    public static readonly Model Cheeky = Head(nameof(Cheeky), Palette.Green, m =>
    {
        Eye(m);
        Line(m, new(-0.27f, 0.07f), new(-0.18f, 0.13f), new(-0.09f, 0.07f));
        // The tongue reaches from -0.15 down to -0.35, so its top overlaps the mouth line at
        // -0.18.
        Spot(m, new(0.05f, -0.25f), new(0.08f, 0.1f), Palette.Pink);
        Line(m, new(-0.2f, -0.11f), new(-0.08f, -0.18f), new(0.08f, -0.18f), new(0.2f, -0.11f));
    });

    /// <summary>
    /// The brow drops from 0.28 at its outer end to 0.18 near the nose, which gives the frown.
    /// </summary>
    public static readonly Model Grumpy = Head(nameof(Grumpy), Palette.Red, m =>
        Line(m, new(-0.17f, -0.25f), new(-0.07f, -0.18f), new(0.07f, -0.18f), new(0.17f, -0.25f))
            .Mirrored(side => Line(Eye(side), new(0.07f, 0.18f), new(0.29f, 0.28f)))
    );

    public static readonly Model Amazed = Head(nameof(Amazed), Palette.Orange, m =>
        Spot(m, new(0, -0.21f), new(0.09f, 0.12f), Palette.Black)
            .Mirrored(side =>
                Spot(side, new(0.18f, 0.1f), new(0.13f, 0.15f), Palette.White)
                    .Ball(new(0.18f, 0.1f, Front + 0.02f), 0.05f, Palette.Black)
            )
    );

    /// <summary>
    /// The heart's points are relative to the eye's centre and run counter-clockwise from the lower
    /// tip. The point at (0, 0.06) is the notch between the two lobes.
    /// </summary>
    public static readonly Model Smitten = Head(nameof(Smitten), Palette.Pink, m =>
        Grin(m)
            .Mirrored(side =>
                side.Prism(
                    new(0.18f, 0.1f, Front),
                    [
                        new(0, -0.13f),
                        new(0.13f, 0.02f),
                        new(0.11f, 0.1f),
                        new(0.05f, 0.11f),
                        new(0, 0.06f),
                        new(-0.05f, 0.11f),
                        new(-0.11f, 0.1f),
                        new(-0.13f, 0.02f),
                    ],
                    0.06f,
                    Palette.Red
                )
            )
    );

    private static Model Head(string name, Color skin, Action<MeshBuilder> features) =>
        new(m => features(m.Block(Vector3.Zero, new(0.92f, 0.88f, 2 * Front), skin, 0.14f)), name)
        {
            IconView = IconView.Front,
        };

    private static MeshBuilder Eye(MeshBuilder m) => Spot(m, new(0.18f, 0.09f), new(0.06f, 0.085f), Palette.Black);

    /// <summary>
    /// The teeth span -0.1 to -0.15 in height and 0.15 to each side. The mouth is still about 0.175
    /// wide to each side at their lower edge, so they stay inside it. They sit 0.01 further forward
    /// to show against the black.
    /// </summary>
    private static MeshBuilder Grin(MeshBuilder m) =>
        m.Prism(
                new(0, -0.1f, Front),
                [new(-0.2f, 0), new(-0.13f, -0.14f), new(0, -0.19f), new(0.13f, -0.14f), new(0.2f, 0)],
                0.03f,
                Palette.Black
            )
            .Box(new(0, -0.125f, Front + 0.01f), new(0.3f, 0.05f, 0.03f), Palette.White);

    /// <summary>
    /// A blob centred on the face plane, so half of it is sunk in the head and it stands out by
    /// 0.03.
    /// </summary>
    private static MeshBuilder Spot(MeshBuilder m, Vector2 center, Vector2 radii, Color color) =>
        m.Blob(new(center, Front), new(radii, 0.03f), color, jitter: 0);

    /// <summary>
    /// Uses one radius at both ends, so the stroke does not taper.
    /// </summary>
    private static MeshBuilder Line(MeshBuilder m, params Vector2[] points) =>
        m.Tube([.. points.Select(point => new Vector3(point, Front))], Stroke, Stroke, Palette.Black);
}
