namespace Haven.Game.Hub.Items;

/// <summary>The kinds of thing that the player can own, in the order the inventory lists them.</summary>
internal enum InventoryItemCategory
{
    Special,
    Buff,
    Potion,
    Flag,
    Book,
    Pet,
}
