namespace Haven.Game.Shop.Items;

/// <summary>What an item is.</summary>
internal enum ItemType
{
    Character,
    Weapon,
    Pet,
    Face,
    Accessory,
}

/// <summary>The shapes of an item's icons.</summary>
internal enum IconSize
{
    Square,
    Vertical,
}

/// <summary>How rare an item is. The values are stored.</summary>
internal enum ShopCardRareness
{
    None = 0,
    Common = 10,
    Uncommon = 15,
    Rare = 20,
    Epic = 30,
    Legend = 50,
}

/// <summary>What a category of the catalogue holds.</summary>
internal enum CategoryType
{
    Dummies = 0,
    NextBots = 10,
    Blocks = 20,
    Vehicles = 30,
    Other = 40,
    Props = 50,
    Spawners = 60,
    Environment = 70,
    Tools = 80,
    Traps = 90,
    Utility = 100,
    Melee = 110,
    Lighting = 120,
    Road = 130,
    TownObject = 140,
    Pets = 150,
    Faces = 160,
    Accessories = 170,
}
