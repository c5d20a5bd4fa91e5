/*
 * Draws two animals as separate jointed parts, with the joint positions beside them in a
 * FourLegged. A part is drawn round its own joint at the origin, and NeckAt, TailAt and ShoulderAt
 * say where such origins go on the body. The heads and the deer's body have methods of their own;
 * smaller parts are drawn in place. Sides are given for positive x and Mirrored adds the other;
 * both animals face +z.
 */
namespace Haven.Content.Forest.Models;

/// <summary>The deer that comes by night, gaunt and 4 m to the tips of its antlers, and the bunny.</summary>
internal static class AnimalModels
{
    /// <summary>
    /// Static fields initialise from top to bottom, so with the colours ahead of the models a
    /// drawing delegate finds them set however early it runs.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0xa06c48);
    private static readonly Color Mane = Color.Hex(0x654232);
    private static readonly Color Belly = Color.Hex(0xe6d3b6);
    private static readonly Color Fur = Color.Hex(0xf4efe6);

    /// <summary>
    /// Shapes and anchors have to agree. The thigh ends 0.72 below its joint and the hoof 0.7 below
    /// the knee, which fits a LegLength of 1.4 in two halves. Standing on that, the body's origin
    /// is at 1.4 + 0.15 = 1.55, the neck joint at 1.7 and the antler tips at 1.7 + 2.2 = 3.9.
    /// </summary>
    public static readonly FourLegged Deer = new()
    {
        Body = new(DeerBody),
        Head = new(DeerHead),
        Tail = new(m => m.Blob(new(0, 0.06f, -0.1f), new(0.09f, 0.17f, 0.12f), Belly, 0)),
        UpperLeg = new(m =>
            m.Blob(new(0, -0.05f, 0), new(0.15f, 0.36f, 0.24f), Hide, 0, 0.04f)
                .Limb(new(0, -0.15f, 0), new(0, -0.72f, 0), 0.14f, 0.065f, Hide, 5)
        ),
        LowerLeg = new(m =>
            m.Ball(default, 0.085f, Mane, 0)
                .Limb(default, new(0, -0.58f, 0), 0.06f, 0.042f, Mane, 5)
                .Limb(new(0, -0.56f, 0), new(0, -0.7f, 0.02f), 0.055f, 0.085f, Palette.Black, 5)
        ),
        NeckAt = new(0, 0.15f, 0.66f),
        TailAt = new(0, 0.25f, -0.92f),
        ShoulderAt = new(0.26f, -0.15f, 0.58f),
        LegLength = 1.4f,
    };

    public static readonly FourLegged Bunny = new()
    {
        Body = new(m =>
            m.Blob(default, new(0.17f, 0.16f, 0.24f), Fur, jitter: 0.03f)
                .Mirrored(side => side.Blob(new(0.11f, -0.04f, -0.1f), new(0.09f, 0.12f, 0.13f), Fur, jitter: 0.03f))
        ),
        Head = new(BunnyHead),
        Tail = new(m => m.Blob(new(0, 0.02f, -0.03f), new(0.075f), Palette.Snow, jitter: 0.12f)),
        UpperLeg = new(m => m.Limb(new(0, 0.03f, 0), new(0, -0.08f, 0), 0.05f, 0.035f, Fur, 5)),
        LowerLeg = new(m => m.Blob(new(0, -0.04f, 0.03f), new(0.045f, 0.04f, 0.08f), Fur, 0, 0)),
        NeckAt = new(0, 0.08f, 0.16f),
        TailAt = new(0, 0.03f, -0.24f),
        ShoulderAt = new(0.09f, -0.08f, 0.12f),
        LegLength = 0.14f,
    };

    /// <summary>The deer's right eye, from its neck joint.</summary>
    public static Vector3 DeerEyeAt => new(0.135f, 0.99f, 0.6f);

    /// <summary>
    /// Paint comes after the trunk and before the mane, so it recolours the underside and leaves
    /// the cones alone. A normal below -0.6 in Y points within about 53 degrees of straight down.
    /// The mane cones step back 0.25 at a time, from z = 0.45 to -0.55.
    /// </summary>
    private static void DeerBody(MeshBuilder m) =>
        m.Blob(new(0, 0.03f, 0.38f), new(0.4f, 0.5f, 0.6f), Hide, jitter: 0.05f)
            .Blob(new(0, 0.1f, -0.45f), new(0.34f, 0.37f, 0.56f), Hide, jitter: 0.05f)
            .Limb(new(0, 0.1f, -0.45f), new(0, 0.05f, 0.35f), 0.33f, 0.42f, Hide, 8)
            .Paint(face => face.Normal.Y < -0.6f ? Belly : face.Color)
            .Repeat(5, i =>
                m.Cone(
                    new(0, 0.42f - i * 0.015f, 0.45f - i * 0.25f),
                    new(0, 0.72f - i * 0.04f, 0.25f - i * 0.25f),
                    0.11f,
                    Mane,
                    4
                )
            );

