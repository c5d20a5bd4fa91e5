using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Cards;

/// <summary>What one card of the shop offers, and on what terms.</summary>
internal class ShopElementData
{
    public float price;
    public string name = "";
    public PurchasingType purchasingType = PurchasingType.None;
    public PurchaseItem? purchaseItem;
    public int amountOfRewardedAds;
    public bool useTimerUnlock;

    /// <summary>The seconds after which the card unlocks by itself, with <see cref="useTimerUnlock"/>.</summary>
    public float unlockDuration;

    public virtual string Name => name;

    /// <summary>The name in the player's language.</summary>
    public virtual string Title => ItemScriptableData?.Title ?? Name;

    public virtual ItemScriptableData? ItemScriptableData { get; set; }

    public void SetItemName(string itemName) => name = itemName;

    public virtual Sprite? GetIcon(IconSize size)
    {
        GameLog.Error("Not Found Icon");
        return null;
    }

    /// <summary>Whether the icon of that size is loaded by a content key.</summary>
    public virtual bool IsAddressableAsset(IconSize size) => false;

    public virtual ShopCardRareness GetRareness() => ShopCardRareness.None;

    protected string TitleFrom(string term) => term.Length > 0 ? Translator.Translate(term) : Name;
}
