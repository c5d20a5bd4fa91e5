/*
 * Moves the prop between the loose world and its holder's hands, and shows or hides it there along
 * with its action panel. Equip hangs it hidden under the hands, Select and Deselect switch it on
 * and off, and Drop gives it back to physics. SetEquipmentModule has to run before Equip, Drop or
 * Select, since the EquipmentModule getter throws while none is set.
 */
using Haven.Game.Combat;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Props;

// An equipped prop hangs in its holder's hands, and is shown there only while it is selected.
internal sealed partial class InteractiveProp
{
    private PropEquipmentModule? _equipmentModule;
    private EquipmentPropActionsUI? _equipmentPropActionsUI;

    /// <summary>The prop has a new action panel, which happens each time it enters the hotbar.</summary>
    public event Action? UiSetEvent;
    public event Action<HolderEntityData>? EquippedEvent;
    public event Action<InteractiveProp>? DroppedEvent;
    public event Action<InteractiveProp>? SelectedEvent;
    public event Action<InteractiveProp>? DeselectedEvent;

    public PropEquipmentModule EquipmentModule =>
        _equipmentModule ?? throw new InvalidOperationException($"{Owner.Name} has no equipment module.");

    public EquipmentPropActionsUI? EquipmentPropActionsUI => _equipmentPropActionsUI;

    public void SetEquipmentModule(PropEquipmentModule module) => _equipmentModule = module;

    public void SetUI(EquipmentPropActionsUI panel)
    {
        // Stored before the event is raised, because handlers such as those of Sack and
        // HealingItem read the new panel back from the prop.
        _equipmentPropActionsUI = panel;
        UiSetEvent?.Invoke();
    }

    public void Equip(HolderEntityData holder, SceneObject handsRoot)
    {
        Owner.SetActive(false);
        Owner.SetParent(handsRoot);
        // The pose is in local coordinates, so it is written once the hands are the parent.
        TakeHeldPose();
        (_rigidbody.IsKinematic, _rigidbody.Interpolate) = (true, false);
        // Keeps the aim ray from picking out the prop that is being held.
        _isHighlightable = false;
        EquipmentModule.SetEquipped(true);
        EquipmentModule.SetHolder(handsRoot);
        EquippedEvent?.Invoke(holder);
    }

    /// <summary>Lets the prop fall from where it was held.</summary>
    public void Drop()
    {
        // A prop dropped while not selected is still inactive, so it has to be shown again.
        Owner.SetActive(true);
        (_rigidbody.IsKinematic, _rigidbody.Interpolate) = (false, true);
        _isHighlightable = true;
        EquipmentModule.SetEquipped(false);
        // Clears the parent before DroppedEvent, so listeners find the prop already out of the
        // hands.
        StartTracking();
        DroppedEvent?.Invoke(this);
    }

    public void Select()
    {
        TakeHeldPose();
        ShowInHand(true);
        SelectedEvent?.Invoke(this);
    }

    public void Deselect()
    {
        ShowInHand(false);
        DeselectedEvent?.Invoke(this);
    }

    private void TakeHeldPose()
    {
        Owner.LocalPosition = EquipmentModule.EquippedPosition;
        Owner.LocalEulerAngles = EquipmentModule.EquippedRotation;
    }

    private void ShowInHand(bool isShown)
    {
        Owner.SetActive(isShown);
        _equipmentPropActionsUI?.Owner.SetActive(isShown);
    }
}
