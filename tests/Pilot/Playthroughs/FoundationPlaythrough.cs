/*
 * Takes the whole application from a first launch with no save, through the debug menu, graphics
 * settings, hub, egg stand and a course, to a restart and a cleared save. Play runs the steps in
 * one fixed order because later ones check what earlier ones changed: the coins added in the debug
 * menu, the High quality and the checkpoint must all survive the restart, and the time scale and
 * far distance must be back to normal on arrival in the hub. The helpers at the end open, close
 * and read the debug panel for several steps.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Forest;
using Haven.Game.Debugging;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Currency;
using Haven.Game.Train.Trade;

namespace Haven.Pilot.Playthroughs;

internal sealed class FoundationPlaythrough : HubScript
{
    /// <summary>
    /// Where the digit 2 leads in the course; checked once in play and again in the save after the
    /// restart.
    /// </summary>
    private const int TeleportedCheckpoint = 4;

    /// <summary>
    /// Resolved on each use, so that after a boot it reads the newly loaded data and not the
    /// earlier session's.
    /// </summary>
    private PlayerData Saved => Resolve<DataLoader>().PlayerData;
    private ManualGraphicsQualityLevel Graphics => Resolve<GraphicsQualityService>().GetCurrentGraphicsQuality();
    /// <summary>
    /// Keeps only sources routed to the music group, so footsteps and clicks do not count. Two
    /// tracks at once give two names, which the callers' checks reject.
    /// </summary>
    private static string[] Music =>
        [
            .. Soundscape
                .Current.Playing.Where(source => source.Output == SoundAssets.MusicGroup)
                .Select(source => source.Clip!.Name),
        ];
    private static bool IsLoadingScreenUp => Stage.Find<LoadingAnimation>() is not null;

    [Playthrough("foundation")]
    public void Play()
    {
        StartWithNoSave();
        WalkAndJump();
        UseTheDebugMenu();
        ChooseHighAndTravel();
        BuyAnEgg();
        ThinOutTheHub();
        VisitACourse();
        RestartAndClear();
    }

    private void StartWithNoSave()
    {
        Step("start with no save");
        Launch();
        Expect(IsLoadingScreenUp);
        Shot("loading");

        Step("press Esc too early, and still arrive");
        // Pressed while the loading screen is still up, to show that an early key does not keep
        // the game from arriving.
        Press(Key.Escape);
        ArriveIn(LocationId.Gloamwood);
        Until(() => Resolve<BootInfo>().GameLoaded && !IsLoadingScreenUp);
        ExpectEqual(GameState.InGame, Resolve<GameStateManager>().StateMachine.CurrentState);
        Until(() => Music.Length == 1, within: 5);
    }

    private void WalkAndJump()
    {
        Step("footsteps vary, and a jump sounds");
        // Gathers clips over many looks, since steps do not all sound at the same moment. Two
        // different ones are enough to end the walk.
        var steps = new HashSet<AudioClip>();
        HoldUntil(
            Key.S,
            () =>
            {
                steps.UnionWith(
                    Soundscape.Current.Playing.Select(source => source.Clip!).Intersect(CommonEffects.Steps)
                );
                return steps.Count > 1;
            },
            within: 3
        );
        Press(Key.Space);
        // The short limit ties the sound to the key press.
        Until(() => IsHeard(CommonEffects.Jump.Name), within: 0.3f);

        Step("free the cursor and lock it again");
        Press(Key.Tab);
        Expect(!Cursor.IsLocked);
        Press(Key.Tab);
        Expect(Cursor.IsLocked);
    }

    private void UseTheDebugMenu()
    {
        Step("open the debug panel");
        OpenDebugPanel();
        Shot("debug cheats");
        ExpectNoClippedText();

        Step("read the snapshot and add coins");
        // These are the values of a fresh save; RestartAndClear expects the session number and
        // money again once the save is cleared.
        ExpectSnapshotToShow("SessionNumber: 1", "SoftMoney: 100", "FirstEntry: False");
        Shot("debug snapshot");
        Click("Tools");
        Click("+100 coins");
        ExpectSnapshotToShow("SoftMoney: 200");

        Step("pull the far distance in");
        Click("Cheats");
        var far = Find<SliderEntry>();
        PointAt(far.Slider.Owner);
        // The drag is done by hand with frames between press, move and release, so that the slider
        // sees each of them.
        KeyDown(Key.MouseLeft);
        Frames(2);
        // Half a screen to the left, 960 pixels on a width of 1920, carries the pointer past the
        // slider's end, so the value stops at its minimum.
        PointAt(Mouse.Position - Vector2.UnitX * Screen.Size.X / 2);
        KeyUp(Key.MouseLeft);
        Frames(2);
        ExpectEqual(far.Slider.Min, Camera.Main!.Far);
        Shot("near sight");
        // Formatted without regard to the machine's culture, so a decimal comma cannot make the
        // texts differ.
        ExpectEqual(FormattableString.Invariant($"{Camera.Main.Far}"), far._valueLabel.Text);

        Step("hide the HUD");
        var hud = Stage.FindObject(DebugMenu.GameplayCanvasName)!.Get<Canvas>();
        Click("Screen UI");
        Expect(!hud.IsLive);
        Click("Screen UI");
        Expect(hud.IsLive);

        Step("add a journey's money");
        // The purse is compared with its own earlier amount, so the check holds whatever the
        // journey began with.
        var purse = Resolve<SessionMoneyController>().Amount;
        Click("+100");
        ExpectEqual(purse + 100, Resolve<SessionMoneyController>().Amount);

        Step("stop physics");
        Click("Physics");
        // Set to the side as well as up, so that the log does not come down on the player once
        // physics runs again.
        var hanging = Feet + new Vector3(2, 3, 0);
        var log = Put(ForestProps.Log, hanging);
        ExpectNear(hanging.Y, log.Owner.Position.Y, 0.01f);
        Click("Physics");
        Until(() => log.Owner.Position.Y < hanging.Y - 1, within: 2);

        Step("hide every canvas but this one");
        Click("All canvases");
        // Single fails if any canvas besides the debug menu's is still found.
        ExpectEqual(DebugMenu.CanvasName, Stage.FindAll<Canvas>().Single().Owner.Name);
        Click("All canvases");
        Element("Pause game");

        Step("slow time down and show the frame rate and the log");
        Click("Tools");
        // Left slow on purpose: the arrival in the hub later checks that time runs at 1 again.
        Click("×0.25");
        ExpectEqual(0.25f, Time.Scale);
        Click("Frame rate");
        Click("Log console");
        Until(() => Find<FPSCounter>()._fpsLabel.Text.StartsWith("FPS: ", StringComparison.Ordinal));
        // The line comes from switching physics off in an earlier step, so the console has to show
        // messages from before it was opened here.
        Expect(Find<InGameConsole>()._output.Text.Contains("Enable Physics Simulation: False"));
        Shot("debug tools");

        Step("put the debug menu away");
        CloseDebugPanel();
    }

    private void ChooseHighAndTravel()
    {
        Step("choose High in the pause panel");
        Press(Key.Escape);
        var grading = Find<PostProcessVolume>().Profile;
        // Waits for earlier clicks to fade, so that the click heard next can only come from
        // pressing High.
        Until(() => !IsHeard(CommonEffects.Click.Name), within: 1);
        PointAt(Element("High"));
        HoldUntil(Key.MouseLeft, () => IsHeard(CommonEffects.Click.Name), within: 0.1f);
        Expect(grading != Find<PostProcessVolume>().Profile, "other post-processing");
        // Checks the stored choice and the preset in force together; High has to be the last of
        // the presets.
        ExpectEqual((ManualGraphicsQualityLevel.High, Quality.Presets[^1]), (Graphics, Quality.Current));

        Step("go back to the hub behind the loading screen, and arrive at normal speed to its music alone");
        SkipGreetings();
        // Set before travelling, so that the hub opens in free play and the tutorial does not get
        // in the way of the later steps.
        Save.TutorialStep = (int)TutorialStep.FreePlay;
        PointAt(Element("Back to the hub"));
        KeyDown(Key.MouseLeft);
        Frames(2);
        KeyUp(Key.MouseLeft);
        Until(() => IsLoadingScreenUp, within: 1);
        ArriveIn(LocationId.FurvaleMain);
        Expect(!IsLoadingScreenUp);
        // Both values were changed in the debug menu, to 0.25 and to the slider's minimum, so this
        // shows that travelling resets them.
        ExpectEqual((1f, 1000f), (Time.Scale, Camera.Main!.Far));
        ExpectEqual(Themes.Hub.Name, string.Join(", ", Music));

        Step("the portals carry pictures of where they lead");
        var portal = PortalTo(LocationId.GlassBridge);
        // Steps back 9 against the portal's forward direction and then faces along it, which
        // brings the portal into view ahead.
        WalkTo(portal.Doorstep - portal.Owner.Forward * 9);
        Face(portal.Owner.Forward.Yaw);
        Idle(0.5f);
        ExpectEqual(
            Resolve<ScenesConfig>().GetSceneData(LocationId.GlassBridge)!.Icon,
            portal.Owner.FindInChildren<LoadAddressableSpriteFromAtlas>()!.Image!.Sprite
        );
        Shot("portals");
    }

    private void BuyAnEgg()
    {
        Step("the wallet shakes at an egg that costs too much");
        WalkToStand(0);
        Click("Buy eggs");
        var wallet = Find<FurvSoftValueAccountView>()._softValueDisplay._rootRectTransform.Owner;
        // The shake is seen as any change of the wallet's matrix, so its resting state must be
        // taken before the click.
        var atRest = wallet.WorldMatrix;
        Click("Buy 1");
        Until(() => wallet.WorldMatrix != atRest, within: 0.5f);
        Press(Key.Escape);
        Until(() => !Modal.IsAnyOpen);
        ExpectEqual(0, Save.PetsInventory.Count);

        Step("the cheats pay once each, and the egg is bought");
        OpenDebugPanel();
        Click("+1M");
        Click("Gems");
        // Exact totals, so a cheat that paid twice would fail, as would money already in the
        // account.
        ExpectEqual((new SoftValue(1_000_000), 1000), (Money.SoftAmount, Money.HardAmount));
        CloseDebugPanel();
        Click("Buy eggs");
        Click("Buy 1");
        Idle(0.5f);
        Hatch();
        // The price is read from the stand visited above; the count and the money are compared
        // together.
        ExpectEqual(
            (1, new SoftValue(1_000_000) - Stands[0].EggData.Price),
            (Save.PetsInventory.Count, Money.SoftAmount)
        );
    }

    private void ThinOutTheHub()
    {
        OpenDebugPanel();
        Translator.Language = Languages.Russian;
        Idle(0.1f);
        ExpectNoClippedText();
        Shot("debug in Russian");
        // Has to be English again before the toggles below, which are clicked by their English
        // labels.
        Translator.Language = Languages.English;
        ExpectToHideAndBringBack<HarvestingField>("Harvest fields");
        ExpectToHideAndBringBack<FurvLocation>("Far areas");
        CloseDebugPanel();
    }

    /// <summary>
    /// Compares counts of what the stage finds before, during and after. Hiding has to lower the
    /// count, though not to zero, and ticking again must restore it exactly.
    /// </summary>
    private void ExpectToHideAndBringBack<T>(string toggle)
        where T : Component
    {
        Step($"untick '{toggle}', and tick it again");
        var shown = Stage.FindAll<T>().Count;
        Click(toggle);
        Expect(Stage.FindAll<T>().Count < shown);
        Click(toggle);
        ExpectEqual(shown, Stage.FindAll<T>().Count);
    }

    private void VisitACourse()
    {
        Step("enter a course from the level selector, and find its sea tiled");
        Press(Key.Escape);
        Click("Locations");
        var picture = Find<LoadAddressableSprite>().Image!;
        // Checked at once after opening, before the picture has had time to appear; the wait after
        // it needs both a sprite and full opacity.
        Expect(picture.Color.A < 1, "the pictures to begin unseen");
        Until(() => picture is { Sprite: not null, Color.A: >= 1 }, within: 2);
        Shot("selector");
        Click("Cubrant Vask");
        ArriveIn(LocationId.CubrantVask);
        var sea = Stage.FindObject("Floor")!;
        // The material must carry the floor's own scale, or the tiling would stretch with it.
        ExpectEqual(sea.LocalScale, sea.Get<MeshRenderer>().Material!.GetVector(TextureTiler.ObjectScale));

        Step("teleport with a digit, but only while the debug menu is open");
        Press(Key.Digit2);
        Idle(0.2f);
        // The pause gives a wrong teleport time to happen, so that an index still at 0 means
        // something.
        ExpectEqual(0, Course.CurrentCheckpointIndex);
        Press(Key.T);
        Press(Key.Digit2);
        Until(() => Course.CurrentCheckpointIndex == TeleportedCheckpoint && IsHeard("Chime"), within: 1);
    }

    private void RestartAndClear()
    {
        Step("restart");
        // Taken before booting, because afterwards the same properties read the reloaded save.
        var balances = (Save.PlayerSoftMoneyAccount, Save.PlayerHardMoneyAccount);
        Boot();
        ExpectEqual(balances, (Money.SoftAmount, Money.HardAmount));
        // The 200 is the starting 100 plus the 100 added in the debug menu, a separate amount from
        // the balances above.
        ExpectEqual((2, 200, ManualGraphicsQualityLevel.High), (Saved.SessionNumber, Saved.SoftMoney, Graphics));
        ExpectEqual(TeleportedCheckpoint, Saved.GetLastCheckpoint("cubrant_vask"));

        Step("clear the save");
        OpenDebugPanel();
        Click("Clear save and quit");
        Expect(Application.IsQuitRequested);
        Boot();
        // A cleared save counts as a first session again: 100 coins, Low quality and session 1.
        ExpectEqual((1, 100, ManualGraphicsQualityLevel.Low), (Saved.SessionNumber, Saved.SoftMoney, Graphics));
    }

    private void OpenDebugPanel()
    {
        // Tab toggles the lock, so pressing it with the cursor already free would lock it and
        // leave nothing to click with.
        if (Cursor.IsLocked)
        {
            Press(Key.Tab);
        }

        Press(Key.T);
        Click("Debug arrow");
        Until(() => Find<DebugMenu>()._debugMenuCanvasGroup.Alpha == 1);
        Idle(0.2f);
    }

    /// <summary>
    /// Undoes OpenDebugPanel in reverse: the panel must be fully folded away before T removes the
    /// menu itself.
    /// </summary>
    private void CloseDebugPanel()
    {
        Click("Debug arrow");
        Until(() => !Find<DebugMenu>()._debugMenuRectTransform.Owner.ActiveSelf);
        Press(Key.T);
        Expect(Stage.Find<DebugMenu>() is null);
    }

    private void ExpectSnapshotToShow(params string[] lines)
    {
        Click("Snapshot");
        // Whole trimmed lines are compared, so SoftMoney: 100 is not satisfied by SoftMoney: 1000.
        var shown = Find<SnapshotPrinter>()._outputLabel!.Text.Split('\n', StringSplitOptions.TrimEntries);
        Array.ForEach(lines, line => Expect(shown.Contains(line), $"the snapshot to show '{line}'"));
    }
}
