namespace Haven.Game.Ads;

/// <summary>
/// Keeps asking for an interstitial; the ads service's delays decide whether one is shown. It does not ask while the
/// left button is down: an ad that came between a button's press and its release would take the click meant for it.
/// </summary>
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
            if (!Keyboard.IsHeld(Key.MouseLeft))
            {
                _applovinHandler.ShowAd(AdType.Interstitial, AdContext.CoffeeTime);
            }
        }
    }
}
