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

    public void SetItemName(string itemName) => name = itemName;
}