    /// <summary>
    /// The antler tines have their roots on the line of the main tube: (0.48, 1.58, 0.28) lies
    /// between its second and third points. Bend the tube and they must move with it, or they
    /// float. The eye is drawn at DeerEyeAt, so that point and the visible eye cannot drift apart.
    /// </summary>
    private static void DeerHead(MeshBuilder m) =>
        m.Tube([new(0, -0.1f, -0.05f), new(0, 0.4f, 0.22f), new(0, 0.9f, 0.34f)], 0.3f, 0.15f, Hide)
            .Repeat(3, i =>
                m.Cone(
                    new(0, 0.2f + i * 0.22f, 0.25f + i * 0.05f),
                    new(0, -0.32f + i * 0.27f, 0.42f + i * 0.04f),
                    0.24f - i * 0.03f,
                    Belly.Shade(0.9f + i * 0.05f),
                    5
                )
            )
            .Blob(new(0, 0.96f, 0.43f), new(0.2f, 0.2f, 0.25f), Hide, jitter: 0.03f)
            .Limb(new(0, 0.95f, 0.54f), new(0, 0.84f, 0.95f), 0.14f, 0.08f, Palette.Bone)
            .Limb(new(0, 0.84f, 0.52f), new(0, 0.71f, 0.85f), 0.08f, 0.045f, Mane, 5)
            .Ball(new(0, 0.86f, 0.96f), 0.06f, Palette.Black, 0)
            .Mirrored(side =>
                side.Glowing(eye => eye.Blob(DeerEyeAt, new(0.058f, 0.045f, 0.058f), Color.Hex(0xff2a1f), 0, 0))
                    .Beam(new(0.05f, 1.02f, 0.67f), new(0.2f, 1.1f, 0.55f), 0.06f, 0.04f, Mane)
                    .Tube(
                        [new(0.14f, 1.03f, 0.34f), new(0.32f, 1.08f, 0.28f), new(0.52f, 1.18f, 0.22f)],
                        0.1f,
                        0,
                        Hide,
                        4
                    )
                    .Tube(
                        [
                            new(0.09f, 1.1f, 0.38f),
                            new(0.3f, 1.42f, 0.3f),
                            new(0.62f, 1.7f, 0.26f),
                            new(0.7f, 2.2f, 0.38f),
                        ],
                        0.055f,
                        0.008f,
                        Palette.Bone,
                        4
                    )
                    .Cone(new(0.17f, 1.22f, 0.36f), new(0.2f, 1.5f, 0.7f), 0.04f, Palette.Bone, 4)
                    .Cone(new(0.3f, 1.42f, 0.3f), new(0.24f, 1.92f, 0.36f), 0.04f, Palette.Bone, 4)
                    .Cone(new(0.48f, 1.58f, 0.28f), new(0.46f, 2.02f, 0.46f), 0.035f, Palette.Bone, 4)
                    .Cone(new(0.6f, 1.68f, 0.26f), new(0.98f, 1.92f, 0.2f), 0.03f, Palette.Bone, 4)
            );

    /// <summary>
    /// The pink of an ear is a thinner blob set 0.014 forward: its front is at 0.014 + 0.018 =
    /// 0.032, past the fur's 0.025, while its back stays buried. The nose is centred on the front
    /// of the head, at 0.06 + 0.135 = 0.195.
    /// </summary>
    private static void BunnyHead(MeshBuilder m) =>
        m.Blob(new(0, 0.08f, 0.06f), new(0.13f, 0.12f, 0.135f), Fur, jitter: 0.02f)
            .Ball(new(0, 0.07f, 0.195f), 0.02f, Palette.Pink, 0)
            .Mirrored(side =>
                side.Ball(new(0.075f, 0.115f, 0.145f), 0.026f, Palette.Black)
                    .Ball(new(0.03f, 0.04f, 0.165f), 0.04f, Palette.Snow, 0)
                    .At(new(0.05f, 0.16f, 0.02f), new(-12, 15, -10), ear =>
                        ear.Blob(new(0, 0.13f, 0), new(0.045f, 0.16f, 0.025f), Fur, jitter: 0)
                            .Blob(new(0, 0.13f, 0.014f), new(0.028f, 0.12f, 0.018f), Palette.Pink, 0, 0)
                    )
            );
}
