/*
 * Checks when ads and the rating popup appear, what they do to play and what they grant, against a
 * local ad mediation whose delays come from a settings file written before the first boot. Play's
 * scenes share one timeline: each closed ad starts the wait that the next scene measures, so an
 * added idle or a changed order shifts the expected times. ComeBack relaunches the game to see
 * what carries over, and ReadEveryPlacard then forces ads in three locations in two languages.
 * ExpectPlacard is the common check of an ad on screen and adds 0.2 s to each timing.
 */
using Haven.Content.Ads;
using Haven.Content.Props.Hud;
using Haven.Game.Ads;
using Haven.Game.Ads.Placards;
using Haven.Game.Combat;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Prompts;

namespace Haven.Pilot.Playthroughs;

internal sealed class ServicesPlaythrough : ForestScript
{
    private const string DefaultDelaysAndFullFill = """
        {
          "remote": { "first_s_ad_delay": 30, "any_s_ad_delay": 30, "coffee_time": 50 },
          "fill": { "banner": true, "appOpen": true }
        }
        """;

    /// <summary>
    /// Looked up on each use, so it stays right after ComeBack relaunches the game. The cast throws
    /// if the mediation is of another type.
    /// </summary>
    private static LocalAdMediation Ads => (LocalAdMediation)Outside.Ads;

    /// <summary>
    /// Read from disk on each use, so a wait on its contents sees entries written meanwhile.
    /// </summary>
    private string Journal => File.ReadAllText(Path.Join(DataFolder, AnalyticsJournal.FileName));

    [Playthrough("services")]
    public void Play()
    {
        // The file must exist before Boot, because the waits below rest on its delays of 30 and 50
        // s.
        File.WriteAllText(Path.Join(DataFolder, ServiceSettings.FileName), DefaultDelaysAndFullFill);
        RateTheGame();
        SitThroughAnInterstitial();
        EarnAReward();
        ComeBack();
        ReadEveryPlacard(Languages.Spanish);
        ReadEveryPlacard(Languages.Russian);
    }

    private void RateTheGame()
    {
        Step("the first opportunity for an ad asks for a rating");
        Boot();
        Expect(Stage.Find<AdBanner>() is not null, "the banner");
        Shot("banner");
        Resolve<DataLoader>().FurvaleData.TutorialStep = (int)TutorialStep.FreePlay;
        GoToTheHub();
        Until(() => Stage.Find<RateUsPopup>() is not null, within: 35);
        // The lower bound is the configured first delay of 30 s: a popup at 29 s would mean the
        // delay was ignored.
        Expect(Time.Now is >= 30 and <= 35.5f, "the popup at 30 to 35 s");
        Idle(0.5f);
        Expect(!Cursor.IsLocked && !Ads.Banner.IsVisible);

        Step("four stars start the store's review");
        var stars = Find<RateUsPopup>().Stars;
        // Index 3 is the fourth star, and choosing it has to light the three before it too, which
        // makes 4 active sprites.
        Click(stars[3]);
        ExpectEqual(4, stars.Count(star => star._image.Sprite == star._activeSprite));
        Shot("rate us");
        Until(() => Stage.Find<RateUsPopup>() is null && Journal.Contains("store_review"), within: 2);
    }

    private void SitThroughAnInterstitial()
    {
        Step("an interstitial freezes play until it is closed");
        Until(() => Ads.Showing == Ads.Interstitial, within: 5);
        // Idle and Hold still pass while an ad is up, but game time must not. Holding W for a
        // second and the 0.2 s in ExpectPlacard would show as a difference if play went on.
        var frozenAt = Time.Now;
        Hold(Key.W, 1);
        ExpectPlacard("interstitial");
        ExpectEqual(frozenAt, Time.Now);
        Press(Key.Enter);
        Idle(0.5f);
        Expect(Stage.Find<AdPlacard>() is null && Time.Now > frozenAt, "Enter, printed on it, to go back to the game");
        Expect(Journal.Contains("show_ad"));

        Step("the next one keeps the coffee time");
        // The half second since closing and these 49 make 49.5 s, just short of the 50 s coffee
        // time; the ad must then come within 7 more.
        ExpectNoInterstitialFor(49);
        Until(() => Ads.Showing == Ads.Interstitial, within: 7);
        ExpectPlacard("next interstitial");
        Press(Key.Escape);
        Idle(1);
        Expect(!Modal.IsAnyOpen, "Esc to close the ad and open nothing else");
    }

