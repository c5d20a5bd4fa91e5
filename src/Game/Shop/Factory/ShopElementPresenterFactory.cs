/*
 * Supplies presenters with the shared card factory and backgrounds, so that callers pass only what
 * differs: configuration, definition, place and size. Each call makes a new presenter, and no card
 * exists until its SpawnView runs.
 */
using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Factory;

/// <summary>Makes presenters that have the card factory and the backgrounds.</summary>
internal sealed class ShopElementPresenterFactory(CardFactory cardFactory, CardSprites cardSprites)
{
    /// <summary>
    /// The parameter types tie the definition to its own place and size, so a mix of two kinds of
    /// card does not compile. The base class marks these members as required, so leaving one out of
    /// the initializer does not compile either.
    /// </summary>
    public PurchasingItemPresenter CreatePurchasingItemPresenter(
        ShopElementConfig config,
        PurchasingItemCardDefinition definition,
        PurchasingItemPlace place,
        PurchasingItemSize size
    ) =>
        new(config)
        {
            _factory = cardFactory,
            _cardSprites = cardSprites,
            _definition = definition,
            _place = place,
            _size = size,
        };

    public CatalogItemPresenter CreateCatalogPresenter(
        ShopElementConfig config,
        CatalogCardDefinition definition,
        CatalogPlace place,
        CatalogSize size
    ) =>
        new(config)
        {
            _factory = cardFactory,
            _cardSprites = cardSprites,
            _definition = definition,
            _place = place,
            _size = size,
        };

    public MoneyCardPresenter CreateMoneyPresenter(
        ShopElementConfig config,
        MoneyCardDefinition definition,
        MoneyCardPlace place,
        MoneyCardSize size
    ) =>
        new(config)
        {
            _factory = cardFactory,
            _cardSprites = cardSprites,
            _definition = definition,
            _place = place,
            _size = size,
        };

    /// <summary>
    /// Passes no backgrounds on, because a location presenter sets its card's data without one.
    /// </summary>
    public LocationPresenter CreateLocationPresenter(
        ShopElementConfig config,
        LocationCardDefinition definition,
        LocationPlace place,
        LocationSize size
    ) => new(config, definition, place, size, cardFactory);
}
