using System.Runtime.CompilerServices;
using Haven.Content;
using Haven.Desktop.Windowing;

namespace Haven.Pilot;

/// <summary>A step that did not go as its script expects.</summary>
internal sealed class StepFailedException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// The whole game on a fixed clock, with a data folder of its own, and the steps that play it through keys and the
/// mouse. Any exception that the game logs fails the step in which it happens.
/// </summary>
internal partial class Script : IDisposable
{
    private readonly List<Action> _watches = [];
    private Application? _application;
    private string _step = "start";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("haven-pilot-").FullName;

    public SteppedClock WallClock { get; } = new();

    /// <summary>Everything logged since the first launch.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>Read at each launch.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Frames to a second of real time.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Null in a headless run.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>What the file of each picture starts with: a folder, and the start of a name.</summary>
    public string ShotPrefix { get; set; } = "";

    public Application Application => _application ?? throw Failure("The game has not been launched.");

    private InputDevices Devices => Application.Devices;

    private LogEntry? FirstException { get; set; }

    /// <summary>Starts the game on what the data folder holds; a running game quits first.</summary>
    /// <param name="firstScene">Starts in place of the boot scene, for a test that needs no location.</param>
    public void Launch(int frames = 1, SceneDefinition? firstScene = null)
    {
        Quit();
        _application = new(VaskHaven.Options(DataFolder, Seed) with { WallClock = WallClock });
        GameLog.Written += Record;
        Devices.ScreenSize = Window?.Size ?? Devices.ScreenSize;
        if (firstScene is not null)
        {
            Stage.BuildList.Add(firstScene);
        }

        VaskHaven.Launch(_application);
        Frames(frames);
    }

    public void Quit()
    {
        _application?.Dispose();
        _application = null;
        ThrowIfGameFailed();
    }

    /// <summary>Names what follows, for the report of a failure.</summary>
    public void Step(string name) => _step = name;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(null);
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Idle(float seconds) => Frames(Math.Max(Maths.RoundToInt(seconds * FrameRate), 1));

    /// <summary>Runs frames until the condition holds, for at most so many seconds.</summary>
    public void Until(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var left = within * FrameRate; !condition(); left--)
        {
            Expect(left > 0, $"{description}, within {within} s");
            Frames(1);
        }
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!condition)
        {
            throw Failure($"Expected {description}");
        }
    }

    public void ExpectEqual<T>(
        T expected,
        T actual,
        [CallerArgumentExpression(nameof(actual))] string description = ""
    ) => Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{description} to be {expected}, not {actual}");

    public void ExpectNear(
        float expected,
        float actual,
        float tolerance,
        [CallerArgumentExpression(nameof(actual))] string description = ""
    ) =>
        Expect(
            MathF.Abs(actual - expected) <= tolerance,
            $"{description} to be {expected} ± {tolerance}, not {actual}"
        );

    /// <summary>Takes one frame in every run, so that a run with pictures plays the same game as one without.</summary>
    public void Shot(string name) => Frame(Window is null ? null : () => Window.Draw($"{ShotPrefix}{name}.png"));

    /// <summary>The first such component in the game, which must be there.</summary>
    public T Find<T>(bool includeInactive = false)
        where T : class => Stage.Find<T>(includeInactive) ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>A service of the location or of the application.</summary>
    public T Resolve<T>()
        where T : class => Stage.Active.Container.Resolve<T>();

    /// <summary>Whether a clip whose name starts so is playing.</summary>
    public static bool IsHeard(string clip) =>
        Soundscape.Current.Playing.Any(source => source.Clip!.Name.StartsWith(clip, StringComparison.Ordinal));

    public void Frame(Action? draw)
    {
        WallClock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
        Application.Step(1.0 / FrameRate, draw);
        ThrowIfGameFailed();
        _watches.ForEach(check => check());
    }

    /// <summary>Runs a check after every frame until the scope ends, so that a step fails at the frame that is wrong.</summary>
    public IDisposable Watch(Action check)
    {
        _watches.Add(check);
        return R3.Disposable.Create(() => _watches.Remove(check));
    }

    /// <summary>What a player would have met as missing so far: sounds, translations, and whatever logged an error.</summary>
    public IEnumerable<string> Faults() =>
        Log.Where(entry => entry.Type == LogType.Error || entry.Message.Contains("Couldn't find sound"))
            .Select(entry => entry.ToString())
            .Concat(Translator.MissingTerms.Select(term => $"No table holds the term '{term}'"))
            .Distinct();

    public StepFailedException Failure(string message, Exception? cause = null) => new($"[{_step}] {message}", cause);

    public void Dispose()
    {
        _application?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        // Its name stands for the object, which would otherwise keep each location that logged alive to the end.
        entry = entry with { Context = entry.Context?.ToString() };
        Log.Add(entry);
        FirstException ??= entry.Type == LogType.Exception ? entry : null;
    }

    private void ThrowIfGameFailed()
    {
        if (FirstException is { } entry)
        {
            throw Failure($"The game threw in {entry.Context ?? "a callback"}: {entry.Message}", entry.Exception);
        }
    }
}
