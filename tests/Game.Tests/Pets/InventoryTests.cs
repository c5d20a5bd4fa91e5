/*
 * Checks what becomes of pets and items once owned: slots bought, records saved, items used, icons
 * counted and pieces combined. A PetHub may be given a save to start from; tests then send the
 * events that clicks would raise, or click, and compare the inventories, the money and the views.
 * Pets compare by kind, so a fresh PetHub.Pet equals one that is owned.
 */
using Haven.Content.Hub.Items;
using Haven.Game.Hub.Combining;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Items;

namespace Haven.Game.Tests.Pets;

public sealed class InventoryTests
{
    [Fact]
    public void TheSlotOfferFollowsEveryPurchaseAndCapRaise()
    {
        using var hub = new PetHub(save => save.SlotsCap = 4);
        hub.Money.AddHardValue(1000);
        var offers = hub.Watch<PetSlotCostUpdatedEvent>();

        // Two requests are paid, 20 and 50, and the third is refused at the cap. An offer follows
        // each purchase: the next at 50 and open, then at 100 with no slot left.
        PetHub.Many(3, () => new ClickedAddPetSlotEvent()).ForEach(hub.Send);

        Assert.Equal(5, hub.Pets.SlotsCount);
        Assert.Equal(1000 - 20 - 50, hub.Money.HardAmount);
        Assert.Equal([(50, true), (100, false)], offers.Select(offer => (offer.PetSlotHardCost, offer.AvailableSlots)));

        hub.Money.TrySpendHard(hub.Money.HardAmount);
        // Opening an area lifts the cap, so a slot is on offer again, though with the money gone
        // it cannot be bought.
        hub.Send(new NextLocationOpenedEvent { NewLocationIndex = 1 });

        Assert.True(offers[^1] is { AvailableSlots: true, CanAffordSlot: false });
    }

    [Fact]
    public void RecordsOfUnknownTemplatesStayOutOfPlayAndInTheSave()
    {
        // A fresh Guid matches no template, and the two bytes further down are too short to be a
        // Guid at all.
        var lost = Guid.NewGuid().ToByteArray();
        using var hub = new PetHub(save =>
        {
            save.PetsInventory =
            [
                new() { TemplateSerializableGuid = lost },
                new() { TemplateSerializableGuid = PetHub.Pet(1).TemplateSerializableGuid },
            ];
            save.ItemsInventory =
            [
                new(ItemCatalog.Flags[0]),
                new() { TemplateSerializableGuid = [1, 2] },
                new(ItemCatalog.Fruits[0]),
            ];
        });

        Assert.Equal([PetHub.Pet(1)], hub.Pets.PetsInventory);
        Assert.Equal(["Apple", "Magnet Flag"], hub.Items.ItemsInInventory.Select(item => item.Template.Name));

        hub.Resolve<DataLoader>().Save(true);
        var stored = FieldJson.Read<Snapshot>(Prefs.GetString(DataLoader.Key))!.FurvaleData;

        // The unknown pet was first in the save and is written back after the known one, so
        // records may change places but are not lost.
        Assert.Equal(lost, stored.PetsInventory[1].TemplateSerializableGuid);
        Assert.Equal((2, 3), (stored.PetsInventory.Count, stored.ItemsInventory.Count));
    }

    [Fact]
    public void AnItemIsUsedUpOnlyWhenItsBuffIsAccepted()
    {
        using var hub = new PetHub();
        ItemData[] items = [new(ItemCatalog.Fruits[0]), new(ItemCatalog.Flags[0])];
        hub.Items.AddItems([.. items]);

        // Away from any field, so the flag is refused.
        Array.ForEach(items, item => hub.Items.TryUseItem(item.Template.Guid));

        // The fruit is accepted and gone, the refused flag stays.
        Assert.Equal([items[1]], hub.Items.ItemsInInventory);
    }

