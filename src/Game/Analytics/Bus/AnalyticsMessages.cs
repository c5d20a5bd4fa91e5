namespace Haven.Game.Analytics.Bus;

/// <summary>An analytics event as a bus message. The game registers no broker for the messages of this path.</summary>
internal class AnalyticEvent
{
    public required string Name;
    public OrderedDictionary<string, object?>? Data;
}

/// <summary>An event for a third analytics service, which is not attached.</summary>
internal sealed class ByteBrewAnalyticsEvent : AnalyticEvent;

/// <summary>An ad impression was recorded.</summary>
internal sealed class AdImpressionInfoCollectedEvent;
