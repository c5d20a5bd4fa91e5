using Haven.Game.Forest.Map;
using Haven.Game.Props.Backpack;

namespace Haven.Game.Props;

/// <summary>The templates that the forest and the train share.</summary>
internal sealed class TemplatesDatabase : ConfigBase
{
    public required Template<PropSlotButton> StoragePropSlotButtonTemplate;
    public required ChancesSpread<PropData> FillerDecorationsTemplatesSpread;
    public required ChancesSpread<Template<TileView>> SpecialTilesTemplatesSpread;

    public static TemplatesDatabase? Instance => Slot.Get<TemplatesDatabase>();

    protected override void OnEnable() => Slot.Set(this);
}
