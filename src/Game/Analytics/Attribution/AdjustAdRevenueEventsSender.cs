/*
 * Subscribes one handler to the revenue event of each ad format on creation and removes it on
 * destruction, so that no reports are forwarded afterwards.
 */
namespace Haven.Game.Analytics.Attribution;

/// <summary>Hands the revenue of every paid impression to the install attribution service.</summary>
internal sealed class AdjustAdRevenueEventsSender : Component
{
    protected override void OnCreate()
    {
        foreach (var ads in Outside.Ads.AllFormats)
        {
            ads.RevenuePaid += OnAdRevenuePaid;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var ads in Outside.Ads.AllFormats)
        {
            ads.RevenuePaid -= OnAdRevenuePaid;
        }
    }

    /// <summary>
    /// The revenue is passed on unconverted and labelled as USD. The unit id is taken from adInfo,
    /// not from the first argument.
    /// </summary>
    private static void OnAdRevenuePaid(string adUnitId, AdInfo adInfo) =>
        Outside.Installs.TrackAdRevenue(
            new(
                "applovin_max_sdk",
                adInfo.Revenue,
                "USD",
                adInfo.NetworkName,
                adInfo.AdUnitIdentifier,
                adInfo.Placement
            )
        );
}
