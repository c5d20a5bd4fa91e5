/*
 * Checks the state that a launched game is in, from session count, message brokers and container
 * bindings to course input, and how asset files are listed and sprites loaded. The composed tests
 * call ComposedApp.Launch first, because the container that they query, through app.Resolve or by
 * reflection, is set up there. Where a scene matters, the callback given to app.Load builds it,
 * and app.Step or app.Run lets frames pass before the outcome is read. The fading sprite needs
 * just a bare TestApp, and the asset paths are checked on real files without an app.
 */
using Haven.Content.App;
using Haven.Content.Courses.Kit;
using Haven.Content.Players;
using Haven.Engine.Tests;
using Haven.Game.Ads;
using Haven.Game.Courses;
using Haven.Game.Courses.Pickups;
using Haven.Game.Hub.Travel;
using Haven.Game.Players.Inputs;
using Haven.Game.Players.Skins;
using Haven.Game.Props;
using Haven.Game.Shell.Kit;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Prompts;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void OnlyTheFirstLaunchIsTheFirstSession()
    {
        using var app = ComposedApp.Launch();
        Assert.True(app.Resolve<SessionController>().IsFirstSession);
        // Read back from the save, not from the controller, so the launch must have written it.
        // FirstEntry is already false when the launch returns, while FirstPlaySession holds until
        // the next launch.
        Assert.True(Saves.Load().PlayerData is { SessionNumber: 1, FirstPlaySession: true, FirstEntry: false });

        // The save outlives the relaunch; without it the number would start at 1 again instead of
        // reaching 2.
        app.Relaunch();

        Assert.False(app.Resolve<SessionController>().IsFirstSession);
        Assert.True(Saves.Load().PlayerData is { SessionNumber: 2, FirstPlaySession: false });
    }

    [Fact]
    public void EveryMessageClassHasABroker()
    {
        using var app = ComposedApp.Launch();
        // Taken out of the candidates before the search, so this type may lack a broker without
        // failing the test.
        Type[] exempt = [typeof(FirebaseInitializedEvent)];

        // Takes the sealed top-level types that share a namespace with GameSaveData, structs
        // included since they are sealed too. A new one there needs a broker or a place in the
        // exempt list. The query is lazy and runs inside the assertion, while the app is still
        // alive.
        var unbound = typeof(GameSaveData)
            .Assembly.GetTypes()
            .Where(type =>
                type.Namespace == typeof(GameSaveData).Namespace
                && type is { IsSealed: true, IsEnum: false, IsNested: false }
            )
            .Except(exempt)
            .Where(type => TryResolve(typeof(IPublisher<>).MakeGenericType(type)) is null);

        Assert.Empty(unbound);

        // TryResolve is generic and the type is known only at run time, so the method is closed
        // over it by reflection; null means that nothing is bound.
        static object? TryResolve(Type type) =>
            typeof(Container)
                .GetMethod(nameof(Container.TryResolve))!
                .MakeGenericMethod(type)
                .Invoke(DiContainerRef.Container, null);
    }

    [Fact]
    public void TheLongLivedServicesAreBoundOnceForTheWholeRun()
    {
        using var app = ComposedApp.Launch();
        Type[] services =
        [
            typeof(AppLovinInitializer),
            typeof(ScenesManager),
            typeof(DataLoader),
            typeof(SessionController),
            typeof(SoftCurrencyController),
            typeof(AddressablesHandler),
            typeof(FirstEntryEventSender),
            typeof(PopupService),
            typeof(PlatformService),
            typeof(SkinController),
            typeof(PickupController),
            typeof(GraphicsQualityService),
            typeof(ScreenBlocker),
            typeof(PurchaseService),
            typeof(RateUsManager),
            typeof(GlobalSceneLoader),
            typeof(AbstractAdsManager),
            typeof(Inventory),
            typeof(GameParameterFactory),
            typeof(AudioSystem),
            typeof(AddressableLoadingScreenManager),
            typeof(AddressableLoadingScreen),
            typeof(AddressableRequiredAssetsLoader),
            typeof(AddressablesRoutineBuilder),
            typeof(GameStateManager),
            typeof(IRoutineRunner),
            typeof(BootInfo),
            typeof(EventSystem),
            typeof(MinigamesController),
            typeof(CardFactory),
            typeof(IItemFactory),
            typeof(PropsTemplatesList),
        ];
        // Holds the instances from before the scene load, in the order of the services, to be
        // compared one by one with those found after it.
        var before = Array.ConvertAll(services, Resolve);
        var frames = 0;
        var routine = app.Resolve<IRoutineRunner>().StartRoutine(CountFrames());

        app.Load(_ => { });
        app.Step(3);

        // Must be checked as well as the equality below: a service missing both before and after
        // would compare as null with null and pass.
        Assert.All(before, Assert.NotNull);
        Assert.Equal(before, Array.ConvertAll(services, Resolve));
        // What the runner started outlives the scene from which it was asked.
        Assert.True(routine.IsRunning && frames >= 4, $"{frames} frames");
        // The binding is asked for by its abstract type, so the concrete class behind it is
        // checked apart, at the same index.
        Assert.IsType<AppLovinAdsManager>(before[Array.IndexOf(services, typeof(AbstractAdsManager))]);

        IEnumerable<Wait> CountFrames()
        {
            // Never ends by itself, so the routine can stop running only if something stops it,
            // such as the scene load.
            while (true)
            {
                frames++;
                yield return Wait.NextFrame;
            }
        }

        // Reads Stage.Active at each call, so the second pass asks the container of the stage that
        // is active after the load.
        static object? Resolve(Type type) =>
            typeof(Container)
                .GetMethod(nameof(Container.TryResolve))!
                .MakeGenericMethod(type)
                .Invoke(Stage.Active.Container, null);
    }

    [Fact]
    public void TheLocationsAreDistinctAndValid()
    {
        using var app = ComposedApp.Launch();
        var scenes = app.Resolve<ScenesConfig>();

        Assert.True(scenes.Validate());
        // Counting distinct ids catches a shared one as well as a missing location: two scenes
        // with the same id would leave the count one short of the table.
        Assert.Equal(LocationTable.All.Count, scenes.Scenes.DistinctBy(scene => scene.SceneGuid).Count());
    }

    /// <summary>
    /// The input type travels as an int, which lets the last row pass 3, a value outside the three
    /// named ones, and expect no scheme at all.
    /// </summary>
    [Theory]
    [InlineData((int)InputType.Mobile, typeof(CharacterMobileInput))]
    [InlineData((int)InputType.PC, typeof(CharacterKeyboardInput))]
    [InlineData((int)InputType.Mixed, typeof(CharacterMixedInput))]
    [InlineData(3, null)]
    public void ACourseGetsTheInputThatItsInstallersControllerNamesAndItsNameFromItsOwnScene(
        int inputType,
        Type? scheme
    )
    {
        using var app = ComposedApp.Launch();
        // Assigned inside the scene callback, which has run by the time Load returns.
        InputController controller = null!;

        app.Load(root =>
        {
            // The first controller in the scene is not the one that counts: the installer's is.
            root.Child("Stray").Add(new InputController { _inputType = InputType.PC });
            PlayerRigs.ThirdPerson(root, default, yaw: 0);
            controller = root.Child("Chosen").Add(new InputController { _inputType = (InputType)inputType });
            root.Add(new SceneInstaller { _inputController = controller });
            LevelPopups.AddTo(root);
            root.Child("Level").Inactive().Add(new LevelName { _levelName = "course" });
        });

        // In the PC row the stray controller would lead to the same scheme, so this check of the
        // reference is what tells the two apart.
        Assert.Same(controller, app.Resolve<InputController>());
        // Compares the exact class, so a subclass of the expected scheme fails; with nothing bound
        // both sides are null.
        Assert.Equal(scheme, Stage.Active.Container.TryResolve<CharacterInput>()?.GetType());
        Assert.Equal("course", app.Resolve<LevelName>().Name);
        // Taken out here because a scene without an input is expected to fail in part, and the two
        // outcomes need opposite checks.
        var failures = app.TakeExceptions();
        if (scheme is null)
        {
            // Whatever needs an input cannot be made.
            Assert.Contains(failures, failure =>
                failure.Message.Contains(nameof(CharacterInput), StringComparison.Ordinal)
            );
        }
        else
        {
            Assert.Empty(failures);
        }
    }

    [Fact]
    public void AssetFilesAreListedByTheirProjectPaths()
    {
        // A fresh name for each run keeps files left by another run out of the listing.
        var name = $"assets-{Guid.NewGuid():N}";
        // Creates both levels at once and steps back up from the inner folder, so the later delete
        // removes the whole tree.
        var folder = Directory.CreateDirectory(AssetUtils.GetAbsPath($"{name}/a")).Parent!;
        Array.ForEach(["top.png", "top.txt", "a/deep.png"], file => File.WriteAllText($"{folder.FullName}/{file}", ""));

        var found = AssetUtils.GetAllAssetsInFolder(name, "png");

        // Deleted before the assertion, so a wrong listing leaves no files behind.
        folder.Delete(recursive: true);
        // Expects forward slashes, paths that start at the project folder, the top file before the
        // nested one, and the txt file left out.
        Assert.Equal([$"{name}/top.png", $"{name}/a/deep.png"], found);
    }

    [Fact]
    public void ASpriteFadesInUnlessItsLoadFailsOrItsObjectGoes()
    {
        using var app = new TestApp();
        var sprite = new Sprite(Texture.White);
        Catalog.Add("Sign", () => sprite);
        // Three loads side by side: one that succeeds, one whose key is not in the catalog, and
        // one whose object is destroyed before a frame has passed.
        var (shown, lost, gone) = (Load("Sign"), Load("Lost"), Load("Sign"));
        gone.Owner.Destroy();
        app.Application.Step(0);
        // With game time stopped the fade still has to advance, so it must run on unscaled time.
        Time.Scale = 0;

        app.Run(0.1);
        // A partial alpha after 0.1 s shows a gradual fade; 0.3 s later it has to be complete.
        Assert.InRange(shown.Color.A, 0.2f, 0.5f);
        app.Run(0.3);
        Assert.Equal((sprite, true), (shown.Sprite, shown.Color.A >= 1));
        Assert.Equal((null, 0), (lost.Sprite, lost.Color.A));
        Assert.Equal(0, gone.Color.A);

        SpriteRenderer Load(string key) =>
            app.Build(root =>
                    root.Add(
                        new LoadAddressableSprite
                        {
                            AddressableName = key,
                            SpriteRenderer = root.Add(new SpriteRenderer()),
                        }
                    )
                )
                .Get<SpriteRenderer>();
    }

    [Fact]
    public void AnAtlasSpriteReplacesTheLoadingIconAndCanLoadAgainWithEachScene()
    {
        using var app = ComposedApp.Launch();
        var (sprite, renderer) = (new Sprite(Texture.White), new SpriteRenderer());
        // The key joins the atlas and the sprite as Signs[Exit], the form in which the loader asks
        // for them.
        Catalog.Add("Signs[Exit]", () => sprite);
        var loader = app.Add(
            new LoadAddressableSpriteFromAtlas
            {
                AtlasName = "Signs",
                SpriteName = "Exit",
                SpriteRenderer = renderer,
            }
        );
        // Without this the scene load below would take the loader away before it could load a
        // second time.
        loader.Owner.SurviveSceneLoads();

        Assert.Same(LoadingArt.Spinner, renderer.Sprite);
        app.Step();
        Assert.Same(sprite, renderer.Sprite);

        using var reloader = new AddressablesAssetLoader();
        // Signs[Lost] is not in the catalog, so the second load fails and clears the renderer. Had
        // no second load happened, the exit sprite would still be there.
        loader.SpriteName = "Lost";
        app.Load(_ => { });
        Assert.Null(renderer.Sprite);
    }
}
