/*
 * Checks the shop and skins screens as they are filled from the config and the inventory: stock
 * and its timed refresh, section widths and tabs, card order and category tabs. Most tests set up
 * purchases or the config first, then call Open, which builds a page and returns the shop screen
 * inside it. Time is moved by advancing the wall clock and then running the app, so that the
 * screen can act on the new time. What is shown is read back from the cards found under each
 * section.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Content.Shop.Cards;
using Haven.Content.Shop.Screens;
using Haven.Game.Shell.Tabs;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Skins;
using ShopScreen = Haven.Game.Shop.Screens.Shop;

namespace Haven.Game.Tests.Shop;

public sealed class ShopScreenTests : ShopRig
{
    private ShopConfig Config => App.Resolve<ShopConfig>();

    /// <summary>
    /// Text is read as days, hours, minutes and seconds: 1:02:00:00 is 86,400 + 7,200 = 93,600.
    /// With only three fields it gives 0. When shown, leading units that are zero are dropped, but
    /// the seconds stay, so 0 reads "00".
    /// </summary>
    [Theory]
    [InlineData("00:04:00:00", 14_400, "04:00:00")]
    [InlineData("1:02:00:00", 93_600, "01:02:00:00")]
    [InlineData("0:0:1:5", 65, "01:05")]
    [InlineData("0:0:0:59", 59, "59")]
    [InlineData("04:00:00", 0, "00")]
    public void IntervalsAreReadAndShown(string text, long seconds, string shown)
    {
        Assert.Equal(seconds, ShopScreen.ParseRefreshIntervalToSeconds(text));
        Assert.Equal(shown, ShopScreen.FormatTimeSpan(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void ARefreshByTheSkinsScreenStocksTheShopToo()
    {
        // The page is opened only for its effect on the stock; the shop opened after it must find
        // three pets.
        Open(FillSkins);

        Assert.Equal(3, Pets(Open(ShopPages.FillShop)).Count);
    }

    [Fact]
    public void TheCountdownBringsOtherItemsAndNeverOwnedOnes()
    {
        var shop = Open(ShopPages.FillShop);
        var first = Pets(shop);
        // Hiding the screen for a step and showing it again must not stop the countdown that the
        // next wait relies on.
        shop.Owner.SetActive(false);
        App.Step();
        shop.Owner.SetActive(true);
        WaitForRefresh();
        // Three pets before and three after make a union of six only if none is repeated.
        Assert.Equal(6, first.Union(Pets(shop)).Count());
        Assert.StartsWith("03:59:", shop._refreshTimerText!.Text, StringComparison.Ordinal);

        // Only two are fresh now, so three are drawn from all five.
        Inventory.BuyItem(Record(first[0]), PurchaseSourceType.Cheat);
        WaitForRefresh();
        Assert.Equal(3, Pets(shop).Count);
        Assert.DoesNotContain(first[0], Pets(shop));

        void WaitForRefresh()
        {
            // The clock jumps the whole interval at once, and the run of just over a second lets
            // the screen notice. That run also takes the new countdown below four hours, hence
            // "03:59:".
            App.WallClock.Advance(TimeSpan.FromHours(4));
            App.Run(1.1);
        }
    }

    [Fact]
    public void ABoughtOutSectionSaysSoUntilTheRefreshBringsAnItem()
    {
        // Owning every pet before the screen opens leaves its section nothing to offer from the
        // start.
        Inventory.GetPetItems().ForEach(pet => Inventory.BuyItem(Record(pet.itemName), PurchaseSourceType.Inventory));
        var shop = Open(ShopPages.FillShop);
        // Sorting puts true first, so this proves that one section of three is sold out, whichever
        // it is; the next line says which.
        Assert.Equal([true, false, false], shop.Sections.ConvertAll(SaysSoldOut).OrderDescending());
        Assert.True(SaysSoldOut(shop.FindShopSectionDataByName("Pets")!));

        // The refund makes this the only pet not owned, so the refresh can bring no other.
        Inventory.RefundItem(Record("Sage the owl"));
        App.WallClock.Advance(TimeSpan.FromHours(4));
        App.Run(1.1);
        Assert.Equal(["Sage the owl"], Pets(shop));
        Assert.DoesNotContain(true, shop.Sections.ConvertAll(SaysSoldOut));

        // The label must be active to count, as a hidden one tells the player nothing.
        static bool SaysSoldOut(ShopSectionData data) =>
            data.section.Owner.Children.Any(child => child.IsActive && child.Name == "Sold out");
    }

    [Fact]
    public void ASectionIsAsWideAsItsCardsAndItsTabLightsAtItsEndOfTheRow()
    {
        var sections = Config.shopSections.Where(section => section.IsShownIn(ShopType.MainMenuShop)).ToList();
        // How many cards to leave for sale in the first and last sections, which differ so that
        // their widths do too.
        var unsold = new Dictionary<string, int> { [sections[0].name] = 1, [sections[^1].name] = 2 };
        foreach (var section in sections.Where(section => unsold.ContainsKey(section.name)))
        {
            // Skip passes over the items to be left unsold, and all those after them are bought.
            foreach (
                var asset in section.shopElementConfigs.Select(config => config.ItemOnSale!).Skip(unsold[section.name])
            )
            {
                Inventory.BuyItem(Inventory.GetItemByScriptableGuid(asset.scriptableGuid)!, PurchaseSourceType.Cheat);
            }
        }

        var shop = Open(ShopPages.FillShop);
        var (first, last) = (shop.Sections[0], shop.Sections[^1]);
        Assert.Equal((Row(1), Row(2)), (first.section.Size.X, last.section.Size.X));

        var view = shop._scrollView!;
        // Select is lazy, so the view is moved to the end, checked, and only then moved to the
        // start.
        Assert.Equal(["end", "start"], new[] { (1f, "end"), (0f, "start") }.Select(Lit));

        // Returns the end's name when just the right tab is lit, otherwise a text with the count,
        // so that a failed comparison explains itself.
        string Lit((float Position, string Name) end)
        {
            view.HorizontalPosition = end.Position;
            App.Step();
            var lit = shop.Sections.FindAll(data =>
                data.sectionButton.Owner.Find<Tab>()!.Look.CurrentState == AdaptiveElementState.Highlighted
            );
            return lit.SequenceEqual([end.Position == 0 ? first : last])
                ? end.Name
                : $"{lit.Count} lit at the {end.Name}";
        }

        // There is a gap of 12 before, between and after the cards: two cards take twice the
        // card's width plus 36.
        static float Row(int cards) => cards * OfferCards.ShopSize.X + (cards + 1) * 12;
    }

    [Fact]
    public void OwnedCardsComeFirstInTheirSectionAndTheRestKeepTheirOrder()
    {
        // Bought before the screen opens, so the order checked is the one its filling gives.
        Inventory.BuyItem(Record("Robot"), PurchaseSourceType.Cheat);
        Inventory.BuyItem(Record("Top hat"), PurchaseSourceType.Cheat);
        var sections = Open(FillSkins).Sections;

        Assert.Equal(["Bako", "Bako Girl", "Robot", "Ranger"], Names(sections[0]).Take(4));
        Assert.Equal(["Top hat", "Ball cap", "Sunglasses"], Names(sections[1]).Take(3));

        static IEnumerable<string> Names(ShopSectionData data) =>
            data.section.Owner.FindAllInChildren<CatalogItemElement>().Select(card => card.CatalogData!.Name);
    }

    [Fact]
    public void ASpawnedLayoutGetsItsCardsOnceAndOnlyAPricedOnePulses()
    {
        // Set before the page is opened, as the cards are made from it. The layout brings one card
        // of its own, so the priced location is at index 1 and the free one at index 2.
        Config.FindOrCreateSection("MainOffers").shopElementConfigs =
        [
            new(ShopCardSize.Portrait, new LocationShopElementData(Priced, PurchasingType.SoftValue, 300)),
            new(ShopCardSize.Portrait, new LocationShopElementData(Free, PurchasingType.Free)),
        ];
        var cards = Open(ShopPages.FillOffers).Cards;
        App.Run(3);

        Assert.Equal(
            [typeof(BuyItemShopElement), typeof(DualButtonLocationShopElement), typeof(DualButtonLocationShopElement)],
            cards.Select(card => card.GetType())
        );
        // Three seconds on, the priced card has grown by a tenth, while the free one must still be
        // at its exact size.
        Assert.Equal(1.1, cards[1].Owner.LocalScale.X, 0.01);
        Assert.Equal(1, cards[2].Owner.LocalScale.X);
    }

    [Fact]
    public void CategoryTabsAreMadeForWhatTheCatalogueShows()
    {
        // Hidden before the tabs are built, so the second category must be missing from the names
        // below.
        Inventory.InventoryData.categories[1].showInCatalogue = false;
        var tabs = Show(screen =>
        {
            var manager = screen.Across("Tabs").Add(new TabManager { _delayedInitialize = true });
            return manager.With(
                new SkinSectionButtons
                {
                    _buttonTemplate = new("Tab", root => root.AsTabButton()),
                    _parent = manager.Owner,
                    _tabManager = manager,
                }
            );
        });

        Assert.Equal(["Characters", "Pets", "Faces"], tabs.TabSections.Select(section => section.tabSceneObject!.Name));
        Assert.Equal("Characters", tabs.ActiveTab!.Owner.Name);
    }

    [Fact]
    public void FillingASectionListsEachItemOnce()
    {
        var config = new ShopConfig { SelectedItemType = ItemType.Pet };
        // With no pet among the resources, filling adds no section, not even an empty one.
        config.FillSectionWithItems();
        Assert.Empty(config.shopSections);

        var pet = Asset("Sage the owl");
        BuiltInResources.Add($"{ShopConfig.ResourcesPathPets}/Owl", () => pet);
        // Filled twice on purpose: a repeated section or item would fail one of the nested Single
        // checks.
        config.FillSectionWithItems();
        config.FillSectionWithItems();

        // Same also asks that the lookup by guid return the very object in the section, not an
        // equal one.
        Assert.Same(
            Assert.Single(Assert.Single(config.shopSections).shopElementConfigs).buyItemShopElementData,
            config.GetBuyItemShopElementByGuid(pet.scriptableGuid)
        );
    }

    private static void FillSkins(UiRect page) => ShopPages.FillSkins(page, page.Box("List"), page.Box("Details"));

    /// <summary>
    /// Names come from the cards on the screen, not from the stock behind them, so they show what a
    /// player would see.
    /// </summary>
    private static List<string> Pets(ShopScreen shop) =>
        shop.FindShopSectionDataByName("Pets")!
            .section.Owner.FindAllInChildren<BuyItemShopElement>()
            .ConvertAll(card => card.BuyItemShopElementData!.Name);

    /// <summary>
    /// The search takes in inactive objects, so a shop that its page starts hidden is found too.
    /// </summary>
    private ShopScreen Open(Action<UiRect> fill) =>
        Show(screen =>
        {
            fill(screen.Box("Page"));
            return screen.Owner.FindInChildren<ShopScreen>(includeInactive: true)!;
        });
}
