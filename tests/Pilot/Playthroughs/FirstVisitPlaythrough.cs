/*
 * Boots the game in one of three languages and plays the hub's opening from arrival to a bought
 * egg. Play runs the steps in a fixed order, as each leaves the screen ready for the next: the
 * claim lets the first eggs hatch, and the hatch has to be tapped away before the HUD can tell
 * what was paid. The claim passes that text on through _paid. Read is called at the main screens,
 * to picture them and check their text in the language being played.
 */
using System.Text.RegularExpressions;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Rewards;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Parameters;
using Haven.Services.Ads;

namespace Haven.Pilot.Playthroughs;

/// <summary>
/// A newcomer's first minutes in the hub, with the ads as they come: the daily reward, the first hatch and the
/// playtime gifts, in every language.
/// </summary>
internal sealed partial class FirstVisitPlaythrough : HubScript
{
    /// <summary>As for a player who has spent the first session's ad delay in the forest.</summary>
    private const string Services = """{"remote": {"first_s_ad_delay": 0}}""";

    /// <summary>Key names, which read the same in every language, as single letters and short numbers do.</summary>
    /// <summary>Key names, and the giant's gift, whose words are the same in every language.</summary>
    private static readonly HashSet<string> Untranslatable =
    [
        "Esc",
        "Enter",
        "Space",
        "Shift",
        "Tab",
        "Double chance!",
    ];

    /// <summary>
    /// Written in the constructor, so the settings are in the data folder before Play boots the
    /// game.
    /// </summary>
    public FirstVisitPlaythrough() => File.WriteAllText(Path.Combine(DataFolder, "services.json"), Services);

    protected override bool IsGreetedInTheHub => true;

    private static LocalAdMediation Ads => (LocalAdMediation)Outside.Ads;

    /// <summary>What the notice says the daily reward paid.</summary>
    private string _paid = "";

    /// <summary>
    /// Resolved and read at each use, so a comparison needs the earlier value copied first.
    /// </summary>
    private int Wallet => Resolve<GameParameterFactory>().Wallet.ValueInt;

    private DailyRewardService Daily => Resolve<DailyRewardService>();

    /// <summary>
    /// Needs the gifts' popup on the stage. The buttons' order is taken to match that of the saved
    /// timers and of the configured gifts, which TakeGifts indexes alike.
    /// </summary>
    private FreeTimedRewardButton[] Gifts =>
        [.. Find<FreeTimedRewardsPopup>().Owner.FindAllInChildren<FreeTimedRewardButton>()];

    [Playthrough("first visit")]
    public void InEnglish() => Play(Languages.English);

    [Playthrough("first visit es")]
    public void InSpanish() => Play(Languages.Spanish);

    [Playthrough("first visit ru")]
    public void InRussian() => Play(Languages.Russian);

    private void Play(string language)
    {
        Boot();
        // Set after the boot and before the trip to the hub, so that the screens read there come
        // up in this language.
        Translator.Language = language;
        Press(Key.Escape);
        Click("Back to the hub");
        ArriveIn(LocationId.FurvaleMain);
        ClaimPastTheAds();
        SeeWhatHatched();
        TakeGifts();
        ReadTheGifts();
        HatchABoughtEgg();

        ExpectEqual("", string.Join("; ", Faults()));
    }

    private void ClaimPastTheAds()
    {
        Step("the rate-us popup and then an ad come over the daily reward, and leave it waiting");
        // Held from before anything covers it, so that the later checks are of this same popup and
        // not of one opened anew.
        var popup = Find<DailyRewardPopup>();
        Until(() => Stage.Find<RateUsPopup>() is not null, within: 6);
        Read("01 rate us over the reward");
        Press(Key.Escape);
        Until(() => Ads.Showing == Ads.Interstitial, within: 6);
        Read("02 ad over the reward");
        Press(Key.Escape);
        // Leaves time for the second Escape to reach the reward under the ad, which would show as
        // a closed popup or a claimed reward.
        Idle(0.5f);
        Expect(popup.IsLive && Daily.IsRewardAvailable(), "the reward to wait, unclaimed, once both are closed");
        Read("03 reward waits");

        Step("one press on Claim pays the day's coins into the shop's wallet");
        // Both are read before the click, since the claim moves the progress on to day 2 and
        // changes the wallet.
        var (before, amount) = (Wallet, Daily.GetCurrentReward()!.amount);
        Click("Claim");
        Idle(0.2f);
        Expect(!popup.IsAlive && Daily.GetProgress().currentDay == 2);
        // An exact sum, so a reward paid twice fails as surely as one not paid.
        ExpectEqual(before + amount, Wallet);
        _paid = Translator.Format("Daily reward: +{0} shop coins", amount);
    }

    private void SeeWhatHatched()
    {
        Step("the first eggs' pets are shown by name and rarity, and nothing covers them until they are tapped away");
        TapTheEggsOpen();

        var screen = Find<EggOpenerScreen>();
        Idle(2);
        var views = Stage.FindAll<OpeningScreenEggView>();
        Expect(screen.CurrentState == EggOpenerScreen.State.PetsShowcase && views.Count == 2);
        Expect(views.TrueForAll(view => Shows(view._petNameLabel.Text)), "every pet's name");
        // Exactly one rarity label may be active for a pet: none and two both fail.
        Expect(views.TrueForAll(view => view._rarenessLabels.Values.Count(label => label.IsActive) == 1));
        Expect(Stage.Find<CharacterSelectorPopup>() is null, "the choice of character to wait for the last tap");
        Expect(
            !Find<HudNotifications>()._canvasGroup.Owner.IsActive,
            "the daily reward's notice to wait for the hatch"
        );
        Read("04 what hatched");
        // The tap in the middle of the screen dismisses the showcase, and the choice of character
        // that follows has to be made before the HUD is uncovered.
        PointAt(Screen.Size / 2);
        Press(Key.MouseLeft);
        Until(() => Stage.Find<CharacterSelectorPopup>() is not null);
        Click("Bako");
        Until(() => !Modal.IsAnyOpen);

        Step("what the claim paid is told once nothing covers the HUD, for as long as any notice");
        Until(() => IsTold(_paid), within: 1, $"the HUD to say \"{_paid}\"");
        // The notice must outlast these four seconds, as it is looked for again after them.
        Idle(4);
        Read("04 daily reward told");
        Expect(IsTold(_paid), $"\"{_paid}\" to stay a while");
    }

