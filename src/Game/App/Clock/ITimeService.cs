namespace Haven.Game.App.Clock;

/// <summary>The date and time, which a tester can move while debug time is on.</summary>
internal interface ITimeService
{
    DateTime UtcNow { get; }
    bool IsDebugMode { get; }

    void AdvanceTime(TimeSpan span);

    void SetTime(DateTime time);

    void ResetTime();
}
