namespace Haven.Game.Forest.Map;

/// <summary>The forest in rings round the home tile: the further out, the more uneven, and the richer.</summary>
internal sealed class ExpandableMatrixMap(MapConfig config, TilemapView view, ITileViewFactory tiles) : ITileMap
{
    private static readonly Band[] Bands =
    [
        new(Rings: 1, SinkDepth: 0, Rarity: 0, LootTiles: 0),
        new(Rings: 2, SinkDepth: 0.4f, Rarity: 0, LootTiles: 4),
        new(Rings: 4, SinkDepth: 0.8f, Rarity: 1, LootTiles: 14),
        new(Rings: 7, SinkDepth: 1.6f, Rarity: 2, LootTiles: 20),
        new(Rings: byte.MaxValue, SinkDepth: 2, Rarity: 3, LootTiles: 24),
    ];

    public void GenerateMap()
    {
        var generator = new BlockGenerator(new(), new(config.TileMapSize, config.TileMapSize));
        foreach (var band in Bands)
        {
            GenerateMapTiles(generator, band);
        }
    }

    private void GenerateMapTiles(BlockGenerator generator, Band band)
    {
        var cells = generator.ExpandGrid(band.Rings);
        for (var i = 0; i < cells.Count; i++)
        {
            GenerateTile(cells[i].Index - generator.Center, band);
        }
    }

    private void GenerateTile(GridIndex cell, Band band)
    {
        var template = config.FillerTilesTemplatesSpread.GetRandom(out _);
        var pitch = config.DefaultTileSize;
        var position = new Vector3(pitch.X * cell.X, Rng.Range(0, -band.SinkDepth), pitch.Y * cell.Y);
        tiles.Create(new(position, view.TilesRoot, TileType.Special, template));
    }

    /// <summary>Rings that are laid together.</summary>
    /// <param name="SinkDepth">The most, in metres, that a tile lies below the home tile.</param>
    /// <param name="Rarity">Its table in <see cref="MapConfig.RarityDepth"/>.</param>
    private sealed record Band(byte Rings, float SinkDepth, int Rarity, int LootTiles);
}
