namespace Haven.Services.Ads;

/// <summary>The kinds of ad that the mediation service serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>The corner of the screen that holds the banner.</summary>
public enum BannerPosition
{
    TopLeft,
    TopRight,
}

/// <summary>What is known of one impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string Placement,
    double Revenue
);

/// <summary>The ad-mediation service. It calls back on the main thread, and never inside the call that asked.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
    IAds[] AllFormats => [Interstitial, Rewarded, AppOpen, Banner];

    void Initialize();

    void SetVerboseLogging(bool isVerbose);

    void SetExtraParameter(string key, string value);

    void ShowMediationDebugger();
}

/// <summary>What the ads of every format report.</summary>
public interface IAds
{
    event Action? Loaded;

    /// <summary>Carries the error's message.</summary>
    event Action<string>? LoadFailed;

    /// <summary>Carries the ad unit's identifier.</summary>
    event Action<string, AdInfo>? RevenuePaid;
}

/// <summary>The banner, which loads once it is created and can be seen only when loaded.</summary>
public interface IBannerAds : IAds
{
    void Create(string adUnitId, BannerPosition position);

    void SetWidth(string adUnitId, float width);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}

/// <summary>Ads that cover the game. Showing uses up the loaded ad, and reports: displayed, reward, hidden.</summary>
public interface IFullScreenAds : IAds
{
    event Action? Displayed;
    event Action? DisplayFailed;

    /// <summary>Raised only for a rewarded ad that was watched to its end.</summary>
    event Action? ReceivedReward;

    event Action? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
