/*
 * Supplies piles made from randomly chosen chance entries, and gives each new one the field's data
 * as the pool expands.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Hub.Harvesting;

/// <summary>The coin piles or the diamond piles of one field.</summary>
internal sealed class HarvestablePilesPool : RandomSceneObjectPool<HarvestableStageCapped, Harvestable>
{
    private Action<Harvestable> _setData = null!;

    public void Init(
        HealthbarPool healthbarPool,
        FurvaleGameConfig gameConfig,
        LocationTemplateData locationTemplate,
        InventoryItemsList itemsList,
        HarvestingField field
    )
    {
        // Must be set before the base Init, because Expand calls it. Passing the pool itself lets
        // a broken pile find its way back.
        _setData = pile => pile.SetData(locationTemplate, healthbarPool, gameConfig, this, itemsList, field);
        Init();
    }

    public override Harvestable Expand()
    {
        var pile = base.Expand();
        _setData(pile);
        return pile;
    }

    protected override Template<Harvestable> GetTemplateFromChanceEntry(HarvestableStageCapped entry) => entry.Template;
}
