namespace Haven.Game.Shop.Purchases;

/// <summary>How something became the player's. The values are stored.</summary>
internal enum PurchaseSourceType
{
    None = 0,
    Inventory = 10,
    Default = 40,
    DailyReward = 50,
    Cheat = 60,
    Timer = 70,
}

/// <summary>How and when (in UTC) an item or a location became the player's.</summary>
[Serializable]
internal sealed class PurchaseInfo(PurchaseSourceType sourceType, DateTime purchaseTime)
{
    public PurchaseSourceType sourceType = sourceType;

    [Saved]
    public DateTime PurchaseTime = purchaseTime;
}
