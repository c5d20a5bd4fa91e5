using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Cards;

/// <summary>An offer that takes its name, icons and rareness from an item.</summary>
internal abstract class BaseItemShopElementData : ShopElementData
{
    public ItemScriptableData? itemScriptableData;

    public override string Name => itemScriptableData?.itemName ?? "_______UnnamedBaseItemShopElementData";

    public override ItemScriptableData? ItemScriptableData
    {
        get => itemScriptableData;
        set => itemScriptableData = value;
    }

    public override Sprite? GetIcon(IconSize size) => itemScriptableData?.GetIcon(size);

    public override bool IsAddressableAsset(IconSize size) =>
        itemScriptableData is { } asset
        && (size == IconSize.Vertical ? asset.largeIconAddressableAsset : asset.iconAddressableAsset);

    public override ShopCardRareness GetRareness() => itemScriptableData?.shopCardRareness ?? ShopCardRareness.None;
}

/// <summary>An item in the main shop.</summary>
internal sealed class BuyItemShopElementData : BaseItemShopElementData;

/// <summary>An item on the skins screen, on the terms of another offer of it.</summary>
internal sealed class CatalogShopElementData : BaseItemShopElementData
{
    public CatalogShopElementData(BaseItemShopElementData offer) =>
        (itemScriptableData, price, purchasingType) = (offer.itemScriptableData, offer.price, offer.purchasingType);
}

/// <summary>A pack of coins.</summary>
internal sealed class MoneyShopElementData : ShopElementData
{
    public MoneyPackAmount moneyPackAmount;
    public int moneyAmount;
    public string localizationPath = "";

    public override string Name => FormattableString.Invariant($"Money size of {moneyAmount}");

    public override string Title => TitleFrom(localizationPath);

    public override Sprite? GetIcon(IconSize size) => null;

    public override ShopCardRareness GetRareness() => ShopCardRareness.Rare;
}

/// <summary>The invitation to the game's social channel.</summary>
internal sealed class SocialShopElementData : ShopElementData
{
    public Sprite? icon;
    public string localizationPath = "";

    public override string Title => TitleFrom(localizationPath);

    public override Sprite? GetIcon(IconSize size) => icon;

    public override bool IsAddressableAsset(IconSize size) => ItemScriptableData?.iconAddressableAsset ?? false;
}

/// <summary>A bare price, for a purchase that its caller grants.</summary>
internal sealed class CustomItemShopElementData : ShopElementData
{
    public CustomItemShopElementData(float price, PurchasingType purchasingType) =>
        (this.price, this.purchasingType) = (price, purchasingType);

    public override Sprite? GetIcon(IconSize size) => null;
}
