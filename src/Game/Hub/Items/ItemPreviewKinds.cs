namespace Haven.Game.Hub.Items;

/// <summary>How rare an item is.</summary>
internal enum InventoryItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
}

/// <summary>What a line of the item preview tells, which gives it its colour.</summary>
internal enum ItemPreviewPropertyType
{
    PetSizeGiant,
    Usable,
    UseTimes,
    PetGradeGold,
    PetGradeRainbow,
}
