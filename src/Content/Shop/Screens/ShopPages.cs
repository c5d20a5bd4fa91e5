/*
 * Builds the contents of the menu's three selling pages around Shop components. FillShop and
 * FillSkins both go through Sections, which lays out a toolbar of tabs above a sideways scrolling
 * list and wires the two together; each then sets what differs on the shop it gets back.
 * FillOffers takes another path: its shop works from nested layout templates, whose slots are
 * matched by ids. The templates at the top are the pieces handed to those shops, for sections,
 * tabs, the sold-out note and the offers layout.
 */
using Haven.Content.Shell;
using Haven.Content.Shop.Cards;
using Haven.Content.Shop.Models;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Skins;
using Haven.Game.Shell.Tabs;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Skins;
using ShopScreen = Haven.Game.Shop.Screens.Shop;

namespace Haven.Content.Shop.Screens;

/// <summary>The three pages of the menu that sell: the shop, the skins screen and the offers.</summary>
internal static class ShopPages
{
    /// <summary>The width of a section that shows the sold-out note.</summary>
    private const float SoldOutSection = 640;

    /// <summary>Lies behind a section's cards, so that it is seen where one section ends and the next begins.</summary>
    private static readonly Color SectionGround = Theme.Raised.WithAlpha(0.5f);

    /// <summary>As wide as the cards that it shows.</summary>
    private static readonly Template ShopSection = new("Section", root =>
    {
        // Padding of 12 on either side is what the sold-out note subtracts from its section's
        // width, so the two must change together.
        var ground = root.AsPanel(SectionGround, 16).Hug().Row(12, 12);
        ground.BlocksPointer = false;
    });

    /// <summary>What a shop section shows once everything it offered has been bought.</summary>
    private static readonly Template SoldOut = new("Sold out", root =>
    {
        // The note is 640 - 24 = 616 wide, which with the section's padding makes 640. Its own
        // insets of 48 a side leave 520 for the text, the same as 640 - 120 below.
        var note = root.AsPanel(Theme.Raised, 16)
            .Sized(SoldOutSection - 24, OfferCards.ShopSize.Y)
            .Column(16, Insets.Symmetric(48, 0));
        note.Patch("Badge", Theme.Good, Image.Round).Sized(112, 112).Picture(Icons.Check, 64);
        note.Text("Sold out", 32);
        note.Paragraph(
                "You have bought everything on offer here. New items come when the countdown ends.",
                color: Theme.Muted
            )
            .Wide(SoldOutSection - 120);
    });

    /// <summary>
    /// Unlike ShopSection this has no ground of its own, and it stacks its cards in a grid.
    /// </summary>
    private static readonly Template SkinsSection = new("Section", root =>
    {
        root.UiRect.Hug().Grid(OfferCards.CatalogSize.X, OfferCards.CatalogSize.Y, 10, 12);
        // Grid has to run first, as it adds the layout fetched here. With the rows held at two,
        // more cards widen the section, which suits a list that scrolls sideways.
        root.Get<GridLayout>().Rows = 2;
    });

    /// <summary>
    /// Typed by the base class, so that Sections can take this or SkinsTab. The two differ only in
    /// the button component that SectionTab is told to make.
    /// </summary>
    private static readonly Template<SectionButtonBase> ShopTab = new("Shop tab", root =>
        SectionTab(root, face => new ShopSectionButton { _title = face.Title, _icon = face.Icon! })
    );

    private static readonly Template<SectionButtonBase> SkinsTab = new("Skins tab", root =>
        SectionTab(root, face => new SkinSectionButton { _title = face.Title, _icon = face.Icon! })
    );

