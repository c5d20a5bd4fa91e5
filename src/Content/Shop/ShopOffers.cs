/*
 * Builds the ShopConfig that lists the shop's sections and prices their cards. Config sorts
 * catalogue items and priced locations into sections, and the row methods turn each one into a
 * card. Item rows get their price from Offer, which takes PercentOff from what FullPrice returns;
 * location rows carry the offer made by the location's own scene data. Nothing here changes after
 * the static tables are set.
 */
using Haven.Content.App;
using Haven.Content.Players;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Screens;

namespace Haven.Content.Shop;

/// <summary>What the shop's screens list, and at what prices. Every row of an item is made from the same offer.</summary>
internal static class ShopOffers
{
    /// <summary>
    /// Serves both as a key of PercentOff and as the character on the sale banner, so changing it
    /// moves the discount and the banner together.
    /// </summary>
    private const string SaleItem = "Pirate";

    /// <summary>A character costs what its skin's rarity does.</summary>
    private static readonly Dictionary<ShopCardRareness, int> CollectiblePrices = new()
    {
        [ShopCardRareness.Common] = 60,
        [ShopCardRareness.Uncommon] = 120,
        [ShopCardRareness.Rare] = 240,
        [ShopCardRareness.Epic] = 600,
        [ShopCardRareness.Legend] = 1500,
    };

    /// <summary>
    /// Whole percentages keyed by the exact itemName; an item with no entry counts as 0 off.
    /// </summary>
    private static readonly Dictionary<string, int> PercentOff = new() { [SaleItem] = 20, ["Sunglasses"] = 25 };

    public static ShopConfig Config()
    {
        // Categories are taken by position, so the catalogue must begin with characters,
        // accessories and pets, in that order.
        var categories = ShopItems.Catalogue.Value.categories;
        var (characters, accessories, pets) = (categories[0], categories[1], categories[2]);
        var pricedLocations = LocationTable.All.Where(location => location.Price > 0);
        return new ShopConfig
        {
            shopSections =
            [
                InShop(characters, shown: 3),
                InShop(accessories, shown: 6),
                InShop(pets, shown: 3),
                .. categories.Select(OnSkinsScreen),
                InSlot(UiSlotId.SaleBanner, [ItemRow(ShopItems.CharacterOf(SaleItem))]),
                InSlot(UiSlotId.MainOffers, pricedLocations.Select(LocationRow)),
            ],
        };
    }

    private static ShopSectionConfig InShop(InventoryCategoryData category, int shown) =>
        new()
        {
            name = category.categoryName,
            localizationPath = category.categoryName,
            icon = category.icon,
            shopsDisplayedIn = ShopType.MainMenuShop,
            maxCardsToDisplay = shown,
            shopElementConfigs = [.. category.Items.Where(item => item.toShowInMainShop).Select(ItemRow)],
        };

    private static ShopSectionConfig OnSkinsScreen(InventoryCategoryData category) =>
        new()
        {
            name = $"Skins/{category.categoryName}",
            localizationPath = category.categoryName,
            icon = category.icon,
            shopsDisplayedIn = ShopType.MainMenuSkins,
            maxCardsToDisplay = 0,
            shopElementConfigs = [.. category.Items.Select(CatalogRow)],
        };

    private static ShopSectionConfig InSlot(UiSlotId slot, IEnumerable<ShopElementConfig> rows) =>
        new()
        {
            name = slot.ToString(),
            maxCardsToDisplay = 0,
            shopElementConfigs = [.. rows],
        };

    /// <summary>
    /// Offer has already lowered the price, so the percentage set here goes beside a reduced price.
    /// For an item with no entry, TryGetValue leaves percent at 0 and the discount flag false.
    /// </summary>
    private static ShopElementConfig ItemRow(ItemScriptableData item) =>
        new(ShopCardSize.Portrait, Offer(item))
        {
            useDiscount = PercentOff.TryGetValue(item.itemName, out var percent),
            discountPercentage = percent,
        };

    private static ShopElementConfig CatalogRow(ItemScriptableData item) =>
        new(ShopCardSize.Catalog, new CatalogShopElementData(Offer(item)));

    private static ShopElementConfig LocationRow(Location location) =>
        new(ShopCardSize.Portrait, location.ToSceneData().LocationShopElementData);

    private static BuyItemShopElementData Offer(ItemScriptableData item)
    {
        // Multiplying before dividing keeps the integer arithmetic from losing the percentage: 60
        // at 25 off is 60 * 75 / 100 = 45, while 75 / 100 alone would be 0. Fractions are dropped,
        // and a result of 0 makes the offer Free.
        var price = FullPrice(item) * (100 - PercentOff.GetValueOrDefault(item.itemName)) / 100;
        return new BuyItemShopElementData
        {
            itemScriptableData = item,
            price = price,
            purchasingType = price > 0 ? PurchasingType.SoftValue : PurchasingType.Free,
        };
    }

    private static int FullPrice(ItemScriptableData item)
    {
        if (item is not CharacterScriptableData character)
        {
            return CollectiblePrices[item.shopCardRareness];
        }

        // A character's skinName must match a skin in the collection, since First throws when none
        // does. Skins opened by default cost 0, which Offer turns into Free.
        var skin = SkinCatalog.Collection.Value.skins.First(skin => skin.Name == character.skinName);
        return skin.openedByDefault ? 0 : SkinCatalog.Rarities.Value.GetRarity(skin.rarity)!.Price;
    }
}
