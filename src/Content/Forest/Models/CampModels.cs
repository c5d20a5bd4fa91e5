/*
 * Builds the camp's furniture, one Model to a piece, from a delegate that chains shapes on a
 * MeshBuilder. Pieces stand on y = 0, with posts and pegs that may go below it. Symmetrical pieces
 * give their shapes for positive x inside Mirrored, and whatever lies across the middle, such as a
 * ridge pole or a rail, is drawn once outside it. Repeat turns an index into position and colour:
 * the shelter's roof boards lie 0.5 apart and 0.48 wide, in three shades that recur.
 */
namespace Haven.Content.Forest.Models;

/// <summary>What stands round the fire.</summary>
internal static class CampModels
{
    private static readonly Color Rope = Color.Hex(0xcdb88a);
    /// <summary>
    /// Taken by the panels with an odd index, 1 and 3 of 0 to 4, so the tent has plain canvas at
    /// both ends.
    /// </summary>
    private static readonly Color TentStripe = Color.Hex(0xc8553d);

    /// <summary>Open towards +z.</summary>
    public static readonly Model Tent = new(m =>
        m.Mirrored(side =>
                side.Repeat(5, i => side.TentPanel(-1.75f + i * 0.7f, 0.7f, i % 2 == 0 ? Palette.Canvas : TentStripe))
                    .Triangle(
                        new(0, 2.3f, 1.75f),
                        new(1.75f, 0, 1.75f),
                        new(0.95f, 0, 1.9f),
                        Palette.Canvas.Shade(1.05f)
                    )
                    .Triangle(new(0, 2.3f, 1.76f), new(0.95f, 0, 1.91f), new(1.05f, 0.7f, 2.05f), Palette.White)
                    .Triangle(
                        new(0, 2.3f, -1.75f),
                        new(1.75f, 0, -1.75f),
                        new(0, 0, -1.75f),
                        Palette.Canvas.Shade(0.6f)
                    )
                    .Rod(new(0, 2.35f, 1.8f), new(1.5f, 0.1f, 3.1f), 0.012f, Rope, 3)
                    .Limb(new(1.46f, -0.05f, 3.05f), new(1.56f, 0.26f, 3.16f), 0.025f, 0.045f, Palette.Wood, 4)
            )
            .Rod(new(0, 2.32f, -2), new(0, 2.32f, 2), 0.05f, Palette.Bark, 5, Palette.CutWood)
            .Rod(new(0, 0, 1.78f), new(0, 3, 1.78f), 0.045f, Palette.Bark, 5)
            .Triangle(new(0, 3, 1.78f), new(0, 2.68f, 1.78f), new(0.62f, 2.8f, 1.68f), Palette.Yellow)
            .Box(new(0, 0.02f, 0), new(3.2f, 0.04f, 3.4f), Palette.Leather.Shade(0.6f))
            .Block(new(0.55f, 0.12f, 0.4f), new(0.8f, 0.18f, 2), Palette.Teal.Shade(0.75f), 0.07f)
    );

    /// <summary>A split log on two stubs, lying along x.</summary>
    public static readonly Model Bench = new(m =>
        m.Rod(new(-1.25f, 0.4f, 0), new(1.25f, 0.4f, 0), 0.27f, Palette.Bark, 7, Palette.CutWood)
            .Block(new(0, 0.62f, 0), new(2.44f, 0.1f, 0.36f), Palette.CutWood.Shade(0.9f))
            .Mirrored(side =>
                side.Rod(new(0.8f, 0.13f, -0.36f), new(0.8f, 0.13f, 0.36f), 0.16f, Palette.Bark, 6, Palette.CutWood)
            )
    );

    /// <summary>
    /// The lathe profile is pairs of radius and height. The hoops follow its slope a little further
    /// out: at a height of 0.26 the wood has a radius of 0.34 + 0.09 * 0.26 / 0.32 = 0.413 and the
    /// hoop 0.425. Hoops and wood both have ten sides; with another count the flats of a hoop, at
    /// 0.425 * cos 18° = 0.404, would cut inside the corners of the wood.
    /// </summary>
    public static readonly Model Barrel = new(m =>
        m.Lathe(
                default,
                [(0.34f, 0), (0.43f, 0.32f), (0.43f, 0.68f), (0.34f, 1)],
                Palette.Wood,
                10,
                Palette.Wood.Shade(0.8f)
            )
            .Limb(new(0, 0.18f, 0), new(0, 0.26f, 0), 0.405f, 0.425f, Palette.Iron, 10)
            .Limb(new(0, 0.74f, 0), new(0, 0.82f, 0), 0.425f, 0.405f, Palette.Iron, 10)
    );

