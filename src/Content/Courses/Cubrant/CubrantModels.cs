/*
 * Builds the block scenery of the countryside, and adds to MeshBuilder the parts it is made of.
 * Turfed is the basic block; Isle tiles it into a floor and hangs Roots below, and the groves, the
 * farm and the spring stand on an Isle. The hills stack columns of Turfed instead. The parts
 * return the builder, so calls chain, and their random shades come from that builder's own Random.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Cubrant;

/// <summary>A countryside made of cubes.</summary>
internal static class CubrantModels
{
    /// <summary>
    /// Static fields are initialised from the top down, so the colours stay above the models: a
    /// model drawn while it is constructed would otherwise read them unset.
    /// </summary>
    public static readonly Color Turf = Color.Hex(0x72b944);
    public static readonly Color Soil = Color.Hex(0x93653f);
    public static readonly Color Sea = Color.Hex(0x2f9fd8);

    private static readonly Color[] Crowns = [Color.Hex(0x3f9a3c), Color.Hex(0x86b83a), Palette.LeafAutumn];

    /// <summary>Terraced hills, about 25 m across, that stand in the sea.</summary>
    public static readonly Model[] Hills = Model.Variants(3, (m, variant) => m.Repeat(49, i =>
        {
            const float Side = 3.5f;
            var place = new Vector3(i % 7 - 3, 0, i / 7 - 3);
            // Levels fall off from the middle of the 7 by 7 grid. The middle column of variant 0
            // gets 3.6 give or take 0.5, so level 3 or 4; in variant 2 it gets 6.48, so 6 or 7,
            // and has snow. A corner is 4.24 from the middle and lands at 0 or below, where a
            // negative level leaves the cell empty and makes the outline ragged.
            var level = (int)MathF.Round((3.6f - place.Length()) * (1 + variant * 0.4f) + m.Random.Range(-0.5f, 0.5f));
            if (level < 0)
            {
                return;
            }

            var height = level * Side * 0.8f + 0.6f;
            var (top, side) = level switch
            {
                0 => (Palette.Sand, Palette.Sand),
                > 4 => (Palette.Snow, Palette.Stone),
                _ => (Turf, Soil),
            };
            // The origin moves to the column's top, because Turfed builds downwards. The extra 1 m
            // of length takes the foot of the column 1 m below the model's origin, into the sea.
            m.At(place * Side + Vector3.Up * height, column =>
            {
                column.Turfed(new(Side, height + 1, Side), top, side);
                if (level is 1 or 2 && m.Random.Chance(0.25f))
                {
                    column.CubeTree(variant);
                }
            });
        }));

    public static readonly Model[] Groves = Model.Variants(3, (m, i) =>
        m.Isle()
            .At(new(1, 0, 1), tree => tree.CubeTree(i))
            .At(new(-2.6f, 0, -1.6f), new(0, 40 * i, 0), sheep => sheep.Sheep())
    );

    /// <summary>
    /// The roof is four layers 6, 4.5, 3 and 1.5 m wide, the lowest resting on the 3 m walls.
    /// Windows, door and corner posts are slightly deeper than the 4 m house, so they show at both
    /// ends without sharing a face with it.
    /// </summary>
    public static readonly Model Farm = new(m =>
        m.Isle()
            .Box(new(0, 1.5f, 1), new(5, 3, 4), Palette.CutWood)
            .Repeat(4, i =>
                m.Box(new(0, 3.3f + i * 0.6f, 1), new(6 - i * 1.5f, 0.6f, 5), Palette.Red.Shade(0.8f + i * 0.05f))
            )
            .Box(new(1.6f, 5, 2), new(0.9f, 2.4f, 0.9f), Palette.Stone)
            .Mirrored(side =>
                side.Box(new(2.5f, 1.5f, 1), new(0.3f, 3, 4.2f), Palette.Bark)
                    .Box(new(1.5f, 1.8f, 1), new(0.9f, 0.9f, 4.1f), Palette.Water)
            )
            .Box(new(0, 1, 1), new(1.1f, 2, 4.1f), Palette.Bark)
            .At(new(-2.4f, 0, -3), new(0, 120, 0), sheep => sheep.Sheep())
    );

    /// <summary>An isle whose pond spills into the sea.</summary>
    public static readonly Model Spring = new(m =>
        m.Isle()
            .Box(new(0, 0, 2), new(2, 0.2f, 6.2f), Palette.Water)
            .Repeat(10, i =>
                m.Box(
                    new(0, -1.5f - i * 3, 5.2f),
                    new(2, 3, 0.5f),
                    Color.Lerp(Palette.Water, Color.White, i % 2 * 0.25f)
                )
            )
            .Box(new(0, 1, -2), new(4, 2, 2), Palette.Stone)
            .At(new(3, 0, 1), tree => tree.CubeTree(0))
    );

    /// <summary>
    /// Boxes 7 m long stand 4 m apart and so overlap by 3 m; the rise of 0.1 m for each keeps their
    /// overlapping tops off one plane.
    /// </summary>
    public static readonly Model[] Clouds = Model.Variants(3, (m, _) =>
        m.Glowing(g =>
            g.Repeat(4, i =>
                g.Box(
                    new(i * 4 - 6, i * 0.1f, g.Random.Range(-3f, 3f)),
                    new(7, 1.6f, g.Random.Range(5f, 10f)),
                    Palette.Snow
                )
            )
        )
    );

    extension(MeshBuilder m)
    {
        /// <summary>A block of earth under a layer of grass, with its top at the origin.</summary>
        public MeshBuilder Turfed(Vector3 size, Color top, Color side)
        {
            // The grass takes its depth from the width, not the height: a 3.5 m column gets 0.56
            // to 1.05 m. A block must be deeper than 0.3 of its width, or the earth below gets no
            // height.
            var layer = size.X * m.Random.Range(0.16f, 0.3f);
            return m.Box(Vector3.Down * layer / 2, size with { Y = layer }, top.Shade(m.Random.Range(0.94f, 1.06f)))
                .Box(
                    Vector3.Down * (size.Y + layer) / 2,
                    size with
                    {
                        Y = size.Y - layer,
                    },
                    side.Shade(m.Random.Range(0.88f, 1.1f))
                );
        }

        /// <summary>Earth and stone that hang under a floor, deepest in the middle.</summary>
        public MeshBuilder Roots(float radius, float top) => m.Repeat(Maths.CeilToInt(radius / 1.3f), i =>
            {
                // A radius of 5 gives four layers, 8.6, 6.4, 4.2 and 2 m wide. The first is inset
                // by 0.7 m on each side, so a shift of up to 0.4 m still keeps it under the floor.
                // Small floors stop at 1 m wide, and a radius of 0 gives no layers.
                var side = 2 * radius - 1.4f - i * 2.2f;
                var middle = new Vector3(
                    m.Random.Range(-0.4f, 0.4f),
                    -top - 0.8f - i * 1.6f,
                    m.Random.Range(-0.4f, 0.4f)
                );
                m.Box(
                    middle,
                    new(MathF.Max(side, 1), 1.6f, MathF.Max(side, 1)),
                    i == 0 ? Soil.Shade(0.85f) : Palette.Stone.Shade(1.1f - i * 0.08f)
                );
            });

        // Kinds past the last crown wrap round to the first; a negative kind would index outside
        // the array. The upper camera box, from 2.8 to 5.7 m, covers the whole crown.
        public MeshBuilder CubeTree(int kind) =>
            m.Box(Vector3.Up * 1.6f, new(0.8f, 3.2f, 0.8f), Palette.Bark)
                .Box(Vector3.Up * 3.8f, new(3.4f, 1.6f, 3.4f), Crowns[kind % Crowns.Length])
                .Box(new(0.2f, 5.1f, -0.2f), new(2, 1.1f, 2), Crowns[kind % Crowns.Length].Shade(1.12f))
                .Box(new(-1.3f, 3, 1.2f), new(1.2f), Crowns[kind % Crowns.Length].Shade(0.9f))
                .CameraBox(Vector3.Up * 1.6f, new(0.8f, 3.2f, 0.8f))
                .CameraBox(Vector3.Up * 4.25f, new(3.8f, 2.9f, 3.8f));

        public MeshBuilder Sheep() =>
            m.Block(Vector3.Up * 0.85f, new(0.95f, 0.85f, 1.4f), Palette.White)
                .Block(new(0, 1.25f, -0.9f), new(0.55f), Palette.Iron)
                .Box(new(0, 1.55f, -0.85f), new(0.6f, 0.2f, 0.5f), Palette.White)
                .Mirrored(side =>
                    side.Row(2, Vector3.Forward * 0.9f, leg =>
                            leg.Box(new(0.28f, 0.25f, -0.45f), new(0.2f, 0.5f, 0.2f), Palette.Iron)
                        )
                        .Box(new(0.15f, 1.32f, -1.18f), new(0.12f, 0.12f, 0.03f), Palette.White)
                        .Box(new(0.38f, 1.35f, -0.85f), new(0.25f, 0.1f, 0.15f), Palette.Iron)
                );

        // The blocks are 2 m deep, so the roots begin at 2.
        private MeshBuilder Isle() =>
            m.Tiled(new(10), 2.5f, (tile, _) => m.Turfed(new(tile.X, 2, tile.Y), Turf, Soil)).Roots(5, top: 2);
    }
}
