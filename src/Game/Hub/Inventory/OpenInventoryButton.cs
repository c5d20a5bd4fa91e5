/*
 * Publishes a click as an event and lets four incoming messages drive the button's look: the
 * inventory's opening and closing hide and show it, an arriving item bumps its scale, and a badge
 * message toggles the notification. The button does not hide itself on a click but waits for the
 * opened message.
 */
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Inventory;

/// <summary>The HUD button that opens the inventory, and steps aside while that is open.</summary>
internal sealed class OpenInventoryButton : Component
{
    private const float FadeSeconds = 0.15f;
    private const float PopSeconds = 0.25f;
    private const float BumpPeak = 1.15f;

    internal required SceneObject _notification;
    internal required Button _button;
    internal required CanvasGroup _canvasGroup;

    [Inject]
    public void Construct(
        IPublisher<OpenInventoryButtonClickedEvent> clicked,
        ISubscriber<InventoryOpenedEvent> opened,
        ISubscriber<InventoryClosedEvent> closed,
        ISubscriber<ItemsJumpedToInventoryEvent> itemArrived,
        ISubscriber<SetStatusOpenInventoryButtonNotificationEvent> badgeChanged
    )
    {
        _button.Clicked += clicked.Publish;
        opened.Subscribe(_ => SetShown(false)).DisposeWith(this);
        closed.Subscribe(_ => SetShown(true)).DisposeWith(this);
        itemArrived.Subscribe(_ => Owner.BumpScale(Vector3.One, new Vector3(BumpPeak), PopSeconds)).DisposeWith(this);
        badgeChanged.Subscribe(message => _notification.SetActive(message.Visible)).DisposeWith(this);
    }

    private void SetShown(bool isShown)
    {
        // Takes effect at once, ahead of the fade, so a button on its way out no longer reacts.
        _canvasGroup.Interactable = isShown;
        _canvasGroup.TweenAlpha(isShown ? 1 : 0, FadeSeconds);
        // OutBack overshoots, so a returning button grows slightly past 1 before it settles.
        Owner.TweenScale(isShown ? 1 : 0, PopSeconds).WithEase(Ease.OutBack);
    }
}
