namespace Haven.Game.Ads;

/// <summary>A message about an ad, with the reason it was asked for.</summary>
internal abstract class AdContextEvent(AdContext adContext)
{
    public AdContext AdContext = adContext;
}

/// <summary>Asks for an interstitial, under the usual delays.</summary>
internal sealed class RequestShowInterstitialAdEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>Asks for a rewarded ad whose reward nobody waits for.</summary>
internal sealed class RequestShowRewardedAdEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>An interstitial came on screen.</summary>
internal sealed class InterstitialAdShownEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>An interstitial was closed.</summary>
internal sealed class InterstitialAdClosedEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>A rewarded ad came on screen.</summary>
internal sealed class RewardedAdShownEvent(AdContext adContext) : AdContextEvent(adContext)
{
    public Action? OnAdWatched { get; set; }
}

/// <summary>A rewarded ad was watched to its end.</summary>
internal sealed class RewardedAdReceivedRewardEvent(AdContext adContext) : AdContextEvent(adContext)
{
    public Action? OnAdWatched { get; set; }
}

/// <summary>A rewarded ad was closed. It has no broker.</summary>
internal sealed class RewardedAdClosedEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>The banner came on screen.</summary>
internal sealed class BannerAdShownEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>An app-open ad came on screen.</summary>
internal sealed class AppOpenAdShownEvent(AdContext adContext) : AdContextEvent(adContext);

/// <summary>What the mediation service knows of an impression. It has no broker.</summary>
internal sealed class AdImpressionInfoCollectedEvent
{
    public AdInfo? AdInfo;
}

/// <summary>An ad of any kind came on screen. It has no broker.</summary>
internal sealed class AdShownEvent;

/// <summary>An ad of any kind was closed. It has no broker.</summary>
internal sealed class AdClosedEvent;

/// <summary>The player accepted the consent question. It has no broker.</summary>
internal sealed class ConsentAcceptButtonEvent : BaseButtonInteractionEvent;

/// <summary>An ad of this context was watched.</summary>
internal sealed class AdWatchedEvent
{
    public AdContextType adContextType;
}

/// <summary>Asks for an interstitial after a countdown.</summary>
internal sealed class ShowInterstitialAdWithCountdownEvent
{
    public AdContext AdContext { get; set; }
}
