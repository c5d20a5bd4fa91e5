namespace Haven.Game.Forest.Map;

/// <summary>The size of the forest and the chances of what is found in it.</summary>
internal sealed class MapConfig : ConfigBase
{
    /// <summary>The edge, in metres, of the square that props are scattered in; also the pitch of the flat map.</summary>
    public float TileSize;

    /// <summary>Cells to a side: odd, and at least 31.</summary>
    public int TileMapSize;

    public (int Min, int Max) SpecialTilesMinMax;

    /// <summary>The pitch of the rings of tiles, in metres.</summary>
    public GridIndex DefaultTileSize;

    public required ChancesSpread<Template<TileView>> FillerTilesTemplatesSpread;
}
