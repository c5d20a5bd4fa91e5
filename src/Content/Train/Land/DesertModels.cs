/*
 * Adds desert plants, rocks and bones to MeshBuilder as extension methods that return the builder,
 * so they can be chained or placed through At. Butte and Hoodoo both hand an outline to Bedded,
 * which turns it into rings of points, skins the gaps between them and caps the top. Shapes draw
 * on the builder's Random for tint or outline, so adding or removing a draw shifts the ones after
 * it.
 */
namespace Haven.Content.Train.Land;

/// <summary>What grows and weathers in the dry country, each resting on its origin. A detail of 0 is for far away.</summary>
internal static class DesertModels
{
    /// <summary>The outline of a butte: shares of its radius and of its height.</summary>
    private static readonly (float Radius, float Height)[] ButteOutline =
    [
        (1, 0),
        (0.76f, 0.16f),
        (0.62f, 0.36f),
        (0.6f, 0.52f),
        (0.55f, 0.58f),
        (0.54f, 0.84f),
        (0.57f, 0.88f),
        (0.52f, 1),
    ];

    /// <summary>
    /// The jump from 0.34 to 0.72 of the radius near the top makes the overhanging cap. At a radius
    /// of 4 and a height of 15, the neck is 1.36 wide at 12.3 and the cap 2.88 at about 13, before
    /// the random variation. The last height must stay 1, because Bedded puts the middle of the top
    /// there.
    /// </summary>
    private static readonly (float Radius, float Height)[] HoodooOutline =
    [
        (1, 0),
        (0.68f, 0.14f),
        (0.52f, 0.36f),
        (0.6f, 0.5f),
        (0.4f, 0.64f),
        (0.34f, 0.82f),
        (0.72f, 0.87f),
        (0.5f, 1),
    ];

    extension(MeshBuilder m)
    {
        /// <summary>About 5 m tall.</summary>
        public MeshBuilder Saguaro(int detail = 1)
        {
            // The tint is drawn once so that trunk and arms match. A detail of 0 gives four sides
            // and 1 gives seven.
            var (green, sides) = (Frontier.Cactus.Shade(m.Random.Range(0.9f, 1.12f)), 4 + 3 * detail);
            m.Lathe(default, [(0.36f, 0), (0.42f, 4.3f), (0.3f, 4.7f), (0, 4.85f)], green, sides);
            foreach (var (side, height) in new[] { (1, 1.7f), (-1, 2.4f) })
            {
                var tip = new Vector3(side * 1.15f, height + 1.7f, 0);
                // An arm starts on the trunk's axis, where its open end is hidden, runs outwards
                // and then turns up. For side 1 it passes (0, 1.7), (0.85, 1.75), (1.15, 2.15) and
                // (1.15, 3.4). The cone has the tube's end radius, so it closes the tip without a
                // step.
                m.Tube(
                        [new(0, height, 0), new(side * 0.85f, height + 0.05f, 0), tip with { Y = height + 0.45f }, tip],
                        0.26f,
                        0.27f,
                        green,
                        sides
                    )
                    .Cone(tip, tip + Vector3.Up * 0.2f, 0.27f, green.Shade(1.1f), sides);
            }

            // Repeat serves as a condition: a detail of 0 adds no flower. The index is ignored, so
            // higher values would stack flowers in the same spot.
            return m.Repeat(detail, _ => m.Ball(new(0.1f, 4.85f, 0), 0.14f, Palette.Pink, 0));
        }

        // The pads lean by -38, 0 and 38 degrees, each also turned 50 further round. The fruit's
        // cone points downwards, with its tip sunk in the upper pad, whose top is at 1.34.
        public MeshBuilder PricklyPear() =>
            m.Repeat(3, i =>
                m.At(default, new(0, i * 50, (i - 1) * 38), pad =>
                    pad.Blob(new(0, 0.42f, 0), new(0.3f, 0.46f, 0.12f), Frontier.Cactus.Shade(1.1f), 0, 0)
                        .Blob(new(0.12f, 1.02f, 0), new(0.24f, 0.32f, 0.1f), Frontier.Cactus.Shade(1.25f), 0, 0)
                        .Cone(new(0.16f, 1.42f, 0), new(0.12f, 1.2f, 0), 0.09f, Palette.Red, 4)
                )
            );

        // Leaves start low and wide and end short and steep: leaf 0 reaches 0.95 out and 0.45 up,
        // leaf 8 reaches 0.23 out and 1.17 up. Steps of 137 degrees keep them from covering one
        // another.
        public MeshBuilder Agave() =>
            m.Repeat(9, i =>
                m.Cone(
                    default,
                    Vector3.FromYaw(i * 137) * (0.95f - i * 0.09f) + Vector3.Up * (0.45f + i * 0.09f),
                    0.17f,
                    Frontier.Verdigris.Shade(1 + i * 0.03f),
                    3
                )
            );

