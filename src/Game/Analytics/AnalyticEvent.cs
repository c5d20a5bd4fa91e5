using System.Globalization;

namespace Haven.Game.Analytics;

/// <summary>Which analytics services receive an event.</summary>
internal enum AnalyticsNetworkType
{
    All,
    Firebase,
    GameAnalytics,
}

/// <summary>A name and its values, which are integers, floats or texts. Their order makes the design id.</summary>
internal sealed class AnalyticEvent(string name, OrderedDictionary<string, object?>? data)
{
    public string Name { get; set; } = name;
    public OrderedDictionary<string, object?>? Data { get; set; } = data;

    public static string? TextOf(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
