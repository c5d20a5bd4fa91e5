using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Factory;

/// <summary>How one screen shows one kind of card. Only the place and size of the definition's own kind count.</summary>
internal sealed class ShopCardDefinitionSetup
{
    public CardDefinitionBase? cardDefinition;
    public PurchasingItemPlace purchasingItemPlace;
    public PurchasingItemSize purchasingItemSize;
    public CatalogPlace catalogPlace;
    public CatalogSize catalogSize;
    public MoneyCardPlace moneyPlace;
    public MoneyCardSize moneySize;
    public LocationPlace locationPlace;
    public LocationSize locationSize;
}

/// <summary>A kind of card and its definition.</summary>
internal sealed record ShopCardDefinitionSetupMap(ShopElementType elementType, CardDefinitionBase cardDefinition);

internal enum PurchasingItemPlace
{
    None,
    Shop,
}

internal enum PurchasingItemSize
{
    None,
    Shop,
}

internal enum CatalogPlace
{
    None,
    SkinsScreen,
}

internal enum CatalogSize
{
    None,
    Catalog,
}

internal enum MoneyCardPlace
{
    None,
    Shop,
}

internal enum MoneyCardSize
{
    None,
    Shop,
}

internal enum LocationPlace
{
    None,
    LevelSelector,
    Popup,
    WinScreen,
}

internal enum LocationSize
{
    None,
    Common,
}
