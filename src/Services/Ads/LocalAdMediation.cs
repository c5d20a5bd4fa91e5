namespace Haven.Services.Ads;

/// <summary>
/// Serves placards of the game's own locations in place of an ad network. It keeps the state and the timing; whoever
/// draws the placards reads them here.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly SortedDictionary<string, string> _extraParameters = new(StringComparer.Ordinal);
    private bool _isVerbose;

    public LocalAdMediation()
    {
        Banner = new(this);
        Interstitial = new(this, AdFormat.Interstitial);
        Rewarded = new(this, AdFormat.Rewarded);
        AppOpen = new(this, AdFormat.AppOpen);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public LocalBannerAds Banner { get; }
    public LocalFullScreenAds Interstitial { get; }
    public LocalFullScreenAds Rewarded { get; }
    public LocalFullScreenAds AppOpen { get; }

    /// <summary>The format whose ad covers the game now.</summary>
    public LocalFullScreenAds? Showing { get; internal set; }

    public bool IsDebuggerOpen { get; set; }

    IBannerAds IAdMediation.Banner => Banner;
    IFullScreenAds IAdMediation.Interstitial => Interstitial;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IFullScreenAds IAdMediation.AppOpen => AppOpen;

    public void Initialize() =>
        Reply.Later(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });

    public void SetVerboseLogging(bool isVerbose) => _isVerbose = isVerbose;

    public void SetExtraParameter(string key, string value) => _extraParameters[key] = value;

    public void ShowMediationDebugger() => IsDebuggerOpen = true;

    /// <summary>The lines of the mediation debugger.</summary>
    public IEnumerable<string> Describe() =>
        [
            $"Initialized: {IsInitialized}",
            $"Verbose logging: {_isVerbose}",
            .. _extraParameters.Select(parameter => $"{parameter.Key}: {parameter.Value}"),
            .. new LocalAds[] { Banner, Interstitial, Rewarded, AppOpen }.Select(ads => ads.Describe()),
        ];

    internal void Trace(string line)
    {
        if (_isVerbose)
        {
            GameLog.Info($"[{nameof(LocalAdMediation)}] {line}");
        }
    }
}
