/*
 * Checks that location cards agree with the stored set of bought locations and with running unlock
 * timers. Buying, locking or letting a timer end changes the storage, and cards already on stage
 * update from it. End times are kept in the save data, so a countdown goes on across a relaunch.
 * Open shows the location page and returns its cards by id, while Place makes one card of the
 * priced location from a given template.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Content.Shop.Cards;
using Haven.Game.Shell.Animations;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Timers;

namespace Haven.Game.Tests.Shop;

public sealed class LocationCardTests : ShopRig
{
    private BoughtLocationsStorage Owned => Save.PlayerData.BoughtLocationsStorage;

    [Fact]
    public void BuyingALocationRefreshesEveryCardOfIt()
    {
        var selector = Open()[Priced];
        var dual = Place(LocationCards.DualButton);
        var single = Place(LocationCards.SingleButton);
        Assert.Equal($"{PriceTextService.CoinTag} 300", dual._priceText!.Text);
        // Play on a location that is not owned must not load a scene; the log count below checks
        // that.
        dual.OnPlayButtonClicked();

        single.OnActionButtonClicked();
        App.Step();

        Assert.Equal(StartCoins - 300, Wallet.Value);
        Assert.Equal([Priced], Owned.GetBoughtLocations());
        // Both the buy button and, unlike on item cards, the selector's bought layer must be off
        // once the location is owned.
        Assert.False(dual._buyButton!.Owner.ActiveSelf || selector.boughtLayer!.ActiveSelf);
        Assert.Null(selector.Owner.Find<IdleAnimation>());
        Assert.Equal(0, Logged("Loading scene"));

        Owned.LockLocation(Priced, PurchaseSourceType.Inventory);
        Assert.True(dual._buyButton.Owner.ActiveSelf);
    }

    [Fact]
    public void APriceThatTheWalletCannotPayIsGreyed()
    {
        var cards = Open();
        var (priced, free) = (cards[Priced].Owner.Get<PriceLook>(), cards[Free].Owner.Get<PriceLook>());
        App.Step();
        Assert.Equal(Theme.Accent, priced._price.Color);

        // The price is 300, so 299 greys it and exactly 300 is enough; each change is read after a
        // step.
        Wallet.SetValue(299);
        App.Step();
        Assert.Equal(priced._unaffordable, priced._price.Color);
        Assert.False(free.IsOutOfReach);

        Wallet.SetValue(300);
        App.Step();
        Assert.Equal(Theme.Accent, priced._price.Color);
    }

    [Fact]
    public void ATimerTicksOnItsCardWithoutSavingAndThenUnlocksIt()
    {
        var card = Open()[Timed];
        App.Run(1);
        // Opening the page again must not restart the countdown: after two seconds 87 are left,
        // and 88 more pass its end.
        Open();
        Listen<GameSaveData>(_ => "save");
        App.Run(1);
        AssertHeard();
        Assert.Equal("00:01:27", card.priceLabel!.Text);

        App.WallClock.Advance(TimeSpan.FromSeconds(88));
        App.Step();

        Assert.True(card.IsBought());
        Assert.Empty(Save.TimerUnlockData.unlockEndTimes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimerThatEndsUnseenStillUnlocks(bool whileClosed)
    {
        Open();
        // Leaves no location card on stage, so nothing completes the unlock when the hour passes;
        // it happens on the next Open.
        App.Load(_ => { });
        App.WallClock.Advance(TimeSpan.FromHours(1));
        if (whileClosed)
        {
            Relaunch();
        }

        App.Step();
        Assert.False(Owned.IsLocationBought(Timed));

        Assert.True(Open()[Timed].IsBought());
        Assert.Empty(Save.TimerUnlockData.unlockEndTimes);
    }

    [Fact]
    public void RunningTimersComeBackAndAnUnreadableOneIsPassedOver()
    {
        var (sound, broken) = (Guid.NewGuid(), Guid.NewGuid());
        Save.TimerUnlockData.unlockEndTimes[broken] = "tomorrow";
        App.Resolve<TimerUnlockService>().RegisterTimerUnlock(sound, 10);
        // The later registration replaces the earlier: 60 seconds less about two that pass around
        // the relaunch leave 58.
        App.Resolve<TimerUnlockService>().RegisterTimerUnlock(sound, 60);

        Relaunch();

        Assert.Equal(58, App.Resolve<TimerUnlockService>().GetRemainingTime(sound), 0.1);
        Assert.Equal(1, Logged("Failed to parse target time"));
    }

    [Fact]
    public void TheCountdownLabelShowsWholeDaysAsHoursAndCanBeRestarted()
    {
        var timer = Show(screen => screen.Owner.Add(new TimerUnlockController { _timerText = screen.Text() }));
        // 90,000 seconds are 25 hours, shown without splitting off a day.
        timer.StartTimer(Priced, 90_000);
        Assert.Equal("25:00:00", timer._timerText!.Text);

        // Restarting drops the first countdown, so only Timed is bought at the end. After 1.5
        // seconds the label still reads 2, and 1.5 + 2 seconds outlast the three.
        timer.StartTimer(Timed, 3);
        App.Run(1.5);
        Assert.Equal("00:00:02", timer._timerText.Text);
        App.Run(2);

        Assert.Equal("Unlocked", timer._timerText.Text);
        Assert.Equal([Timed], Owned.GetBoughtLocations());
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the page must hold one card per location.
    /// </summary>
    private Dictionary<LocationId, BaseLocationShopElement> Open() =>
        Show(LevelScreens.AddCards)
            .Owner.FindAllInChildren<BaseLocationShopElement>()
            .ToDictionary(card => card.locationData!.LocationID);

    private T Place<T>(Template<T> template)
        where T : BaseLocationShopElement
    {
        var card = Stage.Active.Container.Copy(template, Show(screen => screen.Box("Card").Owner));
        card.SetData(
            App.Resolve<ScenesConfig>().GetLocationShopElementDataByLocationId(Priced),
            null,
            CardPlacement.Shop
        );
        return card;
    }
}
