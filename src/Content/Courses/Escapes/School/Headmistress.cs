/*
 * Shapes the school's boss as separate models and gathers them in Boss, which the school's picture
 * also draws. Each part is modelled about its own origin, and the offsets set on Boss place hips,
 * neck and shoulders, so resizing a part calls for a look at those numbers. Static fields are set
 * from top to bottom: the colours and parts must stay above Boss, which reads them as it is set
 * and would otherwise get nulls and default colours.
 */
namespace Haven.Content.Courses.Escapes.School;

/// <summary>The school's boss: a tall bell of a gown under a grey bun, with a yardstick.</summary>
internal static class Headmistress
{
    private static readonly Color Skin = Color.Hex(0xf0cdb0);
    private static readonly Color Gown = Color.Hex(0x7b3f98);
    private static readonly Color Hair = Color.Hex(0xb9bcc9);

    /// <summary>
    /// Profile points are radius, then height. The pink band lies 0.75 up the gown, where the
    /// radius has shrunk from 1.9 to 1.75, so its own 1.74 keeps it half sunk in the cloth.
    /// </summary>
    private static readonly Model HeadmistressSkirt = new(m =>
        m.Lathe(Vector3.Up * 0.35f, [(1.9f, 0), (1.7f, 1), (1.2f, 2), (0.6f, 2.6f)], Gown, 12)
            .Ring(Vector3.Up * 0.4f, Vector3.Up, 1.9f, 0.14f, Palette.White)
            .Ring(Vector3.Up * 1.1f, Vector3.Up, 1.74f, 0.06f, Palette.Pink)
            .Mirrored(side => side.Limb(new(0.55f, 0.2f, 0.6f), new(0.7f, 0.12f, 2.4f), 0.35f, 0.12f, Palette.Black))
    );

    private static readonly Model HeadmistressBody = new(m =>
        m.Lathe(default, [(0.6f, 0), (1, 1.1f), (1.05f, 1.6f), (0.3f, 2)], Gown.Shade(1.15f), 8)
            .Rod(Vector3.Up * 1.9f, Vector3.Up * 2.4f, 0.3f, Palette.White, 8)
            .Prism(new(0, 1.7f, 0.85f), [new(-0.5f, 0), new(0.5f, 0), new(0, -1)], 0.3f, Palette.White)
            .Ball(new(0, 1.5f, 1.02f), 0.17f, Palette.Teal, 0)
            .Rod(default, Vector3.Up * 0.3f, 0.75f, Palette.Black, 8)
    );

    private static readonly Model HeadmistressHead = new(m =>
    {
        m.Blob(Vector3.Up * 0.8f, new(0.8f, 0.95f, 0.78f), Skin, jitter: 0)
            .Blob(new(0, 1.2f, -0.2f), new(0.92f, 0.75f, 0.85f), Hair, jitter: 0.03f)
            .Ball(new(0, 2.2f, -0.3f), 0.55f, Hair)
            .Rod(new(-1, 2, -0.3f), new(1, 2.5f, -0.3f), 0.07f, Palette.Yellow)
            .Cone(new(0, 0.7f, 0.65f), new(0, 0.5f, 1.35f), 0.17f, Skin.Shade(0.92f))
            .Prism(new(0, 0.28f, 0.62f), [new(-0.28f, -0.08f), new(0, 0.08f), new(0.28f, -0.08f)], 0.16f, Palette.Red)
            .Mirrored(side =>
                side.Ring(new(0.33f, 0.88f, 0.8f), Vector3.Forward, 0.29f, 0.045f, Palette.Red, 8, 4)
                    .Ball(new(0.82f, 0.45f, 0), 0.14f, Palette.White, 0)
            );
        // Shares the height of the spectacle rings, 0.88, and lies 0.1 behind them; move them
        // together.
        BossModel.Glare(m, new(0, 0.88f, 0.7f), 0.32f, Palette.Iron);
    });

    /// <summary>
    /// Reaches from -0.7 to 3.5 along z, so the origin lies within the stick. The marks are 0.02
    /// thicker than the wood, which keeps their faces out of its plane.
    /// </summary>
    private static readonly Model Yardstick = new(m =>
        m.Block(Vector3.Forward * 1.4f, new(0.7f, 0.12f, 4.2f), Palette.Yellow)
            .Row(9, Vector3.Forward * 0.36f, mark =>
                mark.Box(new(0.2f, 0, 0.5f), new(0.3f, 0.14f, 0.05f), Palette.Black)
            )
    );

    public static readonly BossModel Boss = new()
    {
        Legs = HeadmistressSkirt,
        Body = HeadmistressBody,
        Head = HeadmistressHead,
        Arm = BossModel.Sleeve(Gown, Palette.White, Skin, 0.32f),
        Weapon = Yardstick,
        Wave = EscapeModels.Wave(Color.Hex(0xb43cff), Color.Hex(0xffb8f4)),
        HipHeight = 2.8f,
        NeckAt = new(0, 2.3f, 0.05f),
        ShoulderAt = new(1.2f, 1.55f, 0),
    };
}
