/*
 * Assembles the main menu window, its five pages and the dock of buttons that opens two of them.
 * Add makes the frame and the window component first, then the shared character stage, then the
 * pages, whose contents come from FillHome, LevelScreens and ShopPages. The local function Page
 * joins each tab to its panel and appends the pair to the list that the window already holds. Dock
 * buttons raise the click of a tab, so both ways in end at window.Open. Pages that show the stage
 * lay their own content beside it and over its foot.
 */
using Haven.Content.App;
using Haven.Content.Hub.Hud;
using Haven.Content.Players;
using Haven.Content.Shell;
using Haven.Content.Shop.Cards;
using Haven.Game.Players.Projection;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Levels;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Skins;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Skins;

namespace Haven.Content.Shop.Screens;

/// <summary>The hub's main menu, its two buttons beside the pause button, and what greets the player on arrival.</summary>
internal static class MainMenuScreen
{
    /// <summary>
    /// AddStage, BesideStage and StageFoot all measure from this, so changing it moves the stage
    /// and the content around it together.
    /// </summary>
    private const float StageWidth = 352;

    /// <summary>The strip at the foot of the stage that each page fills for itself.</summary>
    private const float StageFootHeight = 160;
    /// <summary>
    /// The dock is pinned this far in from the left, which leaves the corner to the pause button.
    /// </summary>
    private const float PauseButtonWidth = 104;

    /// <summary>
    /// Tells the wardrobe, which holds every skin and puts on those owned (the train's trades among them), from the
    /// Skins page, which sells the shop's characters.
    /// </summary>
    private const string WardrobeNote = "Click one you own to wear it. More are sold under Skins.";

    /// <summary>
    /// Keyed by the same constant that FillHome displays, so the lookup text cannot drift from the
    /// shown text. Rewording the note still means rewording the translations by hand.
    /// </summary>
    private static readonly TermTable WardrobeTerms = new()
    {
        {
            WardrobeNote,
            "Haz clic en uno tuyo para ponértelo. Hay más a la venta en Aspectos.",
            "Нажмите на свой, чтобы надеть. Другие продаются в «Обликах»."
        },
    };

    private static readonly Template SkinList = new("Skin list", root =>
    {
        // True sorts above false in descending order and the sort is stable, so each group keeps
        // its catalog order: locked A, owned B, locked C, owned D gives B, D, A, C.
        var unlockedFirst = SkinCatalog.Collection.Value.skins.OrderByDescending(
            SkinController.Instance.IsCharacterUnlocked
        );
        // The spread runs the query here and fills a new collection, so the shared catalog keeps
        // its own order.
        root.UiRect.Stretch().SkinChoices(new CharacterSkinDataCollection { skins = [.. unlockedFirst] });
    });

    /// <summary>
    /// Returns the window with its frame still hidden. The order of the Page calls below sets the
    /// order of the tabs and of the window's page list.
    /// </summary>
    public static MainMenuWindow Add(SceneObject root)
    {
        var canvas = root.ScreenCanvas("Main menu", ScreenOrder.Menu)
            .With(new DailyRewardController())
            .With(new StarterCharacterPrompt());
        var frame = canvas.Popup("Menu", 1232, 672).Hidden();
        frame.Title.Hidden();

        // A shadow would hardly show around so large a window, and costs a pass over the whole screen.
        frame.Window.Shadow = null;
        var tabs = frame.Header.Box("Pages").Grow().Tall(Theme.ButtonHeight).Row(align: Alignment.Left);
        // The frame's header already has children, so the tabs are moved to the front of them.
        tabs.Owner.SiblingIndex = 0;
        frame.AddWallet();
        List<MenuPage> pages = [];
        // The window receives the list while it is empty. Page adds to that same list afterwards,
        // so it must not be swapped for a copy here.
        var window = frame.Owner.Add(
            new MainMenuWindow { _pages = pages, _socialCard = new(ShopCardSize.Portrait, OfferCards.SocialOffer()) }
        );
        frame.Close!.OnClick(() => window.Close(useDisappearAnimation: false));

        var room = frame.Body.Box("Room").Grow();
        AddStage(canvas, room);
        var home = Page("Menu", Icons.Home);
        FillHome(home.Panel, window);
        LevelScreens.AddCards(Page("Locations", Icons.Grid).Panel);
        var shop = Page("Shop", Icons.Cart);
        ShopPages.FillShop(shop.Panel);
        ShopPages.FillOffers(Page("Offers", Icons.Sparkle).Panel);
        var skins = Page("Skins", Icons.Shirt).Panel;
        ShopPages.FillSkins(skins, BesideStage(skins), StageFoot(skins));

        var dock = root.ScreenCanvas("Menu buttons")
            .FadingWithHud()
            .Across("Buttons")
            .Pin(Alignment.TopLeft, PauseButtonWidth)
            .With(new ScreenKeepOut());
        // Raises the tab's own click rather than calling the window, so that key, dock button and
        // tab share one path.
        dock.Button("Menu", Theme.Panel, Icons.Home, Key.M).OnClick(home.Tab.RaiseClick);
        var shopButton = dock.Button("Shop", Theme.Panel, Icons.Cart, Key.B).OnClick(shop.Tab.RaiseClick);
        shopButton.With(new ShopGameplayButton { _alertIcon = shopButton.Badge("!").Owner });
        // This gets the shop's tab, while the alert badge above belongs to the dock button.
        dock.Add(new ShopEnterButton { _shopButton = shop.Tab });
        return window;

        (UiRect Panel, Button Tab) Page(string term, Sprite icon)
        {
            var tab = tabs.Tab(term, icon);
            tab.Face.Color = Color.Clear;
            // Starts hidden, since a page is shown only when it is opened.
            var panel = room.Box($"{term} page").Hidden();
            var page = new MenuPage(panel.Owner, tab.Selection);
            pages.Add(page);
            // The handler captures this call's page, so each tab opens its own. The caller gets
            // the panel to fill and the button whose click it may raise.
            return (panel, tab.Clickable(new AnimatedButton()).OnClick(() => window.Open(page)));
        }
    }