    /// <summary>Whether the notice banner is up and reads the text.</summary>
    private bool IsTold(string text) =>
        Find<HudNotifications>() is var notice
        && notice._canvasGroup.Owner.IsActive
        && notice._canvasGroup.Alpha > 0.9f
        && notice._notificationLabel.Text == text;

    private void TakeGifts()
    {
        Step("a taken gift says what it gave, in the wallets' own icons");
        // With a tenth of a second left on both timers, the half second that follows makes both
        // gifts due.
        Save.RewardsData[0].TimeLeft = Save.RewardsData[1].TimeLeft = 0.1f;
        Idle(0.5f);
        Press(Key.G);
        Idle(0.5f);
        // Noted before the first gift is taken, as the base for both gifts' payment.
        var (coins, diamonds) = (Money.SoftAmount, Money.HardAmount);
        Click(Gifts[0]);
        Idle(0.3f);
        var given = Gifts[0]._givenLabels.Where(label => label.IsLive).Select(label => label.Text).ToList();
        // The count is checked as well, because TrueForAll holds for an empty list.
        Expect(given.Count > 0 && given.TrueForAll(text => text.StartsWith('+')), "what the first gift paid");
        Click(Gifts[1]);
        Idle(0.3f);
        Read("05 gifts taken");
        Expect(Gifts[1]._givenLabels.Count(label => label.IsLive) >= 2, "coins and diamonds from the second gift");

        Step("their pickups hop out around the player and fly in by themselves, every diamond the gifts said");
        Press(Key.Escape);
        // The diamonds of the first two gifts, the ones just taken. Their total has to match
        // exactly, with no pickup left on the stage, while the coins need just to have grown.
        var paid = Resolve<FreeTimedRewardsConfig>().FreeTimedRewards[..2].Sum(gift => gift.HardBaseAmount);
        Until(() => Money.HardAmount == diamonds + paid && Stage.FindAll<ItemParticle>().Count == 0, within: 4);
        Expect(Money.SoftAmount > coins, "the gifts' coins");
    }

    private void ReadTheGifts()
    {
        Step("the gifts are read, the giant's among them");
        Press(Key.G);
        Idle(0.6f);
        // This text stays in English in each language, so Untranslatable has to hold it for the
        // Russian reading to pass.
        Expect(Shows("Double chance!"));
        Read("06 gifts");
        Press(Key.Escape);
        Idle(0.5f);
    }

    private void HatchABoughtEgg()
    {
        Step("a bought egg's pet is shown above the stand's popup and the HUD");
        var stand = Find<LocationsEggsViewsController>().AllEggs[0].Owner;
        // The player stops on the stand's positive Z side, so a yaw of 180 turns back to face it.
        WalkTo(stand.Position + Vector3.Forward * 4);
        Face(180);
        Press(Key.F);
        Click("Buy one");
        TapTheEggsOpen();

        Expect(Find<EggOpenerScreen>().CurrentState == EggOpenerScreen.State.PetsShowcase);
        Expect(Shows(Find<OpeningScreenEggView>()._petNameLabel.Text), "the new pet's name");
        Read("07 bought egg");
        Hatch();
    }

    /// <summary>Waits for the hatching screen, then taps its eggs until they have cracked.</summary>
    private void TapTheEggsOpen()
    {
        // While there is no such screen the state compares as null, which keeps the wait going
        // instead of throwing.
        Until(() => Stage.Find<EggOpenerScreen>()?.CurrentState == EggOpenerScreen.State.EggsOpening);
        for (var tap = 0; tap < 3; tap++)
        {
            PointAt(Screen.Size / 2);
            Press(Key.MouseLeft);
            Idle(0.8f);
        }
    }

    /// <summary>Takes a picture, and fails on clipped text or, in Russian, on English left on the screen.</summary>
    private void Read(string shot)
    {
        // The language is part of the picture's name, which keeps the three runs' pictures apart.
        Shot($"{shot} {Translator.Language}");
        ExpectNoClippedText();
        // Russian is the one of the three whose alphabet tells leftover English apart; Spanish
        // words would match the Latin pattern too.
        if (Translator.Language == Languages.Russian)
        {
            var english = Stage
                .FindAll<Label>()
                .Where(label => label.IsLive && IsLatinOnly(label.Text) && !Untranslatable.Contains(label.Text))
                .Select(label => label.Text);
            // Comparing the joined texts with an empty string makes a failure list the words left
            // over.
            ExpectEqual("", string.Join(", ", english.Distinct()));
        }
    }

    /// <summary>A word of Latin letters and none in Cyrillic: English left in a Russian screen.</summary>
    private static bool IsLatinOnly(string text) =>
        LatinWord().IsMatch(text) && !text.Any(letter => letter is >= 'Ѐ' and <= 'ӿ');

    /// <summary>
    /// Three letters in a row make a word: "Esc" matches and so needs its exception, while "E" and
    /// "x1" do not.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex LatinWord();
}
