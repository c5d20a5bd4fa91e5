namespace Haven.Game.Ads.Placards;

/// <summary>The banner, in the corner, width and colour that it was asked for, for as long as it is visible.</summary>
internal sealed class AdBanner : Component
{
    internal required Image _face;

    private LocalBannerAds _banner = null!;

    public void Present(LocalBannerAds banner)
    {
        _banner = banner;
        _face.Color = banner.BackgroundColor;
        _face.Rect.SetSize(UiAxis.Horizontal, banner.Width);
        _face.Rect.At(banner.Position == BannerPosition.TopLeft ? Alignment.TopLeft : Alignment.TopRight);
    }

    protected override void Update()
    {
        if (!_banner.IsVisible)
        {
            Owner.Destroy();
        }
    }
}