    [Fact]
    public void PickedUpItemsAreCountedOnOneIconThatFliesToTheInventory()
    {
        using var hub = new PetHub();
        var arrivals = hub.Watch<ItemsJumpedToInventoryEvent>();

        hub.Items.AddItems([.. PetHub.Many(3, () => new ItemData(ItemCatalog.Fruits[0])), new(ItemCatalog.Fruits[1])]);

        Assert.Equal([3, 1], Stage.FindAll<PickupItemSingleDisplay>().Select(display => display.Quantity));
        hub.Idle(3.3f);
        // One arrival for each icon, not for each of the four items.
        Assert.Equal(2, arrivals.Count);
        Assert.Empty(Stage.FindAll<PickupItemSingleDisplay>());
    }

    [Fact]
    public void AClearedPetSlotForgetsItsPet()
    {
        using var hub = new PetHub();
        hub.Pets.AddPets([PetHub.Pet(0)]);
        var team = hub.Find<PetsInventoryView>(includeInactive: true)._petGridSlotsGridRoot;
        var slot = team.FindInChildren<PetSlotButton>()!;
        Assert.Equal(PetHub.Pet(0), slot.Item);

        hub.Pets.RemovePetsOfType(PetHub.Pet(0), 1);

        Assert.Null(slot.Item);
    }

    [Fact]
    public void CombiningRefusesWhatIsNotOwnedAndTakesOnlyWhatWasPicked()
    {
        using var hub = new PetHub();
        var potion = new ItemData(ItemCatalog.Potions[0]);
        hub.Pets.AddPets(PetHub.Many(25, () => PetHub.Pet(0)));
        hub.Items.AddItems([potion, .. PetHub.Many(6, () => new ItemData(potion.Template))]);
        var popup = hub.Find<ItemsCombinePopup>(includeInactive: true);
        popup.Show();
        for (var click = 0; click < 3; click++)
        {
            hub.Send(new ClickedSelectItemForCombineEvent { ResourceSlotItemData = PetHub.Pet(0) });
            hub.Send(new ClickedSelectItemForCombineEvent { ResourceSlotItemData = potion });
        }

        // The third click is refused for lack of stock: a result costs 10 pets or 3 potions, so 25
        // pets and 7 potions allow two of each.
        Assert.Equal([2, 2], popup.ResultSlots.Select(slot => slot.Quantity));
        // Takes one potion result back, which leaves 7 - 3 = 4 potions; the pets give two results
        // and leave 25 - 20 = 5.
        hub.Click(popup.ResultSlots[0]);
        hub.Click("Combine");
        hub.TapThroughHatching();

        Assert.Equal(
            (2, 5),
            (hub.Pets.GetItemsAmountOfType(PetHub.Pet(0, grade: 2)), hub.Pets.GetItemsAmountOfType(PetHub.Pet(0)))
        );
        Assert.Equal(
            (1, 4),
            (hub.Items.GetItemsAmountOfType(new(ItemCatalog.Potions[1])), hub.Items.GetItemsAmountOfType(potion))
        );
    }

    [Fact]
    public void AResultFedByTwoResourcesCanBeCancelledToTheEnd()
    {
        using var hub = new PetHub();
        var first = ItemCatalog.Potions[0];
        // A second potion with the same next grade, so both feed one result slot.
        var second = new ItemTemplate
        {
            Guid = Guid.NewGuid(),
            AssetName = "Second",
            Name = "Second",
            IconRef = first.IconRef,
            ItemCategory = InventoryItemCategory.Potion,
            NextGradeItemTemplate = first.NextGradeItemTemplate,
        };
        var popup = hub.Find<ItemsCombinePopup>(includeInactive: true);
        popup.Show();
        foreach (var template in (ItemTemplate[])[first, second])
        {
            var potions = PetHub.Many(3, () => new ItemData(template));
            hub.Items.AddItems(potions);
            hub.Send(new ClickedSelectItemForCombineEvent { ResourceSlotItemData = potions[0] });
        }

        var slot = Assert.Single(popup.ResultSlots);
        // Each click takes one result back; the second must find the other resource and leave no
        // slot or meter.
        hub.Click(slot);
        hub.Click(slot);

        Assert.Empty(popup.ResultSlots);
        Assert.Empty(Stage.FindAll<ResourceSlotCombineMeter>());
    }
}
