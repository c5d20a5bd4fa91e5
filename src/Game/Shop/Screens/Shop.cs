/*
 * Runs one shop screen from saved state to cards. OnStart loads and refreshes the state, then
 * either builds a nested layout or creates the sections and calls RebuildCards, which clears,
 * creates and sorts. For each offer that passes IsOnOffer, TryAddCard looks up the setup of its
 * kind, CreatePresenterFromSetup picks the presenter, and the presenter spawns the view. Cards
 * holds the spawned views, and _soldOutNotes the notes that fill empty sections.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Screens;

/// <summary>Whether a screen is a row of sections with tabs, or is built from layout templates.</summary>
internal enum ShopUiMode
{
    Legacy,
    NestedLayout,
}

/// <summary>The order of a screen's cards.</summary>
internal enum SortingType
{
    None,
    BoughtFirst,
}

/// <summary>A shop screen: it shows the sections of its type, with a card for each of their offers.</summary>
internal sealed partial class Shop : Component
{
    internal ShopUiMode _uiMode;
    internal ShopType _shopType;
    internal SortingType _sortingType;
    /// <summary>
    /// When off, IsOnOffer lets every row through, owned or not, and the saved selection is not
    /// consulted.
    /// </summary>
    internal bool _toHideBought;
    internal required SceneObject _cardParents;
    internal required Dictionary<ShopElementType, ShopCardDefinitionSetup> definitionSetupMap;

    /// <summary>Stands in a section that has no card to show, such as one whose offers are all bought.</summary>
    internal Template? _soldOutTemplate;

    /// <summary>
    /// These are not in Cards, so they are kept here for ClearCards to destroy.
    /// </summary>
    private readonly List<SceneObject> _soldOutNotes = [];

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly ShopElementPresenterFactory _presenterFactory = null!;

    private Container _diContainer = null!;
    private ShopConfig _shopConfig = null!;
    private Inventory _inventory = null!;

    public List<ShopElementBase> Cards { get; } = [];

    public List<ShopSectionData> Sections { get; } = [];

    private IEnumerable<ShopSectionConfig> ShownSections =>
        _shopConfig.shopSections.Where(section => section.IsShownIn(_shopType));

    [Inject]
    public void Construct(Container container, ShopConfig shopConfig, Inventory inventory) =>
        (_diContainer, _shopConfig, _inventory) = (container, shopConfig, inventory);

    /// <summary>
    /// The first match wins, so sections shown together need different names to get their own
    /// containers.
    /// </summary>
    public ShopSectionData? FindShopSectionDataByName(string name) => Sections.Find(section => section.name == name);

    /// <summary>
    /// The type of the card definition, not the element type, decides the presenter, and each case
    /// takes the place and size fields of its own kind. A missing or unsupported definition is
    /// logged and gives null.
    /// </summary>
    public ShopElementPresenter? CreatePresenterFromSetup(ShopElementConfig config, ShopCardDefinitionSetup setup)
    {
        switch (setup.cardDefinition)
        {
            case PurchasingItemCardDefinition items:
                return _presenterFactory.CreatePurchasingItemPresenter(
                    config,
                    items,
                    setup.purchasingItemPlace,
                    setup.purchasingItemSize
                );
            case CatalogCardDefinition skins:
                return _presenterFactory.CreateCatalogPresenter(config, skins, setup.catalogPlace, setup.catalogSize);
            case MoneyCardDefinition money:
                return _presenterFactory.CreateMoneyPresenter(config, money, setup.moneyPlace, setup.moneySize);
            case LocationCardDefinition locations:
                return _presenterFactory.CreateLocationPresenter(
                    config,
                    locations,
                    setup.locationPlace,
                    setup.locationSize
                );
            case null:
                GameLog.Error($"[Shop] No cardDefinition in setup for {config.shopElementType}");
                return null;
            default:
                GameLog.Error($"[Shop] cardDefinition type not supported: {setup.cardDefinition.GetType().Name}");
                return null;
        }
    }

    /// <returns>False when the screen has no setup for that kind of card.</returns>
    public bool TryAddCard(ShopElementConfig config, SceneObject parent)
    {
        if (!definitionSetupMap.TryGetValue(config.shopElementType, out var setup))
        {
            return false;
        }

        // No card is added when the presenter or its view is null, yet the result is still true:
        // false means only that the setup is missing.
        if (CreatePresenterFromSetup(config, setup)?.SpawnView(parent) is { } card)
        {
            Cards.Add(card);
        }

        return true;
    }

    protected override void OnStart()
    {
        // The saved selection must be ready before cards are made, since IsOnOffer filters by it.
        LoadShopState();
        CheckAndRefreshShop();
        if (_uiMode == ShopUiMode.NestedLayout)
        {
            BuildNestedLayout();
            return;
        }

        // Sections come before cards, because CreateCards looks up each container by its section's
        // name.
        CreateSections();
        RebuildCards();
        _scrollViewTabManager?.onOpenWindow += OnClickTab;
        _scrollViewTabManager?.onScrolledToRectTransform += OnClickTab;
        _hasCountdown = _refreshShopPeriodically && _refreshTimerText is not null;
        StartCountdown();
    }

    protected override void OnEnable() => StartCountdown();

    protected override void OnDestroy()
    {
        // With a nested layout OnStart returns before adding these handlers; removing an absent
        // handler does nothing.
        _scrollViewTabManager?.onOpenWindow -= OnClickTab;
        _scrollViewTabManager?.onScrolledToRectTransform -= OnClickTab;
    }

    private void RebuildCards()
    {
        ClearCards();
        CreateCards();
        SortCards();
    }

    private void CreateCards()
    {
        foreach (var section in ShownSections)
        {
            if (FindShopSectionDataByName(section.name)?.section.Owner is not { } container)
            {
                continue;
            }

            // Compared with the count after the loop: 7 before and 7 after means this section got
            // no card, and it gets the note instead.
            var before = Cards.Count;
            foreach (var config in section.shopElementConfigs.Where(config => IsOnOffer(section, config)))
            {
                if (!TryAddCard(config, container))
                {
                    GameLog.Info($"elementType={config.shopElementType} not found in definitionSetupMap");
                }
            }

            if (Cards.Count == before && _soldOutTemplate is not null)
            {
                _soldOutNotes.Add(_diContainer.Copy(_soldOutTemplate, container));
            }
        }

        _shownRefresh = _shopState.nextRefreshTimestamp;
    }

    private bool IsOnOffer(ShopSectionConfig section, ShopElementConfig config)
    {
        if (config.shopElementType != ShopElementType.PurchasingItem || !_toHideBought)
        {
            return true;
        }

        // With A and B drawn for the section and A already owned, only B passes. Without periodic
        // refresh the selection is skipped and any unowned item passes.
        return config.ItemOnSale is { } asset
            && !_inventory.Owns(asset)
            && (!_refreshShopPeriodically || SelectionOf(section).Contains(asset.guid));
    }

    private void SortCards()
    {
        if (_sortingType != SortingType.BoughtFirst)
        {
            return;
        }

        // True sorts before false and the sort is stable: unowned A, owned B, unowned C, owned D
        // become B, D, A, C. ToList copies the result before Cards is cleared, as the query would
        // otherwise read an empty list.
        var sorted = Cards.OrderByDescending(card => card.IsBought()).ToList();
        Cards.Clear();
        Cards.AddRange(sorted);

        // Each goes to the end of its own section in turn, which keeps this order within every section.
        foreach (var card in Cards)
        {
            card.Owner.SiblingIndex = card.Owner.Parent!.Children.Count - 1;
        }
    }

    private void ClearCards()
    {
        // Cards that are already destroyed are skipped, but leave the list with the rest.
        foreach (var card in Cards.Where(card => card.IsAlive))
        {
            card.Owner.SetActive(false);
            card.Owner.Destroy();
        }

        Cards.Clear();
        foreach (var note in _soldOutNotes)
        {
            note.SetActive(false);
            note.Destroy();
        }

        _soldOutNotes.Clear();
    }
}
