/*
 * Builds the parts of the restaurant's boss and gathers them in one BossModel, which ChefLook
 * hands out. Legs, body, head and pan are modelled separately, each round its own origin, and Boss
 * gives the hip, neck and shoulder positions that go with them. Reshaping a part therefore usually
 * means checking those positions as well.
 */
namespace Haven.Content.Courses.Escapes.Chef;

/// <summary>The restaurant's boss: a ball of white under a towering hat, with a frying pan.</summary>
internal static class HeadChef
{
    private static readonly Color Skin = Color.Hex(0xf2a98c);

    /// <summary>
    /// The stripes are four rods of 0.3, from 0.3 up to 1.5. That is above the HipHeight of 1.2, so
    /// the legs overlap the body.
    /// </summary>
    private static readonly Model ChefLegs = new(m =>
        m.Mirrored(side =>
            side.Repeat(4, i =>
                    side.Rod(
                        new(0.8f, 0.3f + i * 0.3f, 0),
                        new(0.8f, 0.6f + i * 0.3f, 0),
                        0.5f,
                        i % 2 == 0 ? Palette.Black : Palette.White,
                        8
                    )
                )
                .Blob(new(0.85f, 0.25f, 0.35f), new(0.55f, 0.35f, 0.9f), ChefModels.Chocolate, jitter: 0)
        )
    );

    /// <summary>
    /// Paint comes straight after the blob, so only its faces are recoloured: low ones turned to
    /// the front become an apron. The buttons step back with the square of i, to z = 1.75, 1.68 and
    /// 1.47, to follow the belly's curve.
    /// </summary>
    private static readonly Model ChefBody = new(m =>
        m.Blob(Vector3.Up * 1.4f, new(2.1f, 1.8f, 1.8f), Palette.White, 2, 0.01f)
            .Paint(face => face.A.Y < 1.1f && face.Normal.Z > 0.35f ? ChefModels.Wine : face.Color)
            .Mirrored(side =>
                side.Repeat(3, i =>
                    side.Ball(new(0.45f, 1.5f + i * 0.42f, 1.75f - i * i * 0.07f), 0.13f, Palette.Black, 0)
                )
            )
            .Ring(Vector3.Up * 3.05f, Vector3.Up, 0.8f, 0.22f, Palette.Red)
            .Prism(new(0, 3, 1.1f), [new(-0.45f, 0), new(0.45f, 0), new(0, -0.55f)], 0.3f, Palette.Red)
    );

    /// <summary>
    /// The moustache starts at x = 0, so its mirrored halves meet under the nose. The hat's base at
    /// 1.3 is sunk into the skull, whose top is at 1.58.
    /// </summary>
    private static readonly Model ChefHead = new(m =>
    {
        m.Blob(Vector3.Up * 0.7f, new(1, 0.88f, 0.9f), Skin, jitter: 0)
            .Ball(new(0, 0.65f, 0.95f), 0.26f, Palette.Red)
            .Mirrored(side =>
                side.Tube(
                    [new(0, 0.42f, 0.9f), new(0.5f, 0.28f, 0.92f), new(1.05f, 0.42f, 0.8f), new(1.2f, 0.85f, 0.75f)],
                    0.2f,
                    0.04f,
                    Palette.Black
                )
            )
            .Limb(Vector3.Up * 1.3f, Vector3.Up * 2.4f, 0.8f, 0.9f, Palette.White, 10)
            .Around(6, puff => puff.Ball(new(0, 2.7f, 0.65f), 0.65f, Palette.White));
        BossModel.Glare(m, new(0, 0.95f, 0.8f), 0.36f, Palette.Black);
    });

    /// <summary>
    /// The origin lies within the handle, and the pan reaches forward to z = 3.75. The second egg,
    /// 0.4 lower, sits on the underside, so either face shows one.
    /// </summary>
    private static readonly Model FryingPan = new(m =>
        m.Rod(Vector3.Back * 0.5f, Vector3.Forward * 1.5f, 0.14f, Palette.Bark)
            .Lathe(new(0, -0.15f, 2.5f), [(1, 0), (1.25f, 0.35f)], Palette.Iron, 12, Palette.Black)
            .Row(2, Vector3.Down * 0.4f, face =>
                face.Blob(new(0, 0.22f, 2.5f), new(0.7f, 0.05f, 0.6f), Palette.White)
                    .Blob(new(0, 0.22f, 2.5f), new(0.3f, 0.18f, 0.3f), Palette.Yellow)
            )
    );

    /// <summary>
    /// Must stay below the parts: static fields are set in order, and a part declared later would
    /// still be null when read here. NeckAt is 0.2 under the body's top of 3.2, which hides the
    /// joint.
    /// </summary>
    public static readonly BossModel Boss = new()
    {
        Legs = ChefLegs,
        Body = ChefBody,
        Head = ChefHead,
        Arm = BossModel.Sleeve(Palette.White, ChefModels.Wine, Skin, 0.46f),
        Weapon = FryingPan,
        Wave = EscapeModels.Wave(Palette.FlameRed, Palette.FlameYellow),
        HipHeight = 1.2f,
        NeckAt = new(0, 3, 0.15f),
        ShoulderAt = new(1.95f, 2.3f, 0),
    };
}
