namespace Haven.Content.Forest.Map;

/// <summary>What grows on one kind of tile. The counts are of things to a tile.</summary>
internal sealed record TileKind(string Name)
{
    public int Pines { get; init; }

    public int Birches { get; init; }

    public int DeadTrees { get; init; }

    public int Boulders { get; init; }

    public int Rocks { get; init; } = 1;

    public int Bushes { get; init; } = 2;

    public int Ferns { get; init; } = 2;

    public int Flowers { get; init; } = 6;

    public int Toadstools { get; init; }

    public int Tufts { get; init; } = 70;

    /// <summary>The shade that patches of the ground lean to.</summary>
    public Color Patch { get; init; } = Palette.GrassLight;

    /// <summary>The colour of a bare spot, if it has one.</summary>
    public Color? BareSpot { get; init; }
}
