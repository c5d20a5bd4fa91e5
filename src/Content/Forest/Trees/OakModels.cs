namespace Haven.Content.Forest.Trees;

/// <summary>An oak at each stage of its growth. The full-grown one comes in several greens.</summary>
internal static class OakModels
{
    private const float PlainFrom = 30;

    /// <summary>Pale enough to stand out against grass in the shade.</summary>
    private static readonly Color FreshLeaf = Color.Hex(0xc4e85c);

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
            .Limb(default, new(0, 1.9f, 0), 0.09f, 0.05f, Palette.Bark, 5)
            .Blob(new(0, 2.2f, 0), new(0.7f, 0.65f, 0.7f), Palette.LeafLight)
            .Blob(new(0.4f, 1.7f, 0.15f), new(0.42f, 0.35f, 0.42f), Palette.LeafYellow, 0)
    );

    public static readonly Model Young = Oak(Palette.LeafYellow, 0.72f, "Young oak");

    public static readonly Model[] Grown =
    [
        Oak(Palette.Leaf, 1.05f, "Dark oak"),
        Oak(Palette.LeafLight, 1, "Light oak"),
        Oak(Color.Lerp(Palette.LeafLight, Palette.LeafYellow, 0.7f), 1.15f, "Great oak"),
    ];

    private static Model Oak(Color leaves, float scale, string name)
    {
        Model Detailed(int detail) =>
            new(m => m.At(default, default, new(scale), tree => tree.Oak(leaves, detail)), name);
        return new(m => m.Add(Detailed(1)), name) { Distant = (Detailed(0), PlainFrom) };
    }

    /// <summary>Dug earth, and the stake that a young tree is tied to.</summary>
    private static MeshBuilder Bed(this MeshBuilder m) =>
        m.Blob(default, new(0.5f, 0.12f, 0.5f), Palette.Earth.Shade(0.75f), 0, 0.12f)
            .Limb(new(0.18f, 0, 0), new(0.2f, 1.1f, 0), 0.03f, 0.04f, Palette.CutWood, 4)
            .Triangle(new(0.2f, 1.08f, 0), new(0.2f, 0.88f, 0), new(0.52f, 0.95f, 0.05f), Palette.Red);
}
