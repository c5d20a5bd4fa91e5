/*
 * Builds the shared props of the escapes from primitive shapes: lever, keycard and its reader,
 * meat, floor button and the ring of the shock wave. Parts that move are models of their own, so
 * that a joint can turn or sink them while the rest stands still. Their origins and sizes must
 * agree with the joints in Mechanisms and the clips in EscapeClips.
 */
namespace Haven.Content.Courses.Escapes;

/// <summary>What the player pulls, collects and steps on in every escape.</summary>
internal static class EscapeModels
{
    /// <summary>
    /// Base and cap both derive from this, so they grow together: the cap is 1.4 wide from its
    /// middle, the base 1.75 at the floor and the green disc 1.3.
    /// </summary>
    public const float ButtonRadius = 1.4f;

    /// <summary>
    /// The axle lies 1.1 above the floor, the height at which Mechanisms.Lever sets the "Handle"
    /// joint. Move both together.
    /// </summary>
    public static readonly Model LeverStand = new(m =>
        m.Block(Vector3.Up * 0.12f, new(1.7f, 0.24f, 1.5f), Palette.Iron)
            .Block(Vector3.Up * 0.65f, new(1.2f, 0.9f, 1.1f), Palette.Yellow)
            .Row(3, Vector3.Right * 0.36f, stripe =>
                stripe.Beam(new(-0.5f, 0.35f, 0.55f), new(-0.22f, 0.95f, 0.55f), 0.04f, 0.15f, Palette.Black)
            )
            .Rod(new(-0.35f, 1.1f, 0), new(0.35f, 1.1f, 0), 0.45f, Palette.Iron, 10, Palette.Steel)
    );

    /// <summary>
    /// The rod starts at the origin, so turning the joint swings the handle about its lower end.
    /// </summary>
    public static readonly Model LeverHandle = new(m =>
        m.CameraBoxAround(handle =>
            handle
                .Rod(default, Vector3.Up * 1.4f, 0.08f, Palette.Steel)
                .Glowing(g => g.Ball(Vector3.Up * 1.5f, 0.25f, Palette.Red))
        )
    );

    public static readonly Model Keycard = new(m =>
        m.Glowing(g =>
            g.Block(default, new(1.3f, 0.85f, 0.08f), Palette.Blue)
                .Box(new(0, 0.24f, 0), new(1.3f, 0.16f, 0.1f), Palette.White)
                .Box(new(0.36f, -0.12f, 0), new(0.3f, 0.28f, 0.11f), Palette.Gold)
                .Row(2, Vector3.Down * 0.16f, line =>
                    line.Box(new(-0.22f, -0.04f, 0), new(0.55f, 0.06f, 0.1f), Palette.Navy)
                )
        )
    )
    {
        IconView = IconView.Front,
    };

    /// <summary>
    /// The block's front face is at z = 0.3, so the card at 0.31 shows on it. Keycard stays
    /// declared above, as static fields are set from top to bottom.
    /// </summary>
    public static readonly Model CardReader = new(m =>
        m.Block(Vector3.Forward * 0.15f, new(1, 1.4f, 0.3f), Palette.Iron)
            .Add(Keycard, new(0, 0.3f, 0.31f), scale: 0.55f)
            .Box(new(0, -0.3f, 0.3f), new(0.75f, 0.08f, 0.04f), Palette.Black)
    );

    /// <summary>
    /// The two knobs at the bone's end sit at -0.09 and +0.09, on either side of its axis.
    /// </summary>
    public static readonly Model Meat = new(m =>
        m.At(default, new(0, 0, 35), joint =>
            joint
                .Blob(new(-0.2f, 0, 0), new(0.62f, 0.46f, 0.46f), Color.Hex(0xc4532f), jitter: 0.03f)
                .Limb(new(0.1f, 0, 0), new(0.45f, 0, 0), 0.38f, 0.22f, Color.Hex(0xb04426), 8, Palette.Pink)
                .Rod(default, new(0.85f, 0, 0), 0.09f, Palette.Bone)
                .Row(2, Vector3.Up * 0.18f, knob => knob.Ball(new(0.9f, -0.09f, 0), 0.14f, Palette.Bone, 0))
        )
    )
    {
        IconView = IconView.Front,
    };

    /// <summary>Green inside, which shows once the cap has sunk.</summary>
    public static readonly Model ButtonBase = new(m =>
        m.Lathe(default, [(ButtonRadius + 0.35f, 0), (ButtonRadius + 0.15f, 0.12f)], Palette.Iron, 14)
            .Glowing(g => g.Disc(Vector3.Up * 0.14f, ButtonRadius - 0.1f, Palette.Green, 14))
    );

    /// <summary>
    /// Sunk by the 0.4 of EscapeClips.Press, its top drops from 0.45 to 0.05. With cap and base at
    /// one height, that is below the green disc at 0.14.
    /// </summary>
    public static readonly Model ButtonCap = new(m =>
        m.Glowing(g =>
            g.Lathe(
                default,
                [(ButtonRadius, 0), (ButtonRadius, 0.3f), (ButtonRadius - 0.3f, 0.45f)],
                Palette.Red.Shade(0.75f),
                14,
                Palette.Red
            )
        )
    );

    /// <summary>A toothed ring of one metre's radius that keeps its height while it is spread.</summary>
    public static Model Wave(Color body, Color crest) =>
        new(m =>
            m.Glowing(g =>
                g.At(Vector3.Up * 0.22f, default, new(1, 10, 1), flat =>
                        flat.Ring(default, Vector3.Up, 1, 0.03f, body, 40, 4)
                    )
                    .Around(40, tooth =>
                        tooth.Triangle(new(-0.07f, 0.4f, 1), new(0.07f, 0.4f, 1), new(0, 0.85f, 1), crest)
                    )
            )
        );
}
