/*
 * Supplies the current time from one nullable field: a value there wins, and null falls through to
 * the wall clock. Initialize picks the mode from the settings, Tick moves a simulated time
 * forward, and the three public changers first ask Allows. Every non-null change that Tick or a
 * changer makes goes through Simulate.
 */
namespace Haven.Game.App.Clock;

/// <summary>Real UTC time or, while debug time is on, a simulated time that runs with the game's.</summary>
internal sealed class TimeService(TimeServiceSettings settings) : ITimeService, IInitializable, ITickable
{
    internal bool _isDebug;

    /// <summary>
    /// Null means real time, and Tick then does nothing.
    /// </summary>
    private DateTime? _simulatedTime;

    public DateTime UtcNow => _simulatedTime ?? WallClock.UtcNow;
    public bool IsDebugMode => settings.enableDebugTime;

    public void Initialize()
    {
        if (!IsDebugMode)
        {
            _simulatedTime = null;
            Trace("TimeService initialized with real time.");
        }
        else if (settings.resetTimeOnStart)
        {
            _simulatedTime = settings.simulatedTime;
            Trace($"TimeService initialized with simulated time: {_simulatedTime}");
        }
        else
        {
            Trace($"TimeService continues with existing simulated time: {_simulatedTime}");
        }
    }

    public void Tick()
    {
        if (_simulatedTime is { } time)
        {
            Simulate(time.AddSeconds(Time.Delta));
        }
    }

    /// <summary>
    /// Counts from UtcNow, so the first advance can start from real time. From a simulated 10:00, a
    /// span of two hours gives 12:00.
    /// </summary>
    public void AdvanceTime(TimeSpan span)
    {
        if (Allows("advance"))
        {
            Simulate(UtcNow + span);
            GameLog.Info($"Time advanced by {span}. Current simulated time: {_simulatedTime}");
        }
    }

    public void SetTime(DateTime time)
    {
        if (Allows("set"))
        {
            Simulate(time);
            GameLog.Info($"Simulated time set to: {_simulatedTime}");
        }
    }

    /// <summary>Returns to the moment in the settings, which is the last simulated one unless it was edited.</summary>
    public void ResetTime()
    {
        if (Allows("reset"))
        {
            Simulate(settings.simulatedTime);
            GameLog.Info($"Simulated time reset to: {_simulatedTime}");
        }
    }

    /// <summary>
    /// Sets field and settings together, so ResetTime finds the latest moment there.
    /// </summary>
    private void Simulate(DateTime time) => _simulatedTime = settings.simulatedTime = time;

    /// <summary>
    /// Refusal is a logged warning and false, not an exception.
    /// </summary>
    private bool Allows(string verb)
    {
        if (!IsDebugMode)
        {
            GameLog.Warning($"TimeService: Cannot {verb} time when debug mode is disabled.");
        }
        return IsDebugMode;
    }

    private void Trace(string line)
    {
        if (_isDebug)
        {
            GameLog.Info(line);
        }
    }
}