        // Both blobs are centred less than their half-height above the ground, so their undersides
        // are buried and the bush shows no gap on uneven land.
        public MeshBuilder Sagebrush() =>
            m.Blob(new(0, 0.3f, 0), new(0.7f, 0.55f, 0.65f), Frontier.Sage.Shade(m.Random.Range(0.85f, 1.1f)), 0, 0.16f)
                .Blob(new(0.6f, 0.15f, 0.2f), new(0.45f, 0.35f, 0.45f), Frontier.Sage.Shade(1.12f), 0, 0.16f);

        /// <summary>About 4 m across.</summary>
        public MeshBuilder Outcrop() =>
            m.Blob(new(0, 0.7f, 0), new(1.9f, 1.7f, 1.6f), Frontier.Redrock, 0, 0.18f)
                .Blob(new(1.7f, 0.3f, 0.8f), new(1.1f, 0.9f, 1), Frontier.Ochre, 0, 0.2f)
                .Blob(new(-1.4f, 0.1f, 1.3f), new(0.6f, 0.45f, 0.6f), Frontier.Rust, 0, 0.2f);

        /// <summary>A flat-topped hill in beds of colour, on a skirt of scree.</summary>
        public MeshBuilder Butte(float radius, float height, Func<float, Color>? colorAt = null) =>
            m.Bedded(ButteOutline, radius, height, 11, colorAt);

        /// <summary>A pillar of rock with a cap.</summary>
        public MeshBuilder Hoodoo(float radius, float height) => m.Bedded(HoodooOutline, radius, height, 6, null);

        /// <summary>A bridge of rock, 16 m between its feet along x.</summary>
        public MeshBuilder RockArch() =>
            m.Mirrored(side =>
                side.Tube(
                        [new(9, -1, 0), new(8, 5, 0.3f), new(6, 9.5f, 0), new(3, 11.6f, -0.2f), new(-0.3f, 12, 0)],
                        2.9f,
                        1.5f,
                        Frontier.Redrock
                    )
                    .At(new(11, 0, 1), foot => foot.Outcrop())
            );

        /// <summary>What is left of a steer.</summary>
        public MeshBuilder Bones() =>
            m.Block(new(0, 0.16f, 1.2f), new(0.34f, 0.26f, 0.55f), Palette.Bone, 0.09f)
                .Rod(new(0, 0.08f, -1), new(0, 0.08f, 0.9f), 0.07f, Palette.Bone, 4)
                .Mirrored(side =>
                    side.Tube(
                            [new(0.12f, 0.24f, 1), new(0.5f, 0.3f, 1), new(0.66f, 0.6f, 1.15f)],
                            0.06f,
                            0.01f,
                            Palette.White,
                            4
                        )
                        .Box(new(0.1f, 0.27f, 1.2f), new(0.08f, 0.06f, 0.1f), Palette.Black)
                        .Row(4, new(0, 0, 0.32f), rib =>
                            rib.Tube(
                                [new(0, 0.08f, -0.6f), new(0.45f, 0.3f, -0.6f), new(0.3f, 0.8f, -0.6f)],
                                0.05f,
                                0.02f,
                                Palette.Bone,
                                3
                            )
                        )
                );

        /// <param name="colorAt">By the share of the height; left out, the beds of the frontier.</param>
        private MeshBuilder Bedded(
            (float Radius, float Height)[] outline,
            float radius,
            float height,
            int sides,
            Func<float, Color>? colorAt
        )
        {
            // Each direction gets one random length that is used again at each level, so bulges
            // and gullies run from foot to top instead of changing from bed to bed.
            var spokes = Enumerable
                .Range(0, sides)
                .Select(i => Vector3.FromYaw(360f * i / sides) * m.Random.Range(0.8f, 1.15f))
                .ToArray();
            // A further 5 percent either way roughens each ring. Heights aren't varied, which
            // keeps the beds level: with a radius of 17 and a height of 20, the outline's (0.62,
            // 0.36) gives points about 10.5 out, times the spoke's length, at y = 7.2.
            var beds = Array.ConvertAll(outline, bed =>
                Array.ConvertAll(spokes, spoke =>
                    spoke * radius * bed.Radius * m.Random.Range(0.95f, 1.05f) + Vector3.Up * height * bed.Height
                )
            );
            // Without colorAt the strata repeat by the remainder, so an outline may have more rows
            // than there are colours.
            Color ColorOf(int bed) =>
                colorAt?.Invoke(outline[bed].Height) ?? Frontier.Strata[bed % Frontier.Strata.Count];
            // Eight rows make seven bands, each coloured by its lower row, and the last row's
            // colour is left for the top. The cap starts at the centre and names the first rim
            // point again at the end, to close its last wedge.
            return m.Repeat(beds.Length - 1, i => m.Skin([beds[i], beds[i + 1]], ColorOf(i)))
                .Face(ColorOf(beds.Length - 1), [Vector3.Up * height, .. beds[^1], beds[^1][0]]);
        }
    }
}
