/*
 * Holds the colours and shapes that the avalanche shows: rolling bodies and thicket for
 * AvalancheHazards, snow colour and scenery for Mountainside. The rolling bodies are drawn round
 * their origin, while the standing things have their foot near it, so that they can be put at a
 * point of Ground. Sizes here and the colliders in AvalancheHazards are separate numbers, so a
 * changed radius has to be changed there too. The extension block adds fence and gate to
 * MeshBuilder, to be drawn straight into the mesh of a stretch or a stage.
 */
using Haven.Content.Courses.Kit;

namespace Haven.Content.Courses.MiniGames.Avalanche;

/// <summary>The palette and the models of the avalanche.</summary>
internal static class SnowModels
{
    /// <summary>
    /// Shared by boulders, thickets and the spray of a hit. Static fields are set in textual order,
    /// so the colours, standing first, have their values before a model below can read them.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0x6fcdf2);

    /// <summary>Bluer than fresh snow, so that what rolls down it stands out.</summary>
    public static readonly Color Piste = Color.Hex(0xc4dcf2);

    private static readonly Color Granite = Color.Hex(0x6c7488);
    private static readonly Color Hearthlight = Color.Hex(0xffcf6e);

    /// <summary>With the stones and branches that it has picked up.</summary>
    public static readonly Model Snowball = new(m =>
        m.Blob(default, new(3.25f), Palette.Snow, jitter: 0.04f)
            .Repeat(14, _ => m.Blob(m.Random.OnUnitSphere * 2.85f, new(0.7f), Granite, 0, 0.2f))
            .Repeat(7, _ =>
            {
                // A branch runs from 2.7 to 4.1 m out along a random direction. Its base is hidden
                // in the ball of 3.25, and about 0.85 m shows. That part lies outside both
                // colliders, so it neither carries the ball nor stuns.
                var way = m.Random.OnUnitSphere;
                m.Cone(way * 2.7f, way * 4.1f, 0.55f, Palette.Pine, 5);
            })
    );

    /// <summary>A snowball with skis, mittens and a bobble hat sticking out of it.</summary>
    public static readonly Model LostSkier = new(m =>
        m.Blob(default, new(2.65f), Palette.Snow, jitter: 0.04f)
            .Ring(default, Vector3.Up, 2.5f, 0.3f, Palette.Red, 12, 4)
            .Lathe(Vector3.Up * 2.2f, [(1.1f, 0), (0.9f, 0.7f), (0, 1.1f)], Palette.Orange)
            .Ball(Vector3.Up * 3.4f, 0.35f, Palette.White, 0)
            .Mirrored(side =>
                side.Limb(new(0.6f, -2, 0), new(1.1f, -2.9f, 0), 0.4f, 0.35f, Palette.Navy)
                    .Beam(new(0.8f, -3, -2), new(1.5f, -3, 2), 0.4f, 0.1f, Palette.Orange)
                    .Limb(new(2, 0.8f, 0), new(3, 1.4f, 0), 0.35f, 0.3f, Palette.Teal)
                    .Ball(new(3.15f, 1.5f, 0), 0.42f, Palette.Red, 0)
            )
    );

    public static readonly Model IceBoulder = new(m =>
        m.Blob(default, new(2.35f), Ice.Shade(0.85f), jitter: 0.1f)
            .Repeat(12, _ =>
            {
                // Spikes start 1.7 m from the centre, well under the surface of 2.35, so that no
                // gap shows at their base, and stick out by about 0.55.
                var way = m.Random.OnUnitSphere;
                m.Cone(way * 1.7f, way * 2.9f, 0.8f, Color.Lerp(Ice, Color.White, 0.45f), 4);
            })
    );

    /// <summary>
    /// Drawn 7.4 m long with a radius of 1.2, against a capsule of the same radius and a length of
    /// 8. The branches sit from -2.75 to 2.75 along it, each turned 140° from the last (0, 140,
    /// 280, 60, 200, 340), so no two point the same way. Each has a lump of snow on the opposite
    /// side.
    /// </summary>
    public static readonly Model Trunk = new(m =>
        m.Rod(Vector3.Down * 3.7f, Vector3.Up * 3.7f, 1.2f, Palette.Bark.Shade(1.2f), 9, Palette.CutWood)
            .Repeat(6, i =>
                m.At(Vector3.Up * (i - 2.5f) * 1.1f, new(0, i * 140, 0), side =>
                    side.Limb(default, new(0, 0.3f, 1.7f), 0.4f, 0.22f, Palette.Bark, 5, Palette.CutWood)
                        .Blob(new(0, 0, -0.9f), new(0.7f, 0.7f, 0.45f), Palette.Snow, 0)
                )
            )
    );

