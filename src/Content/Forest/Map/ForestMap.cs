using Haven.Game.Forest.Map;

namespace Haven.Content.Forest.Map;

/// <summary>The size of the forest and what is found in it.</summary>
internal static class ForestMap
{
    public static MapConfig Config() =>
        new()
        {
            // Props keep to the middle of a tile, clear of its trunks and of its neighbours' banks.
            TileSize = 6,
            TileMapSize = 31,
            SpecialTilesMinMax = (4, 9),
            DefaultTileSize = new(GroundModels.Pitch, GroundModels.Pitch),
            FillerTilesTemplatesSpread = Tiles.Spread(),
        };
}