    private void EarnAReward()
    {
        Step("die in the forest; a rewarded ad closed early grants nothing");
        // With the second idled after the last ad this uses up 46 s of the 50 s coffee time, so an
        // interstitial falls due about when the player is revived.
        Idle(45);
        Visit(LocationId.Gloamwood);
        Health.Damage(1000, EntityHealthType.Alive);
        Idle(0.5f);
        Click("Revive");
        Idle(1);
        ExpectPlacard("rewarded");
        Press(Key.Escape);
        // Four seconds outlast the full ad as timed in the next step, so a reward granted late
        // would be noticed.
        Idle(4);
        Expect(!Health.IsAlive);
        Expect(Shows(DeathScreen.AdSkipped), "the screen to say why the player is still down");
        Shot("ad closed early");

        Step("watched, it revives");
        Click("Revive");
        Idle(0.5f);
        Expect(!Shows(DeathScreen.AdSkipped), "nothing said of the last ad over the next");
        Idle(1.7f);
        // The placard is still up about 2.4 s after the click (0.5, 1.7 and 0.2), and the revival
        // must follow within one more second.
        ExpectPlacard("rewarded nearly over");
        Until(() => Health.IsAlive, within: 1);
        var revivedAt = Time.Now;

        Step("and it holds off an interstitial that is due");
        GoToTheHub();
        Until(() => Ads.Showing == Ads.Interstitial, within: 31);
        // The interstitial that was due is put off by the rewarded ad: it is accepted between 24.9
        // and 30.1 s after the revival.
        ExpectNear(27.5f, Time.Now - revivedAt, 2.6f);
        Click("Back to the game");
    }

    private void ComeBack()
    {
        Step("the next launch opens with an ad, and asks for no rating");
        // The app-open ad shows before loading has finished, so it is closed first and GameLoaded
        // awaited after it.
        Launch();
        Until(() => Ads.Showing == Ads.AppOpen);
        ExpectPlacard("app open");
        Click("Back to the game");
        Until(() => Resolve<BootInfo>().GameLoaded);
        GoToTheHub();
        Until(() => Ads.Showing == Ads.Interstitial, within: 40);
        Expect(Stage.Find<RateUsPopup>() is null);
        Click("Back to the game");

        Step("the mediation debugger shows the back end's state");
        Find<MaxMediationDebugger>().ShowMediationDebugger();
        Idle(0.5f);
        Expect(Find<MediationDebuggerPanel>()._lines.Text.Contains("AppOpen: fills, loaded, shown 1"));
        Shot("debugger");
        Press(Key.Escape);
        // Game time must run again before the next scene, whose ads and travel depend on it.
        Until(() => Time.Delta > 0 && !Ads.IsDebuggerOpen);
    }

    /// <summary>
    /// On the train, in the hub and in the forest, so that each placard shows in a place other than its own and the one
    /// just left.
    /// </summary>
    private void ReadEveryPlacard(string language)
    {
        Step($"every placard fits its words in {language}, and none advertises where the player is or has just been");
        Translator.Language = language;
        var shown = new HashSet<string>();
        string PlacardOf(LocationId location) =>
            Array.Find(Placards.FullScreen, ad => ad.Location == location)!.Placard.Name;
        // Starts as the hub, where ComeBack ended, so in the first round both excluded placards
        // are the hub's. The second language starts from GrimlineMain, the last stop of the first.
        var left = Location;
        foreach (var location in new[] { LocationId.FurvaleMain, LocationId.Gloamwood, LocationId.GrimlineMain })
        {
            Visit(location);
            foreach (var turn in Enumerable.Range(1, Placards.FullScreen.Length - 1))
            {
                // Forced, because the turns follow one another far inside the configured delays.
                Resolve<AbstractAdsManager>().ShowAd(AdType.Interstitial, AdContext.CoffeeTime, isForced: true);
                ExpectPlacard($"{language} {location} {turn}");
                var title = Find<AdPlacard>().Owner.Name;
                Expect(title != PlacardOf(location) && title != PlacardOf(left), $"no placard of {location} or {left}");
                shown.Add(title);
                Click("Back to the game");
                Idle(0.1f);
            }

            left = location;
        }

        // The set drops repeats, so equal counts mean that each full-screen placard has been seen
        // at least once over the three locations.
        ExpectEqual(Placards.FullScreen.Length, shown.Count);
    }

    private void GoToTheHub()
    {
        Idle(0.5f);
        Press(Key.Escape);
        Click("Back to the hub");
        ArriveIn(LocationId.FurvaleMain);
    }

    private void ExpectPlacard(string shot)
    {
        Idle(0.2f);
        Expect(Stage.Find<AdPlacard>() is not null && !Cursor.IsLocked, "a placard and a free cursor");
        ExpectNoClippedText();
        Shot(shot);
    }

    private void ExpectNoInterstitialFor(float seconds)
    {
        // Comparing impressions also catches an ad that opened and closed during the wait, which a
        // look at the screen afterwards would miss.
        var shown = Ads.Interstitial.Impressions;
        Idle(seconds);
        ExpectEqual(shown, Ads.Interstitial.Impressions);
    }
}
