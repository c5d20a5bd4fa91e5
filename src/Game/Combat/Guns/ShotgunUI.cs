/*
 * Gives a gun access to its panel's controls, offering the inherited main action button as the
 * fire button beside its own reload button and ammo label.
 */
using Haven.Game.Props.Hotbar;
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Combat.Guns;

/// <summary>The panel of any gun.</summary>
internal sealed class ShotgunUI : OneActionEquipmentUI
{
    internal required SwitchAvailabilityButton _reloadButton;
    internal required Label _ammoAmountLabel;

    public SwitchAvailabilityButton FireButton => _mainActionButton;
    public SwitchAvailabilityButton ReloadButton => _reloadButton;
    public Label AmmoAmountLabel => _ammoAmountLabel;
}
