/*
 * Sets the forest's measures and the odds of what lies in it. Every list of odds goes through
 * Table, which turns whole percentages into the fractions that the map's spreads take. The ground
 * tiles and the landmarks come from Tiles and Landmarks, so a new one is added there and not here.
 */
using Haven.Content.Props;
using Haven.Game.Forest.Map;
using Haven.Game.Props;
using static Haven.Content.Forest.ForestProps;
using static Haven.Content.Props.Kinds.Breakables;
using static Haven.Content.Props.Kinds.Remedies;
using static Haven.Content.Props.Kinds.Tools;

namespace Haven.Content.Forest.Map;

/// <summary>The size of the forest and what is found in it.</summary>
internal static class ForestMap
{
    /// <summary>
    /// Builds a fresh config on each call. Each table adds up to 100 by hand, so raising one entry
    /// means lowering another. From the first depth to the last, branches and apples give way to
    /// charcoal, lamp oil and stew. Landmarks share evenly by whole-number division: five get 20
    /// each, but six would get 16 and leave the total at 96.
    /// </summary>
    public static MapConfig Config() =>
        new()
        {
            // Props keep to the middle of a tile, clear of its trunks and of its neighbours' banks.
            TileSize = 6,
            TileMapSize = 31,
            SpecialTilesMinMax = (4, 9),
            DefaultTileSize = new(GroundModels.Pitch, GroundModels.Pitch),
            FillerTilesTemplatesSpread = Tiles.Spread(),
            RarityDepth =
            [
                Table((Branches, 22), (Log, 18), (Carrot, 25), (Apple, 15), (Berries, 10), (StonePile, 5), (Crate, 5)),
                Table(
                    (Log, 25),
                    (Branches, 12),
                    (Charcoal, 8),
                    (Carrot, 20),
                    (Apple, 8),
                    (Berries, 14),
                    (StonePile, 7),
                    (Crate, 6)
                ),
                Table(
                    (Log, 22),
                    (Charcoal, 20),
                    (LampOil, 4),
                    (Carrot, 14),
                    (Berries, 18),
                    (Stew, 6),
                    (StonePile, 8),
                    (Crate, 8)
                ),
                Table((Charcoal, 30), (LampOil, 15), (Berries, 20), (Stew, 20), (Crate, 15)),
            ],
            LootData = Table((LampOil, 30), (Stew, 30), (Bandage, 12), (Tonic, 8), (Pickaxe, 10), (Sack, 10)),
            ElemtnsWithLoot = Table([.. Landmarks.All.Select(landmark => (landmark, 100 / Landmarks.All.Length))]),
        };

    /// <summary>What a map without rings scatters over its tiles.</summary>
    public static ChancesSpread<PropData> Litter() => Table((Branches, 50), (Stone, 30), (Apple, 20));

    /// <summary>
    /// Divides by 100f, as whole-number division would turn every share below 100 into zero: 22
    /// becomes 0.22. The total is neither checked nor scaled here.
    /// </summary>
    private static ChancesSpread<PropData> Table(params (PropKind Kind, int Percent)[] entries) =>
        new([.. entries.Select(entry => new ChanceResult<PropData>(entry.Kind, entry.Percent / 100f))]);
}
