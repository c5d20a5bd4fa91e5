namespace Haven.Game.Hub.Hud;

/// <summary>
/// A banner that shows a message for a few seconds. A message waits while a popup covers the HUD or a presentation has
/// it out of sight, and shows for its full time once nothing covers it; one on screen as a presentation begins shows
/// again after it.
/// </summary>
internal sealed class HudNotifications : Component
{
    internal required Label _notificationLabel;
    internal required CanvasGroup _canvasGroup;

    [Inject]
    private readonly ISubscriber<CustomNotifyEvent> _customNotifySub = null!;

    [Inject]
    private readonly ISubscriber<ShowGameplayHudEvent> _showHudSub = null!;

    [Inject]
    private readonly ISubscriber<HideGameplayHudEvent> _hideHudSub = null!;

    private Sequence? _notificationDisplaySequence;
    private CustomNotifyEvent? _shown;
    private CustomNotifyEvent? _waiting;
    private bool _isHudHidden;

    protected override void OnCreate()
    {
        _customNotifySub.Subscribe(Show).DisposeWith(this);
        _hideHudSub.Subscribe(_ => HoldWhileHidden()).DisposeWith(this);
        _showHudSub.Subscribe(_ => _isHudHidden = false).DisposeWith(this);
        _canvasGroup.Owner.SetActive(false);
    }

    protected override void Update()
    {
        if (_waiting is { } message && !_isHudHidden && !Modal.IsAnyOpen)
        {
            _waiting = null;
            Display(message);
        }
    }

    private void Show(CustomNotifyEvent message) => _waiting = message;

    private void Display(CustomNotifyEvent message)
    {
        _shown = message;
        _canvasGroup.Owner.SetActive(true);
        (_notificationLabel.Text, _notificationLabel.Color) = (message.Message, message.Color);
        _notificationDisplaySequence?.Kill();
        _notificationDisplaySequence = Tween
            .Sequence(this)
            .Append(_canvasGroup.TweenAlpha(1, 0.5f))
            .AppendInterval(5)
            .Append(_canvasGroup.TweenAlpha(0, 2))
            .OnComplete(() =>
            {
                _shown = null;
                _canvasGroup.Owner.SetActive(false);
            });
    }

    /// <summary>A message on screen as the HUD goes is shown again, from its start, when it comes back.</summary>
    private void HoldWhileHidden()
    {
        _isHudHidden = true;
        if (_shown is not null)
        {
            (_waiting, _shown) = (_shown, null);
            _notificationDisplaySequence?.Kill();
            _canvasGroup.Alpha = 0;
            _canvasGroup.Owner.SetActive(false);
        }
    }
}
