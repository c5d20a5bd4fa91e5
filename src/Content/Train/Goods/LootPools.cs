/*
 * Holds weighted lists of props for different kinds of spot. Pool turns whole-number weights into
 * shares of their total, inside a lambda given to Shared, and readers reach the result through
 * Value. The prop kinds themselves are read as soon as this class is initialised, so they must
 * exist by then.
 */
using System.Runtime.CompilerServices;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Props;
using Haven.Game.Train.Loot;
using static Haven.Content.Train.Goods.FrontierProps;

namespace Haven.Content.Train.Goods;

/// <summary>What is found in each kind of spot, by weight.</summary>
internal static class LootPools
{
    public static readonly Shared<PropSpawnPool> Yard = Pool([(Firewood, 6), (Coal, 6), (OilKeg, 1), (SupplyCrate, 3)]);

    /// <summary>
    /// A supply crate spills from this pool, which has no crate in it, so crates can't nest.
    /// </summary>
    public static readonly Shared<PropSpawnPool> Supplies = Pool([
        (Coal, 7),
        (Firewood, 3),
        (Remedies.Bandage, 3),
        (Remedies.Tonic, 1),
        (Arsenal.Dynamite, 2),
    ]);

    public static readonly Shared<PropSpawnPool> Household = Pool([
        (Vase, 4),
        (MantelClock, 4),
        (SilverBars, 2),
        (Money, 2),
        (Coal, 2),
        (Remedies.Bandage, 1),
        (Arsenal.Revolver, 1),
    ]);

    public static readonly Shared<PropSpawnPool> Treasure = Pool([
        (SilverBars, 3),
        (GoldBars, 2),
        (Nugget, 2),
        (Money, 1),
    ]);

    public static readonly Shared<PropSpawnPool> Ore = Pool([(Coal, 4), (Nugget, 3), (Arsenal.Dynamite, 1)]);

    public static readonly Shared<PropSpawnPool> Arms = Pool([
        (Arsenal.Dynamite, 5),
        (Arsenal.Revolver, 4),
        (Arsenal.Shotgun, 3),
        (Arsenal.Rifle, 2),
        (Arsenal.VampireKnife, 1),
        (Arsenal.DrumGun, 1),
    ]);

    /// <summary>
    /// Reads the pools as it is enumerated and repeats a kind that several of them hold, such as
    /// Coal. A new pool has to be added to this array to be counted.
    /// </summary>
    public static IEnumerable<PropData> Kinds =>
        new[] { Yard, Supplies, Household, Treasure, Ore, Arms }
            .SelectMany(pool => pool.Value.LootPool.ChanceResultPair)
            .Select(entry => entry.Result);

    private static Shared<PropSpawnPool> Pool(
        (PropKind Kind, int Weight)[] entries,
        [CallerMemberName] string name = ""
    ) =>
        new(() =>
        {
            // A float total keeps the division from rounding down to 0: in Yard, 6 of 16 gives
            // 0.375. Weights that were all zero would give NaN.
            float total = entries.Sum(entry => entry.Weight);
            return new()
            {
                Name = name,
                LootPool = new([
                    .. entries.Select(entry => (ChanceResult<PropData>)(entry.Kind.Data, entry.Weight / total)),
                ]),
            };
        });
}
