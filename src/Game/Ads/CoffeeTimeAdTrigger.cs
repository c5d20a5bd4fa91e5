namespace Haven.Game.Ads;

/// <summary>Keeps asking for an interstitial; the ads service's delays decide whether one is shown.</summary>
internal sealed class CoffeeTimeAdTrigger : Component
{
    private const float SecondsBetweenRequests = 5;

    [Inject]
    private readonly AbstractAdsManager _applovinHandler = null!;

    protected override void OnStart() => StartRoutine(KeepAsking());

    private IEnumerable<Wait> KeepAsking()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenRequests);
            _applovinHandler.ShowAd(AdType.Interstitial, AdContext.CoffeeTime);
        }
    }
}
