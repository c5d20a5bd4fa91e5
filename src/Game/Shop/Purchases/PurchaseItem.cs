namespace Haven.Game.Shop.Purchases;

/// <summary>The shop product behind an entry, by its identifier.</summary>
internal sealed record PurchaseItem(string Id);
