/*
 * Describes one card of a shop section: its kind, size, rareness, discount and record. The public
 * constructors that take a record set the kind to match it, while the parameterless one leaves
 * both to the caller. GetActiveElementData then picks the slot by kind, and DetermineRareness
 * weighs the configuration's rareness against that of a record.
 */
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;

namespace Haven.Game.Shop.Cards;

/// <summary>One card as a section lists it. It has a slot for each kind of record; its type says which one counts.</summary>
internal sealed class ShopElementConfig()
{
    public string name = "";
    public ShopElementType shopElementType;
    public ShopCardSize shopCardSize;
    public BuyItemShopElementData? buyItemShopElementData;
    public MoneyShopElementData? moneyShopElementData;
    /// <summary>
    /// While this is false, DetermineRareness ignores shopCardRareness and asks the record.
    /// </summary>
    public bool overrideRareness;
    public ShopCardRareness shopCardRareness;
    public SocialShopElementData? socialShopElement;
    public LocationShopElementData? locationShopElementData;
    public CatalogShopElementData? catalogShopElementData;
    public DailyRewardShopElementData? dailyRewardShopElementData;
    public string LocalizationPath = "";

    /// <summary>How much the price has already been lowered by; below 100.</summary>
    public float discountPercentage;
    public bool useDiscount;

    public ShopElementConfig(ShopCardSize size, BuyItemShopElementData data)
        : this(ShopElementType.PurchasingItem, size) => buyItemShopElementData = data;

    public ShopElementConfig(ShopCardSize size, MoneyShopElementData data)
        : this(ShopElementType.Money, size) => moneyShopElementData = data;

    public ShopElementConfig(ShopCardSize size, SocialShopElementData data)
        : this(ShopElementType.Social, size) => socialShopElement = data;

    public ShopElementConfig(ShopCardSize size, CatalogShopElementData data)
        : this(ShopElementType.SkinCatalog, size) => catalogShopElementData = data;

    public ShopElementConfig(ShopCardSize size, LocationShopElementData data)
        : this(ShopElementType.Location, size) => locationShopElementData = data;

    /// <summary>
    /// Wraps the reward item in a new record, so GetActiveElementData does not return the object
    /// passed in here. The items already looked up in its ItemDatas are not carried over, and a
    /// card that needs them must be given the original data.
    /// </summary>
    public ShopElementConfig(ShopCardSize size, DailyRewardCardData data)
        : this(ShopElementType.DailyReward, size) =>
        dailyRewardShopElementData = new() { rewardItem = data.RewardItem };

    private ShopElementConfig(ShopElementType type, ShopCardSize size)
        : this() => (shopElementType, shopCardSize) = (type, size);

    /// <summary>The item of an item card, and nothing for any other kind.</summary>
    public ItemScriptableData? ItemOnSale =>
        shopElementType == ShopElementType.PurchasingItem ? buyItemShopElementData?.itemScriptableData : null;

    /// <summary>
    /// Null has two meanings: the slot for this kind was not filled, which is silent, or the kind
    /// is unknown, which is logged.
    /// </summary>
    public ShopElementData? GetActiveElementData() =>
        shopElementType switch
        {
            ShopElementType.PurchasingItem => buyItemShopElementData,
            ShopElementType.SkinCatalog => catalogShopElementData,
            ShopElementType.Money => moneyShopElementData,
            ShopElementType.Social => socialShopElement,
            ShopElementType.Location => locationShopElementData,
            ShopElementType.DailyReward => dailyRewardShopElementData,
            _ => ReportInvalidType(),
        };

    /// <summary>The copy shares the records, and has no <see cref="LocalizationPath"/>.</summary>
    public ShopElementConfig Clone()
    {
        // The copy is shallow. A new discountPercentage on the copy leaves the source alone, but a
        // price changed in a record shows in both.
        var copy = (ShopElementConfig)MemberwiseClone();
        copy.LocalizationPath = "";
        return copy;
    }

    private static ShopElementData? ReportInvalidType()
    {
        GameLog.Error("Invalid ShopElementType");
        return null;
    }
}

/// <summary>Rules that join a card's configuration and its record.</summary>
internal static class ShopElementExtensions
{
    /// <summary>
    /// The override wins even when it is None; there is no falling back to the record's rareness.
    /// </summary>
    public static ShopCardRareness DetermineRareness(this ShopElementConfig config, ShopElementData data) =>
        config.overrideRareness ? config.shopCardRareness : data.GetRareness();
}
