/*
 * Holds the level's colors and builds its meshes in code: the playing block, the arches with their
 * pennants, and the scenery that Funfair sets out. Static fields are filled from top to bottom, so
 * the colors stand above the models that read them. Variants pick their colors by index from Neon
 * or BlockColors, which ties their counts to the lengths of those arrays. The MeshBuilder
 * extensions at the end draw the decks and speakers for the stages, and the piles and islets that
 * several models stand on.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.MiniGames.ColorRun;

/// <summary>The palette and the models of the colour-block run.</summary>
internal static class FunfairModels
{
    /// <summary>
    /// The stand's legs end at this height and Funfair hangs the wheel there, so both must use it.
    /// The lowest gondola comes down to 27 - 19.5 - 1.6 = 5.9, clear of the islet's top at 2.
    /// </summary>
    public const float AxleHeight = 27;
    /// <summary>
    /// Sets both the step between arches in the field and the length of a pennant string, so that a
    /// string ends at the next arch.
    /// </summary>
    public const float ArchSpacing = 24;

    public static readonly Color Magenta = Color.Hex(0xf0489c);

    /// <summary>Each with the term of its name. They differ in brightness as well as in hue.</summary>
    public static readonly (string Name, Color Color)[] BlockColors =
    [
        ("Red", Color.Hex(0xe8343c)),
        ("Yellow", Color.Hex(0xffcf26)),
        ("Green", Color.Hex(0x35bf4a)),
        ("Blue", Color.Hex(0x2488f5)),
        ("Purple", Color.Hex(0x8a3ad8)),
        ("White", Color.Hex(0xeeeeee)),
    ];

    private static readonly Color Indigo = Color.Hex(0x3b3080);
    private static readonly Color Bulb = Color.Hex(0xfff2b8);
    /// <summary>
    /// Must stay below Magenta and above the models, because Arches and Buoys read its length while
    /// the fields are filled. Wheel and Mascots wrap at 4, and Tents and Slides read up to index 3,
    /// so fewer than four entries would break them.
    /// </summary>
    private static readonly Color[] Neon = [Magenta, Color.Hex(0x3fe3f0), Color.Hex(0xffb23c), Color.Hex(0x9cf05a)];

    /// <summary>A metre square and white, for its scale and its material to make a block of.</summary>
    public static readonly Model Block = new(m =>
    {
        m.Mottle = 0.02f;
        // The box is 0.25 high and centered 0.127 down, so its top lies 0.002 under the white face
        // at 0 and the two do not flicker through each other. The width of 0.985 leaves a seam of
        // 6 cm between blocks at a scale of 4. A disc of four sides makes the square face.
        m.Block(
                Vector3.Down * 0.127f,
                new(0.985f, 0.25f, 0.985f),
                Color.White.Shade(0.62f),
                0.045f,
                Color.White.Shade(0.8f)
            )
            .Disc(default, 0.52f, Color.White, 4);
    });

    /// <summary>A lit hoop over the field, on piles that stand in the sea.</summary>
    public static readonly Model[] Arches = Model.Variants(Neon.Length, (m, i) =>
    {
        // Puts the feet outside the field, which is 20 wide and reaches 10 from the middle.
        const float Radius = 13.5f;
        // Nineteen points in steps of 10 degrees, from 0 at the right foot over the top to 180 at
        // the left. Other radii give parallel bows: 12.8 for the neon tube and 14.25 for the
        // bulbs.
        Vector3[] Bow(float radius) =>
            [.. Enumerable.Range(0, 19).Select(k => new Vector3(Maths.Cos(k * 10), Maths.Sin(k * 10), 0) * radius)];
        var bulbs = Bow(Radius + 0.75f);
        m.Tube(Bow(Radius), 0.5f, 0.5f, Indigo, 4)
            .Glowing(g =>
                g.Tube(Bow(Radius - 0.7f), 0.22f, 0.22f, Neon[i], 4)
                    .Repeat(bulbs.Length, k => g.Ball(bulbs[k], 0.3f, Bulb, 0))
                    .Prism(new(0, Radius + 0.4f, -0.6f), MarkerModels.Star(1.7f), 0.4f, Neon[i], Bulb)
            )
            .Mirrored(side => side.At(Vector3.Right * Radius, pile => pile.Pile(1.3f, Neon[i])));
    });

    /// <summary>From an arch at the origin to the next.</summary>
    public static readonly Model Pennants = new(m =>
        m.Mirrored(side => side.Bunting(new(12.5f, 5, 0), new(12.5f, 5, ArchSpacing), 15, Neon))
    );

    /// <summary>Looks the same after half a turn.</summary>
    public static readonly Model Wheel = new(m =>
        m.Glowing(g =>
                g.Ring(default, Vector3.Forward, 19, 0.35f, Neon[1], 24, 4)
                    .Ring(default, Vector3.Forward, 12, 0.25f, Magenta, 24, 4)
                    .Prism(default, MarkerModels.Star(3.4f), 1.6f, Bulb, Neon[2])
            )
            .Repeat(16, i =>
                m.At(default, new(0, 0, i * 22.5f), spoke =>
                    spoke
                        .Rod(default, Vector3.Up * 19, 0.16f, Palette.White, 3)
                        .Glowing(g =>
                            g.Ball(Vector3.Up * 19.5f, 1.6f, Neon[i % 4], 0).Ball(Vector3.Up * 15.5f, 0.45f, Bulb, 0)
                        )
                )
            )
    );

    /// <summary>
    /// Two pairs of legs, before and behind the wheel. For i = 0 a leg leans from z = -4 to -1.2
    /// and for i = 1 from 4 to 1.2, which leaves the wheel room to turn between them. The feet
    /// start at height 1, sunk into the islet.
    /// </summary>
    public static readonly Model WheelStand = new(m =>
        m.Islet(15)
            .Repeat(2, i =>
                m.Mirrored(side =>
                    side.Limb(new(9, 1, i * 8 - 4), new(0, AxleHeight, i * 2.4f - 1.2f), 0.8f, 0.45f, Palette.White, 4)
                )
            )
    );

    /// <summary>
    /// The lathe has 12 sides of 30 degrees, and Paint colors those with an even number: a face at
    /// yaw 30 gives 13 and stays white, one at 60 gives 14 and turns neon. It runs before the islet
    /// and the pole are added, so that the stripes stay on the cloth. Walls start at 2, on top of
    /// the islet, and the eave bulbs follow the widest radius of 7.8.
    /// </summary>
    public static readonly Model[] Tents = Model.Variants(3, (m, i) =>
        m.Lathe(Vector3.Up * 2, [(7, 0), (7, 4), (7.8f, 4), (3.2f, 7), (0, 11)], Palette.White, 12)
            .Paint(face => (int)MathF.Round(face.Center.Yaw / 30 + 12) % 2 == 0 ? Neon[i] : face.Color)
            .Islet(10)
            .Rod(Vector3.Up * 12, Vector3.Up * 15.5f, 0.12f, Palette.White, 3)
            .Glowing(g =>
                g.Triangle(new(0, 15.5f, 0), new(0, 14, 0), new(2.6f, 14.7f, 0), Neon[i + 1])
                    .Around(12, eave => eave.Ball(new(0, 5.8f, 7.8f), 0.3f, Bulb, 0))
                    .Around(3, door =>
                        door.Prism(new(0, 2, 6.9f), [new(-1.4f, 0), new(0, 3.6f), new(1.4f, 0)], 0.5f, Bulb)
                    )
            )
    );

    /// <summary>A tower with a chute wound round it.</summary>
    public static readonly Model[] Slides = Model.Variants(2, (m, i) =>
    {
        // Ten points make a turn, so points 0 to 31 wind 3.1 times round the tower, rising from
        // 2.5 to about 21.7. The radius shrinks from 5.4 to about 3.1 to follow the tower's taper.
        Vector3 Chute(int k) => Vector3.FromYaw(k * 36) * (5.4f - k * 0.075f) + Vector3.Up * (2.5f + k * 0.62f);
        // Seven drums of 3 m stack from 2 to 23. A drum narrows by 0.3, and the next starts 0.3
        // narrower, so their edges meet: the first ends at 3.9, where the second begins. The lit
        // lantern fills 23 to 25, under the roof.
        m.Islet(8)
            .Repeat(7, k =>
                m.Limb(
                    Vector3.Up * (2 + k * 3),
                    Vector3.Up * (5 + k * 3),
                    4.2f - k * 0.3f,
                    3.9f - k * 0.3f,
                    k % 2 == 0 ? Palette.White : Neon[i],
                    8
                )
            )
            .Cone(Vector3.Up * 25, Vector3.Up * 30, 3.4f, Neon[i], 8)
            .Glowing(g =>
                g.Tube([.. Enumerable.Range(0, 32).Select(Chute)], 0.55f, 0.55f, Neon[i + 2], 4)
                    .Rod(Vector3.Up * 23, Vector3.Up * 25, 1.8f, Bulb, 8)
            );
    });

    /// <summary>
    /// The body starts 0.5 below the origin, so that it sits in the water when placed at sea level.
    /// </summary>
    public static readonly Model[] Buoys = Model.Variants(Neon.Length, (m, i) =>
        m.Lathe(Vector3.Down * 0.5f, [(1.2f, 0), (1.3f, 0.9f), (0.3f, 1.4f), (0.2f, 2.4f)], Palette.White, 6)
            .Glowing(g => g.Ball(Vector3.Up * 2.3f, 0.6f, Neon[i], 0))
    );

    /// <summary>Smiling blocks that hang from balloons and look on.</summary>
    public static readonly Model[] Mascots = Model.Variants(5, (m, i) =>
        m.Block(default, new(1.8f), BlockColors[i].Color, 0.25f)
            .Mirrored(side =>
                side.Glowing(g => g.Blob(new(0.38f, 0.22f, 0.88f), new(0.24f, 0.3f, 0.08f), Palette.White, 0, 0))
                    .Blob(new(0.36f, 0.2f, 0.95f), new(0.13f, 0.17f, 0.05f), Palette.Black, 0, 0)
                    .Beam(new(0, -0.45f, 0.9f), new(0.36f, -0.3f, 0.9f), 0.08f, 0.1f, Palette.Black)
                    .Limb(new(0.85f, 0, 0), new(1.5f, 0.6f, 0.1f), 0.16f, 0.22f, Palette.White, 4)
                    .Box(new(0.4f, -1.05f, 0.15f), new(0.45f, 0.3f, 0.7f), Palette.White)
            )
            .Rod(Vector3.Up * 0.9f, Vector3.Up * 2.2f, 0.03f, Palette.White, 3)
            .Glowing(g => g.Blob(Vector3.Up * 3, new(0.75f, 0.9f, 0.75f), Neon[i % 4], jitter: 0))
    );

    /// <summary>The location's picture.</summary>
    public static readonly Model Diorama = new(m =>
        m.Repeat(11, i =>
                m.Block(
                    new(i % 4 * 2 - 3, 0, i / 4 * 2 - 2),
                    new(1.9f, 0.8f, 1.9f),
                    BlockColors[i * 5 % 6].Color,
                    0.15f
                )
            )
            .Add(Mascots[1], new(-1, 1.6f, 0), yaw: 15, scale: 0.9f)
    )
    {
        IconView = IconView.ThreeQuarter with { Size = 256 },
    };

    /// <summary>
    /// Being extensions, these chain like the builder's other calls. Islet has its origin at sea
    /// level, while Deck and Pile have theirs at the top, at the height of the path.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>A chequered floor with a lit rim, on piles; the middle of its top is the origin.</summary>
        public MeshBuilder Deck(Vector2 size)
        {
            // Counts whole tiles of 2 m; the cast comes before the division. A width of 20 gives
            // 10 tiles, while a depth of 13 would give 6 and leave the last meter bare.
            var (across, along) = ((int)size.X / 2, (int)size.Y / 2);
            // Center of a tile, counted from the left near corner: at a width of 20, x = 0 lies at
            // -9. The center is 0.05 down and the tile 0.1 high, so its top is at 0.
            Vector3 Tile(int x, int z) => new(2 * x + 1 - size.X / 2, -0.05f, 2 * z + 1 - size.Y / 2);
            // The base ends at -0.05, so the tiles stand out of it and their 0.08 joints show
            // dark. The rim bulbs ask for the tile one past the last, at 11 for a width of 20, and
            // step back 0.9 to 10.1, the middle of the rim.
            return m.Box(Vector3.Down * 0.6f, new(size.X, 1.1f, size.Y), Indigo.Shade(0.7f))
                .Repeat(across * along, i =>
                    m.Box(
                        Tile(i % across, i / across),
                        new(1.92f, 0.1f, 1.92f),
                        Indigo.Shade((i % across + i / across) % 2 == 0 ? 1.05f : 1.5f)
                    )
                )
                .Mirrored(side =>
                    side.Glowing(g =>
                            g.Box(new(size.X / 2 + 0.1f, -0.1f, 0), new(0.3f, 0.36f, size.Y), Neon[1])
                                .Repeat(along, z =>
                                    g.Ball(Tile(across, z) + new Vector3(-0.9f, 0.3f, 0), 0.22f, Bulb, 0)
                                )
                        )
                        .Row(2, Vector3.Forward * (size.Y - 4), row =>
                            row.At(new(size.X / 2 - 2, -1, 2 - size.Y / 2), pile => pile.Pile(1.2f, Magenta))
                        )
                );
        }

        /// <summary>4 m tall, and facing the start.</summary>
        public MeshBuilder Speaker() => m.Repeat(2, i =>
            {
                // Two cabinets, centered at heights 1 and 3.
                var middle = new Vector3(0, 1 + i * 2, 0);
                // The cabinet is 1.8 deep, so 0.9 back from its middle is its front, where cone
                // and ring belong.
                var face = middle + Vector3.Back * 0.9f;
                m.Block(middle, new(2, 1.95f, 1.8f), Palette.Black.Shade(1.5f), 0.12f)
                    .Limb(face, face + Vector3.Back * 0.15f, 0.62f, 0.2f, Palette.Iron, 10, Palette.Steel)
                    .Glowing(g => g.Ring(face, Vector3.Forward, 0.7f, 0.07f, Neon[i], 12, 4));
            });

        /// <summary>From the origin down into the sea.</summary>
        private MeshBuilder Pile(float radius, Color band) =>
            m.Limb(Vector3.Up * LevelLook.FloorHeight, default, radius * 1.2f, radius * 0.8f, Indigo, 6)
                .Glowing(g =>
                    g.Row(3, Vector3.Down * 4.5f, ring =>
                        ring.Rod(Vector3.Down * 0.9f, Vector3.Down * 0.5f, radius * 1.15f, band)
                    )
                );

        // Slopes from radius + 1.5 at the water to radius - 1 at height 2, which is the ground for
        // tents and slides.
        private MeshBuilder Islet(float radius) =>
            m.Lathe(
                default,
                [(radius + 1.5f, 0), (radius, 1.4f), (radius - 1, 2)],
                Color.Hex(0x7a55a8),
                11,
                Color.Hex(0xd9a6c8)
            );
    }
}
