/*
 * Links the hoverboard button to the rest of the hub by messages alone. A click only publishes a
 * request; the button's look changes when the found status or the movement status is published in
 * return.
 */
using Haven.Game.Hub.Inventory;

namespace Haven.Game.Hub.Riding;

/// <summary>The HUD's button for the hoverboard: available once that is found, and selected while it is ridden.</summary>
internal sealed class HoverboardButton : Component
{
    internal required SelectableButton _button;

    [Inject]
    private readonly ISubscriber<HoverboardFoundStatusUpdateEvent> _foundStatusSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerMovementStatusChangedEvent> _movementStatusSub = null!;

    [Inject]
    private readonly IPublisher<HoverboardButtonPressedEvent> _pressedPub = null!;

    protected override void OnCreate()
    {
        _button.Clicked += _pressedPub.Publish;
        _foundStatusSub.Subscribe(message => _button.SetAvailable(message.IsFound)).DisposeWith(this);
        _movementStatusSub.Subscribe(OnMovementChanged).DisposeWith(this);
    }

    /// <summary>
    /// Selection follows the published mode and not the click, so a press that is turned down, for
    /// instance while mounted, leaves the button as it was.
    /// </summary>
    private void OnMovementChanged(PlayerMovementStatusChangedEvent message)
    {
        if (message.IsWalking)
        {
            _button.DeselectButton();
        }
        else
        {
            _button.SelectButton();
        }
    }
}
