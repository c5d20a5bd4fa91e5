namespace Haven.Game.Props.Backpack;

/// <summary>
/// The backpack's panel: a slot for each stored kind, which gives one back when it is clicked. A click is a press and a
/// release on one slot, and a slot stands for one kind while it lives, so a click takes out only the kind that was under
/// the pointer as the button went down. As a kind runs out, the slots after it move up a place: for a moment they take
/// no click, nor one pressed in that moment, which was meant for the kind that ran out.
/// </summary>
internal sealed class PlayerStorageUI : Component
{
    internal required UiRect _slotsRoot;

    /// <summary>Seconds after a slot moved into an emptied slot's place for which it takes no click.</summary>
    internal float _movedSlotPauseSeconds = 0.4f;

    /// <summary>Shown only while something is stored.</summary>
    internal required SceneObject _panel;

    /// <summary>Heard as a click takes nothing out, for want of room in front of the player.</summary>
    internal Sound? _keptSound;

    [Inject]
    private readonly PlayerPropStorage _storage = null!;

    [Inject]
    private readonly ISubscriber<UpdatePropStorageUIEvent> _updatePropStorageUiEventPub = null!;

    [Inject]
    private readonly IPublisher<RemovePropFromStorageCalledEvent> _removePropFromStorageCalledPub = null!;

    [Inject]
    private readonly TemplatesDatabase _templatesDatabase = null!;

    private readonly Dictionary<PropData, PropSlotButton> _buttons = [];
    private readonly Dictionary<PropSlotButton, float> _movedAt = [];

    /// <summary>The slot that the button last went down on while it had just moved, whose click is not taken.</summary>
    private PropSlotButton? _pressedWhileMoving;

    public IReadOnlyDictionary<PropData, PropSlotButton> Slots => _buttons;

    protected override void OnCreate()
    {
        _updatePropStorageUiEventPub.Subscribe(OnCountChanged).DisposeWith(this);
        _storage.Kept += OnKept;
    }

    protected override void OnDestroy() => _storage.Kept -= OnKept;

    private void OnKept() => AudioManager.PlaySound(_keptSound);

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
            NoteMovedAfter(emptied);
            _movedAt.Remove(emptied);
            emptied.Owner.Inactive().Destroy();
        }

        _panel.SetActive(_buttons.Count > 0);
    }

    private PropSlotButton AddSlot(PropData kind)
    {
        var slot = _buttons[kind] = _templatesDatabase.StoragePropSlotButtonTemplate.Copy(_slotsRoot.Owner);
        slot.SetPropData(kind);
        slot.SetIconSprite(kind.Icon);
        slot.Button.PointerDownEvent += _ => _pressedWhileMoving = IsSettled(slot) ? null : slot;
        slot.ClickedPropSlotButtonEvent += OnSlotClicked;
        return slot;
    }

    private void OnSlotClicked(PropSlotButton clicked)
    {
        var wasPressedWhileMoving = _pressedWhileMoving == clicked;
        _pressedWhileMoving = null;
        if (!wasPressedWhileMoving && IsSettled(clicked))
        {
            _removePropFromStorageCalledPub.Publish(new() { PropData = clicked.PropData });
        }
    }

    private bool IsSettled(PropSlotButton slot) =>
        Time.RealNow - _movedAt.GetValueOrDefault(slot, float.NegativeInfinity) >= _movedSlotPauseSeconds;

    /// <summary>The slots stand in the order their kinds were stored, and those after an emptied one move up.</summary>
    private void NoteMovedAfter(PropSlotButton emptied)
    {
        foreach (var slot in _buttons.Values)
        {
            if (slot.Owner.SiblingIndex > emptied.Owner.SiblingIndex)
            {
                _movedAt[slot] = Time.RealNow;
            }
        }
    }
}
