/*
 * Walks through the game's shell: pause, quality, language, location choice, the lost-connection
 * popup, shop, skins, and the coins won on a course. The scenes run in one chain and hand on the
 * screen they leave open: ChangeLanguage ends in the pause menu where ChooseLocation begins, and
 * ScrollTheShop leaves the shop open for ChangeSkin. The language stays Russian after
 * ChangeLanguage, which is why later steps translate some captions before clicking them.
 * DoubleTheCoins needs the win that RunACourse ends with.
 */
using System.Globalization;
using Haven.Game.Ads.Placards;
using Haven.Game.Players.Projection;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Coins;
using Haven.Game.Shell.Language;
using Haven.Game.Shell.Levels;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shell.Skins;
using Haven.Game.Shell.Tabs;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;
using ShopScreen = Haven.Game.Shop.Screens.Shop;

namespace Haven.Pilot.Playthroughs;

internal sealed class ShellPlaythrough : HubScript
{
    /// <summary>
    /// The panel is inactive while closed, so the search has to include inactive objects for this
    /// to answer false rather than fail.
    /// </summary>
    private bool IsPaused => Find<PausePanel>(includeInactive: true).IsOpen;

    /// <summary>
    /// Read from the model that the preview shows and not from the selected card, so the two can be
    /// checked against each other.
    /// </summary>
    private string PreviewedSkin =>
        Find<UITo3DObjectDragger>().targetObject!.FindInChildren<CharacterViewRoot>()!.CurrentSkin!.Name;

    [Playthrough("shell")]
    public void Play()
    {
        Boot();
        PauseAndChangeQuality();
        ChangeLanguage();
        ChooseLocation();
        LoseTheConnection();
        ScrollTheShop();
        ChangeSkin();
        RunACourse();
        DoubleTheCoins();
    }

    private void PauseAndChangeQuality()
    {
        Step("Esc stops time and frees the cursor");
        Expect(Cursor.IsLocked);
        Press(Key.Escape);
        // Idle passes while the game is paused, so equal times a second later prove that game time
        // stood still.
        var pausedAt = Time.Now;
        Idle(1);
        Expect(IsPaused && !Cursor.IsLocked);
        ExpectEqual(pausedAt, Time.Now);

        Step("choose Medium");
        Click("Medium");
        Idle(0.5f);
        ExpectEqual(ManualGraphicsQualityLevel.Medium, Resolve<GraphicsQualityService>().GetCurrentGraphicsQuality());
        // The chosen button is recognised by its enlarged scale. Single fails if no button is
        // enlarged, and also if the old choice stays large beside the new one.
        ExpectEqual("Medium", Stage.FindAll<RadioButton>().Single(radio => radio.Owner.LocalScale.X > 1.1f).Owner.Name);
        ExpectNoClippedText();
        ExpectRoomyCaptions(Find<PausePanel>().Owner);
        Shot("paused");

        Step("Esc resumes");
        Press(Key.Escape);
        Idle(0.5f);
        Expect(!IsPaused && Cursor.IsLocked && Time.Now > pausedAt);
    }

    private void ChangeLanguage()
    {
        // Opens the pause once for both languages; the menu stays open from one to the next.
        Press(Key.Escape);
        // Each entry is written as the list shows it at that moment: the second is chosen from a
        // Spanish interface, hence "Ruso". The other text is the resume caption expected
        // afterwards.
        foreach (var (entry, resume) in new[] { ("Spanish · Español", "Continuar"), ("Ruso · Русский", "Продолжить") })
        {
            Step($"choose {entry}");
            var flag = Find<LanguageSelectButton>()._languageImage;
            // Remembered before the choice, since the check is that the flag changes and not which
            // picture it becomes.
            var flagBefore = flag.Sprite;
            Click("Language");
            Idle(0.3f);
            ExpectNoClippedText();
            Shot("languages");
            Click(entry);
            Until(() => Stage.Find<LanguageSelectPopup>() is null);
            Expect(Shows(resume) && flag.Sprite != flagBefore);
            ExpectNoClippedText();
            ExpectRoomyCaptions(Find<PausePanel>().Owner);
            Shot($"paused in {Translator.Language}");
        }

        Step("language and quality outlast a relaunch");
        // Booting again makes the game read the language and quality back from what it has saved.
        Boot();
        Press(Key.Escape);
        Idle(0.5f);
        Expect(Shows("Продолжить"));
        ExpectEqual("Medium", Find<RadioButtonGroup>().GetSelectedButton()!.Owner.Name);
    }

