/*
 * Models the wearable accessories from simple solids, each with the view its icon is taken from.
 * Every model is a function that adds parts to a mesh builder. Mirrored parts are written for one
 * side only, at positive x. Small details are set slightly proud of the surface behind them, so
 * moving a large part means moving its details too.
 */
namespace Haven.Content.Shop.Models;

/// <summary>The accessories of the shop's collection.</summary>
internal static class AccessoryModels
{
    /// <summary>
    /// Must stay above the models, whose initializers read it while the class is being initialised.
    /// </summary>
    private static readonly IconView View = IconView.ThreeQuarter with { Size = 256 };

    /// <summary>
    /// The profile narrows from a radius of 0.42 to 0.12, and the ball closes the top. The white
    /// band, at 0.435, is wider than the crown so that it shows outside it.
    /// </summary>
    public static readonly Model Cap = new(m =>
        m.Lathe(Vector3.Zero, [(0.42f, 0), (0.41f, 0.16f), (0.32f, 0.32f), (0.12f, 0.41f)], Palette.Red, 10)
            .Limb(new(0, -0.01f, 0), new(0, 0.06f, 0), 0.435f, 0.43f, Palette.White, 10)
            .Blob(new(0, 0.02f, 0.44f), new(0.36f, 0.05f, 0.38f), Palette.Yellow, jitter: 0)
            .Blob(new(0, 0.2f, 0.375f), new(0.1f, 0.1f, 0.03f), Palette.Gold, jitter: 0)
            .Ball(new(0, 0.42f, 0), 0.05f, Palette.Navy)
    )
    {
        IconView = View with { Yaw = 48 },
    };

    /// <summary>
    /// The lens front lies at 0.02 + 0.025 = 0.045, ahead of the frame's 0.03, and the glint at
    /// 0.048 is just ahead of the lens.
    /// </summary>
    public static readonly Model Sunglasses = new(m =>
        m.Block(new(0, 0.06f, 0), new(0.2f, 0.05f, 0.05f), Palette.Yellow)
            .Mirrored(side =>
                side.Block(new(0.24f, 0, 0), new(0.38f, 0.3f, 0.06f), Palette.Yellow, 0.03f)
                    .Block(new(0.24f, 0, 0.02f), new(0.3f, 0.22f, 0.05f), Palette.Navy, 0.02f)
                    .Beam(new(0.14f, -0.02f, 0.048f), new(0.22f, 0.08f, 0.048f), 0.005f, 0.035f, Palette.Water)
                    .Tube(
                        [new(0.41f, 0.08f, 0), new(0.42f, 0.08f, -0.45f), new(0.4f, -0.05f, -0.58f)],
                        0.03f,
                        0.022f,
                        Palette.Yellow
                    )
            )
    )
    {
        IconView = View,
    };

    /// <summary>
    /// The flap's front is at 0.23 against the body's 0.19. The gold buckles span 0.215 to 0.255,
    /// so they are rooted in the flap and still stand out.
    /// </summary>
    public static readonly Model Satchel = new(m =>
        m.Block(Vector3.Zero, new(0.7f, 0.8f, 0.38f), Palette.Orange, 0.1f)
            .Block(new(0, 0.26f, 0.02f), new(0.74f, 0.36f, 0.42f), Palette.Leather, 0.08f)
            .Block(new(0, -0.2f, 0.21f), new(0.46f, 0.28f, 0.12f), Palette.Canvas, 0.04f)
            .Ring(new(0, 0.45f, 0), Vector3.Forward, 0.13f, 0.03f, Palette.Leather, 8)
            .Mirrored(side =>
                side.Block(new(0.17f, 0.1f, 0.235f), new(0.1f, 0.12f, 0.04f), Palette.Gold)
                    .Block(new(0.38f, -0.18f, 0), new(0.14f, 0.32f, 0.24f), Palette.Canvas, 0.04f)
            )
    )
    {
        IconView = View,
    };

    public static readonly Model TopHat = new(m =>
    {
        Wear.BrimmedHat(Palette.Navy, Palette.Red, 0.62f)(m);
        // The buckle and feather have fixed positions, so they do not follow a change to the hat's
        // measurements above.
        m.Block(new(0, 0.33f, 0.39f), new(0.16f, 0.13f, 0.04f), Palette.Gold)
            .Tube(
                [new(-0.38f, 0.32f, 0.12f), new(-0.48f, 0.66f, 0.1f), new(-0.46f, 1f, 0)],
                0.07f,
                0.01f,
                Palette.White
            );
    })
    {
        IconView = View,
    };

    /// <summary>
    /// Five feathers fan out from 48 to -48 degrees in steps of 24. Centre and length shrink
    /// together, so the inner ends stay near the root: 0.38 - 0.4 = -0.02 for the first, 0.22 -
    /// 0.22 = 0 for the last. Each lies 0.015 further back, which keeps overlapping feathers apart.
    /// </summary>
    public static readonly Model Wings = new(m =>
        m.Glowing(halo => halo.Ring(new(0, 0.62f, 0), new(0, 1, 0.3f), 0.2f, 0.035f, Palette.Yellow))
            .Ball(Vector3.Zero, 0.09f, Palette.Gold)
            .Mirrored(side =>
                side.Repeat(5, i =>
                    side.At(new(0.06f, 0, -0.015f * i), new(0, 0, 48 - 24 * i), feather =>
                        feather.Blob(
                            new(0.38f - 0.04f * i, 0, 0),
                            new(0.4f - 0.045f * i, 0.1f, 0.04f),
                            Palette.Snow.Shade(1 - 0.04f * i),
                            jitter: 0
                        )
                    )
                )
            )
    )
    {
        IconView = IconView.Front with { Size = 256 },
    };

    public static readonly Model Crown = new(m =>
    {
        Wear.Crown()(m);
        // The red lining, 0.21 in radius, just fits the ring's inner radius of 0.255 - 0.04 =
        // 0.215. Its top is at 0.6, and the gold ball starts at 0.585, so the two join.
        m.Ring(new(0, 0.29f, 0), Vector3.Up, 0.255f, 0.04f, Palette.White)
            .Blob(new(0, 0.45f, 0), new(0.21f, 0.15f, 0.21f), Palette.Red, jitter: 0)
            .Ball(new(0, 0.63f, 0), 0.045f, Palette.Gold)
            .Around(6, point => point.Ball(new(0, 0.61f, 0.24f), 0.028f, Palette.White));
    })
    {
        IconView = View,
    };
}
