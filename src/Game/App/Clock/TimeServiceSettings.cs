namespace Haven.Game.App.Clock;

/// <summary>Whether the <see cref="TimeService"/> simulates its time, and from when.</summary>
internal sealed class TimeServiceSettings : ConfigBase
{
    public bool enableDebugTime;
    public bool resetTimeOnStart = true;

    /// <summary>The service writes every change of the simulated time back here.</summary>
    public DateTime simulatedTime = WallClock.UtcNow;
}
