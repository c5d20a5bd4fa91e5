using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Locations;

namespace Haven.Game.Shop.Purchases;

/// <summary>What a purchase is of, and so who grants it.</summary>
internal enum PurchaseCategory
{
    InventoryItem,
    Money,
    Location,
}

/// <summary>Something was paid for, and is now to be granted.</summary>
internal sealed class PurchaseEvent(ShopElementData? shopData)
{
    public ShopElementData? ShopData { get; } = shopData;

    public PurchaseCategory Category { get; } =
        shopData switch
        {
            LocationShopElementData => PurchaseCategory.Location,
            MoneyShopElementData => PurchaseCategory.Money,
            _ => PurchaseCategory.InventoryItem,
        };
}
