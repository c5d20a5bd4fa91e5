/*
 * Buys its way through the shop and checks that money, ownership and what is displayed agree:
 * daily rewards, items, skins, locations and a location unlocked by a timer. Play keeps the offers
 * and the balance from the early scenes and compares them after WaitOutTheTimer has closed and
 * reopened the game, which shows that they were saved. Scenes follow on from each other's open
 * screens and purchases, such as the Ball cap and the Ranger, so they cannot be freely reordered.
 * Helpers find cards by name on the screen now open and fail if it is not the right one. Look
 * settles, photographs and checks each page.
 */
using Haven.Content.Shop;
using Haven.Game.Players.Projection;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;
using ShopScreen = Haven.Game.Shop.Screens.Shop;

namespace Haven.Pilot.Playthroughs;

internal sealed class ShopPlaythrough : HubScript
{
    /// <summary>No interstitial comes between the steps, and the social card has a link.</summary>
    private const string Services = """{"fill": {"interstitial": false}, "links": {"social": "https://example.org"}}""";

    protected override bool IsGreetedInTheHub => true;

    /// <summary>
    /// Read from the wallet on each use, so it gives the current sum after a purchase or a
    /// relaunch; a scene that compares sums must store the earlier one.
    /// </summary>
    private int Balance => Resolve<GameParameterFactory>().Wallet.ValueInt;

    private DailyRewardProgress Daily => Resolve<DailyRewardService>().GetProgress();

    private ShopScreen OpenScreen => Find<ShopScreen>();

    /// <summary>
    /// Keeps the order of the screen's cards, which ItemCard relies on to turn a name into an
    /// index. The cast throws if a screen with other cards is open.
    /// </summary>
    private List<string> OnOffer =>
        [.. OpenScreen.Cards.Cast<BuyItemShopElement>().Select(card => card.BuyItemShopElementData!.Name)];

    [Playthrough("shop")]
    public void Play()
    {
        // Written before Boot so that the game starts with these settings.
        File.WriteAllText(Path.Join(DataFolder, ServiceSettings.FileName), Services);
        Boot();
        // Marks the rating as already asked, so that its popup does not come between the steps in
        // the hub.
        Resolve<DataLoader>().Snapshot.ShowedRateUs = true;
        DoubleTheFirstReward();
        ChooseACharacter();
        var offered = BrowseTheShop();
        BuyAnItem();
        BuyASkin();
        ShowTheCollection();
        OpenTheSocialCard();
        var bought = BuyALocation();
        // Taken after the last purchase and before the game is closed, to be compared once it is
        // open again.
        var balance = Balance;
        WaitOutTheTimer();

        Step("everything is kept");
        // The location selector is still open here, left so by WaitOutTheTimer.
        Expect(LocationCard(card => card.LocationID == bought).IsBought());
        Click("Shop");
        Idle(0.5f);
        ExpectEqual(balance, Balance);
        Expect(Owns("Ball cap") && Owns("Ranger") && Stage.Find<DailyRewardPopup>() is null);
        // Items bought since are gone from the offers after the relaunch, and the rest keep their
        // order: the old list without the owned names must equal the new one.
        Expect(OnOffer.SequenceEqual(offered.Where(name => !Owns(name))));
        // Selling out comes before the second day because ClaimTheSecondDay enters the hub again,
        // and that rebuilds the sections without the bought offers.
        var soldOut = SellOutTheFirstSection();
        ClaimTheSecondDay();
        Click("Shop");
        Idle(0.5f);
        // Found again by name, since the section object from before belongs to the shop of the
        // earlier visit.
        var emptied = OpenScreen.FindShopSectionDataByName(soldOut)!.section.Owner;
        Expect(emptied.FindAllInChildren<ShopElementBase>().Count == 0 && Shows("Sold out"));
        Look("sold out");
        Press(Key.Escape);
        LookAtEveryPage(Languages.Spanish);
        LookAtEveryPage(Languages.Russian);
    }

