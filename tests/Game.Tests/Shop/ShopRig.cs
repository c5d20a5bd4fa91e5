/*
 * Gives the shop's tests an app whose locations are three known ones, each with its own way of
 * being unlocked. The scenes are built by a static method because they go to the base constructor,
 * before the instance exists. The properties resolve their service from App at each read and keep
 * no copy, and the lookups by name build on one another: Record and Offer both start from Asset.
 */
using Haven.Content.App;
using Haven.Content.Art.Widgets;
using Haven.Content.Shop;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;
using Haven.Game.Tests.Shell;

namespace Haven.Game.Tests.Shop;

/// <summary>The game's own shop, with one free, one priced and one timed location in place of the real ones.</summary>
public abstract class ShopRig() : ShellFixture(Scenes())
{
    private protected const LocationId Free = LocationId.Gloamwood;
    private protected const LocationId Priced = LocationId.BikeLevelFirst;
    private protected const LocationId Timed = LocationId.SkateVask;
    private protected const int StartCoins = ShopContext.StartCoins;

    private protected Inventory Inventory => App.Resolve<Inventory>();

    private protected GameParameter Wallet => App.Resolve<GameParameterFactory>().Wallet;

    private protected Snapshot Save => App.Resolve<DataLoader>().Snapshot;

    private protected ItemScriptableData Asset(string name) => Inventory.GetItemScriptableDataByName(name)!;

    /// <summary>
    /// Goes from name to asset to guid, as the inventory finds its records by guid. A name without
    /// an asset throws here.
    /// </summary>
    private protected Item Record(string name) => Inventory.GetItemByScriptableGuid(Asset(name).scriptableGuid)!;

    private protected BuyItemShopElementData Offer(
        string name,
        float price,
        PurchasingType type = PurchasingType.SoftValue
    ) =>
        new()
        {
            itemScriptableData = Asset(name),
            price = price,
            purchasingType = type,
        };

    /// <summary>A card in the middle of the screen.</summary>
    private protected T Card<T>(ShopElementConfig config)
        where T : ShopElementBase
    {
        // The card is given two steps before it is handed over. IsType wants exactly T, so a card
        // of a derived type fails as well.
        var card = App.Resolve<CardFactory>().Create(config, Show(screen => screen.Owner), CardPlacement.Shop);
        App.Step(2);
        return Assert.IsType<T>(card);
    }

    /// <summary>
    /// Counts entries that hold the text anywhere in their message, with case mattering.
    /// </summary>
    private protected int Logged(string text) =>
        App.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    private protected void Relaunch()
    {
        App.Relaunch();
        App.Run(2);
    }

    private static ScenesConfig Scenes()
    {
        // Each location differs from the plain one in one value at most: 300 to pay, 90 seconds to
        // wait, or neither.
        Location[] locations = [At(Free), At(Priced) with { Price = 300 }, At(Timed) with { UnlockSeconds = 90 }];
        return new ScenesConfig { _scenes = [.. locations.Select(location => location.ToSceneData())] };

        static Location At(LocationId id) => new(id, id.ToString(), _ => { }, () => Icons.Flag);
    }
}
