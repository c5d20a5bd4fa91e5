namespace Haven.Game.Analytics;

/// <summary>Starts the event analytics service. After a failed check it stays unloaded for the whole run.</summary>
internal sealed class FirebaseHandler : Component
{
    /// <summary>Not replayed for a listener that comes late.</summary>
    public static event Action? OnLoad
    {
        add => Slot.Of<State>().OnLoad += value;
        remove => Slot.Of<State>().OnLoad -= value;
    }

    public static bool IsLoaded => Slot.Of<State>().IsLoaded;

    /// <summary>A routine that acts once the service has loaded.</summary>
    public static IEnumerable<Wait> WhenLoaded(Action action)
    {
        yield return Wait.Until(() => IsLoaded);
        action();
    }

    /// <summary>Logs why not, when the service cannot run here.</summary>
    public static async Task<bool> CheckDependencies()
    {
        var status = await Outside.EventAnalytics.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            GameLog.Error($"Could not resolve all Firebase dependencies: {status}");
        }

        return status == DependencyStatus.Available;
    }

    protected override void OnCreate() => Load().Forget();

    private static async Task Load()
    {
        if (await CheckDependencies())
        {
            var state = Slot.Of<State>();
            state.IsLoaded = true;
            state.OnLoad?.Invoke();
        }
    }

    private sealed class State
    {
        public bool IsLoaded;
        public Action? OnLoad;
    }
}