    public static readonly Model IceThicket = new(m =>
        m.Blob(default, new(2.4f, 0.35f, 1.1f), Palette.Snow)
            .Repeat(11, i =>
            {
                // Eleven feet in a row from x = -1.8 to 1.8, as wide as the stunning box of 3.6 m,
                // and staggered in z by -0.4, 0 and 0.4. They start 0.1 m below the ground, which
                // hides their bases.
                var foot = new Vector3((i - 5) * 0.36f, -0.1f, (i % 3 - 1) * 0.4f);
                // Scaling the foot by 1.25 makes the outer spikes lean outwards, from 1.8 at the
                // foot to 2.25 at the tip. The tips end up between about 0.98 and 1.98 m high.
                var tip = foot * 1.25f + Vector3.Up * m.Random.Range(1.1f, 2.1f);
                m.Cone(foot, tip, 0.42f, Color.Lerp(Palette.Blue, Ice, m.Random.Value), 4);
            })
    );

    /// <summary>Looks the same after a quarter turn.</summary>
    public static readonly Model DazeStars = new(m =>
        m.Glowing(g =>
            g.Around(4, side =>
                side.Prism(new(0, 0, 0.6f), MarkerModels.Star(0.2f), 0.07f, Palette.Yellow, Palette.Orange)
            )
        )
    );

    /// <summary>
    /// Diorama adds the first two of these, so the field has to stay above it and keep at least two
    /// variants.
    /// </summary>
    public static readonly Model[] Pines = Model.Variants(3, (m, i) =>
        m.Pine(Palette.Pine.Shade(0.85f + i * 0.13f), detail: 0)
            .Repeat(5, tier =>
            {
                // Tier 0 runs from 3.4 to 5.5, past the next foot at 4.83, so the caps of snow
                // overlap; the last runs from 9.12 to 10.74, and the radius shrinks from 2.1 to
                // 0.66. The numbers have to suit the tree that Pine draws beneath.
                var foot = 3.4f + tier * 1.43f;
                m.Cone(Vector3.Up * foot, Vector3.Up * (foot + 2.1f - tier * 0.12f), 2.1f - tier * 0.36f, Palette.Snow);
            })
    );

    /// <summary>
    /// Paint comes last so that it covers both blobs: faces tilted less than about 49° from level,
    /// whose normal's Y is above 0.65, turn to snow and the steeper ones keep their granite.
    /// </summary>
    public static readonly Model[] Crags = Model.Variants(2, (m, _) =>
        m.Blob(Vector3.Up * 0.6f, new(2, 2.1f, 1.7f), Granite, 0, 0.2f)
            .Blob(new(1.7f, 0.2f, 0.7f), new(1.2f), Granite.Shade(0.9f), 0, 0.2f)
            .Paint(face => face.Normal.Y > 0.65f ? Palette.Snow : face.Color)
    );

    /// <summary>Pale with distance, since no fog is laid over them.</summary>
    public static readonly Model[] Peaks = Model.Variants(2, (m, _) =>
        m.Mountain(Color.Hex(0xa4bce0), Palette.Snow)
            .At(new(26, 0, -14), default, new(0.7f), spur => spur.Mountain(Color.Hex(0xb4c8e6), Palette.Snow))
    );

    /// <summary>Their doors face +z.</summary>
    public static readonly Model[] Chalets = Model.Variants(2, (m, i) =>
        m.Box(Vector3.Down * 0.8f, new(8.4f, 3.4f, 8.4f), Granite)
            .Repeat(6, log =>
                m.Block(
                    Vector3.Up * (1.2f + log * 0.6f),
                    new(8, 0.62f, 8),
                    Palette.Wood.Shade(1 - log % 2 * 0.12f),
                    0.15f
                )
            )
            .Prism(Vector3.Up * 4.5f, [new(-4, 0), new(0, 3), new(4, 0)], 7.8f, i == 0 ? Palette.Red : Palette.Teal)
            .Box(new(0, 2.1f, 4), new(1.5f, 2.5f, 0.2f), Palette.Bark)
            .Block(new(2.2f, 7, -1), new(1, 3, 1), Granite, top: Palette.Snow)
            .Glowing(g => g.Rod(new(0, 5.6f, 3.8f), new(0, 5.6f, 4), 0.6f, Hearthlight, 8))
            .Mirrored(side =>
                side.At(new(2.5f, 5.8f, 0), new(0, 0, -37), roof =>
                        roof.Box(default, new(6.6f, 0.3f, 9.4f), Palette.Bark)
                            .Block(Vector3.Up * 0.4f, new(6.7f, 0.6f, 9.6f), Palette.Snow, 0.2f)
                    )
                    .Box(new(2.5f, 2.8f, 4), new(1.6f, 1.6f, 0.14f), Palette.White)
                    .Glowing(g =>
                        g.Box(new(2.5f, 2.8f, 4), new(1.2f, 1.2f, 0.2f), Hearthlight)
                            .Box(new(4, 2.8f, 0), new(0.2f, 1.2f, 2.4f), Hearthlight)
                    )
            )
    );

