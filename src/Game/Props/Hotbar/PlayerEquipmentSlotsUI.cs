/*
 * Draws the equipped props as a row of slots and reports which one is clicked, while
 * PlayerInventory decides what is selected. The list keeps the order and the dictionary finds a
 * prop's slot, so a slot is added to both and removed from both. Each such change ends by padding
 * the row again.
 */
namespace Haven.Game.Props.Hotbar;

/// <summary>The hotbar's row of slots, in the order the props were equipped.</summary>
internal sealed class PlayerEquipmentSlotsUI : Component
{
    internal required UiRect _slotButtonsRoot;
    internal required Template<EquipmentPropSlotButton> _slotButtonTemplate;

    /// <summary>Empty places that pad the row; one gives way to each slot.</summary>
    internal SceneObject[] _placeholders = [];

    private readonly List<EquipmentPropSlotButton> _slotButtons = [];
    private readonly Dictionary<InteractiveProp, EquipmentPropSlotButton> _slotButtonsDict = [];

    public event Action<InteractiveProp?>? ClickedEquipmentPropButtonEvent;

    public IReadOnlyList<EquipmentPropSlotButton> Slots => _slotButtons;

    public void AddItemToEquipment(InteractiveProp prop)
    {
        var slot = _slotButtonTemplate.Copy(_slotButtonsRoot.Owner);
        // The new slot goes right behind the last one, ahead of anything that follows in the row:
        // with the last slot at place 1 it takes place 2, and the first slot takes place 0.
        slot.Owner.SiblingIndex = _slotButtons is [.., var last] ? last.Owner.SiblingIndex + 1 : 0;
        slot.ClickedEvent += () => ClickedEquipmentPropButtonEvent?.Invoke(slot.Prop);
        slot.SetProp(prop);
        slot.SetIconSprite(prop.PropData.Icon);
        _slotButtons.Add(slot);
        _slotButtonsDict[prop] = slot;
        PadRow();
    }

    public void RemoveItemFromEquipment(InteractiveProp prop)
    {
        if (!_slotButtonsDict.Remove(prop, out var slot) || !slot.IsAlive)
        {
            GameLog.Warning($"Tried removing button that doesn't exist:{prop}");
            return;
        }

        _slotButtons.Remove(slot);
        slot.Owner.Inactive().Destroy();
        PadRow();
    }

    public void SelectEquipmentProp(InteractiveProp prop)
    {
        // Going through the whole row also clears the slot selected before, so the caller need not
        // do it.
        foreach (var slot in _slotButtons)
        {
            slot.SetSelected(slot.Prop == prop);
        }
    }

    public void DeselectEquipmentProp(InteractiveProp prop) =>
        _slotButtonsDict.GetValueOrDefault(prop)?.SetSelected(false);

    private void PadRow()
    {
        for (var i = 0; i < _placeholders.Length; i++)
        {
            // With 5 placeholders and 2 slots, places 0 and 1 are hidden and 2 to 4 stay visible.
            // From 5 slots on, none is shown.
            _placeholders[i].SetActive(i >= _slotButtons.Count);
        }
    }
}