    private void DoubleTheFirstReward()
    {
        Step("the daily reward opens in the hub, deaf at first");
        Press(Key.Escape);
        Click("Back to the hub");
        ArriveIn(LocationId.FurvaleMain);
        var popup = Find<DailyRewardPopup>();
        // There are seven cards, and on the first day just the first may be marked as available.
        Expect(
            popup.RewardCards.Select(card => card._availableIndicator!.IsActive).SequenceEqual([true, .. new bool[6]])
        );
        // A click this early must do nothing: the popup stays and the balance is still the
        // starting sum. The second of idling in the next step lets that deaf spell pass.
        ClickTheBackground();
        Expect(popup.IsAlive && Balance == ShopContext.StartCoins);
        Look("daily reward");

        Step("double it");
        Idle(1);
        Click("DailyRewards/X2Bonus");
        Until(() => !popup.IsAlive);
        // The doubled button pays twice the first day's amount, once, on top of the starting
        // coins.
        ExpectEqual(ShopContext.StartCoins + 2 * Daily.currentRewardsSchedule[0].amount, Balance);
    }

    private void ChooseACharacter()
    {
        Step("after the first eggs, choose a starting character");
        Until(() => Modal.IsAnyOpen);
        Hatch();
        Until(() => Stage.Find<CharacterSelectorPopup>() is not null);
        Look("starter");
        Click("Bako Girl");
        Until(() => !Modal.IsAnyOpen);
        // The button's caption has a space, the skin's name has none.
        ExpectEqual("BakoGirl", Find<CharacterViewRoot>().CurrentSkin!.Name);
        Look("hub");
    }

    private List<string> BrowseTheShop()
    {
        Step("the shop has sections, prices, a discount and a countdown");
        Press(Key.B);
        Look("shop");
        // The countdown's text is read now so that the wait below can see it change; 1.1 s leaves
        // room for one tick of a second.
        var (shop, countdown) = (OpenScreen, OpenScreen._refreshTimerText!.Text);
        Expect(shop.Sections.Count == 3 && shop.Sections.TrueForAll(data => data.section.Owner.Children.Count >= 3));
        Expect(Shows("-25%") && Shows($"{PriceTextService.CoinTag} 45.00"));
        Until(() => shop._refreshTimerText!.Text != countdown, within: 1.1f);

        Step("the last tab glides to the right end");
        Click(shop.Sections[^1].sectionButton);
        // Read right after the click, a position below 0.9 shows that the view is gliding and has
        // not jumped. Look then waits 0.6 s, after which it must have reached 1.
        Expect(shop._scrollView!.HorizontalPosition is > 0 and < 0.9f);
        Look("shop's end");
        ExpectNear(1, shop._scrollView.HorizontalPosition, 0.001f);
        return OnOffer;
    }

    private void BuyAnItem()
    {
        Step("an item is charged for once");
        var (card, before) = (ItemCard("Ball cap"), Balance);
        // Clicked three times, as an impatient player would, and yet the balance may drop by a
        // single price.
        Click(card);
        Click(card);
        Click(card);
        ExpectEqual(before - (int)card.GetCurrentPrice(), Balance);
        Expect(card.boughtLayer!.IsActive && !card.prices!.IsActive);
        Expect(card._collectedLayer!.IsActive && card.State == ShopElementState.Purchased, "no cap to put on");
        Look("bought");

        Step("one that costs too much changes nothing");
        // The balance is read again because the cap has been paid for since the first reading.
        before = Balance;
        Click(ItemCard("Royal crown"));
        Expect(Balance == before && !Owns("Royal crown"));
    }

    private void BuyASkin()
    {
        Step("owned skins come first, and a locked one shows its cost");
        Click("Skins");
        Idle(0.5f);
        foreach (var data in OpenScreen.Sections)
        {
            var owned = data.section.Owner.FindAllInChildren<CatalogItemElement>().ConvertAll(card => card.IsBought());
            // True sorts before false in descending order, so the list equals its sorted self only
            // if owned cards come first. [true, true, false] passes; [true, false, true] sorts to
            // [true, true, false] and fails.
            Expect(owned.SequenceEqual(owned.OrderDescending()));
        }

        var ranger = Stage.FindAll<CatalogItemElement>().Single(card => card.CatalogData!.Name == "Ranger");
        var (details, before) = (Find<CharacterDetailsView>(), Balance);
        Click(ranger);
        Expect(details._characterNameText.Text == "Ranger" && details._purchaseButton.IsActive);
        ExpectEqual($"{PriceTextService.CoinTag} 100", details._characterCostText.Text);
        Look("locked skin");

        Step("buy it and wear it");
        Click(details._purchaseButton);
        ExpectEqual(before - 100, Balance);
        // Unlike an item's card, a bought skin's card shows no bought layer; the purchase button
        // going away is the sign.
        Expect(!ranger.boughtLayer!.IsActive && !details._purchaseButton.IsActive);
        Look("bought skin");
        Press(Key.Escape);
        ExpectEqual("Ranger", Find<CharacterViewRoot>().CurrentSkin!.Name);
    }

