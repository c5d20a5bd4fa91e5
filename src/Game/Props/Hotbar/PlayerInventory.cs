/*
 * Keeps the list of equipped props and the one in hand, and brings the row of slots and the action
 * panels in line with them. Props come in through PlayerEquippedPropEvent and leave through their
 * own deleted and dropped events, which both lead to Remove. The wheel, a click on a slot or the
 * arrival of a first prop changes the selection. Initialize has to run before any of this, as it
 * finds the scene's UI.
 */
namespace Haven.Game.Props.Hotbar;

/// <summary>The hotbar: the props that the player has equipped, of which at most one is in hand.</summary>
internal sealed class PlayerInventory(
    ISubscriber<PlayerEquippedPropEvent> playerEquippedPropSub,
    ISubscriber<DeleteAllPlayerPropsEvent> deleteAllPlayerPropsSub
) : IInitializable, ITickable, IDisposable
{
    private readonly List<InteractiveProp> _equippedProps = [];
    private readonly R3.CompositeDisposable _disposable = [];
    private PlayerEquipmentSlotsUI _playerEquipmentSlotsUI = null!;
    private EquipmentActionsUiRoot _equipmentActionsUiRoot = null!;
    private InteractiveProp? _selectedProp;

    /// <summary>Outlasts the selection, so that the wheel goes on from where it was.</summary>
    private int _selectedPropIndex;

    public IReadOnlyList<InteractiveProp> EquippedProps => _equippedProps;

    public InteractiveProp? SelectedProp => _selectedProp;

    public void Initialize()
    {
        _playerEquipmentSlotsUI = InScene<PlayerEquipmentSlotsUI>();
        _equipmentActionsUiRoot = InScene<EquipmentActionsUiRoot>();
        _playerEquipmentSlotsUI.ClickedEquipmentPropButtonEvent += OnSlotClicked;
        _disposable.Add(playerEquippedPropSub.Subscribe(message => Add(message.Prop)));
        // The list is copied before the loop, because a prop's DeletedEvent runs Remove, which
        // takes it out of _equippedProps while the others are still to be deleted.
        _disposable.Add(
            deleteAllPlayerPropsSub.Subscribe(_ => Array.ForEach([.. _equippedProps], static prop => prop.Delete()))
        );
    }

    public void Tick()
    {
        if (Mouse.Wheel == 0 || _equippedProps.Count == 0 || Modal.IsAnyOpen)
        {
            return;
        }

        // The wheel wraps at both ends: with 3 props, a step up from index 2 gives 3 and selects
        // the first, and a step down from index 0 gives -1 and selects the last.
        var index = _selectedPropIndex + MathF.Sign(Mouse.Wheel);
        SelectProp(index < 0 ? _equippedProps[^1] : _equippedProps[index < _equippedProps.Count ? index : 0]);
    }

    public void SelectProp(InteractiveProp prop)
    {
        // The old prop is put away before the new one is taken up. They can be the same, as when
        // the wheel turns with a single prop equipped, and it then ends up selected.
        _selectedProp?.Deselect();
        _playerEquipmentSlotsUI.SelectEquipmentProp(prop);
        prop.Select();
        _selectedPropIndex = _equippedProps.IndexOf(prop);
        _selectedProp = prop;
    }

    public void DeselectProp()
    {
        if (_selectedProp is not { } prop)
        {
            GameLog.Warning("Called a deselect but selected prop was null");
            return;
        }

        _playerEquipmentSlotsUI.DeselectEquipmentProp(prop);
        prop.Deselect();
        _selectedProp = null;
    }

    public void Dispose() => _disposable.Dispose();

    private static T InScene<T>()
        where T : Component =>
        Stage.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The hotbar needs a {typeof(T).Name}.");

    private void Add(InteractiveProp prop)
    {
        // Checked before anything is changed, so a prop without a panel throws without being left
        // half equipped.
        var panelTemplate = prop.PropData.EquipmentPropActionsUI
            ?? throw new InvalidOperationException($"{prop.PropData} has no action panel.");
        _playerEquipmentSlotsUI.AddItemToEquipment(prop);
        _equippedProps.Add(prop);

        var panel = panelTemplate.Copy(_equipmentActionsUiRoot.Owner);
        panel.DropButtonPressedEvent += () =>
        {
            GameLog.Info("Drop button pressed");
            prop.Drop();
        };
        prop.SetUI(panel);
        panel.Owner.SetActive(false);
        prop.DeletedEvent += Remove;
        prop.DroppedEvent += Remove;
        prop.StopTracking();
        // Only a prop that enters an empty hotbar goes straight into the hand; later ones wait to
        // be chosen.
        if (_equippedProps.Count == 1)
        {
            SelectProp(prop);
        }
    }

    private void Remove(InteractiveProp prop)
    {
        if (prop == _selectedProp)
        {
            _selectedProp = null;
        }

        // A dropped prop lives on and may be deleted or equipped again later. Were the handlers
        // left on, Remove would run again for a prop that has already gone from the hotbar.
        prop.DeletedEvent -= Remove;
        prop.DroppedEvent -= Remove;
        _playerEquipmentSlotsUI.RemoveItemFromEquipment(prop);
        _equippedProps.Remove(prop);
        prop.EquipmentPropActionsUI?.Owner.Inactive().Destroy();
    }

    private void OnSlotClicked(InteractiveProp? prop)
    {
        if (!prop.IsAlive)
        {
            GameLog.Warning("Clicked equipment prop button with null prop");
            return;
        }

        // Read before DeselectProp clears the selection. A click on the slot of the prop in hand
        // thus only puts it away, while a click on another slot swaps the two.
        var wasSelected = prop == _selectedProp;
        DeselectProp();
        if (!wasSelected)
        {
            SelectProp(prop);
        }
    }
}