    /// <summary>
    /// The sale's slot carries an element id of its own. The places slot instead names BaseGrid as
    /// its child template, which Layouts maps to OffersGrid, and that holds the MainOffers row.
    /// </summary>
    private static readonly Template OffersRoot = new("Offers", root =>
    {
        var halves = root.UiRect.Stretch().Row(16, stretch: true);
        var sale = OfferPanel(halves, "Deal of the season", Icons.Sparkle, Color.Lerp(Theme.Window, Theme.Magic, 0.3f));
        // The sale keeps a fixed width, and the places panel grows into the rest.
        sale.Panel.Wide(304);
        sale.Slot.Row().With(new UIElementId { elementId = UiSlotId.SaleBanner });
        var places = OfferPanel(halves, "New places to explore", Icons.Flag, Theme.Sunken);
        places.Panel.Grow();
        places.Slot.With(new UIElementId { childTemplateId = UiLayoutElement.BaseGrid });
    });

    // The gaps leave room for the cards to pulse.
    private static readonly Template OffersGrid = new("Grid", root =>
        root.UiRect.Stretch().Box("Cards").Row(32).With(new UIElementId { elementId = UiSlotId.MainOffers })
    );

    /// <summary>
    /// Links the layout ids to templates. An id used as a childTemplateId above needs its record
    /// here.
    /// </summary>
    private static readonly Shared<LayoutTemplateDatabase> Layouts = new(() =>
        new() { records = [new(UiLayoutElement.ShopRoot, OffersRoot), new(UiLayoutElement.BaseGrid, OffersGrid)] }
    );

    public static void FillShop(UiRect page)
    {
        // The page serves both as the object that reports events and as the room for the sections.
        var (shop, toolbar) = Sections(
            page.With(new ShopPopupEventsSender()),
            ShopType.MainMenuShop,
            ShopSection,
            ShopTab
        );
        // Takes up the free width, so the countdown stands at the far end from the tabs. It works
        // because Sections has already put the tabs in the toolbar.
        toolbar.Spacer();
        toolbar.Picture(Icons.Again, 22, Theme.Muted);
        toolbar.Text("New items in", color: Theme.Muted);
        // Made without text, since the shop is given the label to fill.
        shop._refreshTimerText = toolbar.Text(size: Theme.Heading, color: Theme.Accent);
        shop._refreshTimerText.EvenDigits = true;
        // One assignment sets both flags. Bought items leave their sections, which is why this
        // shop also needs the sold-out template, and the skins page does not set it.
        shop._toHideBought = shop._refreshShopPeriodically = true;
        shop._soldOutTemplate = SoldOut;
    }

    /// <param name="page">Announces itself to the character preview.</param>
    /// <param name="list">The room for the cards.</param>
    /// <param name="details">The room under the preview.</param>
    public static void FillSkins(UiRect page, UiRect list, UiRect details)
    {
        // The senders go on the whole page, while the shop itself is added to the list's room
        // inside it.
        page.With(new SkinsPopupEventsSender()).With(new CatalogSelection());
        Sections(list, ShopType.MainMenuSkins, SkinsSection, SkinsTab).Shop._sortingType = SortingType.BoughtFirst;

        var summary = details.Box("Summary").Tall(72).Row(12);
        // The cheerful face and the words \"Pick a card\" fill the summary until a card is chosen.
        var icon = summary.Patch("Frame", Theme.Raised).Sized(72, 72).Picture(FaceModels.Cheerful.Icon).Stretch(4);
        var names = summary.Box("Names").Grow().Tall(72).Column(2, stretch: true);
        // The buy button and the collected note both start hidden, since before a card is picked
        // neither applies. CharacterDetailsView holds both.
        var buy = details.Button("Shop/Buy", OfferCards.PriceFace).With(new BuySkinInSkinsButton()).Hidden();
        var collected = details.Patch("Collected", Theme.Raised, 10).Tall(Theme.ButtonHeight).Row(8).Hidden();
        collected.Picture(Icons.Check, 22, Theme.Good);
        collected.Text(OfferCards.Collected, color: Theme.Good);
        // Initialisers run from top to bottom, so the name is created before the rareness and
        // stands above it in the column. Keep that order when editing.
        details.Add(
            new CharacterDetailsView
            {
                _icon = icon,
                _characterNameText = names.Text("Pick a card", Theme.Heading, align: Alignment.Left).Tall(32),
                _rarenessText = names.Text(size: 18, align: Alignment.Left),
                _purchaseButton = buy.Owner,
                _collectedNote = collected.Owner,
                _characterCostText = buy.Text(),
            }
        );
    }

