/*
 * Builds the prison's boss out of separate models for legs, body, head and weapon, and hands them
 * over as one BossModel. Each part is drawn around its own joint, and Boss states where the joints
 * sit. The parts overlap there, so a change to a part's height may need a new joint position as
 * well.
 */
namespace Haven.Content.Courses.Escapes.Prison;

/// <summary>The prison's boss: all shoulders and jaw, with a truncheon.</summary>
internal static class Warden
{
    private static readonly Color Skin = Color.Hex(0xe8a982);
    private static readonly Color Uniform = Color.Hex(0x3a62b0);

    private static readonly Model WardenLegs = new(m =>
        m.Mirrored(side =>
            side.Limb(new(0.7f, 0.5f, 0), new(0.55f, 2.2f, 0), 0.42f, 0.62f, Palette.Navy, 8)
                .Block(new(0.72f, 0.35f, 0.25f), new(0.95f, 0.7f, 1.6f), Palette.Black, 0.2f)
        )
    );

    /// <summary>
    /// Only the chest and belt are inside the scaling that flattens z to 0.7; the trimmings are
    /// placed by hand on the flattened surface. At y = 2.2 the chest's radius is 1.95, and 1.95 *
    /// 0.7 gives the tie's 1.36. Change the scale or the profile and the tie, buckle and star must
    /// move too.
    /// </summary>
    private static readonly Model WardenBody = new(m =>
        m.At(default, default, new(1, 1, 0.7f), chest =>
                chest
                    .Lathe(default, [(1.2f, 0), (1.4f, 0.8f), (2, 2.1f), (1.7f, 2.7f), (0.6f, 2.9f)], Uniform, 10)
                    .Rod(default, Vector3.Up * 0.4f, 1.36f, Palette.Black, 10)
            )
            .Block(new(0, 0.2f, 0.92f), new(0.6f, 0.45f, 0.12f), Palette.Gold)
            .Beam(new(0, 2.2f, 1.36f), new(0, 1, 1.04f), 0.3f, 0.08f, Palette.Black)
            .Prism(new(-0.85f, 1.9f, 1.2f), Kit.MarkerModels.Star(0.36f), 0.2f, Palette.Gold)
            .Mirrored(side => side.Block(new(1.6f, 2.85f, 0), new(1.1f, 0.18f, 0.7f), Palette.Gold))
            .Ring(new(-1.1f, -0.15f, 0.7f), Vector3.Forward, 0.28f, 0.05f, Palette.Gold)
    );

    private static readonly Model WardenHead = new(m =>
    {
        m.Block(Vector3.Up * 0.85f, new(1.5f, 1.4f, 1.4f), Skin, 0.3f)
            .Block(new(0, 0.3f, 0.15f), new(1.8f, 0.8f, 1.5f), Skin.Shade(0.92f), 0.3f)
            .Ball(new(0, 0.8f, 0.8f), 0.2f, Palette.Red.Shade(1.1f))
            .Mirrored(side =>
                side.Tube(
                    [new(0, 0.6f, 0.92f), new(0.45f, 0.55f, 0.95f), new(0.62f, 0.1f, 0.92f)],
                    0.16f,
                    0.1f,
                    Palette.Bark
                )
            )
            .Lathe(Vector3.Up * 1.45f, [(0.9f, 0), (0.9f, 0.3f), (1.25f, 0.6f), (0.9f, 0.8f)], Palette.Navy, 10)
            .Block(new(0, 1.5f, 0.95f), new(1.4f, 0.1f, 0.7f), Palette.Black)
            .Ball(new(0, 1.9f, 1.03f), 0.18f, Palette.Gold, 0);
        // z = 0.7 is the front of the skull, which is 1.4 deep.
        BossModel.Glare(m, new(0, 1.05f, 0.7f), 0.34f, Palette.Bark);
    });

    /// <summary>
    /// The origin lies 0.7 from the butt, leaving 2.8 ahead of it, and the glowing coils sit at z =
    /// 1.8, 2.2 and 2.6 near the far end.
    /// </summary>
    private static readonly Model Truncheon = new(m =>
        m.Limb(Vector3.Back * 0.7f, Vector3.Forward * 2.8f, 0.16f, 0.3f, Palette.Black, 8)
            .Glowing(g =>
                g.Row(3, Vector3.Forward * 0.4f, coil =>
                    coil.Ring(Vector3.Forward * 1.8f, Vector3.Forward, 0.3f, 0.07f, Color.Hex(0x7fe3ff), 8, 4)
                )
            )
    );

    /// <summary>
    /// Must stay below the models and colours it reads: static fields are set in the order written,
    /// and these would still be unset if Boss came first. The hips at 2 lie below the leg tops at
    /// 2.2, and the neck at 2.7 below the collar at 2.9, which hides the joints.
    /// </summary>
    public static readonly BossModel Boss = new()
    {
        Legs = WardenLegs,
        Body = WardenBody,
        Head = WardenHead,
        Arm = BossModel.Sleeve(Uniform, Palette.Gold, Skin, 0.55f),
        Weapon = Truncheon,
        Wave = EscapeModels.Wave(Color.Hex(0x36b6ff), Color.Hex(0xd8f6ff)),
        HipHeight = 2,
        NeckAt = new(0, 2.7f, 0.2f),
        ShoulderAt = new(2.05f, 2.2f, 0),
    };
}
