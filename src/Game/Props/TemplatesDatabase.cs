using Haven.Game.Combat.Enemies;
using Haven.Game.Forest.Map;
using Haven.Game.Props.Backpack;

namespace Haven.Game.Props;

/// <summary>The templates that the forest and the train share.</summary>
internal sealed class TemplatesDatabase : ConfigBase
{
    public required Template<PropSlotButton> StoragePropSlotButtonTemplate;

    /// <summary>For spawners without a table of their own.</summary>
    public required ChancesSpread<Template<EnemyZombieBehaviour>> GeneralZombiesTemplatesSpread;
    public required ChancesSpread<PropData> FillerDecorationsTemplatesSpread;
    public required ChancesSpread<Template<TileView>> SpecialTilesTemplatesSpread;

    public static TemplatesDatabase? Instance => Slot.Get<TemplatesDatabase>();

    protected override void OnEnable() => Slot.Set(this);
}
