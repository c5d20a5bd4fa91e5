/*
 * Delivers what was bought when a PurchaseEvent announces it. The base class subscribes in
 * Initialize and passes on only events of its own category, so each subclass handles one kind:
 * items go to the Inventory, money packs to the wallet, locations to the player's stored
 * locations. Initialize must run before the first purchase, or the event finds no granter.
 * PurchaseService publishes only after the payment, so Grant checks no price.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Parameters;

namespace Haven.Game.Shop.Purchases;

/// <summary>Grants the purchases of one category, for as long as the application runs.</summary>
internal abstract class PurchaseGranter(ISubscriber<PurchaseEvent> purchases, PurchaseCategory category)
    : IInitializable
{
    public void Initialize() =>
        purchases.Subscribe(purchase =>
        {
            if (purchase.Category == category)
            {
                Grant(purchase.ShopData);
            }
        });

    protected abstract void Grant(ShopElementData? data);
}

/// <summary>Grants items.</summary>
internal sealed class InventoryPurchaseHandler(ISubscriber<PurchaseEvent> purchases, Inventory inventory)
    : PurchaseGranter(purchases, PurchaseCategory.InventoryItem)
{
    protected override void Grant(ShopElementData? data)
    {
        // Null and data of other kinds also arrive here, as PurchaseEvent uses InventoryItem for
        // everything but locations and money packs.
        if (data?.ItemScriptableData is not { } asset)
        {
            GameLog.Error("InventoryPurchaseHandler: ItemScriptableData is null");
        }
        else if (inventory.GetItemByScriptableGuid(asset.scriptableGuid) is not { } item)
        {
            GameLog.Error("InventoryPurchaseHandler: Item not found");
        }
        else if (inventory.BuyItem(item, PurchaseSourceType.Inventory))
        {
            // Logged only when BuyItem returns true.
            GameLog.Info($"InventoryPurchaseHandler: Purchased item {item.ItemName}");
        }
    }
}

/// <summary>Grants money packs.</summary>
internal sealed class MoneyPurchaseHandler(ISubscriber<PurchaseEvent> purchases, GameParameterFactory parameters)
    : PurchaseGranter(purchases, PurchaseCategory.Money)
{
    protected override void Grant(ShopElementData? data)
    {
        if (data is not MoneyShopElementData pack)
        {
            GameLog.Error("MoneyPurchaseHandler: Invalid money data");
            return;
        }

        // Changes the shared parameter, so its OnValueChange listeners, such as WalletView, follow
        // at once.
        parameters.Wallet.ChangeValue(pack.moneyAmount, saveToFile: true);
        GameLog.Info($"MoneyPurchaseHandler: Added {pack.moneyAmount} to soft currency");
    }
}

/// <summary>Grants locations.</summary>
internal sealed class LocationPurchaseManager(ISubscriber<PurchaseEvent> purchases, DataLoader dataLoader)
    : PurchaseGranter(purchases, PurchaseCategory.Location)
{
    protected override void Grant(ShopElementData? data)
    {
        var owned = dataLoader.PlayerData.BoughtLocationsStorage;
        if (data is not LocationShopElementData { LocationID: var location })
        {
            GameLog.Error("LocationPurchaseManager: Invalid location data");
        }
        else if (!owned.IsLocationBought(location))
        {
            // Skipping a location that is already bought keeps a repeated event from recording it
            // twice. The save comes after, so that it can include the new entry.
            owned.BuyLocation(location, PurchaseSourceType.Inventory);
            dataLoader.Save(true);
            GameLog.Info($"LocationPurchaseManager: Location {location} purchased.");
        }
    }
}
