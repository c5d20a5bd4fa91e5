/*
 * Adds to a slot the very prop it holds, not just its kind, and two views of which SetSelected
 * shows exactly one. A reset to the default state also leaves it unselected.
 */
using Haven.Game.Props.Backpack;

namespace Haven.Game.Props.Hotbar;

/// <summary>The hotbar's slot for one equipped prop.</summary>
internal sealed class EquipmentPropSlotButton : PropSlotButton
{
    internal required SceneObject _selectedView;
    internal required SceneObject _unselectedView;

    private InteractiveProp? _prop;

    public InteractiveProp? Prop => _prop;

    public void SetProp(InteractiveProp prop) => _prop = prop;

    public void SetSelected(bool isSelected)
    {
        _selectedView.SetActive(isSelected);
        _unselectedView.SetActive(!isSelected);
    }

    public override void SetDefaultState()
    {
        base.SetDefaultState();
        SetSelected(false);
    }
}
