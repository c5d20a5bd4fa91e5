namespace Haven.Engine.Tests;

/// <summary>
/// A headless application with an empty scene and a data folder of its own. Disposing it fails the test if an
/// exception was logged and not taken with <see cref="TakeExceptions"/>.
/// </summary>
public sealed class TestApp : IDisposable
{
    /// <summary>Seconds; one physics step to a frame.</summary>
    public const double FrameTime = 0.02;

    private readonly Action<SceneObject> _context;
    private readonly ApplicationOptions _options;
    private SynchronizationContext? _mainThread;

    public TestApp(Action<SceneObject>? context = null, int seed = 1)
    {
        _context = context ?? (_ => { });
        _options = new()
        {
            DataFolder = DataFolder,
            Seed = seed,
            WallClock = WallClock,
        };
        Application = Launch();
    }

    public Application Application { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("haven-test-").FullName;

    public SteppedClock WallClock { get; } = new();

    public List<LogEntry> Log { get; } = [];

    public InputDevices Devices => Application.Devices;

    /// <summary>An installer made of a function.</summary>
    public static Installer Installer(Action<Container> bind) => new FunctionInstaller(bind);

    /// <summary>Builds a tree as a template would, injected from the active scene's container.</summary>
    public SceneObject Build(Action<SceneObject> recipe) => Stage.Active.Container.Copy(new Template("Test", recipe));

    /// <summary>Puts one component on a new object.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Build(root => root.Add(component));
        return component;
    }

    /// <summary>Replaces the scene, and runs the frame in which that happens.</summary>
    public Scene Load(Action<SceneObject> recipe, string name = "Test")
    {
        var load = Stage.Load(new SceneDefinition(name, recipe));
        Step();
        return load.Scene!;
    }

    public void Step(int frames = 1, double frameTime = FrameTime)
    {
        // The runner swaps in a context of its own after a test class's constructor, and would wait for our tasks on it.
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Application.Step(frameTime);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Relaunch()
    {
        Application.Dispose();
        Application = Launch();
    }

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public List<Exception> TakeExceptions()
    {
        var exceptions = Log.Select(entry => entry.Exception).OfType<Exception>().ToList();
        Log.RemoveAll(entry => entry.Exception is not null);
        return exceptions;
    }

    public void Dispose()
    {
        Application.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (TakeExceptions() is [var first, ..])
        {
            Assert.Fail($"An exception was logged: {first}");
        }
    }

    private Application Launch()
    {
        var application = new Application(_options);
        _mainThread = SynchronizationContext.Current;
        GameLog.Written += Log.Add;
        Stage.BuildList.Add(new("Empty", _ => { }));
        application.Launch(_context);
        return application;
    }

    private sealed class FunctionInstaller(Action<Container> bind) : Installer
    {
        public override void InstallBindings() => bind(Container);
    }
}
