using Haven.Game.Props.Hotbar;

namespace Haven.Game.Props;

/// <summary>A kind of prop. Start items and classes ask for it by its asset name.</summary>
internal sealed class PropData : GuidIndexedSettingsAsset, IValuable
{
    /// <summary>Draws the icon, which few kinds ever need.</summary>
    internal required Func<Sprite> _icon;

    /// <summary>The term that the player sees.</summary>
    public required string PropName;
    public required Template<InteractiveProp> PropTemplate;

    /// <summary>Every kind that can be equipped has one.</summary>
    public Template<EquipmentPropActionsUI>? EquipmentPropActionsUI;

    /// <summary>Metres that it keeps from the surface it is put out on.</summary>
    public float SpawnOffsetRadius = 1;
    public int PropValue;

    public Sprite Icon => field ??= _icon();

    public int Value => PropValue;
}
