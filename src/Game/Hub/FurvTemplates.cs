/*
 * Gathers the hub's egg view and slot button templates in one asset, each typed by its component;
 * all are required and init-only, so none can be swapped after creation.
 */
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Inventory;

namespace Haven.Game.Hub;

/// <summary>The templates that a scene's installer makes factories of.</summary>
internal sealed class FurvTemplates : Asset
{
    public required Template<OpeningScreenEggView> OpeningScreenEggView { get; init; }

    public required Template<PetSlotButton> PetSlotButtonTemplate { get; init; }

    public required Template<InventoryItemSlotButton> InventoryItemSlotButonTemplate { get; init; }

    public required Template<ActiveBuffButton> ActiveBuffSlotButtonTemplate { get; init; }
}
