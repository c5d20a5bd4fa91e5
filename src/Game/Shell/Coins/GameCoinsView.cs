/*
 * Plays a fade, pop and fade out on each CoinPickup event, changing the number in the middle of
 * the pop.
 */
using Haven.Game.Courses.Pickups;

namespace Haven.Game.Shell.Coins;

/// <summary>A coin counter that shows itself only for a moment after each coin.</summary>
internal sealed class GameCoinsView : CoinsViewBase
{
    internal float _fadeInDuration = 0.25f;
    internal float _fadeOutDuration = 0.25f;
    internal float _scaleDuration = 0.12f;
    internal float _showCooldownDuration = 0.2f;
    internal float _hideCooldownDuration = 0.8f;
    internal Vector3 _scaleUpSize = new(1.1f);

    private CanvasGroup _canvasGroup = null!;

    public void Hide() => _canvasGroup.Alpha = 0;

    /// <summary>
    /// The steps run one after another: with the default durations the text changes at 0.25 + 0.2 +
    /// 0.12 = 0.57 seconds, when the label is largest, and the view is gone again after 1.74.
    /// </summary>
    public void OnCoinPickup() =>
        Tween
            .Sequence(this)
            .Append(_canvasGroup.TweenAlpha(1, _fadeInDuration))
            .AppendInterval(_showCooldownDuration)
            .Append(AmountLabel.Owner.TweenScale(_scaleUpSize, _scaleDuration).WithEase(Ease.OutBack))
            .AppendCallback(UpdateText)
            .Append(AmountLabel.Owner.TweenScale(1, _scaleDuration).WithEase(Ease.OutBack))
            .AppendInterval(_hideCooldownDuration)
            .Append(_canvasGroup.TweenAlpha(0, _fadeOutDuration));

    protected override void OnCreate()
    {
        // Hide and the pickup sequence both use the group, so it is found or added first.
        _canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        Hide();
    }

    protected override void OnEnable() => CoinPickup.CoinPickedUp += OnCoinPickup;

    /// <summary>
    /// The event belongs to the CoinPickup type, so it would keep calling this view if the handler
    /// stayed.
    /// </summary>
    protected override void OnDisable() => CoinPickup.CoinPickedUp -= OnCoinPickup;
}
