using Haven.Game.Shell.Buttons;

namespace Haven.Game.Props.Hotbar;

/// <summary>Marks the place under which the action panels are made.</summary>
internal sealed class EquipmentActionsUiRoot : Component;

/// <summary>The buttons of an equipped prop. It is active only while that prop is in hand.</summary>
internal class EquipmentPropActionsUI : Component
{
    /// <summary>Not an event, so that a prop with its own way of being put down can replace the hotbar's.</summary>
    public Action? DropButtonPressedEvent;

    internal required SwitchAvailabilityButton _dropButton;

    protected override void OnCreate() => _dropButton.Clicked += () => DropButtonPressedEvent?.Invoke();

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.G) && !Modal.IsAnyOpen)
        {
            DropButtonPressedEvent?.Invoke();
        }
    }
}

/// <summary>A panel with one main action, which the prop's modules attach themselves to.</summary>
internal class OneActionEquipmentUI : EquipmentPropActionsUI
{
    internal required SwitchAvailabilityButton _mainActionButton;

    public SwitchAvailabilityButton MainActionButton => _mainActionButton;
}

/// <summary>The sack's panel.</summary>
internal sealed class SackUI : OneActionEquipmentUI
{
    public SwitchAvailabilityButton CollectButton => _mainActionButton;
}