    private void ChooseLocation()
    {
        Step("every location has a card with a picture");
        Click("Locations");
        var offered = Resolve<ScenesConfig>().GetActiveGameScenes();
        // Pictures may arrive after the cards, so the wait counts cards that have one until the
        // number equals that of the active locations.
        Until(() =>
            Stage.FindAll<BaseLocationShopElement>().Count(card => card.shopElementIcon!.Sprite is not null)
            == offered.Count
        );
        Idle(0.3f);
        ExpectNoClippedText();
        Shot("locations");

        Step("Esc closes the selector and leaves the pause");
        Press(Key.Escape);
        // One Esc closes one layer: the selector goes and the pause beneath it stays.
        Expect(IsPaused && Stage.Find<LevelSelectorPopulator>() is null);

        Step("a card loads its location, which runs");
        // The old stage is kept to wait for its end, so that the checks after arrival cannot be
        // met by the place just left.
        var left = Stage.Active;
        Click("Locations");
        Click(Translator.Translate(Resolve<ScenesConfig>().GetSceneData(LocationId.Gloamwood)!.LocalizationString));
        Until(() => !left.IsAlive);
        ArriveIn(LocationId.Gloamwood);
        Expect(Time.Delta > 0 && Cursor.IsLocked);

        Step("go to the hub");
        // Marks the rating as already asked, or its popup could come up in the hub and cover the
        // steps that follow.
        Resolve<DataLoader>().Snapshot.ShowedRateUs = true;
        Press(Key.Escape);
        Click("Back to the hub");
        ArriveIn(LocationId.FurvaleMain);
        Hatch();
        Expect(Time.Delta > 0 && !Cursor.IsLocked);
    }

    private void LoseTheConnection()
    {
        Step("holding I shows the no-internet popup once");
        Idle(0.5f);
        Shot("hub");
        KeyDown(Key.I);
        Idle(0.5f);
        var popup = Find<NoInternetPopup>();
        Idle(1);
        // After 1.5 s of holding the key there must be one popup, and the same one as before, not
        // a replacement or a second on top.
        Expect(Stage.FindAll<NoInternetPopup>().SequenceEqual([popup]));
        ExpectNoClippedText();
        Shot("no connection");
        KeyUp(Key.I);
        Until(() => !Modal.IsAnyOpen, within: 0.5f);
    }

    private void ScrollTheShop()
    {
        Step("a section's tab scrolls the shop");
        Press(Key.B);
        Idle(0.5f);
        var shop = Find<ShopScreen>();
        var (view, sections) = (shop._scrollView!, shop.Sections);
        Click(sections[1].sectionButton);
        Idle(0.7f);
        // A position strictly between 0 and 1 shows that the middle section was scrolled to, and
        // not one of the ends.
        Expect(view.HorizontalPosition is > 0 and < 1 && IsOnlyLit(1));

        Step("the highlight follows the wheel");
        PointAt(view.Viewport.Owner);
        // Thirty notches are meant to overshoot: -30 runs to the last section, and 30 back to the
        // first.
        foreach (var (notches, lit) in new[] { (-30, sections.Count - 1), (30, 0) })
        {
            TurnWheel(notches);
            Idle(1);
            Expect(IsOnlyLit(lit));
        }

        ExpectNoClippedText();
        Shot("shop");

        // Compares the whole list of highlighted tabs with the one expected, so a second lit tab
        // fails as surely as a missing one.
        bool IsOnlyLit(int index) =>
            sections
                .FindAll(data => data.tab!.Look.CurrentState != AdaptiveElementState.Normal)
                .SequenceEqual([sections[index]]);
    }

