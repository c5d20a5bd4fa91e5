namespace Haven.Services.Analytics;

/// <summary>The outcome of the event service's check of what it needs on the device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named value of an event: a 64-bit integer, a 64-bit float or a text.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>The analytics service that takes events with typed parameters, and crash reports.</summary>
public interface IEventAnalytics
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

internal sealed class LocalEventAnalytics : IEventAnalytics
{
    private const string Service = "events";

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Wait.NextFrame;
        return DependencyStatus.Available;
    }

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        AnalyticsJournal.Append(Service, name, parameters.ToDictionary(entry => entry.Name, entry => entry.Value));

    public void SetUserProperty(string name, string value) =>
        AnalyticsJournal.Append(Service, "user_property", new { name, value });
}