    /// <summary>
    /// It faces +z, from where the yaw in AddLandmarks turns it. The lowest ball reaches 0.3 m
    /// below the origin, which beds it in uneven snow, and the balls sink into each other: the
    /// first tops out at 1.9 m, the second starts at 1.3.
    /// </summary>
    public static readonly Model Snowman = new(m =>
        m.Ball(Vector3.Up * 0.8f, 1.1f, Palette.Snow)
            .Ball(Vector3.Up * 2.1f, 0.8f, Palette.Snow)
            .Ball(Vector3.Up * 3.2f, 0.6f, Palette.Snow)
            .Ring(Vector3.Up * 2.75f, Vector3.Up, 0.52f, 0.16f, Palette.Red, 8, 4)
            .Cone(new(0, 3.2f, 0.5f), new(0, 3.15f, 1.2f), 0.13f, Palette.Orange, 5)
            .Lathe(Vector3.Up * 3.65f, [(0.7f, 0), (0.7f, 0.07f), (0.4f, 0.08f), (0.44f, 0.7f)], Palette.Black)
            .Row(2, Vector3.Up * 0.35f, button => button.Ball(new(0, 1.95f, 0.76f), 0.09f, Palette.Black, 0))
            .Mirrored(side =>
                side.Ball(new(0.22f, 3.38f, 0.5f), 0.08f, Palette.Black, 0)
                    .Rod(new(0.6f, 2.3f, 0), new(1.7f, 3.1f, 0.1f), 0.06f, Palette.Bark, 4)
            )
    );

    /// <summary>The location's picture.</summary>
    public static readonly Model Diorama = new(m =>
        m.Clod(Palette.Snow, Granite)
            .Add(LostSkier, new(-0.5f, 2.6f, 1.5f), scale: 0.85f)
            .Add(Pines[0], new(3.6f, 0, -1.5f), scale: 0.65f)
            .Add(Pines[1], new(-3.4f, 0, -2.6f), scale: 0.55f)
    )
    {
        IconView = IconView.ThreeQuarter with { Size = 256 },
    };

    /// <summary>
    /// Both methods return the builder, so they chain like its own. Fence sets a post only at its
    /// start, so the last panel of a row ends in bare rails unless another fence begins there.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>A post, and two rails on to the next one's foot.</summary>
        public MeshBuilder Fence(Vector3 from, Vector3 to) =>
            m.Box(from + Vector3.Up * 0.8f, new(0.3f, 1.7f, 0.3f), Palette.Bark)
                .Blob(from + Vector3.Up * 1.7f, new(0.3f, 0.18f, 0.3f), Palette.Snow, 0)
                .Row(2, Vector3.Up * 0.6f, rail =>
                    rail.Beam(from + Vector3.Up * 0.65f, to + Vector3.Up * 0.65f, 0.12f, 0.26f, Palette.Orange)
                );

        /// <summary>Two striped masts with pennants between them, high enough for the avalanche to pass under.</summary>
        public MeshBuilder PisteGate(float halfWidth)
        {
            // Seven stripes of 1.4 m make masts of 9.8 m, while a snowball's branches reach at
            // most 3.2 + 4.1 = 7.3 m above the snow. An odd count gives red at both the foot and
            // the top.
            const int Stripes = 7;
            const float Stripe = 1.4f;
            var top = new Vector3(halfWidth, Stripes * Stripe, 0);
            return m.Bunting(top with { X = -halfWidth }, top, 14, Palette.Rainbow)
                .Mirrored(side =>
                    side.Ball(top, 0.35f, Palette.Gold, 0)
                        .Repeat(Stripes, i =>
                            side.Rod(
                                top with
                                {
                                    Y = i * Stripe,
                                },
                                top with
                                {
                                    Y = (i + 1) * Stripe,
                                },
                                0.16f,
                                i % 2 == 0 ? Palette.Red : Palette.White
                            )
                        )
                );
        }
    }
}
