namespace Haven.Content.Courses.Canyon;

/// <summary>The desert under the bike's road.</summary>
internal static class CanyonModels
{
    public static readonly Color Sand = Color.Hex(0xe9b873);
    public static readonly Color Cactus = Color.Hex(0x4f9a58);

    private static readonly Color[] Strata =
    [
        Color.Hex(0xb9532f),
        Color.Hex(0xd97a41),
        Color.Hex(0xc4633a),
        Color.Hex(0xeaa566),
    ];

    /// <summary>About 36 m across and 25 m tall.</summary>
    public static readonly Model[] Mesas = Model.Variants(3, (m, i) =>
        m.Layered([22, 15, 13, 13.5f, 12, 12.5f, 11], 3.4f + i * 0.7f)
    );

    /// <summary>Thin towers of rock with a cap.</summary>
    public static readonly Model[] Hoodoos = Model.Variants(2, (m, _) =>
        m.Layered([5.5f, 3, 2.2f, 2.6f, 1.7f, 1.4f, 3.2f, 2.4f], 3)
    );

    public static readonly Model[] Saguaros = Model.Variants(2, (m, i) =>
        m.Saguaro(i)
            .At(new(1.8f, 0, 1), rock => rock.Rock(Strata[1]))
            .At(new(-1.6f, 0, -1), bush => bush.Bush(Color.Hex(0xa9a552), 0))
    );

    public static readonly Model WaterTower = new(m =>
        m.Around(4, side =>
                side.Beam(new(3.4f, 0, 3.4f), new(2, 17, 2), 0.5f, 0.5f, Palette.Bark)
                    .Beam(new(-3.2f, 2, 3.2f), new(2.6f, 9, 2.6f), 0.3f, 0.3f, Palette.Wood)
                    .Beam(new(2.6f, 9, 2.6f), new(-2, 16, 2), 0.3f, 0.3f, Palette.Wood)
            )
            .Rod(Vector3.Up * 17, Vector3.Up * 22, 3.6f, Palette.Wood, 12)
            .Row(2, Vector3.Up * 2.6f, hoop => hoop.Rod(Vector3.Up * 18, Vector3.Up * 18.3f, 3.7f, Palette.Iron, 12))
            .Cone(Vector3.Up * 22, Vector3.Up * 24.6f, 4.3f, Palette.Teal, 12)
    );

    extension(MeshBuilder m)
    {
        public MeshBuilder Saguaro(int index) =>
            m.Lathe(default, [(0.5f, 0), (0.6f, 3), (0.5f, 5.4f), (0, 6)], Cactus, 7)
                .Repeat(2, arm =>
                {
                    var (side, y) = (arm * 2 - 1, 1.8f + (arm + index) % 2 * 0.9f);
                    m.Tube(
                        [
                            new(0, y, 0),
                            new(side * 1.2f, y, 0),
                            new(side * 1.6f, y + 0.5f, 0),
                            new(side * 1.6f, y + 2.2f, 0),
                        ],
                        0.38f,
                        0.3f,
                        Cactus
                    );
                })
                .Ball(Vector3.Up * 6, 0.25f, Palette.Pink, 0);

        /// <summary>Rock in level bands, of these radii from the ground up.</summary>
        public MeshBuilder Layered(float[] radii, float band)
        {
            var lobes = Enumerable
                .Range(0, 9)
                .Select(i => Vector3.FromYaw(i * 40) * m.Random.Range(0.8f, 1.15f))
                .ToArray();
            var outlines = radii
                .Select((radius, level) => Array.ConvertAll(lobes, lobe => lobe * radius + Vector3.Up * band * level))
                .ToArray();
            var top = outlines[^1];
            return m.Repeat(radii.Length - 1, i => m.Skin(outlines[i..(i + 2)], Strata[i % Strata.Length]))
                .Face(Sand, [Vector3.Up * top[0].Y, .. top, top[0]]);
        }
    }
}
