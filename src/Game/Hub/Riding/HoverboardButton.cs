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
        _foundStatusSub.Subscribe(message => _button.SetAvailable(message.IsFound, false)).DisposeWith(this);
        _movementStatusSub.Subscribe(message => _button.SetSelected(!message.IsWalking, false)).DisposeWith(this);
    }
}
