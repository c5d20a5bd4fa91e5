/*
 * Registers itself as the conversion listener, but its four callbacks are empty, so an attribution
 * result changes nothing here. Creation sets the debug flag, initializes the service and then
 * starts it. Enabling and disabling attach and detach one static revenue handler, which turns each
 * paid ad into a US dollar record with the ad unit, format and placement beside it.
 */
using Haven.Game.Ads;

namespace Haven.Game.Analytics.Attribution;

/// <summary>Starts the conversion attribution service, and hands it the revenue of all but app-open ads.</summary>
internal sealed class AppsFlyerAdCallbacks : Component, IConversionDataListener
{
    internal string appsFlyerDevKey = "SET_ATTRIB_TOKN";
    internal string iosAppId = "123456789";
    internal bool enableDebugLogs = true;

    /// <summary>
    /// Read anew by both OnEnable and OnDisable, which must go through the same formats: one left
    /// out of the second loop would keep its handler and report its revenue twice after the next
    /// enable.
    /// </summary>
    private static IAds[] ReportedFormats => [Outside.Ads.Interstitial, Outside.Ads.Rewarded, Outside.Ads.Banner];

    public void OnConversionDataSuccess(string conversionData) { }

    public void OnConversionDataFail(string error) { }

    public void OnAppOpenAttribution(string attributionData) { }

    public void OnAppOpenAttributionFailure(string error) { }

    protected override void OnCreate()
    {
        Owner.SurviveSceneLoads();
        Outside.Conversions.SetDebug(enableDebugLogs);
        Outside.Conversions.Initialize(appsFlyerDevKey, iosAppId, this);
        Outside.Conversions.Start();
    }

    protected override void OnEnable()
    {
        AppLovinInitializer.SilenceMediationLogs();
        foreach (var ads in ReportedFormats)
        {
            ads.RevenuePaid += OnAdRevenuePaid;
        }
    }

    protected override void OnDisable()
    {
        foreach (var ads in ReportedFormats)
        {
            ads.RevenuePaid -= OnAdRevenuePaid;
        }
    }

    private static void OnAdRevenuePaid(string adUnitId, AdInfo adInfo) =>
        Outside.Conversions.LogAdRevenue(
            new(adInfo.NetworkName, MediationNetwork.Max, "USD", adInfo.Revenue),
            new Dictionary<string, string>
            {
                ["ad_unit"] = adUnitId,
                ["ad_type"] = adInfo.AdFormat,
                ["placement"] = adInfo.Placement,
            }
        );
}
