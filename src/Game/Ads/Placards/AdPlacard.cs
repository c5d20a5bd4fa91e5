namespace Haven.Game.Ads.Placards;

/// <summary>
/// One full-screen ad, for as long as it shows. A rewarded one counts down; the others say that they give nothing, so
/// that one that comes by itself just after the player asked for a reward is not taken for the ad that pays it, and
/// offer to go on.
/// </summary>
internal sealed class AdPlacard : Component
{
    internal required Button _close;
    internal required Button _continue;
    internal required SceneObject _countdown;
    internal required Label _secondsLeft;
    internal required Image _progress;
    internal required SceneObject _unrewarded;

    private LocalFullScreenAds _ad = null!;
    private int _shownSeconds;

    public void Present(LocalFullScreenAds ad)
    {
        _ad = ad;
        _ad.Hidden += Owner.Destroy;
        _close.Clicked += ad.Close;
        _continue.Clicked += ad.Close;
        _countdown.SetActive(ad.Format == AdFormat.Rewarded);
        _continue.Owner.SetActive(ad.Format != AdFormat.Rewarded);
        _unrewarded.SetActive(ad.Format != AdFormat.Rewarded);
        Update();
    }

    protected override void Update()
    {
        _progress.FillAmount = _ad.SecondsShown / LocalFullScreenAds.RewardSeconds;
        var seconds = Math.Max(1, (int)MathF.Ceiling(LocalFullScreenAds.RewardSeconds - _ad.SecondsShown));
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _secondsLeft.Text = $"{seconds}";
        }
    }

    protected override void OnDestroy() => _ad.Hidden -= Owner.Destroy;
}
