/*
 * Checks the order in which scenes, their components and their container services are built,
 * announced and torn down, and how poses and destruction behave. A load asked of Stage takes
 * effect in a later step of the application, so the tests ask, step and then compare. Probes,
 * services and listeners append words to the shared _calls list, which Take returns as one
 * space-separated string. xUnit makes a new instance for each test, so the list starts empty.
 */
namespace Haven.Engine.Tests;

public sealed class StageTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ALoadTearsDownTheOldSceneBeforeItBuildsTheNew()
    {
        using var app = new TestApp();
        app.Load(Location("old"));
        var survivor = SceneObject.Spawn("Survivor");
        survivor.SurviveSceneLoads();
        Stage.SceneUnloaded += _ => _calls.Add("unloaded");
        Stage.SceneLoaded += _ => _calls.Add("loaded");
        // Drops what the old scene logged while it started, so the expected text begins with its
        // teardown.
        _calls.Clear();

        app.Load(Location("new"));

        // The component and the service of a location log under the same name, so old.Destroy
        // comes from the probe and old.Dispose from the service. The words after "loaded" belong
        // to the frame that app.Load runs itself.
        Assert.Equal(
            "old.Disable old.Destroy old.Dispose unloaded new.Initialize new.Create new.Enable loaded new.Start "
                + "new.Step new.Tick new.Update new.Late",
            _calls.Take()
        );
        Assert.True(survivor.IsAlive);
    }

    [Fact]
    public void ALoadAskedForDuringCreationWaitsAndItsSceneIsAnnouncedBeforeTheLoadIsDone()
    {
        using var app = new TestApp();
        SceneLoad? next = null;
        var isDoneWhenAnnounced = true;
        // Starts true and is and-ed with IsDone when "Next" is announced, other scenes leaving it
        // alone. The false expected below therefore also proves that the announcement came.
        Stage.SceneLoaded += scene => isDoneWhenAnnounced &= scene.Name != "Next" || next!.IsDone;
        app.Load(root => root.Add(new Listener(_calls) { OnCreated = () => next = Stage.Load(Next) }));
        Assert.Equal(("Test", false), (Stage.Active.Name, next!.IsDone));

        app.Step();

        Assert.Equal(("Next", true, false), (Stage.Active.Name, next.IsDone, isDoneWhenAnnounced));
        // "left" comes first although OnDestroy has already removed the handler by then: listeners
        // subscribed when the teardown begins must still hear of the unload.
        Assert.Equal("left heard Test", _calls.Take());
    }

    [Fact]
    public void TheContextIsEnabledBeforeItsServicesInitialiseInTheBootScene()
    {
        using var app = new TestApp(Location("app"));

        // No frame has been stepped yet, so these calls come from the launch alone.
        Assert.Equal("app.Create app.Enable app.Initialize", _calls.Take());
        Assert.Equal("Empty", Stage.Active.Container.Resolve<Service>().InitializedIn);
    }

    [Fact]
    public void LoadsAreDeferredTheLaterWinsAndAnUnknownOneFails()
    {
        using var app = new TestApp();
        Stage.BuildList.Add(new("First", _ => _calls.Add("first")));
        Stage.BuildList.Add(new("Second", _ => _calls.Add("second")));

        // "Empty" holds index 0 of the build list, so 2 means "Second". The replaced first load
        // still completes, with the winner's scene, and its own recipe is not run. The unknown
        // name completes with a null scene and must log no exception, or disposing the app would
        // fail the test.
        SceneLoad[] loads = [Stage.Load("First"), Stage.Load(2), Stage.Load("Nowhere")];
        Assert.DoesNotContain(loads, load => load.IsDone);
        app.Step();

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal(["Second", "Second", null], loads.Select(load => load.Scene?.Name));
        Assert.Equal("second", _calls.Take());
        Assert.True(Stage.IsLoaded(2));
    }

    [Fact]
    public void AnAdditiveLoadWaitsForActivationAndKeepsTheActiveScene()
    {
        using var app = new TestApp();
        var load = Stage.Load(new SceneDefinition("Extra", _ => { }), LoadMode.Additive);
        // Set before the first step, since the load would otherwise finish in it.
        load.AllowActivation = false;
        app.Step(3);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        app.Step();

        Assert.Equal(["Empty", "Extra"], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void PosesFollowTheirAncestorsAndSurviveReparenting()
    {
        using var app = new TestApp();
        // Turned by 90, the child's forward offset points along +X and doubles with the scale: 10
        // + 2 = 12. The tip's offset of 1 upwards becomes 2, giving (12, 2, 0).
        var parent = SceneObject.Spawn("Parent").At(10, 0, 0).Turned(90).Scaled(2);
        var child = parent.Child("Child", Vector3.Forward);
        var tip = child.Child("Tip", Vector3.Up);
        AssertNear(new(12, 2, 0), tip.Position);

        parent.Position = Vector3.Zero;
        AssertNear(new(2, 2, 0), tip.Position);

        // The world pose must stay as it was, so the local values are worked out anew: a world
        // scale of 2 under a parent scaled by 4 gives 0.5.
        child.SetParent(SceneObject.Spawn("Other").At(1, 2, 3).Turned(20, 30, 40).Scaled(4));
        AssertNear(new(2, 2, 0), tip.Position);
        AssertNear(Vector3.Right, tip.Forward);
        AssertNear(new(0.5f), child.LocalScale);
    }

    [Fact]
    public void ADestroyedObjectLivesToTheEndOfTheFrameAndThenLeavesItsSlotAndParent()
    {
        using var app = new TestApp();
        var parent = SceneObject.Spawn("Parent");
        var probe = parent.Child("Child").Add(new Probe("a", _calls));
        Slot.Set(probe);

        probe.Owner.Destroy();
        // The second call must change nothing: a single "a.Destroy" is expected at the end,
        // whatever else the probe logged.
        probe.Owner.Destroy();
        Assert.Same(probe, Slot.Get<Probe>());
        app.Step();

        Assert.Null(Slot.Get<Probe>());
        Assert.Equal(("Child", false), (probe.Owner.Name, probe.Owner.IsActive));
        Assert.Empty(parent.Children);
        Assert.Single(_calls, "a.Destroy");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    /// <summary>
    /// Makes a recipe whose service and probe log to _calls under the given name. Nothing in the
    /// recipe resolves the service, so it is bound as eager, and with its interfaces so that it is
    /// initialised, ticked and disposed.
    /// </summary>
    private Action<SceneObject> Location(string name) =>
        root =>
        {
            root.Add(TestApp.Installer(c => c.Bind<Service>().WithArguments(name, _calls).WithInterfaces().Eager()));
            root.Add(new Probe(name, _calls));
        };

    private static SceneDefinition Next => new("Next", _ => { });

    /// <summary>Hears scene unloads while it exists, and stops as it is destroyed.</summary>
    private sealed class Listener(List<string> calls) : Component
    {
        public Action? OnCreated { get; init; }

        protected override void OnCreate()
        {
            // Subscribes before OnCreated runs, so the listener is in place when that callback
            // asks for a load.
            Stage.SceneUnloaded += Heard;
            OnCreated?.Invoke();
        }

        protected override void OnDestroy()
        {
            Stage.SceneUnloaded -= Heard;
            calls.Add("left");
        }

        private void Heard(Scene scene) => calls.Add($"heard {scene.Name}");
    }

    private sealed class Service(string name, List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public string? InitializedIn { get; private set; }

        public void Initialize()
        {
            InitializedIn = Stage.Active.Name;
            calls.Add($"{name}.Initialize");
        }

        public void Tick() => calls.Add($"{name}.Tick");

        public void Dispose() => calls.Add($"{name}.Dispose");
    }
}
