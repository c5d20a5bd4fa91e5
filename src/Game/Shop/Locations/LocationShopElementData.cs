/*
 * Pairs a location id with its payment type and price; the class itself makes PurchaseEvent file
 * the purchase under Location. With the default None, PurchaseService finds no handler for it.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Locations;

/// <summary>A location's entry in the shop.</summary>
internal sealed class LocationShopElementData : ShopElementData
{
    private readonly LocationId _locationID;

    public LocationShopElementData(
        LocationId locationID,
        PurchasingType purchasingType = PurchasingType.None,
        float price = 0
    )
    {
        _locationID = locationID;
        this.purchasingType = purchasingType;
        this.price = price;
    }

    public LocationId LocationID => _locationID;

    public override string Title => TitleFrom(name);
}