    /// <summary>
    /// Needs no tabs or scroll list, because the cards' places come from the layout database. The
    /// page's own object is the parent for the cards.
    /// </summary>
    public static void FillOffers(UiRect page) =>
        page.With(new ShopPopupEventsSender())
            .Add(
                new ShopScreen
                {
                    _uiMode = ShopUiMode.NestedLayout,
                    _layoutTemplateDb = Layouts,
                    _cardParents = page.Owner,
                    definitionSetupMap = CardTable.Setups(),
                }
            );

    /// <summary>
    /// Builds in order of need: the view, the anchor inside it, the tab manager that reads both,
    /// and last the shop that uses them all. The shop is returned so that callers can set what is
    /// theirs alone.
    /// </summary>
    private static (ShopScreen Shop, UiRect Toolbar) Sections(
        UiRect room,
        ShopType type,
        Template section,
        Template<SectionButtonBase> tab
    )
    {
        var toolbar = room.Column(stretch: true).Box("Toolbar").Tall(Theme.ButtonHeight).Row(align: Alignment.Left);
        var tabs = toolbar.Across("Tabs");
        var view = room.ScrollList("Sections", UiAxis.Horizontal, gap: 12).With(new ScrollToStartOnEnable());
        // A point without size, fixed to the viewport and not to the content, so that sections
        // slide past it as the list scrolls. The manager uses it to detect the current section.
        var anchor = view.Viewport.Owner.UiChild("Section anchor").At(Alignment.Left, 2 * Theme.Gap, 0, 0, 0);
        // The tab row is still empty at this moment, as the shop below is what receives the
        // template for the section buttons; hence the delayed initialisation.
        var manager = tabs.Add(
            new TabManager
            {
                tabType = TabType.ScrollViewTabs,
                scrollView = view,
                anchorToDetectSection = anchor,
                _tabParent = tabs.Owner,
                _delayedInitialize = true,
            }
        );
        // The inset must equal the anchor's offset from the left edge above, so change both
        // together.
        anchor.Add(
            new ScrollingSectionAnchor
            {
                _scrollView = view,
                _tabManager = manager,
                _inset = 2 * Theme.Gap,
            }
        );
        var shop = room.Add(
            new ShopScreen
            {
                _shopType = type,
                _scrollView = view,
                _offsetLeftPadding = Theme.Gap,
                _cardParents = view.Content.Owner,
                _sectionButtonsParent = tabs,
                _emptySectionTemplate = section,
                _sectionButtonTemplate = tab,
                _scrollViewTabManager = manager,
                definitionSetupMap = CardTable.Setups(),
            }
        );
        // The toolbar goes back too, so that FillShop can append its countdown after the tabs.
        return (shop, toolbar);
    }

    // The click also scrolls, so that a tab answers when the row has been wheeled away from its section.
    private static SectionButtonBase SectionTab(SceneObject root, Func<TabFace, SectionButtonBase> make)
    {
        // Must come first, because it supplies the TabFace that is read next. Passing an icon is
        // also what lets both callers treat face.Icon as present.
        root.AsTabButton(icon: Icons.Star);
        // The section button has to exist before the click below can be tied to it.
        var sectionButton = root.Add(make(root.Get<TabFace>()));
        root.Add(new Button()).OnClick(sectionButton.RaiseOnClick).With(new BaseButton());
        return sectionButton;
    }

    /// <summary>
    /// Returns the panel so that the caller can set its width, and the slot, which takes the height
    /// left under the heading. The term serves as both object name and heading.
    /// </summary>
    private static (Image Panel, UiRect Slot) OfferPanel(UiRect parent, string term, Sprite icon, Color color)
    {
        var panel = parent.Patch(term, color, 16).Column(4, 12, stretch: true);
        var heading = panel.Box("Heading").Tall(48).Row();
        heading.Picture(icon, 26, Theme.Accent);
        heading.Text(term, 22);
        return (panel, panel.Box("Slot").Grow());
    }
}
