/*
 * Keeps each value in an internal field with a default, which code in the same assembly can set,
 * and offers it through a get-only property. The properties read the field on every call, so a
 * later change of a field is seen at once.
 */
namespace Haven.Game.Ads;

/// <summary>A second set of ad timings, in seconds. The ads service goes by <see cref="SDKConfig"/>.</summary>
internal sealed class AdsConfig : ConfigBase
{
    internal float _coffeeBreakDelay = 3.4f;
    internal float _interstitialDelayAfterFirstSessionStart = 30;
    internal float _interstitialDelayAfterAnySessionStart = 60;
    /// <summary>
    /// Whole seconds, unlike the float timings around it: 180 is three minutes.
    /// </summary>
    internal int _coffeeBreakTimer = 180;
    internal int _delayAfterRewarded = 60;
    internal float _appOpenAdDelay = 60;
    internal float _globalInterstitialTimer = 60;
    internal string _privacyPolicyUrl = "";

    public float CoffeeBreakDelay => _coffeeBreakDelay;
    public float InterstitialDelayAfterFirstSessionStart => _interstitialDelayAfterFirstSessionStart;
    public float InterstitialDelayAfterAnySessionStart => _interstitialDelayAfterAnySessionStart;
    public int CoffeeBreakTimer => _coffeeBreakTimer;
    public int DelayAfterRewarded => _delayAfterRewarded;
    public float AppOpenAdDelay => _appOpenAdDelay;
    public float GlobalInterstitialTimer => _globalInterstitialTimer;
    public string PrivacyPolicyUrl => _privacyPolicyUrl;
}