    private void ChangeSkin()
    {
        Step("an unlocked skin takes the one outline, and the preview wears it");
        var inventory = Resolve<Inventory>();
        // Unlocked through the inventory before the skins page opens, so its card is already owned
        // when clicked.
        inventory.BuyItem(inventory.Items.Values.Single(item => item.ItemName == "Wizard"), PurchaseSourceType.Cheat);
        Click("Skins");
        Idle(0.5f);
        var cards = Stage.FindAll<CatalogItemElement>();
        var wizard = cards.Single(card => card.CatalogData!.Name == "Wizard");
        Click(wizard);
        Idle(0.5f);
        Expect(cards.FindAll(card => card._selectionOutline.IsActive).SequenceEqual([wizard]));
        ExpectEqual("Wizard", PreviewedSkin);
        ExpectNoClippedText();
        Shot("skins");

        Step("so does one in the wardrobe");
        Click("Menu");
        Idle(0.5f);
        ExpectNoClippedText();
        Shot("menu");
        Click(Translator.Translate("BakoGirl"));
        Idle(0.5f);
        var outlined = Stage.FindAll<CatalogButtonView>().Single(view => view._selectionOutline.IsActive);
        // The label is compared in the current language, while the skin on the model keeps its
        // untranslated name.
        ExpectEqual((Translator.Translate("BakoGirl"), "BakoGirl"), (outlined._nameLabel.Text, PreviewedSkin));
        Press(Key.Escape);
    }

    private void RunACourse()
    {
        Step("the timer counts");
        Visit(LocationId.RainbowVask);
        var timer = Find<TimerView>().Owner.Get<Label>();
        // The prefix supplies the hours. Without it TimeSpan.Parse would read "1:05" as one hour
        // and five minutes; "0:1:05" gives one minute and five seconds.
        var before = TimeSpan.Parse($"0:{timer.Text}", CultureInfo.InvariantCulture);
        Idle(2);
        ExpectEqual(2, (TimeSpan.Parse($"0:{timer.Text}", CultureInfo.InvariantCulture) - before).Seconds);

        var (counter, bar) = (Find<GameCoinsView>().Owner.Get<CanvasGroup>(), Find<VaskProgressBar>());
        // Both start empty, the counter invisible and the bar at 0%, so the changes after the
        // first checkpoint are known to come from it.
        ExpectEqual((0f, "0%"), (counter.Alpha, bar.percentageLabel.Text));
        CrossStages(upTo: 1);
        Step("a coin pops the counter, and the checkpoint moves the bar");
        Until(() => counter.Alpha == 1, within: 1);
        ExpectEqual(FirstFlagProgress, bar.percentageLabel.Text);
        // Crosses the remaining checkpoints up to the last index, which brings up the win screen
        // used by the next scene.
        CrossStages(upTo: Course.Checkpoints.Count - 1);
    }

    private void DoubleTheCoins()
    {
        Step("double coins shows one placard and pays once");
        var wallet = Resolve<GameParameterFactory>().Wallet;
        // The wallet is read before the click, so the target is one more reward on top of what it
        // holds now. A second payment would overshoot it and fail the check at the end.
        var paid = wallet.ValueInt + Resolve<ScenesConfig>().GetCurrentSceneData()!.CoinsReward;
        Idle(0.5f);
        ExpectNoClippedText();
        Shot("won");
        HashSet<AdPlacard> placards = [];
        Click(Find<DoubleCoinsButton>());
        Until(() => Stage.Find<AdPlacard>() is not null, within: 1);
        Shot("rewarded ad");
        // SeenPlacards stands first in each condition because && skips its right side once the
        // left is false; swapped, placards would go unrecorded until the other half held.
        Until(() => SeenPlacards() && wallet.ValueInt == paid, within: 5);
        Until(() => SeenPlacards() && Stage.FindAll<UICoin>().Count == 15, within: 2);
        Shot("double coins");
        Until(() => SeenPlacards() && Stage.Find<UICoin>() is null, within: 4);
        // Checked again once the flying coins are gone, since they are for show and must not add
        // to the wallet.
        Expect(wallet.ValueInt == paid && Stage.Find<DoubleCoinsButton>() is null);
        ExpectEqual(1, placards.Count);

        // Gathers the placards seen during the waits and returns true so that it can sit inside
        // their conditions. A second ad that came and went between two steps would still raise the
        // count above 1.
        bool SeenPlacards()
        {
            placards.UnionWith(Stage.FindAll<AdPlacard>());
            return true;
        }
    }
}
