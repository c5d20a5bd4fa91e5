/*
 * Makes drawing actions for an outfit: a method draws nothing itself but returns a delegate that
 * holds its colours and adds shapes when the figure is built. Hats, glasses and the moustache are
 * placed from the middle of the head, while the backpack, cape, scarf and apron are placed from
 * the middle of the chest. Nothing checks this, so an item given to the wrong property lands in
 * the wrong place. Actions joined with + run in order on the same builder.
 */
namespace Haven.Content.Art;

/// <summary>Things to wear, for <see cref="Outfit.OnHead"/> and <see cref="Outfit.OnChest"/>. They combine with <c>+</c>.</summary>
internal static class Wear
{
    /// <summary>
    /// At 0.74 wide and 0.7 deep it encloses the top block of FigureHead's hair, which is 0.71 by
    /// 0.66.
    /// </summary>
    public static Action<MeshBuilder> Cap(Color color, Color peak) =>
        m =>
            m.Block(new(0, 0.3f, 0), new(0.74f, 0.26f, 0.7f), color, 0.11f)
                .Block(new(0, 0.22f, 0.43f), new(0.54f, 0.05f, 0.3f), peak, 0.022f)
                .Ball(new(0, 0.31f, 0.34f), 0.05f, Palette.Gold, 0);

    /// <summary>
    /// The profile is pairs of radius and height above 0.22. The band runs from the brim at 0.28 up
    /// to 0.36, so height has to exceed 0.08 for the crown to rise above it; the default ends at
    /// 0.58.
    /// </summary>
    public static Action<MeshBuilder> BrimmedHat(Color color, Color band, float height = 0.3f) =>
        m =>
            m.Lathe(new(0, 0.22f, 0), [(0.5f, 0), (0.62f, 0.06f), (0.4f, 0.06f), (0.34f, 0.06f + height)], color, 10)
                .Limb(new(0, 0.28f, 0), new(0, 0.36f, 0), 0.415f, 0.4f, band, 10);

    /// <summary>
    /// The balls sit 0.23 from the axis with a radius of 0.25, so they close over the middle and
    /// bulge past the 0.39 band.
    /// </summary>
    public static Action<MeshBuilder> ChefsHat() =>
        m =>
            m.Rod(new(0, 0.22f, 0), new(0, 0.52f, 0), 0.39f, Palette.White, 10)
                .Around(5, puff => puff.Ball(new(0, 0.62f, 0.23f), 0.25f, Palette.White));

    public static Action<MeshBuilder> Crown() =>
        m =>
            m.Limb(new(0, 0.3f, 0), new(0, 0.44f, 0), 0.26f, 0.29f, Palette.Gold, 6, Palette.Red)
                .Around(6, point =>
                    point
                        .Prism(
                            new(0, 0.44f, 0.24f),
                            [new(-0.14f, 0), new(0.14f, 0), new(0, 0.17f)],
                            0.03f,
                            Palette.Gold
                        )
                        .Ball(new(0, 0.39f, 0.245f), 0.035f, Palette.Teal, 0)
                );

    /// <summary>
    /// The face lies at z = 0.3, so lenses from 0.305 to 0.345 clear it. Their centres match the
    /// height of the eyes.
    /// </summary>
    public static Action<MeshBuilder> Glasses(Color lenses) =>
        m =>
            m.Box(new(0, 0.05f, 0.325f), new(0.6f, 0.028f, 0.02f), Palette.Black)
                .Mirrored(side => side.Block(new(0.135f, 0.015f, 0.325f), new(0.2f, 0.15f, 0.04f), lenses, 0.02f));

    public static Action<MeshBuilder> Moustache(Color color) =>
        m =>
            m.Mirrored(side =>
                side.Tube(
                    [new(0, -0.09f, 0.32f), new(0.12f, -0.12f, 0.32f), new(0.24f, -0.05f, 0.31f)],
                    0.045f,
                    0.012f,
                    color
                )
            );

    /// <summary>
    /// The straps are 0.41 deep around a chest of 0.38, so they show by 0.015 at front and back.
    /// </summary>
    public static Action<MeshBuilder> Backpack(Color color) =>
        m =>
            m.Block(new(0, -0.02f, -0.28f), new(0.44f, 0.44f, 0.22f), color, 0.07f)
                .Block(new(0, -0.09f, -0.4f), new(0.28f, 0.2f, 0.08f), color.Shade(0.8f), 0.03f)
                .Mirrored(side => side.Block(new(0.17f, 0.05f, 0), new(0.07f, 0.42f, 0.41f), color.Shade(0.8f), 0.03f));

    public static Action<MeshBuilder> Cape(Color color) =>
        m =>
            m.Sheet(
                    color,
                    new(-0.26f, 0.24f, -0.2f),
                    new(0.26f, 0.24f, -0.2f),
                    new(0.42f, -0.75f, -0.42f),
                    new(-0.42f, -0.75f, -0.42f)
                )
                .Ring(new(0, 0.23f, 0), Vector3.Up, 0.21f, 0.045f, color, 8);

    public static Action<MeshBuilder> Scarf(Color color) =>
        m =>
            m.Ring(new(0, 0.22f, 0), Vector3.Up, 0.2f, 0.07f, color, 8)
                .Prism(new(0, 0.2f, 0.22f), [new(-0.15f, 0), new(0.15f, 0), new(0, -0.22f)], 0.04f, color);

    /// <summary>
    /// Its back, at z = 0.185, sinks just inside the chest's front at 0.19, which leaves no gap.
    /// </summary>
    public static Action<MeshBuilder> Apron(Color color) =>
        m => m.Block(new(0, -0.17f, 0.205f), new(0.38f, 0.62f, 0.04f), color, 0.018f);
}
