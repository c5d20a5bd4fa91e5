namespace Haven.Game.Props.Backpack;

/// <summary>The backpack's panel: a slot for each stored kind, which gives one back when it is clicked.</summary>
internal sealed class PlayerStorageUI : Component
{
    internal required UiRect _slotsRoot;

    /// <summary>Shown only while something is stored.</summary>
    internal required SceneObject _panel;

    [Inject]
    private readonly ISubscriber<UpdatePropStorageUIEvent> _updatePropStorageUiEventPub = null!;

    [Inject]
    private readonly IPublisher<RemovePropFromStorageCalledEvent> _removePropFromStorageCalledPub = null!;

    [Inject]
    private readonly TemplatesDatabase _templatesDatabase = null!;

    private readonly Dictionary<PropData, PropSlotButton> _buttons = [];

    public IReadOnlyDictionary<PropData, PropSlotButton> Slots => _buttons;

    protected override void OnCreate() => _updatePropStorageUiEventPub.Subscribe(OnCountChanged).DisposeWith(this);

    private void OnCountChanged(UpdatePropStorageUIEvent message)
    {
        if (message.Amount > 0)
        {
            var slot = _buttons.GetValueOrDefault(message.PropData) ?? AddSlot(message.PropData);
            slot.SetQuantity(message.Amount);
            slot.Icon?.Owner.TweenScale(1, 0.25f).From(new Vector3(1.5f));
        }
        else if (_buttons.Remove(message.PropData, out var emptied))
        {
            emptied.Owner.Inactive().Destroy();
        }

        _panel.SetActive(_buttons.Count > 0);
    }

    private PropSlotButton AddSlot(PropData kind)
    {
        var slot = _buttons[kind] = _templatesDatabase.StoragePropSlotButtonTemplate.Copy(_slotsRoot.Owner);
        slot.SetPropData(kind);
        slot.SetIconSprite(kind.Icon);
        slot.ClickedPropSlotButtonEvent += clicked =>
            _removePropFromStorageCalledPub.Publish(new() { PropData = clicked.PropData });
        return slot;
    }
}
