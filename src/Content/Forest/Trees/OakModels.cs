namespace Haven.Content.Forest.Trees;

/// <summary>
/// An oak at each stage of its growth. Once it has a trunk it is built unlike every other tree of the forest, so that a
/// player can tell which tree the axe fells: short, thick and dark-barked, it forks low into heavy limbs that spread a
/// broad, low dome of deep green, wider than it is tall, where a pine is a tall blue-green cone and a birch a narrow
/// white trunk under a yellow or orange crown.
/// </summary>
internal static class OakModels
{
    private const float PlainFrom = 30;

    /// <summary>Pale enough to stand out against grass in the shade.</summary>
    private static readonly Color FreshLeaf = Color.Hex(0xc4e85c);

    /// <summary>Darker than the pine's bark, so a trunk is told apart up close too.</summary>
    private static readonly Color OakBark = Color.Hex(0x4a3324);

    /// <summary>Deep greens that neither the pine's needles nor the birch's leaves come near.</summary>
    private static readonly Color[] OakLeaves = [Color.Hex(0x4c9a2a), Color.Hex(0x58a332), Color.Hex(0x438e27)];

    public static readonly Model Sprout = new(m =>
        m.Bed()
            .Rod(default, new(0, 0.62f, 0), 0.035f, Palette.LeafYellow, 4)
            .Around(4, leaf =>
                leaf.At(new(0, 0.6f, 0), new(-25, 0, 0), l =>
                    l.Blob(new(0, 0, 0.27f), new(0.17f, 0.04f, 0.28f), FreshLeaf, 0, 0)
                )
            )
    );

    public static readonly Model Sapling = new(m =>
        m.Bed()
            .Limb(default, new(0, 1.9f, 0), 0.09f, 0.05f, OakBark, 5)
            .Blob(new(0, 2.2f, 0), new(0.7f, 0.65f, 0.7f), OakLeaves[1])
            .Blob(new(0.4f, 1.7f, 0.15f), new(0.42f, 0.35f, 0.42f), OakLeaves[0], 0)
    );

    public static readonly Model Young = Oak(OakLeaves[1], 0.72f, "Young oak");

    public static readonly Model[] Grown =
    [
        Oak(OakLeaves[2], 1.05f, "Dark oak"),
        Oak(OakLeaves[1], 1, "Light oak"),
        Oak(OakLeaves[0], 1.15f, "Great oak"),
    ];

    private static Model Oak(Color leaves, float scale, string name)
    {
        Model Detailed(int detail) =>
            new(m => m.At(default, default, new(scale), tree => tree.Spreading(leaves, detail)), name);
        return new(m => m.Add(Detailed(1)), name) { Distant = (Detailed(0), PlainFrom) };
    }

    /// <summary>
    /// About 7 m tall and 10 m across at a scale of 1. It forks at about 2.2 m, in sight of a player standing beside it.
    /// </summary>
    /// <param name="detail">1 near at hand; 0 gives the same tree in a quarter of the faces.</param>
    private static MeshBuilder Spreading(this MeshBuilder m, Color leaves, int detail)
    {
        m.Tube([new(0, -0.3f, 0), new(0.05f, 1.1f, 0), new(-0.04f, 2.4f, 0.05f)], 0.72f, 0.5f, OakBark, 7)
            .Blob(new(0, 5.4f, 0), new(3, 1.6f, 3), leaves, detail);
        if (detail > 0)
        {
            m.Around(5, root => root.Cone(new(0, 0.25f, 0.1f), new(0.1f, -0.1f, 1.6f), 0.38f, OakBark, 4));
        }

        return m.Around(4, side =>
        {
            var reach = side.Random.Range(2.6f, 3.1f);
            var end = new Vector3(side.Random.Range(-0.6f, 0.6f), side.Random.Range(4, 4.5f), reach);
            side.Tube([new(0, 2.1f, 0), new(end.X / 2, 3.1f, reach * 0.45f), end], 0.34f, 0.14f, OakBark, 5)
                .Blob(
                    end + new Vector3(0, 0.5f, 0.4f),
                    new Vector3(2, 1.35f, 2) * side.Random.Range(0.9f, 1.1f),
                    leaves.Shade(side.Random.Range(0.86f, 1.04f)),
                    detail
                );
        });
    }

    /// <summary>Dug earth, and the stake that a young tree is tied to.</summary>
    private static MeshBuilder Bed(this MeshBuilder m) =>
        m.Blob(default, new(0.5f, 0.12f, 0.5f), Palette.Earth.Shade(0.75f), 0, 0.12f)
            .Limb(new(0.18f, 0, 0), new(0.2f, 1.1f, 0), 0.03f, 0.04f, Palette.CutWood, 4)
            .Triangle(new(0.2f, 1.08f, 0), new(0.2f, 0.88f, 0), new(0.52f, 0.95f, 0.05f), Palette.Red);
}
