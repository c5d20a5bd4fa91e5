/*
 * Builds the forest outwards from the home tile, band by band, when GenerateMap is called. One
 * BlockGenerator serves the whole run and is expanded by each entry of Bands in turn, so the order
 * of that table is the order of the rings. For each band the loot cells are drawn first, then each
 * cell gets a tile, its props and perhaps an oak. No record of the tiles is kept here: they live
 * on in the scene under TilesRoot.
 */
using Haven.Game.Forest.Trees;
using Haven.Game.Props;

namespace Haven.Game.Forest.Map;

/// <summary>The forest in rings round the home tile: the further out, the more uneven, and the richer.</summary>
internal sealed class ExpandableMatrixMap(
    Container container,
    MapConfig config,
    TilemapView view,
    PlantingGrowingController planting,
    ITileViewFactory tiles
) : ITileMap
{
    /// <summary>
    /// Counts every draw, repeats included, so that a band with fewer cells than loot tiles ends in
    /// an exception and not in an endless loop.
    /// </summary>
    private const int MaxLootDraws = 32_768;
    private const float TreeSize = 1;

    /// <summary>
    /// Rarity indexes MapConfig.RarityDepth, so that array needs an entry for 0 to 3. The last band
    /// asks for more rings than a map is expected to have, to take up whatever cells remain; it too
    /// must have at least 24 cells for its loot.
    /// </summary>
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

    /// <summary>
    /// Draws cell numbers until the set holds enough different ones; a repeat leaves the set as it
    /// was and costs only a draw. A count of 0, as in the first band, returns an empty set without
    /// drawing.
    /// </summary>
    private static HashSet<int> GetRandomIndicesDynamicElements(int count, int cellCount)
    {
        HashSet<int> indices = [];
        for (var draws = 0; indices.Count < count; draws++)
        {
            if (draws == MaxLootDraws)
            {
                throw new InvalidOperationException($"Cannot choose {count} loot tiles among {cellCount} cells.");
            }

            indices.Add(Rng.Range(0, cellCount));
        }

        return indices;
    }

    private void GenerateMapTiles(BlockGenerator generator, Band band)
    {
        var cells = generator.ExpandGrid(band.Rings);
        var lootTiles = GetRandomIndicesDynamicElements(band.LootTiles, cells.Count);
        // The loot numbers are positions in this list, not map coordinates, so both must come from
        // the same expansion.
        for (var i = 0; i < cells.Count; i++)
        {
            GenerateTile(cells[i].Index - generator.Center, band, lootTiles.Contains(i));
        }
    }

    private void GenerateTile(GridIndex cell, Band band, bool hasLoot)
    {
        var template = config.FillerTilesTemplatesSpread.GetRandom(out _);
        var pitch = config.DefaultTileSize;
        // Only the height is random: with a SinkDepth of 0.4 it lies between 0 and 0.4 metres
        // below the home tile's level.
        var position = new Vector3(pitch.X * cell.X, Rng.Range(0, -band.SinkDepth), pitch.Y * cell.Y);
        // Passing Special together with a template keeps RandomTileViewFactory from giving the
        // tile a random turn, and without Items no factory scatters decoration over the props
        // added below.
        var tile = tiles.Create(new(position, view.TilesRoot, TileType.Special, template));
        if (hasLoot)
        {
            CreateTileElement(tile, config.LootData);
            CreateTileElement(tile, config.ElemtnsWithLoot);
        }
        else
        {
            CreateTileElement(tile, config.RarityDepth[band.Rarity]);
        }

        TryRandomlyGenerateTree(tile);
    }

    private void CreateTileElement(TileView tile, ChancesSpread<PropData> table)
    {
        var template = table.GetRandom(out _).PropTemplate;
        var (position, rotation) = config.DrawPropPose(tile);
        container.Copy(template, position, rotation, tile.Owner);
    }

    private void TryRandomlyGenerateTree(TileView tile)
    {
        // The upper bound is excluded, so the draw is 0 to 4 and three tiles in five go on to try
        // for a tree.
        if (Rng.Range(0, 5) > 2)
        {
            return;
        }

        var pitch = config.DefaultTileSize;
        // The pitch is in whole numbers, so the offsets are whole metres: a pitch of 4 gives −4 to
        // 3. The point can thus lie over a neighbouring tile while keeping this tile's height.
        var point = tile.Owner.Position + new Vector3(Rng.Range(-pitch.X, pitch.X), 0, Rng.Range(-pitch.Y, pitch.Y));
        if (planting.IsCanPlant(point, TreeSize))
        {
            planting.Plant(TreeType.Oak, TreeSize, point, Quaternion.Identity, tile.Owner, Rng.Range(2, 4));
        }
    }

    /// <summary>Rings that are laid together.</summary>
    /// <param name="SinkDepth">The most, in metres, that a tile lies below the home tile.</param>
    /// <param name="Rarity">Its table in <see cref="MapConfig.RarityDepth"/>.</param>
    private sealed record Band(byte Rings, float SinkDepth, int Rarity, int LootTiles);
}
