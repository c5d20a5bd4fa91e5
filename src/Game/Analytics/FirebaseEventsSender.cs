/*
 * Has two independent halves. SendEvent is static and turns the data of an event into typed
 * parameters for whoever calls it. The component itself waits until FirebaseHandler has loaded and
 * then attaches a static handler to all ad formats, so ads paid before that moment are not
 * reported here.
 */
namespace Haven.Game.Analytics;

/// <summary>Sends events with typed parameters, and reports every paid ad impression to both analytics services.</summary>
internal sealed class FirebaseEventsSender : Component
{
    /// <summary>False when a value of the event is of no type that analytics take.</summary>
    public static bool SendEvent(AnalyticEvent analyticEvent)
    {
        // The event is dropped, not queued. The result is still true, because false speaks only of
        // a value with an unsupported type.
        if (!FirebaseHandler.IsLoaded)
        {
            GameLog.Info("[SendEvent] Firebase isn't loaded!");
            return true;
        }

        var parameters = new List<EventParameter>();
        foreach (var (name, value) in analyticEvent.Data ?? [])
        {
            // One unsupported value rejects the whole event: logging comes after the loop, so no
            // event goes out with part of its parameters.
            if (ToParameter(name, value) is not { } parameter)
            {
                GameLog.Error($"Unsupported parameter type: {value?.GetType().Name ?? "null"}");
                return false;
            }

            parameters.Add(parameter);
        }

        Outside.EventAnalytics.LogEvent(analyticEvent.Name, parameters);
        return true;
    }

    protected override void OnStart() => StartRoutine(FirebaseHandler.WhenLoaded(ListenForRevenue));

    /// <summary>
    /// The type of the boxed value picks the parameter, with no conversion between types: an int 5
    /// is accepted, while a bool, a decimal or an enum gives null. So does a null value, since it
    /// matches no type pattern.
    /// </summary>
    private static EventParameter? ToParameter(string name, object? value) =>
        value switch
        {
            int number => new(name, number),
            long number => new(name, number),
            float number => new(name, number),
            double number => new(name, number),
            string text => new(name, text),
            _ => null,
        };

    private static void ListenForRevenue()
    {
        foreach (var ads in Outside.Ads.AllFormats)
        {
            ads.RevenuePaid += OnAdRevenuePaid;
        }
    }

    private static void OnAdRevenuePaid(string adUnitId, AdInfo adInfo)
    {
        Outside.EventAnalytics.LogEvent(
            "ad_impression",
            new("ad_platform", "AppLovin"),
            new("ad_source", adInfo.NetworkName),
            new("ad_unit_name", adInfo.AdUnitIdentifier),
            new("ad_format", adInfo.AdFormat),
            new("value", adInfo.Revenue),
            new("currency", "USD")
        );

        // Every format counts as an interstitial there; the placement tells them apart.
        Outside.DesignAnalytics.NewAdEvent(AdAction.Show, AdFormat.Interstitial, "max", placement: adInfo.AdFormat);
    }
}
