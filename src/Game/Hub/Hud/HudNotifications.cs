namespace Haven.Game.Hub.Hud;

/// <summary>A banner that shows a message for a few seconds.</summary>
internal sealed class HudNotifications : Component
{
    internal required Label _notificationLabel;
    internal required CanvasGroup _canvasGroup;

    [Inject]
    private readonly ISubscriber<CustomNotifyEvent> _customNotifySub = null!;

    private Sequence? _notificationDisplaySequence;

    protected override void OnCreate()
    {
        _customNotifySub.Subscribe(Show).DisposeWith(this);
        _canvasGroup.Owner.SetActive(false);
    }

    private void Show(CustomNotifyEvent message)
    {
        _canvasGroup.Owner.SetActive(true);
        (_notificationLabel.Text, _notificationLabel.Color) = (message.Message, message.Color);
        _notificationDisplaySequence?.Kill();
        _notificationDisplaySequence = Tween
            .Sequence(this)
            .Append(_canvasGroup.TweenAlpha(1, 0.5f))
            .AppendInterval(5)
            .Append(_canvasGroup.TweenAlpha(0, 2))
            .OnComplete(() => _canvasGroup.Owner.SetActive(false));
    }
}
