/*
 * Keeps the state of a single banner for whoever draws it. Create records the unit and starts its
 * load, while Show and Hide only set a wish, which IsVisible combines with the loaded state.
 */
namespace Haven.Services.Ads;

/// <summary>The local banner. It loads once and never refreshes.</summary>
public sealed class LocalBannerAds : LocalAds, IBannerAds
{
    private string _adUnitId = "";
    private bool _isWanted;

    /// <summary>
    /// Counted when a load succeeds, not on Show, so hiding the banner and showing it again adds no
    /// impression.
    /// </summary>
    internal LocalBannerAds(LocalAdMediation mediation)
        : base(mediation, AdFormat.Banner) => Loaded += () => CountImpression(_adUnitId);

    /// <summary>
    /// Show may come before the load ends; the banner then becomes visible once it succeeds.
    /// </summary>
    public bool IsVisible => _isWanted && IsLoaded(_adUnitId);
    public BannerPosition Position { get; private set; }
    public float Width { get; private set; }
    public Color BackgroundColor { get; private set; }

    public void Create(string adUnitId, BannerPosition position)
    {
        _adUnitId = adUnitId;
        Position = position;
        Load(adUnitId);
    }

    public void SetWidth(string adUnitId, float width) => Width = width;

    public void SetBackgroundColor(string adUnitId, Color color) => BackgroundColor = color;

    public void Show(string adUnitId) => _isWanted = true;

    public void Hide(string adUnitId) => _isWanted = false;

    public void Destroy(string adUnitId)
    {
        _isWanted = false;
        Unload();
    }
}