    private void ShowTheCollection()
    {
        Step("the stage shows an accessory itself, since no one wears it");
        Press(Key.B);
        Click("Skins");
        Idle(0.5f);
        // The section is looked up by name, so the step does not depend on its place among the
        // tabs.
        Click(OpenScreen.FindShopSectionDataByName("Skins/Accessories")!.sectionButton);
        Idle(0.6f);
        var (details, stand) = (Find<CharacterDetailsView>(), Find<ExhibitStand>());
        Click(CatalogCard("Sunglasses"));
        // The stand must hold the item's own template while the character is hidden, as an
        // accessory is shown by itself.
        Expect(stand.Exhibit == Item("Sunglasses").template && !stand._character.IsActive);
        Expect(details._purchaseButton.IsActive && !details._collectedNote!.IsActive);
        Look("accessory");

        Step("an owned one is said to be in the collection");
        Click(CatalogCard("Ball cap"));
        Expect(stand.Exhibit == Item("Ball cap").template);
        Expect(!details._purchaseButton.IsActive && details._collectedNote!.IsActive);
        Look("collected accessory");

        Step("a character takes the stage again, and so does the worn one on the menu");
        Click(OpenScreen.Sections[0].sectionButton);
        Idle(0.6f);
        Click(CatalogCard("Ranger"));
        Expect(stand.Exhibit is null && stand._character.IsActive && !details._collectedNote!.IsActive);
        Click(OpenScreen.FindShopSectionDataByName("Skins/Accessories")!.sectionButton);
        Idle(0.6f);
        // Puts an accessory on the stand once more, so that leaving for the menu has something to
        // clear away.
        Click(CatalogCard("Ball cap"));
        Click("Menu");
        Expect(stand.Exhibit is null && stand._character.IsActive);
        Press(Key.Escape);
    }

    private void OpenTheSocialCard()
    {
        Step("the social card's window fades when closed");
        Press(Key.M);
        Look("menu");
        Click("Community");
        Look("community");
        Expect(Shows("example.org"), "the card's address written out");
        var window = Find<SingleCardWindow>();
        Click(window._closeButton);
        // Long enough for the fade to begin and short enough for it not to end: the opacity has to
        // be strictly between 0 and 1.
        Idle(0.12f);
        Expect(window.Owner.Get<CanvasGroup>().Alpha is > 0 and < 1);
        Until(() => !window.IsAlive);
    }

    private LocationId BuyALocation()
    {
        Step("buy a location, then play it");
        Click("Offers");
        Look("offers");
        Click("Locations");
        Look("locations");
        var before = Balance;
        // A price above 0 makes sure that the purchase shows in the balance, and one within the
        // balance that it can succeed. The first card that fits is taken.
        var card = LocationCard(data => data.price > 0 && data.price <= before);
        var location = card.locationData!;
        Click(card);
        Look("bought location");
        // The first click buys without travelling, so the player is still in the hub; the second
        // click on the same card starts the location.
        Expect(card.IsBought() && Balance == before - location.price && Location == LocationId.FurvaleMain);
        Click(card);
        ArriveIn(location.LocationID);
        return location.LocationID;
    }

    private void WaitOutTheTimer()
    {
        Step("a timer runs out while the game is closed");
        Press(Key.Escape);
        Click("Back to the hub");
        ArriveIn(LocationId.FurvaleMain);
        var card = OpenTheTimedCard();
        PointAt(card.Owner);
        // The label's text is stored so that a change within 1.1 s proves that the timer is
        // running.
        var countdown = card.priceLabel!.Text;
        Until(() => card.priceLabel.Text != countdown, within: 1.1f);
        Expect(!card.IsBought() && card.priceLabel.IsLive);
        Look("timer");
        Quit();
        // The clock moves on by the full unlock time while the game is closed, so the timer has to
        // be worked out from the clock when the game starts again.
        WallClock.Advance(TimeSpan.FromSeconds(card.locationData!.unlockDuration));
        Visit(LocationId.FurvaleMain);
        // The card is fetched anew, because the earlier one belonged to the game that was closed.
        Expect(OpenTheTimedCard().IsBought());

        // Opens the selector from the hub and leaves it open; the two frames give its cards time
        // to be made before one is looked for.
        BaseLocationShopElement OpenTheTimedCard()
        {
            Press(Key.M);
            Click("Locations");
            Frames(2);
            return LocationCard(data => data.useTimerUnlock);
        }
    }