    /// <summary>
    /// A lean-to with cooking things and folded blankets under it, open towards +z: nothing on it looks like food, which
    /// the camp's props alone are.
    /// </summary>
    public static readonly Model Shelter = new(m =>
        m.Mirrored(side =>
                side.Rod(new(1.4f, 0, 0.8f), new(1.4f, 2.5f, 0.8f), 0.08f, Palette.Bark, 5)
                    .Rod(new(1.4f, 0, -0.8f), new(1.4f, 1.9f, -0.8f), 0.08f, Palette.Bark, 5)
                    .Beam(new(0.9f, 0, 0), new(0.9f, 0.85f, 0.02f), 0.12f, 0.7f, Palette.Bark)
            )
            .Repeat(7, i =>
                m.Beam(
                    new(i * 0.5f - 1.5f, 2.6f, 1.1f),
                    new(i * 0.5f - 1.5f, 1.8f, -1.1f),
                    0.48f,
                    0.07f,
                    Palette.Wood.Shade(0.8f + i % 3 * 0.08f)
                )
            )
            .Block(new(0, 0.88f, 0), new(2.4f, 0.1f, 0.95f), Palette.CutWood.Shade(0.9f))
            .Lathe(new(-0.6f, 0.93f, 0), [(0.16f, 0), (0.24f, 0.1f), (0.22f, 0.28f)], Palette.Iron, 8, Palette.Black)
            .Rod(new(0.1f, 0.93f, 0.2f), new(0.1f, 1.08f, 0.2f), 0.07f, Palette.Blue, 7, Palette.Bark)
            .Block(new(0.7f, 0.99f, -0.05f), new(0.55f, 0.12f, 0.4f), Palette.Blue.Shade(0.75f), 0.03f)
            .Block(new(0.7f, 1.1f, -0.05f), new(0.5f, 0.1f, 0.38f), Palette.Red.Shade(0.8f), 0.03f)
    );

    /// <summary>The lantern hangs at <see cref="LanternAt"/>.</summary>
    public static readonly Model LanternPost = new(m =>
        m.Limb(default, new(0, 2.7f, 0), 0.1f, 0.07f, Palette.Bark, 5, Palette.CutWood)
            .Beam(new(0, 2.5f, -0.15f), new(0, 2.5f, 0.75f), 0.08f, 0.08f, Palette.Wood)
            .Beam(new(0, 2, 0), new(0, 2.48f, 0.42f), 0.05f, 0.05f, Palette.Wood)
            .At(LanternAt, lantern =>
                lantern
                    .Cone(new(0, 0.14f, 0), new(0, 0.34f, 0), 0.2f, Palette.Iron, 4)
                    .Limb(new(0, -0.2f, 0), new(0, -0.14f, 0), 0.12f, 0.15f, Palette.Iron, 4)
                    .Glowing(glass =>
                        glass.Limb(new(0, -0.14f, 0), new(0, 0.14f, 0), 0.11f, 0.14f, Palette.FlameYellow, 4)
                    )
            )
    );

    /// <summary>
    /// The outline is an arrow that points along +x. Its 0.08 offset in z holds the board against
    /// the face of the post, and as it lies inside the At it turns with the board: the first is at
    /// 1.7 with no turn, the second at 1.32 turned by 150 degrees, so it points back and hangs on
    /// the other side of the post. Both tilt by 4 degrees.
    /// </summary>
    public static readonly Model Signpost = new(m =>
        m.Limb(default, new(0, 2, 0), 0.08f, 0.06f, Palette.Bark, 5, Palette.CutWood)
            .Repeat(2, i =>
                m.At(new(0, 1.7f - i * 0.38f, 0), new(0, i * 150, 4), board =>
                    board.Prism(
                        new(0, 0, 0.08f),
                        [new(-0.35f, -0.13f), new(0.5f, -0.13f), new(0.68f, 0), new(0.5f, 0.13f), new(-0.35f, 0.13f)],
                        0.05f,
                        Palette.CutWood,
                        Palette.Wood
                    )
                )
            )
    );

    /// <summary>Two metres of rail fence along x.</summary>
    public static readonly Model Fence = new(m =>
        m.Mirrored(side =>
                side.Limb(new(1, -0.3f, 0), new(1.03f, 1.05f, 0), 0.08f, 0.07f, Palette.Bark, 5, Palette.CutWood)
            )
            .Beam(new(-1.15f, 0.85f, 0.08f), new(1.15f, 0.8f, 0.08f), 0.05f, 0.12f, Palette.Wood)
            .Beam(new(-1.15f, 0.4f, 0.08f), new(1.15f, 0.46f, 0.08f), 0.05f, 0.12f, Palette.Wood)
    );

    /// <summary>
    /// The middle of the glowing glass, which reaches 0.14 above and below it, so a light placed
    /// here sits inside the lantern. The cap's tip comes to 2.13 + 0.34 = 2.47, just inside the
    /// arm, whose underside is at 2.46; move one and the lantern hangs loose. It is computed on
    /// each read, so LanternPost can use it though it is declared further up.
    /// </summary>
    public static Vector3 LanternAt => new(0, 2.13f, 0.62f);

    /// <summary>
    /// One strip of the roof on the +x side, from the ridge at 2.3 to the ground 1.75 out. The
    /// corners go round the outline, two along the ridge and two back along the ground; in another
    /// order the strip would cross itself. Tent starts its strips at -1.75 and steps by 0.7, the
    /// same as the length it passes, so they meet edge to edge and the last ends at 1.75.
    /// </summary>
    private static void TentPanel(this MeshBuilder m, float from, float length, Color color) =>
        m.Sheet(
            color,
            new(0, 2.3f, from),
            new(0, 2.3f, from + length),
            new(1.75f, 0, from + length),
            new(1.75f, 0, from)
        );
}
