/*
 * Holds the palette and the sweets of the candy course, both as ready models for scenery and as
 * drawing methods that other builders can call. Lollipops, canes and cupcakes exist in both forms:
 * the model fields call the extension methods at the end of the class, and CandyLook calls the
 * same methods for its plaza corners. A change to one of those methods therefore shows in both
 * places.
 */
namespace Haven.Content.Courses.Candy;

/// <summary>Sweets, each standing on its origin and about ten metres tall.</summary>
internal static class CandyModels
{
    public static readonly Color Cream = Color.Hex(0xfff4e6);
    public static readonly Color Biscuit = Color.Hex(0xe8b470);
    public static readonly Color Chocolate = Color.Hex(0x7a4630);
    public static readonly Color Cherry = Color.Hex(0xf03058);

    private const float LollipopRadius = 2.6f;
    private const float LollipopStick = 8;
    private const float CaneHeight = 10.6f;
    private const float CaneThickness = 0.45f;

    /// <summary>
    /// Stands above the models that read it, because static fields are set from top to bottom.
    /// Several models index it with fixed steps or modulo 5, so its length of five is part of the
    /// contract.
    /// </summary>
    public static readonly Color[] Pastels =
    [
        Color.Hex(0xff8fc0),
        Color.Hex(0x8fe3cf),
        Color.Hex(0xc4a0f5),
        Color.Hex(0xffe184),
        Color.Hex(0x8fcdf7),
    ];

    /// <summary>
    /// Takes colours 0, 2 and 4. A fourth variant would ask for index 6, past the end of Pastels.
    /// </summary>
    public static readonly Model[] Lollipops = Model.Variants(3, (m, i) => m.Lollipop(Pastels[i * 2]));

    public static readonly Model[] Cupcakes = Model.Variants(3, (m, i) => m.Cupcake(i));

    public static readonly Model Cane = new(m => m.CandyCane());

    /// <summary>
    /// The cone starts at y = -1, so its tip is buried in the ground. The scoops sit at 6.7, 8.7
    /// and 10.7 with widths shrinking from 2.2 to 1.6, and the middle one is pushed 0.3 sideways.
    /// </summary>
    public static readonly Model IceCream = new(m =>
        m.Limb(Vector3.Down, Vector3.Up * 6, 0.3f, 2, Biscuit, 9)
            .Repeat(3, i =>
                m.Blob(
                    new(i % 2 * 0.3f, 6.7f + i * 2, 0),
                    new(2.2f - i * 0.3f, 1.6f, 2.2f - i * 0.3f),
                    Pastels[(i + 4) % 5],
                    jitter: 0.03f
                )
            )
            .Ball(Vector3.Up * 12.5f, 0.55f, Cherry, 0)
    );

    public static readonly Model Cake = new(m =>
        m.Repeat(3, tier => m.At(Vector3.Up * tier * 3, level =>
                {
                    // Gives radii of 7, 5.1 and 3.2, so every tier leaves a ledge 1.9 wide for the
                    // cherries of the tier below. On the lowest tier they sit at 6.1 with radius
                    // 0.5 and so clear the next wall at 5.1.
                    var radius = 7 - tier * 1.9f;
                    level
                        .Rod(default, Vector3.Up * 3, radius, tier == 1 ? Chocolate : Pastels[tier], 14, Cream)
                        .Ring(Vector3.Up * 2.9f, Vector3.Up, radius - 0.1f, 0.45f, Cream, 14, 4)
                        .Around(6, side => side.Ball(new(0, 3.4f, radius - 0.9f), 0.5f, Cherry, 0));
                }))
            .Rod(Vector3.Up * 9, Vector3.Up * 12, 0.3f, Pastels[4])
            .Glowing(g => g.Cone(Vector3.Up * 12.1f, Vector3.Up * 13.4f, 0.4f, Palette.FlameYellow))
    );

    /// <summary>Lying flat, about its origin.</summary>
    public static readonly Model[] Doughnuts = Model.Variants(3, (m, i) =>
        m.Ring(default, Vector3.Up, 2.2f, 1.1f, Biscuit, 12, 7)
            .Paint(face => face.Normal.Y > 0.2f ? (i == 2 ? Chocolate : Pastels[i]) : face.Color)
            .Around(10, side => side.At(new(0, 1.05f, side.Random.Range(1.9f, 2.5f)), sprinkle => sprinkle.Sprinkle()))
    );

    public static readonly Model[] Floss = Model.Variants(2, (m, i) =>
        m.Cloud(Color.Lerp(Pastels[i * 2], Color.White, 0.55f))
    );

    /// <summary>
    /// Centred on its origin instead of standing on it, and only about 2 across. The outline runs
    /// from the bottom tip up the right side, through the notch at (0, 0.55) and down the left;
    /// keep the sides mirrored, since the half turn in CandyLook relies on it.
    /// </summary>
    public static readonly Model Heart = new(m =>
        m.Glowing(g =>
            g.Prism(
                default,
                [
                    new(0, -1),
                    new(1, 0.1f),
                    new(1, 0.6f),
                    new(0.5f, 0.95f),
                    new(0, 0.55f),
                    new(-0.5f, 0.95f),
                    new(-1, 0.6f),
                    new(-1, 0.1f),
                ],
                0.45f,
                Color.Hex(0xff5f9e),
                Cherry
            )
        )
    );

    extension(MeshBuilder m)
    {
        // Fills in the shared measurements and passes on to the longer overload, which the number
        // of arguments selects, so this does not call itself.
        public MeshBuilder Lollipop(Color color) => m.Lollipop(LollipopRadius, LollipopStick, 5, color, Cream);

        public MeshBuilder CandyCane() => m.CandyCane(CaneHeight, CaneThickness, Cherry, Cream);

        // The case takes the pastel just before that of the icing, so the two always differ:
        // flavor 0 gives case 4 and icing 0. The modulo accepts large flavors, but negative ones
        // could index below zero.
        public MeshBuilder Cupcake(int flavor) =>
            m.Limb(default, Vector3.Up * 4, 3, 4.2f, Pastels[(flavor + 4) % 5], 18)
                .Repeat(3, i =>
                    m.Blob(
                        Vector3.Up * (4.8f + i * 1.7f),
                        new(4.4f - i * 1.3f, 1.5f, 4.4f - i * 1.3f),
                        Color.Lerp(Pastels[flavor % 5], Color.White, i * 0.25f),
                        jitter: 0.02f
                    )
                )
                .Ball(Vector3.Up * 10.2f, 0.9f, Cherry);

        // Half a turn is range enough, because a box looks the same after 180 degrees. It is
        // centred on the given point, so half of its 0.08 height sinks into a surface at that
        // level.
        public MeshBuilder Sprinkle() =>
            m.At(default, new(0, m.Random.Range(0f, 180f), 0), grain =>
                grain.Box(default, new(0.14f, 0.08f, 0.5f), m.Random.Pick(Pastels).Shade(0.92f))
            );
    }
}
