namespace Haven.Game.Shop.Cards;

/// <summary>The kinds of card. Mini sections and death popup cards have neither a record nor a component.</summary>
internal enum ShopElementType
{
    None = 0,
    PurchasingItem = 10,
    DailyReward = 20,
    Money = 40,
    MiniSection = 60,
    Social = 70,
    DeathPopupCard = 100,
    Location = 110,
    SkinCatalog = 140,
}

/// <summary>The shapes of card.</summary>
internal enum ShopCardSize
{
    None = 0,
    Portrait = 10,
    Catalog = 20,
    DailyRewardSpecial = 30,
}

/// <summary>Where a card is shown.</summary>
internal enum CardPlacement
{
    None = 0,
    Shop = 10,
    Catalog = 20,
    DailyReward = 30,
    SingleCardWindow = 40,
}

/// <summary>How a card pictures its item. A projection draws nothing.</summary>
internal enum ViewType
{
    Flat,
    Projection,
}

/// <summary>The sizes of money pack, each with a picture of its own.</summary>
internal enum MoneyPackAmount
{
    Size1,
    Size2,
    Size3,
    Size4,
    Size5,
    Size6,
}