    /// <summary>The turning character, which two pages share.</summary>
    private static void AddStage(Canvas canvas, UiRect room)
    {
        // Belongs to the room and not to a page, because two pages use it. It starts hidden and is
        // handed to CharacterPreviewShower as its view.
        var stage = room.Patch("Stage", Theme.Sunken, 16).Dock(Alignment.Left, StageWidth).Hidden();
        var light = stage
            .Patch("Light", Color.White, 16)
            .Stretch(new Insets(Bottom: StageFootHeight))
            .With(new RectMask());
        light.Sprite = CardTable.BackgroundOf(ShopCardRareness.None);
        // At 408 the picture is 56 wider than the stage, and the RectMask on the light cuts off
        // what sticks out.
        var preview = light.Panel("Character", Color.White, 0).Sized(408, 408).ShowSelectedSkin();
        preview._qualityLevel = RenderTextureQualityLevel.Medium;
        var loading = light.Picture(LoadingArt.Spinner, 48).Hidden();
        // These components go on the canvas, not on the stage, which is itself hidden at first.
        canvas.With(new CharacterPreviewShower { _view = stage.Owner, _loadingIcon = loading.Owner });
        canvas.With(new CollectiblePreview { _preview = preview });
    }

    private static void FillHome(UiRect page, MainMenuWindow window)
    {
        page.With(new MainMenuPanelEventsSender());
        var foot = StageFoot(page);
        var found = foot.Box("Found coins").Tall(72).Row(padding: new Insets(Left: 4));
        found.Paragraph("Coins found on courses", 18, Theme.Muted, Alignment.Left).Grow().Tall(56);
        found.PanelCoins();
        foot.Button("Daily reward", Theme.Accent, Icons.Gift).OnClick(window.OpenDailyReward);

        var column = BesideStage(page).Column(stretch: true);
        var heading = column.Box("Heading").Tall(40).Row();
        heading.Text("Where to next?", Theme.Heading, align: Alignment.Left).Grow();
        // With no link set there is nowhere to lead, so the heading goes without the button.
        if (SocialShopElement.Link.Length > 0)
        {
            heading.Button("Community", Theme.Magic, Icons.Heart).Tall(40).OnClick(window.OpenSocialCard);
        }

        column
            .Box("Featured")
            .Tall(252)
            .Row(12, align: Alignment.Left)
            .Add(new LevelPreviewList { _previewTemplate = LevelScreens.Preview, _count = 3 });
        var wardrobe = column.Box("Wardrobe heading").Tall(40).Row(16);
        wardrobe.Text("Wardrobe", Theme.Heading, align: Alignment.Left);
        wardrobe.Text(WardrobeNote, 18, Theme.Muted, Alignment.Left).Grow();
        // The rows above have fixed heights, and the wardrobe grows into whatever height is left.
        column.Box("Wardrobe").Grow().Add(new Wardrobe { _listTemplate = SkinList });
    }

    /// <summary>
    /// The content starts at 352 + 16 = 368, which leaves a gap of 16 after the stage.
    /// </summary>
    private static UiRect BesideStage(UiRect page) =>
        page.Box("Beside the stage").Stretch(new Insets(Left: StageWidth + 16));

    /// <summary>
    /// A child of the page, not of the shared stage, so that it hides with its page and each page
    /// can fill the strip differently.
    /// </summary>
    private static UiRect StageFoot(UiRect page) =>
        page
            .Owner.UiChild("Under the stage")
            .At(Alignment.BottomLeft, 0, 0, StageWidth, StageFootHeight)
            .Column(padding: 16, stretch: true);
}
