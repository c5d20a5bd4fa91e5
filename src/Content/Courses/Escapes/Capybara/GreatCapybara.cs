/*
 * Builds the bathhouse boss from separate models for legs, body, head, arm and weapon, then
 * gathers them in one BossModel with the points where they join. Each part is modelled around its
 * own origin, so its placement comes from the joint values and not from the part. The colours come
 * from CapybaraModels, which also makes the boss match the ordinary guests.
 */
using static Haven.Content.Courses.Escapes.Capybara.CapybaraModels;

namespace Haven.Content.Courses.Escapes.Capybara;

/// <summary>The bathhouse's boss, roused from its soak: up on its haunches in a towel, with a bath brush.</summary>
internal static class GreatCapybara
{
    /// <summary>
    /// The three toes step by 0.28 from 1.12 to 1.68, centred on the foot at 1.4, and sit on its
    /// front edge at z = 2.
    /// </summary>
    private static readonly Model Haunches = new(m =>
        m.Mirrored(side =>
            side.Blob(new(1.35f, 1, 0.2f), new(0.95f, 1.05f, 1.3f), Fur.Shade(0.92f), jitter: 0.03f)
                .Block(new(1.4f, 0.2f, 1.3f), new(0.9f, 0.4f, 1.4f), Palette.Bark, 0.15f)
                .Row(3, Vector3.Right * 0.28f, toe => toe.Ball(new(1.12f, 0.15f, 2), 0.16f, Palette.Black, 0))
        )
    );

    /// <summary>
    /// Paint must stay before the towel's ring and straps, so that it meets only the fur. Faces
    /// whose normal is within about 41 degrees of straight ahead become the pale belly, and the
    /// rest keep their colour.
    /// </summary>
    private static readonly Model CapybaraBody = new(m =>
        m.Blob(Vector3.Up * 1.5f, new(1.85f, 2.4f, 1.7f), Fur, 2, 0.02f)
            .Paint(face => face.Normal.Z > 0.75f ? Palette.CutWood : face.Color)
            .Ring(new(0, 3.2f, 0.1f), new(0, 1, 0.2f), 1.25f, 0.3f, Palette.White)
            .Mirrored(side =>
                side.Beam(new(0.8f, 3.1f, 1.25f), new(0.85f, 1.7f, 1.68f), 0.6f, 0.18f, Palette.White)
                    .Box(new(0.85f, 1.9f, 1.68f), new(0.62f, 0.14f, 0.18f), RoofTile)
            )
    );

    private static readonly Model CapybaraHead = new(m =>
    {
        m.Block(new(0, 0.85f, 0.1f), new(2.1f, 1.8f, 1.9f), Fur, 0.45f)
            .Block(new(0, 0.5f, 1.35f), new(1.6f, 1.15f, 1.6f), Fur.Shade(0.95f), 0.35f)
            .Block(new(0, 0.6f, 2.05f), new(1.2f, 0.75f, 0.35f), Palette.Bark, 0.16f)
            .Mirrored(side =>
                side.Blob(new(0.28f, 0.72f, 2.22f), new(0.11f, 0.16f, 0.05f), Palette.Black, 0, 0)
                    .Block(new(0.14f, -0.1f, 1.95f), new(0.24f, 0.5f, 0.1f), Palette.White)
                    .Blob(new(0.85f, 1.8f, -0.4f), new(0.3f, 0.36f, 0.16f), Palette.Bark, 0)
            )
            .Ball(new(0, 2.2f, 0.1f), 0.55f, Palette.Orange)
            .Triangle(new(0, 2.7f, 0.1f), new(0.6f, 3.1f, 0.1f), new(0.55f, 2.75f, 0.1f), Palette.Leaf);
        // Glare takes the builder as an argument instead of being chained, which is why this
        // lambda has a block body.
        BossModel.Glare(m, new(0, 1.28f, 1.03f), 0.52f, Palette.Black);
    });

    /// <summary>
    /// The origin is the centre of the shoulder ball and the arm hangs straight down from it, so
    /// turning the model swings it at the shoulder.
    /// </summary>
    private static readonly Model Forepaw = new(m =>
        m.Ball(default, 0.6f, Fur)
            .Limb(default, Vector3.Down * 2, 0.58f, 0.36f, Fur, 7)
            .Blob(Vector3.Down * 2.1f, new(0.42f), Palette.Bark)
    );

    /// <summary>
    /// The origin lies within the handle, 0.6 from its back end, where a paw can grip it. Integer
    /// division of i by 2 pairs the bristles into rows at z = 2.3, 2.7 and 3.1, while the remainder
    /// picks x = -0.25 or 0.25.
    /// </summary>
    private static readonly Model BathBrush = new(m =>
        m.Rod(Vector3.Back * 0.6f, Vector3.Forward * 2.2f, 0.13f, Palette.CutWood)
            .Block(Vector3.Forward * 2.7f, new(0.9f, 0.3f, 1.4f), Cedar)
            .Repeat(6, i => m.Ball(new(i % 2 * 0.5f - 0.25f, -0.3f, 2.3f + i / 2 * 0.4f), 0.33f, Palette.Snow, 0))
    );

    /// <summary>
    /// Keep this field last: its initialiser reads the part models at once, and static fields are
    /// set in textual order, so any part declared below it would still be null here.
    /// </summary>
    public static readonly BossModel Boss = new()
    {
        Legs = Haunches,
        Body = CapybaraBody,
        Head = CapybaraHead,
        Arm = Forepaw,
        Weapon = BathBrush,
        Wave = EscapeModels.Wave(Color.Hex(0x14c8c0), Palette.White),
        HipHeight = 1,
        NeckAt = new(0, 3.4f, 0.2f),
        ShoulderAt = new(1.6f, 2.5f, 0.3f),
    };
}
