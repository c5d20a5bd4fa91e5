namespace Haven.Game.Shop.Purchases;

/// <summary>Where a purchase was made. The member names reach analytics.</summary>
internal enum PurchaseSource
{
    Shop,
    Skins,
}
