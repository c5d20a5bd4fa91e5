/*
 * Delivers events to the analytics services and optionally logs them. Send and SendTo gather the
 * pairs into an AnalyticEvent, and SendEvent routes it by network type. The debug switch is held
 * in a Slot.
 */
namespace Haven.Game.Analytics;

/// <summary>Where gameplay reports to analytics. Nothing is queued for a service that has not started.</summary>
internal static partial class AnalyticsEventsHandler
{
    /// <summary>Prints every sent event to the log.</summary>
    public static bool IsDebug
    {
        get => Slot.Of<Switches>().IsDebug;
        set => Slot.Of<Switches>().IsDebug = value;
    }

    public static void SendEvent(AnalyticEvent analyticEvent, AnalyticsNetworkType networkType)
    {
        // Firebase goes first and acts as a gate: for All, a false result ends the call, so
        // GameAnalytics gets nothing and no log is written. For GameAnalytics alone, the first
        // test fails and Firebase is not called.
        if (networkType != AnalyticsNetworkType.GameAnalytics && !FirebaseEventsSender.SendEvent(analyticEvent))
        {
            return;
        }

        if (networkType != AnalyticsNetworkType.Firebase)
        {
            GameAnalyticsHandler.GameAnalyticsDesignEvent(analyticEvent);
        }

        LogEvent(analyticEvent);
    }

    public static void LogEvent(AnalyticEvent analyticEvent)
    {
        if (!IsDebug)
        {
            return;
        }

        GameLog.Info("[SendEvent] " + analyticEvent.Name);
        // Null data counts as empty, so only the name and the closing dashes are printed.
        foreach (var (name, value) in analyticEvent.Data ?? [])
        {
            GameLog.Info($"{name} {AnalyticEvent.TextOf(value)}");
        }

        GameLog.Info("---");
    }

    private static void Send(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        SendTo(AnalyticsNetworkType.All, name, parameters);

    private static void SendTo(
        AnalyticsNetworkType networkType,
        string name,
        params ReadOnlySpan<(string Name, object? Value)> parameters
    )
    {
        var data = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            // Add keeps the order given and throws on a repeated key, so keys must differ within
            // one event.
            data.Add(parameter.Name, parameter.Value);
        }

        SendEvent(new(name, data), networkType);
    }

    private sealed class Switches
    {
        public bool IsDebug;
    }
}
