/*
 * Sets up the shop's long-lived services under one child of the application's context, and
 * supplies the table of daily rewards.
 */
using Haven.Content.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Timers;

namespace Haven.Content.Shop;

/// <summary>The parts of the shop that live as long as the application.</summary>
internal static class ShopContext
{
    /// <summary>
    /// Handed to the parameter factory as the starting SoftValue.
    /// </summary>
    public const int StartCoins = 500;

    public static void Add(SceneObject context)
    {
        var shop = context.Child("Shop");
        shop.Add(new Inventory());
        shop.Add(new GameParameterFactory { _startParams = [new(ParameterType.SoftValue, StartCoins)] });
        shop.Add(new TimerUnlockService());
        shop.Add(CardTable.Factory());
    }

    /// <summary>
    /// Entries are numbered from 0 to 6, one for each day of a week. Coin entries give an amount,
    /// and item entries give a count of one and the type to draw from.
    /// </summary>
    public static DailyRewardData DailyRewards() =>
        new()
        {
            randomRewardConfigs =
            [
                new(0, RewardType.Coins, 100),
                new(1, RewardType.Coins, 150),
                new(2, RewardType.Items, 1, ItemType.Face),
                new(3, RewardType.Coins, 250),
                new(4, RewardType.Items, 1, ItemType.Pet),
                new(5, RewardType.Coins, 400),
                new(6, RewardType.Items, 1, ItemType.Character, DailyRewardType.Special),
            ],
        };
}
