/*
 * On iOS the component asks for tracking permission with itself as the listener, and all four
 * answers lead to the same start, so a refusal does not keep the service off. On other platforms
 * it starts the service directly. The static methods stand apart from this and turn an event into
 * a design id and send it.
 */
namespace Haven.Game.Analytics;

/// <summary>Starts the design analytics service; on iOS only once the tracking question has any answer.</summary>
internal sealed class GameAnalyticsHandler : Component, IGameAnalyticsATTListener
{
    public const int MaxDesignValues = 4;

    /// <summary>
    /// The name "shop" with the value texts "axe", null and "3" gives "shop:axe::3". A null leaves
    /// an empty part and counts towards the four.
    /// </summary>
    public static string ConvertToGameAnalyticsDesignString(AnalyticEvent analyticEvent)
    {
        var values = (analyticEvent.Data ?? []).Values.Take(MaxDesignValues).Select(AnalyticEvent.TextOf);
        return string.Join(':', values.Prepend(analyticEvent.Name));
    }

    public static void GameAnalyticsDesignEvent(AnalyticEvent analyticEvent) =>
        Outside.DesignAnalytics.NewDesignEvent(ConvertToGameAnalyticsDesignString(analyticEvent));

    public void GameAnalyticsATTListenerNotDetermined() => Outside.DesignAnalytics.Initialize();

    public void GameAnalyticsATTListenerRestricted() => Outside.DesignAnalytics.Initialize();

    public void GameAnalyticsATTListenerDenied() => Outside.DesignAnalytics.Initialize();

    public void GameAnalyticsATTListenerAuthorized() => Outside.DesignAnalytics.Initialize();

    protected override void OnStart()
    {
        if (PlatformService.Instance.Platform == PlatformType.IOS)
        {
            Outside.DesignAnalytics.RequestTrackingAuthorization(this);
        }
        else
        {
            Outside.DesignAnalytics.Initialize();
        }
    }
}
