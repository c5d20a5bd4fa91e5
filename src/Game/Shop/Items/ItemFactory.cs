/*
 * Builds an item's record in memory from the values the caller passes, marks it as current and, if
 * it is available, gives it a Default purchase; keeping and saving the record is left to the
 * caller.
 */
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Items;

/// <summary>Makes new item records.</summary>
internal interface IItemFactory
{
    Item Create(
        Guid guid,
        bool isAvailable,
        string itemName,
        bool toShowInInventory,
        bool wasViewed,
        bool toShowInMainShop,
        ShopCardRareness shopCardRareness
    );
}

/// <summary>Makes records of the current version; an available one is owned by default.</summary>
internal sealed class ItemFactory : IItemFactory
{
    public Item Create(
        Guid guid,
        bool isAvailable,
        string itemName,
        bool toShowInInventory,
        bool wasViewed,
        bool toShowInMainShop,
        ShopCardRareness shopCardRareness
    )
    {
        var item = new Item
        {
            Guid = guid,
            ItemName = itemName,
            ToShowInInventory = toShowInInventory,
            WasViewed = wasViewed,
            ToShowInMainShop = toShowInMainShop,
            ShopCardRareness = shopCardRareness,
            DataVersion = Item.CurrentVersion,
        };
        // Availability has no field of its own: Item.IsAvailable is true once Purchases holds an
        // entry, so the flag has to become a purchase to have any effect on the record.
        if (isAvailable)
        {
            item.AddPurchase(PurchaseSourceType.Default);
        }

        GameLog.Info($"Created item {itemName}, available: {isAvailable}");
        return item;
    }
}
