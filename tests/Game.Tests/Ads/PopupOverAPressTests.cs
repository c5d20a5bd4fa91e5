using Haven.Game.Ads;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Skins;
using Haven.Pilot;
using Haven.Pilot.Playthroughs;
using Haven.Services.Ads;

namespace Haven.Game.Tests.Ads;

/// <summary>
/// A rate-us popup or an ad placard that comes up by itself between a press and its release in the hub: what was
/// pressed is still done.
/// </summary>
public sealed class PopupOverAPressTests : IDisposable
{
    private readonly HubScript _game = new();

    public PopupOverAPressTests()
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, "services.json"), """{"remote": {"first_s_ad_delay": 0}}""");
        _game.VisitHub();
    }

    private static LocalAdMediation Ads => (LocalAdMediation)Outside.Ads;

    /// <param name="comesFirst">Whether it comes in the frame before the press, before a player can have seen it.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimPressedAsTheRateUsPopupComesStillClaims(bool comesFirst)
    {
        _game.Resolve<DataLoader>().Snapshot.ShowedRateUs = false;
        _game.WallClock.Advance(TimeSpan.FromDays(1));
        _game.Find<MainMenuWindow>(includeInactive: true).OpenDailyReward();
        _game.Idle(2.5f);
        var service = _game.Resolve<DailyRewardService>();
        Assert.True(service.IsRewardAvailable());

        PressAsAnOpportunityComes(Key.MouseLeft, _game.Element("Claim"), comesFirst);

        Assert.Equal(2, service.GetProgress().currentDay);
        Assert.NotNull(Stage.Find<RateUsPopup>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MPressedAsAnAdComesOpensTheMenuBehindIt(bool comesFirst)
    {
        var menu = _game.Find<MainMenuWindow>(includeInactive: true);

        PressAsAnOpportunityComes(Key.M, null, comesFirst);

        Assert.True(menu.Owner.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APetCardPressedAsAnAdComesIsPicked(bool comesFirst)
    {
        _game.Press(Key.M);
        _game.Click("Skins");
        _game.Idle(0.5f);
        var skins = _game.Find<Haven.Game.Shop.Screens.Shop>();
        _game.Click(skins.FindShopSectionDataByName("Skins/Pets")!.sectionButton);
        _game.Idle(0.8f);
        var card = Stage.FindAll<CatalogItemElement>().Find(card => card.CatalogData!.Name == "Pip the chick")!;

        PressAsAnOpportunityComes(Key.MouseLeft, card.Owner, comesFirst);

        Assert.Equal("Pip the chick", _game.Find<CharacterDetailsView>()._characterNameText.Text);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Presses and lets go while an ad opportunity comes, as the coffee time brings one, whatever is held; then closes
    /// the ad if one came.
    /// </summary>
    private void PressAsAnOpportunityComes(Key key, SceneObject? target, bool comesFirst)
    {
        _game.Until(IsAdReady, 5);
        if (target is not null)
        {
            _game.PointAt(target);
        }

        var ads = _game.Resolve<AbstractAdsManager>();
        if (comesFirst)
        {
            ads.ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
        }

        _game.KeyDown(key);
        _game.Frames(2);
        if (!comesFirst)
        {
            ads.ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
        }

        _game.Frames(2);
        _game.KeyUp(key);
        _game.Frames(2);
        Ads.Showing?.Close();
        _game.Idle(0.5f);
    }

    private bool IsAdReady()
    {
        Ads.Showing?.Close();
        return _game.Resolve<AbstractAdsManager>().IsAdReady(AdType.Interstitial);
    }
}
