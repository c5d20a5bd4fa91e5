namespace Haven.Game.Combat;

/// <summary>
/// Tells a dead player that the ad they closed before its end revived nothing. The revive screen stays as it was, and
/// without a word it reads as a second death straight after the first.
/// </summary>
internal sealed class SkippedAdNotice : Component
{
    internal required SceneObject _notice;

    [Inject]
    private readonly ISubscriber<PlayerDiedEvent> _playerDiedSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    private bool _isDead;
    private bool _isWatching;

    protected override void OnCreate()
    {
        _notice.SetActive(false);
        _playerDiedSub.Subscribe(_ => Follow(isDead: true)).DisposeWith(this);
        _playerRespawnedSub.Subscribe(_ => Follow(isDead: false)).DisposeWith(this);
        var ads = Outside.Ads.Rewarded;
        ads.Displayed += OnDisplayed;
        ads.ReceivedReward += OnReceivedReward;
        ads.Hidden += OnHidden;
    }

    protected override void OnDestroy()
    {
        var ads = Outside.Ads.Rewarded;
        ads.Displayed -= OnDisplayed;
        ads.ReceivedReward -= OnReceivedReward;
        ads.Hidden -= OnHidden;
    }

    private void Follow(bool isDead)
    {
        (_isDead, _isWatching) = (isDead, false);
        _notice.SetActive(false);
    }

    private void OnDisplayed()
    {
        _isWatching = _isDead;
        _notice.SetActive(false);
    }

    private void OnReceivedReward() => _isWatching = false;

    // A watched ad pays before it is hidden.
    private void OnHidden()
    {
        _notice.SetActive(_isWatching && _isDead);
        _isWatching = false;
    }
}
