namespace Haven.Engine;

/// <summary>
/// One running game: it owns all state and is stepped by a host. It is the <see cref="Current"/> application of the
/// thread that made it until it is disposed.
/// </summary>
public sealed class Application : IDisposable
{
    /// <summary>After this many frames in a row without a picture, the game quits, and so saves.</summary>
    public const int MostFailedDraws = 120;

    [ThreadStatic]
    private static Application? t_current;

    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private readonly MainThread _mainThread = new();
    private readonly Stack<IDisposable> _disposables = [];

    /// <summary>Frames in a row whose picture failed; the first is logged.</summary>
    private int _failedDraws;

    static Application() => ReactiveClock.Install();

    public Application(ApplicationOptions options)
    {
        if (t_current is not null)
        {
            throw new InvalidOperationException("This thread already runs an application.");
        }

        Options = options;
        Random = new(options.Seed);
        t_current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>Raised once, while every component is still alive.</summary>
    public event Action? Quitting;

    public static Application Current =>
        t_current ?? throw new InvalidOperationException("No application is running on this thread.");

    public ApplicationOptions Options { get; }

    public RandomSource Random { get; }

    /// <summary>The host's side of the keyboard, mouse and screen.</summary>
    public InputDevices Devices { get; } = new();

    /// <summary>Switches on the branches meant for authoring tools; off in the game.</summary>
    public bool IsEditor { get; set; }

    public bool IsBatchMode { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The host stops stepping and disposes the application once this is set.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Dictionary<Type, object> Slots { get; } = [];
    internal List<GameHold> Holds { get; } = [];
    internal Clock Clock { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TimerQueue Timers { get; } = new();

    /// <summary>Builds the objects that live for the whole run, then the scene with build index 0.</summary>
    public void Launch(Action<SceneObject> context) => Scenes.Launch(context);

    /// <summary>Runs one frame; <paramref name="draw"/> is called when everything stands where it will be seen.</summary>
    public void Step(double realSeconds, Action? draw = null)
    {
        // A test runner puts its own context in place between calls, and would wait on what the frame leaves pending.
        SynchronizationContext.SetSynchronizationContext(_mainThread);

        var isHeld = Holds.Count > 0;
        Clock.BeginFrame(realSeconds, isHeld);
        Scenes.FinishLoads();
        Hooks.StartPending();

        Devices.BeginFrame(isHeld, GameHold.AnsweredByAll(Holds), GameHold.AreAllNew(Holds));
        EventSystem.Current?.Process();

        while (Clock.BeginFixedStep())
        {
            Slot.Get<PhysicsWorld>()?.BeginStep();
            Scenes.TickServices(ServiceTick.Fixed);
            Hooks.Run(Hook.PhysicsStep);
            Slot.Get<TweenRunner>()?.PhysicsStep();
            Slot.Get<PhysicsWorld>()?.Simulate(Time.FixedDelta);
            Routines.Resume(RoutinePhase.PhysicsStep);
            Clock.EndFixedStep();
        }

        Slot.Get<PhysicsWorld>()?.Present(Clock.StepFraction);
        Hooks.StartPending();
        Scenes.TickServices(ServiceTick.Frame);
        Hooks.Run(Hook.Update);

        Routines.Resume(RoutinePhase.Frame);
        Slot.Get<TweenRunner>()?.Update();
        Timers.Fire();
        _mainThread.RunPosted();

        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateUpdate);
        Scenes.TickServices(ServiceTick.Late);

        Soundscape.Current.Advance((float)realSeconds);
        Slot.Of<Layout>().Run();
        Draw(draw);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyPending();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Hooks.Run(Hook.OnFocusChanged);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Hooks.Run(Hook.OnPauseChanged);
        }
    }

    /// <summary>Asks the host to quit after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Quits in order: the quit hooks, then every scene, then the engine's own state.</summary>
    public void Dispose()
    {
        if (t_current != this)
        {
            return;
        }

        IsQuitRequested = true;
        Hooks.Run(Hook.OnQuit);
        GameLog.Guard(Quitting);
        Scenes.UnloadAll();
        while (_disposables.TryPop(out var disposable))
        {
            GameLog.Guard(disposable.Dispose);
        }

        SynchronizationContext.SetSynchronizationContext(_hostContext);
        t_current = null;
    }

    internal void DisposeOnExit(IDisposable disposable) => _disposables.Push(disposable);

    /// <summary>
    /// A failing picture is logged as a hook's exception is, and the game goes on. If it keeps failing, there is no
    /// game to see, and the host is asked to quit.
    /// </summary>
    private void Draw(Action? draw)
    {
        if (draw is null)
        {
            return;
        }

        try
        {
            draw();
            _failedDraws = 0;
        }
        catch (Exception exception)
        {
            if (_failedDraws++ == 0)
            {
                GameLog.Exception(exception, draw.Target);
            }

            if (_failedDraws == MostFailedDraws)
            {
                GameLog.Error($"The picture failed {MostFailedDraws} frames in a row, so the game quits.");
                Quit();
            }
        }
    }
}
