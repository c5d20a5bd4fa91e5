namespace Haven.Game.Shop.Purchases;

/// <summary>How a card is paid for. The values are stored.</summary>
internal enum PurchasingType
{
    Free = 0,
    RewardedAds = 1,
    SoftValue = 2,
    HardValue = 3,
    None = 5,
    Bundle = 6,
}
