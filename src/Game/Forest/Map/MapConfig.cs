using Haven.Game.Props;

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

    /// <summary>One table for each of the four depths.</summary>
    public required ChancesSpread<PropData>[] RarityDepth;

    public required ChancesSpread<Template<TileView>> FillerTilesTemplatesSpread;
    public required ChancesSpread<PropData> LootData;

    /// <summary>What stands beside the loot.</summary>
    public required ChancesSpread<PropData> ElemtnsWithLoot;

    /// <summary>A place and a quarter turn for a prop on a tile.</summary>
    public (Vector3 Position, Quaternion Rotation) DrawPropPose(TileView tile)
    {
        var half = TileSize / 2;
        var offset = new Vector3(Rng.Range(-half, half), 0, Rng.Range(-half, half));
        return (tile.Owner.Position + offset, TileView.QuarterTurns(Rng.Range(0, 4)));
    }
}
