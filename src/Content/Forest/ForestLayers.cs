namespace Haven.Content.Forest;

/// <summary>The forest's own layers.</summary>
internal static class ForestLayers
{
    /// <summary>The ground, which is all that a tree can be planted on.</summary>
    public static readonly Layer Soil = Layer.Named("Soil");

    /// <summary>The circle wall, which moves and so is left out of the navigation surface.</summary>
    public static readonly Layer Wall = Layer.Named("Wall");

    public static readonly Layer Deer = Layer.Named("Deer");
}
