using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Inventory;

/// <summary>Shows sorted pets in a row of slots, with equal ones stacked.</summary>
internal static class PetStacks
{
    /// <summary>Reuses the slots from the first on, makes those that are missing and destroys the rest.</summary>
    public static void Redraw(
        List<PetSlotButton> slots,
        IEnumerable<PetData> pets,
        Func<PetSlotButton> makeSlot,
        FurvaleGameConfig config
    )
    {
        var used = 0;
        foreach (var (pet, count) in pets.CountBy(pet => pet))
        {
            if (used == slots.Count)
            {
                slots.Add(makeSlot());
            }

            var slot = slots[used++];
            slot.SetPet(pet);
            slot.SetQuantity(count);
            slot.SetBackgroundColor(config.ItemRarityBackgroundColors[pet.Template.Rarity]);
        }

        slots[used..].ForEach(slot => slot.Owner.Destroy());
        slots.RemoveRange(used, slots.Count - used);
    }
}
