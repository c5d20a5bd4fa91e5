using Haven.Game.Ads;
using Haven.Game.Hub.Hud;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Skins;
using Haven.Pilot;
using Haven.Pilot.Playthroughs;
using Haven.Services.Ads;

namespace Haven.Game.Tests.Ads;

/// <summary>
/// A rate-us popup or an ad placard that comes up by itself just before a click or a key, or between its press and its
/// release, in the hub: what was pressed is still done.
/// </summary>
public sealed class PopupOverAPressTests : IDisposable
{
    /// <summary>How long a quick click holds the button down: 0.15 s.</summary>
    private const int HeldFrames = 9;

    private readonly HubScript _game = new();

    public PopupOverAPressTests()
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, "services.json"), """{"remote": {"first_s_ad_delay": 0}}""");
        _game.VisitHub();
    }

    private static LocalAdMediation Ads => (LocalAdMediation)Outside.Ads;

    private DailyRewardService DailyReward => _game.Resolve<DailyRewardService>();

    /// <param name="framesAhead">
    /// How many frames before the press the popup or the ad comes: 0, in the frame of the press, before it can have
    /// been seen; 6, a tenth of a second before, too soon for anyone to see it and stop; -2, while the button is down.
    /// </param>
    [Theory]
    [InlineData(-2)]
    [InlineData(0)]
    [InlineData(6)]
    public void AClaimPressedAsTheRateUsPopupComesStillClaims(int framesAhead)
    {
        OpenTheDailyReward(hasSeenRateUs: false);

        PressAsAnOpportunityComes(Key.MouseLeft, _game.Element("Claim"), framesAhead);

        Assert.Equal(2, DailyReward.GetProgress().currentDay);
        Assert.NotNull(Stage.Find<RateUsPopup>());
    }

    /// <summary>
    /// As a new player had it on the first visit: "Claim ×2" clicked as the rate-us popup, or later an interstitial,
    /// came up. The rewarded ad plays, over the popup or after the interstitial, and the reward is paid twice.
    /// </summary>
    [Theory]
    [InlineData(false, -2)]
    [InlineData(false, 0)]
    [InlineData(false, 6)]
    [InlineData(true, -2)]
    [InlineData(true, 0)]
    [InlineData(true, 6)]
    public void AClaimX2PressedAsTheRateUsPopupOrAnAdComesStillPaysDouble(bool hasSeenRateUs, int framesAhead)
    {
        OpenTheDailyReward(hasSeenRateUs);
        var wallet = _game.Resolve<GameParameterFactory>().Wallet;
        var (before, reward) = (wallet.Value, DailyReward.GetCurrentReward()!);
        Assert.Equal(RewardType.Coins, reward.rewardType);

        PressAsAnOpportunityComes(Key.MouseLeft, _game.Element("Claim ×2"), framesAhead);

        Assert.Equal(AdFormat.Rewarded, WatchWhatComes());
        Assert.Equal((2, before + 2 * reward.amount), (DailyReward.GetProgress().currentDay, wallet.Value));
        Assert.Null(Stage.Find<DailyRewardPopup>());
        Assert.Equal(!hasSeenRateUs, Stage.Find<RateUsPopup>() is not null);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(0)]
    public void MPressedAsAnAdComesOpensTheMenuBehindIt(int framesAhead)
    {
        var menu = _game.Find<MainMenuWindow>(includeInactive: true);

        PressAsAnOpportunityComes(Key.M, null, framesAhead);
        WatchWhatComes();

        Assert.True(menu.Owner.IsActive);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(0)]
    [InlineData(6)]
    public void APetCardPressedAsAnAdComesIsPicked(int framesAhead)
    {
        _game.Press(Key.M);
        _game.Click("Skins");
        _game.Idle(0.5f);
        var skins = _game.Find<Haven.Game.Shop.Screens.Shop>();
        _game.Click(skins.FindShopSectionDataByName("Skins/Pets")!.sectionButton);
        _game.Idle(0.8f);
        var card = Stage.FindAll<CatalogItemElement>().Find(card => card.CatalogData!.Name == "Pip the chick")!;

        PressAsAnOpportunityComes(Key.MouseLeft, card.Owner, framesAhead);
        WatchWhatComes();

        Assert.Equal("Pip the chick", _game.Find<CharacterDetailsView>()._characterNameText.Text);
    }

    /// <summary>A popup that has been up for a while is what takes the click.</summary>
    [Fact]
    public void AClaimPressedWellAfterTheRateUsPopupCameIsTheRateUsPopups()
    {
        OpenTheDailyReward(hasSeenRateUs: false);

        PressAsAnOpportunityComes(Key.MouseLeft, _game.Element("Claim"), framesAhead: 60);

        Assert.Equal(1, DailyReward.GetProgress().currentDay);
        Assert.NotNull(Stage.Find<DailyRewardPopup>());
        Assert.NotNull(Stage.Find<RateUsPopup>());
    }

    /// <summary>
    /// As a new player had it on the first visit, clicking "Claim ×2" from a picture taken just before the rate-us
    /// popup came, and so twelve seconds after it: the popup takes the click, and the interstitial that comes once it is
    /// closed says that it gives nothing. The reward waits, and its own ad pays it twice, which the HUD then says.
    /// </summary>
    [Fact]
    public void AnInterstitialAfterAClaimX2TakenByTheRateUsPopupSaysItGivesNoReward()
    {
        OpenTheDailyReward(hasSeenRateUs: false);
        var wallet = _game.Resolve<GameParameterFactory>().Wallet;
        var (before, reward) = (wallet.Value, DailyReward.GetCurrentReward()!);

        PressAsAnOpportunityComes(Key.MouseLeft, _game.Element("Claim ×2"), framesAhead: 12 * 60);
        Assert.Equal((1, null), (DailyReward.GetProgress().currentDay, Ads.Showing));
        _game.Press(Key.Escape);
        _game.Until(() => Ads.Showing is not null, 6);

        Assert.Equal(AdFormat.Interstitial, Ads.Showing!.Format);
        Assert.True(_game.Shows("This ad gives no reward"));
        Assert.False(_game.Shows("Reward in"));
        Ads.Showing.Close();
        _game.Idle(0.5f);
        Assert.Equal((1, before), (DailyReward.GetProgress().currentDay, wallet.Value));

        _game.Click("Claim ×2");
        _game.Idle(0.5f);
        Assert.Equal(AdFormat.Rewarded, Ads.Showing?.Format);
        Assert.True(_game.Shows("Reward in"));
        Assert.False(_game.Shows("This ad gives no reward"));
        WatchWhatComes();
        Assert.Equal((2, before + 2 * reward.amount), (DailyReward.GetProgress().currentDay, wallet.Value));
        var notice = _game.Find<HudNotifications>();
        Assert.True(notice._canvasGroup.Owner.IsActive);
        Assert.Equal($"Daily reward: +{2 * reward.amount} shop coins", notice._notificationLabel.Text);
    }

    /// <summary>
    /// Esc on a popup or an ad that has been up a while over another that Esc also works: the one on top alone takes the
    /// key, whether it is held for a few frames or tapped so quickly that its press and release come in one frame.
    /// </summary>
    [Theory]
    [InlineData("the rate-us popup over the daily reward", 0)]
    [InlineData("the rate-us popup over the daily reward", 3)]
    [InlineData("an interstitial over the daily reward", 0)]
    [InlineData("an interstitial over the daily reward", 3)]
    [InlineData("an interstitial over the pause panel", 0)]
    [InlineData("an interstitial over the pause panel", 3)]
    [InlineData("the pause panel", 0)]
    [InlineData("the pause panel", 3)]
    public void EscWorksOnlyWhatIsOnTop(string screens, int heldFrames)
    {
        var pause = _game.Find<PausePanel>(includeInactive: true);
        if (screens.EndsWith("the daily reward", StringComparison.Ordinal))
        {
            OpenTheDailyReward(hasSeenRateUs: screens.StartsWith("an interstitial", StringComparison.Ordinal));
        }
        else
        {
            _game.Press(Key.Escape);
            _game.Idle(1);
            Assert.True(pause.IsOpen);
        }

        if (screens != "the pause panel")
        {
            _game.Until(IsAdReady, 5);
            _game.Resolve<AbstractAdsManager>().ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
            _game.Idle(1);
        }

        var isAnAd = screens.StartsWith("an interstitial", StringComparison.Ordinal);
        Assert.Equal(
            (screens.StartsWith("the rate-us", StringComparison.Ordinal), isAnAd),
            (Stage.Find<RateUsPopup>() is not null, Ads.Showing is not null)
        );

        Tap(Key.Escape, heldFrames);
        _game.Idle(0.5f);

        // The interstitial that the rate-us popup stood for comes once it is closed.
        Assert.Equal((false, false), (Stage.Find<RateUsPopup>() is not null, isAnAd && Ads.Showing is not null));
        Assert.Equal(screens == "an interstitial over the pause panel", pause.IsOpen);
        if (screens.EndsWith("the daily reward", StringComparison.Ordinal))
        {
            Assert.NotNull(Stage.Find<DailyRewardPopup>());
            Assert.Equal(1, DailyReward.GetProgress().currentDay);
        }
    }

    /// <summary>
    /// Esc pressed in the frame at whose end an interstitial is first shown over the daily reward was meant for the
    /// reward, which it claims as Esc does; the ad stays up for the player to close.
    /// </summary>
    [Fact]
    public void EscPressedAsAnInterstitialFirstShowsClaimsTheRewardAndLeavesTheAd()
    {
        OpenTheDailyReward(hasSeenRateUs: true);
        _game.Until(IsAdReady, 5);
        _game.Resolve<AbstractAdsManager>().ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
        _game.Until(() => Ads.Showing is not null, 1);

        Tap(Key.Escape, heldFrames: 2);

        Assert.Equal((2, AdFormat.Interstitial), (DailyReward.GetProgress().currentDay, Ads.Showing?.Format));
        _game.Press(Key.Escape);
        Assert.Null(Ads.Showing);
    }

    public void Dispose() => _game.Dispose();

    private void OpenTheDailyReward(bool hasSeenRateUs)
    {
        _game.Resolve<DataLoader>().Snapshot.ShowedRateUs = hasSeenRateUs;
        _game.WallClock.Advance(TimeSpan.FromDays(1));
        _game.Find<MainMenuWindow>(includeInactive: true).OpenDailyReward();
        _game.Idle(2.5f);
        Assert.True(DailyReward.IsRewardAvailable());
    }

    /// <summary>
    /// Clicks or presses the key as quickly as a player does, while an ad opportunity comes as the coffee time brings
    /// one, so many frames before the press.
    /// </summary>
    private void PressAsAnOpportunityComes(Key key, SceneObject? target, int framesAhead)
    {
        _game.Until(IsAdReady, 5);
        if (target is not null)
        {
            _game.PointAt(target);
        }

        var ads = _game.Resolve<AbstractAdsManager>();
        for (var frame = -Math.Max(framesAhead, 0); frame < HeldFrames; frame++)
        {
            if (frame == -framesAhead)
            {
                ads.ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
            }

            if (frame == 0)
            {
                _game.KeyDown(key);
            }

            _game.Frames(1);
        }

        _game.KeyUp(key);
        _game.Frames(2);
    }

    /// <summary>Presses a key and lets it go after so many frames; none puts both in one frame, as a quick tap may.</summary>
    private void Tap(Key key, int heldFrames)
    {
        _game.KeyDown(key);
        _game.Frames(heldFrames);
        _game.KeyUp(key);
        _game.Frames(3);
    }

    /// <summary>Closes the ads that came by themselves, and watches a rewarded one to its end.</summary>
    /// <returns>The format of the last ad that was shown, if any.</returns>
    private AdFormat? WatchWhatComes()
    {
        AdFormat? last = null;
        _game.Until(
            () =>
            {
                last = Ads.Showing?.Format ?? last;
                if (Ads.Showing is { Format: not AdFormat.Rewarded } ad)
                {
                    ad.Close();
                }

                return Ads.Showing is null;
            },
            5
        );
        _game.Idle(0.5f);
        return last;
    }

    private bool IsAdReady()
    {
        Ads.Showing?.Close();
        return _game.Resolve<AbstractAdsManager>().IsAdReady(AdType.Interstitial);
    }
}