    /// <returns>The section, which is made anew when the hub is next entered.</returns>
    private string SellOutTheFirstSection()
    {
        Step("a section whose offers are all bought says so");
        var inventory = Resolve<Inventory>();
        var section = OpenScreen.Sections[0];
        foreach (var card in section.section.Owner.FindAllInChildren<BuyItemShopElement>())
        {
            var asset = card.BuyItemShopElementData!.ItemScriptableData!;
            // Bought through the inventory and not by clicking the cards, so the shop now open is
            // left aside and the result is checked after the next visit to the hub.
            inventory.BuyItem(inventory.GetItemByScriptableGuid(asset.scriptableGuid)!, PurchaseSourceType.Inventory);
        }

        Press(Key.Escape);
        return section.name;
    }

    private void ClaimTheSecondDay()
    {
        Step("a day later a click on the background claims day 2");
        // The debug time is switched on before the day is added, and the hub is entered afterwards
        // so that the reward popup opens for the new day.
        Resolve<TimeServiceSettings>().enableDebugTime = true;
        Resolve<ITimeService>().AdvanceTime(TimeSpan.FromDays(1));
        Visit(LocationId.FurvaleMain);
        var (cards, before) = (Find<DailyRewardPopup>().RewardCards, Balance);
        Expect(cards[0]._claimedOverlay!.IsActive && cards[1]._availableIndicator!.IsActive);
        Look("second day");
        // Waits out the spell in which the popup ignores clicks, which DoubleTheFirstReward
        // checks.
        Idle(1);
        ClickTheBackground();
        // Days count from 1 and the schedule from 0: claiming day 2 pays entry 1 and moves the
        // current day to 3.
        Expect(Stage.Find<DailyRewardPopup>() is null && Daily.currentDay == 3);
        ExpectEqual(before + Daily.currentRewardsSchedule[1].amount, Balance);
        var paid = Translator.Format("Daily reward: +{0} shop coins", Daily.currentRewardsSchedule[1].amount);
        Expect(Shows(paid), $"the HUD to say \"{paid}\"");
        Look("second day paid");
    }

    private void LookAtEveryPage(string language)
    {
        Step($"every page fits in {language}");
        Translator.Language = language;
        Press(Key.M);
        // Pages are clicked by their English names, although the interface is in another language
        // by now.
        foreach (var page in new[] { "Locations", "Shop", "Offers", "Skins", "Menu", "Daily reward" })
        {
            Click(page);
            Look($"{language} {page}");
        }

        Idle(2);
        Press(Key.Escape);
        Press(Key.Escape);
        // Nothing may stay open, since the next language starts by pressing M in the hub.
        Expect(!Modal.IsAnyOpen);
    }

    private void Look(string name)
    {
        // Gives animations time to finish. The shot is taken before the text check, so a failed
        // check still leaves a picture of the page.
        Idle(0.6f);
        Shot(name);
        ExpectNoClippedText();
    }

    private void ClickTheBackground()
    {
        // Halfway across and 40 from the edge, which misses the popup's own controls: on a screen
        // 1920 wide the point is (960, 40).
        PointAt(new Vector2(Screen.Size.X / 2, 40));
        Press(Key.MouseLeft);
        Frames(1);
    }

    /// <summary>
    /// The name must belong to a known item; an unknown one is not reported as simply not owned.
    /// </summary>
    private bool Owns(string name) =>
        Resolve<Inventory>().Owns(Resolve<Inventory>().GetItemScriptableDataByName(name)!);

    private ItemScriptableData Item(string name) => Resolve<Inventory>().GetItemScriptableDataByName(name)!;

    private CatalogItemElement CatalogCard(string name) =>
        Stage.FindAll<CatalogItemElement>().Single(card => card.CatalogData!.Name == name);

    /// <summary>
    /// The item has to be on offer in the open shop. For another name IndexOf gives -1 and the
    /// indexer throws.
    /// </summary>
    private BuyItemShopElement ItemCard(string name) => (BuyItemShopElement)OpenScreen.Cards[OnOffer.IndexOf(name)];

    /// <summary>
    /// Searches the cards on screen, so the location selector must be open; if none matches, the
    /// playthrough fails with a message instead of passing null on.
    /// </summary>
    private BaseLocationShopElement LocationCard(Func<LocationShopElementData, bool> matches) =>
        Stage.FindAll<BaseLocationShopElement>().Find(card => matches(card.locationData!))
        ?? throw Failure("The selector has no such location.");
}
