/*
 * Checks the order of events when scenes and assets load, and how the game state and level
 * rotation follow the scene list. The subscriptions made in the constructor write into one shared
 * list, so a test compares a single string that shows order across scene, loader and loading
 * screen events. The app runs on simulated time, and several tests stop game time to show that
 * loading goes on without it.
 */
using Haven.Engine.Tests;
using Haven.Game.Shop.Purchases;
using static Haven.Game.App.Locations.LocationId;

namespace Haven.Game.Tests.App;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// List order drives the rotation. Mingle is disabled and names an asset that the catalog
    /// lacks, which makes it the failing case; RedLight is left out of this list although it can be
    /// loaded.
    /// </summary>
    private readonly ScenesConfig _scenes = new()
    {
        _scenes =
        [
            new() { _locationShopElementData = new(FurvaleMain), _sceneType = SceneType.MainMenu },
            new() { _locationShopElementData = new(RainbowVask) },
            new()
            {
                _locationShopElementData = new(Mingle),
                _isEnabled = false,
                AddressableAsset = true,
                AddressableName = "Lost",
            },
            new() { _locationShopElementData = new(GirlVask, PurchasingType.Free) },
            new()
            {
                _locationShopElementData = new(LavaRun),
                AddressableAsset = true,
                AddressableName = "Lava",
            },
        ],
    };
    private readonly TestApp _app;

    public SceneLoadingTests()
    {
        _app = ComposedApp.Launch(_scenes);
        // Lets startup finish before the subscriptions below, so that its events do not end up in
        // the list.
        _app.Run(1);
        Stage.BuildList.AddRange(new[] { FurvaleMain, RainbowVask, RedLight }.Select(Empty));
        // The download size makes Lava a remote asset, the case in which the manager puts up its
        // loading screen.
        Catalog.Add("Lava", () => Empty(LavaRun), downloadBytes: 1000);

        Stage.SceneLoaded += scene => _heard.Add(scene.Name);
        Manager.EndSceneLoadEvent += () => _heard.Add("end");
        _app.Resolve<ISubscriber<SceneLoadedEvent>>().Subscribe(_ => _heard.Add("loaded"));
        _app.Resolve<ISubscriber<SetAddressableLoadingScreenEvent>>()
            .Subscribe(m => _heard.Add(m.Active ? "show" : "hide"));
    }

    private ScenesManager Manager => _app.Resolve<ScenesManager>();
    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A scene missing from the configuration still loads if it is in the build list, as RedLight
    /// does. A failed load reports the end but does not call the completion callback.
    /// </summary>
    [Theory]
    [InlineData("RainbowVask", "RainbowVask complete end")]
    [InlineData("RedLight", "RedLight complete end")]
    [InlineData("LavaRun", "show LavaRun hide complete end")]
    [InlineData("Mingle", "end")]
    public void TheManagerCompletesOnlyOnceTheSceneIsThere(string location, string expected)
    {
        Manager.LoadScene(Enum.Parse<LocationId>(location), () => _heard.Add("complete"));
        // Halfway through, at 0.4 of 0.8 seconds, the callback must not have run yet.
        _app.Run(0.4);
        Assert.DoesNotContain("complete", _heard);

        _app.Run(0.4);
        Assert.Equal(expected, Heard);
        Assert.Null(Stage.Find<LoadingAnimation>());
    }

    /// <summary>
    /// Even the failing Mingle hides the screen and sets the time scale back to 1. RedLight is not
    /// configured, so the loader does nothing and the scale stays 0.
    /// </summary>
    [Theory]
    [InlineData("RainbowVask", "show RainbowVask hide loaded", 1)]
    [InlineData("LavaRun", "show LavaRun hide loaded", 1)]
    [InlineData("Mingle", "show hide", 1)]
    [InlineData("RedLight", "", 0)]
    public void TheGlobalLoaderAlwaysTakesItsScreenDown(string location, string expected, float timeScale)
    {
        Time.Scale = 0;

        GlobalSceneLoader.Instance!.LoadScene(Enum.Parse<LocationId>(location));
        _app.Run(0.2);

        Assert.Equal((expected, timeScale), (Heard, Time.Scale));
    }

    [Fact]
    public void TheGameStateFollowsTheScenes()
    {
        var states = new List<GameState>();
        _app.Resolve<GameStateManager>().StateMachine.OnStateChanged += states.Add;

        foreach (var name in new[] { "RainbowVask", "GirlVask", "Elsewhere", "RedLight", "FurvaleMain" })
        {
            _app.Load(_ => { }, name);
        }

        // Five loads give three changes: Elsewhere and RedLight have no entry and leave the state
        // alone, while moving between two levels announces InGame again.
        Assert.Equal([GameState.InGame, GameState.InGame, GameState.MainMenu], states);
        Assert.Contains(_app.Log, entry => entry.Message == "Scene RedLight not found in ScenesConfig.");
    }

    [Theory]
    [InlineData("RainbowVask", "GirlVask", "GirlVask")]
    [InlineData("GirlVask", "LavaRun", "LavaRun")]
    [InlineData("LavaRun", "RainbowVask", "GirlVask")]
    [InlineData("FurvaleMain", "RainbowVask", "GirlVask")]
    public void TheRotationWrapsAndCanKeepToWhatIsOwned(string current, string next, string nextOwned)
    {
        // Owned are now LavaRun, through this purchase, and GirlVask, which is free. From LavaRun
        // the rotation therefore wraps to RainbowVask, or to GirlVask when limited to owned
        // levels; the menu and the disabled Mingle are passed over.
        _app.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.BuyLocation(LavaRun, PurchaseSourceType.Cheat);
        _app.Load(_ => { }, current);

        Assert.Equal(
            (next, nextOwned),
            ($"{_scenes.GetNextLevelSceneId(false)}", $"{_scenes.GetNextLevelSceneId(true)}")
        );
    }

    [Fact]
    public void ARequestDuringTheHideDelayKeepsTheScreenUp()
    {
        var screen = _app.Resolve<AddressableLoadingScreenManager>();
        Time.Scale = 0;

        screen.RequestLoadingScreen();
        screen.HideLoadingScreen();
        // 0.3 seconds is still within the hide delay, so the new request cancels the pending hide
        // and the following second brings none.
        _app.Run(0.3);
        screen.RequestLoadingScreen();
        _app.Run(1);
        Assert.Equal("show show", Heard);

        screen.HideLoadingScreen();
        // Without a new request, 0.6 seconds is enough for the hide to happen, even with game time
        // stopped.
        _app.Run(0.6);
        Assert.Equal("show show hide", Heard);
    }

    [Fact]
    public void AnAssetLoadGivesTheScreenBackEvenWhenItFails()
    {
        var builder = _app.Resolve<AddressablesRoutineBuilder>();

        // The quiet load succeeds without touching the screen, so the events heard belong to the
        // failing load alone: its callback gets the Failed status before the screen is hidden.
        var quiet = builder.LoadAsset<SceneDefinition>("Lava", showScreen: false);
        builder.LoadAsset<Sprite>("Lost", handle => _heard.Add($"{handle.Status}"));
        _app.Run(0.7);

        Assert.Equal("show Failed hide", Heard);
        Assert.True(quiet.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The scene takes the location's name, which is what lets a loaded scene be matched to its
    /// configuration entry.
    /// </summary>
    private static SceneDefinition Empty(LocationId location) => new(location.ToString(), _ => { });
}
