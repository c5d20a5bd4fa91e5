using Haven.Game.Debugging;
using Haven.Game.Train.Trade;

namespace Haven.Pilot.Playthroughs;

internal sealed class FoundationPlaythrough : Script
{
    private const int TeleportedCheckpoint = 4;

    private PlayerData Saved => Resolve<DataLoader>().PlayerData;
    private ManualGraphicsQualityLevel Graphics => Resolve<GraphicsQualityService>().GetCurrentGraphicsQuality();
    private static bool IsLoadingScreenUp => Stage.Find<LoadingAnimation>() is not null;

    [Playthrough("foundation")]
    public void Play()
    {
        StartWithNoSave();
        UseTheDebugMenu();
        ChooseHighAndTravel();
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
        Press(Key.Escape);
        ArriveIn(LocationId.Gloamwood);
        Until(() => Resolve<BootInfo>().GameLoaded && !IsLoadingScreenUp);
        ExpectEqual(GameState.InGame, Resolve<GameStateManager>().StateMachine.CurrentState);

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
        ExpectSnapshotToShow("SessionNumber: 1", "SoftMoney: 100", "FirstEntry: False");
        Shot("debug snapshot");
        Click("Tools");
        Click("+100 coins");
        ExpectSnapshotToShow("SoftMoney: 200");

        Step("pull the far distance in");
        Click("Cheats");
        var far = Find<SliderEntry>();
        Click(far.Slider);
        Expect(Camera.Main!.Far < far.Slider.Max);
        ExpectEqual(FormattableString.Invariant($"{Camera.Main.Far}"), far._valueLabel.Text);

        Step("hide the HUD");
        var hud = Stage.FindObject(DebugMenu.GameplayCanvasName)!.Get<Canvas>();
        Click("Screen UI");
        Expect(!hud.IsLive);
        Click("Screen UI");
        Expect(hud.IsLive);

        Step("add a journey's money");
        var purse = Resolve<SessionMoneyController>().Amount;
        Click("+100");
        ExpectEqual(purse + 100, Resolve<SessionMoneyController>().Amount);

        Step("stop physics");
        Click("Physics");
        Expect(!PhysicsWorld.Current.IsSimulating);
        Click("Physics");
        Expect(PhysicsWorld.Current.IsSimulating);

        Step("hide every canvas but this one");
        Click("All canvases");
        ExpectEqual(DebugMenu.CanvasName, Stage.FindAll<Canvas>().Single().Owner.Name);
        Click("All canvases");
        Element("Pause game");

        Step("slow time down and show the frame rate and the log");
        Click("Tools");
        Click("×0.25");
        ExpectEqual(0.25f, Time.Scale);
        Click("Frame rate");
        Click("Log console");
        Until(() => Find<FPSCounter>()._fpsLabel.Text.StartsWith("FPS: ", StringComparison.Ordinal));
        Expect(Find<InGameConsole>()._output.Text.Contains("Enable Physics Simulation: False"));
        Shot("debug tools");

        Step("put the debug menu away");
        Click("Debug arrow");
        Until(() => !Find<DebugMenu>()._debugMenuRectTransform.Owner.ActiveSelf);
        Press(Key.T);
        Expect(Stage.Find<DebugMenu>() is null);
    }

    private void ChooseHighAndTravel()
    {
        Step("choose High in the pause panel");
        Press(Key.Escape);
        Click("High");
        ExpectEqual((ManualGraphicsQualityLevel.High, Quality.Presets[^1]), (Graphics, Quality.Current));

        Step("travel behind the loading screen, and arrive at normal speed");
        var left = Stage.Active;
        Resolve<GlobalSceneLoader>().LoadScene(LocationId.Gloamwood);
        Expect(IsLoadingScreenUp);
        Until(() => !IsLoadingScreenUp);
        Expect(!left.IsAlive);
        ExpectEqual((1f, 1000f), (Time.Scale, Camera.Main!.Far));
    }

    private void VisitACourse()
    {
        Step("enter a course from the level selector, and find its sea tiled");
        Press(Key.Escape);
        Click("Locations");
        Click("Cubrant Vask");
        ArriveIn(LocationId.CubrantVask);
        var sea = Stage.FindObject("Floor")!;
        ExpectEqual(sea.LocalScale, sea.Get<MeshRenderer>().Material!.GetVector(TextureTiler.ObjectScale));

        Step("teleport with a digit, but only while the debug menu is open");
        Press(Key.Digit2);
        Idle(0.2f);
        ExpectEqual(0, Course.CurrentCheckpointIndex);
        Press(Key.T);
        Press(Key.Digit2);
        Until(() => Course.CurrentCheckpointIndex == TeleportedCheckpoint && IsHeard("Chime"), within: 1);
    }

    private void RestartAndClear()
    {
        Step("restart");
        Boot();
        ExpectEqual((2, 200, ManualGraphicsQualityLevel.High), (Saved.SessionNumber, Saved.SoftMoney, Graphics));
        ExpectEqual(TeleportedCheckpoint, Saved.GetLastCheckpoint("cubrant_vask"));

        Step("clear the save");
        OpenDebugPanel();
        Click("Clear save and quit");
        Expect(Application.IsQuitRequested);
        Boot();
        ExpectEqual((1, 100, ManualGraphicsQualityLevel.Low), (Saved.SessionNumber, Saved.SoftMoney, Graphics));
    }

    private void OpenDebugPanel()
    {
        Press(Key.Tab);
        Press(Key.T);
        Click("Debug arrow");
        Until(() => Find<DebugMenu>()._debugMenuCanvasGroup.Alpha == 1);
        Idle(0.2f);
    }

    private void ExpectSnapshotToShow(params string[] lines)
    {
        Click("Snapshot");
        var shown = Find<SnapshotPrinter>()._outputLabel!.Text.Split('\n', StringSplitOptions.TrimEntries);
        Array.ForEach(lines, line => Expect(shown.Contains(line), $"the snapshot to show '{line}'"));
    }
}
