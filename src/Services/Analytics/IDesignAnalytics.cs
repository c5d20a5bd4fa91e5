namespace Haven.Services.Analytics;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Show,
}

/// <summary>Hears the player's answer to the question whether they may be tracked.</summary>
public interface IGameAnalyticsATTListener
{
    void GameAnalyticsATTListenerNotDetermined();

    void GameAnalyticsATTListenerRestricted();

    void GameAnalyticsATTListenerDenied();

    void GameAnalyticsATTListenerAuthorized();
}

/// <summary>The analytics service that takes design events: an event's name and values joined by colons.</summary>
public interface IDesignAnalytics
{
    bool IsInitializationRequested { get; }

    void Initialize();

    void RequestTrackingAuthorization(IGameAnalyticsATTListener listener);

    void NewDesignEvent(string designId);

    void NewAdEvent(AdAction action, AdFormat adType, string sdkName, string placement);

    /// <summary>From now on the service hears of the revenue of every ad impression.</summary>
    void SubscribeMaxImpressions();
}

internal sealed class LocalDesignAnalytics : IDesignAnalytics
{
    private const string Service = "design";

    public bool IsInitializationRequested { get; private set; }

    public void Initialize() => IsInitializationRequested = true;

    // Nobody is tracked here, so there is nothing to ask.
    public void RequestTrackingAuthorization(IGameAnalyticsATTListener listener) =>
        Reply.Later(listener.GameAnalyticsATTListenerDenied);

    public void NewDesignEvent(string designId) => AnalyticsJournal.Append(Service, designId);

    public void NewAdEvent(AdAction action, AdFormat adType, string sdkName, string placement) =>
        AnalyticsJournal.Append(
            Service,
            "ad",
            new
            {
                action,
                adType,
                sdkName,
                placement,
            }
        );

    public void SubscribeMaxImpressions()
    {
        foreach (var ads in Outside.Ads.AllFormats)
        {
            ads.RevenuePaid += (_, info) => AnalyticsJournal.Append(Service, "impression", info);
        }
    }
}
