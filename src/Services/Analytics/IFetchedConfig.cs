/*
 * Holds configuration values as text by key, and expects defaults, fetch and activation in that
 * order. SetDefaultsAsync replaces the table and so fixes its keys, FetchAsync overwrites their
 * values, and ActivateAsync journals the result.
 */
using System.Globalization;

namespace Haven.Services.Analytics;

/// <summary>The second remote configuration, which has to be fetched and then activated.</summary>
public interface IFetchedConfig
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();
}

/// <summary>Fetches from the service settings, and journals the values that it activates.</summary>
internal sealed class LocalFetchedConfig : IFetchedConfig
{
    private Dictionary<string, string?> _values = [];

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // The invariant culture keeps the text independent of the machine's locale: 0.5 becomes
        // "0.5", not "0,5".
        _values = defaults.ToDictionary(
            entry => entry.Key,
            entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)
        );
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        await Wait.NextFrame;
        if (!Outside.IsInternetReachable)
        {
            // The caller meets this on awaiting the task; the values stay as they were.
            throw new IOException("The network is not reachable.");
        }

        // Keys without a default are skipped, so a fetch before SetDefaultsAsync takes nothing.
        foreach (
            var (key, value) in ServiceSettings.Current.RemoteValues.Where(entry => _values.ContainsKey(entry.Key))
        )
        {
            _values[key] = value;
        }
    }

    public Task ActivateAsync()
    {
        AnalyticsJournal.Append("fetched_config", "activate", _values);
        return Task.CompletedTask;
    }
}
