using Haven.Game.Hub.Pets;

namespace Haven.Game.App.Messages;

/// <summary>The buy-eggs popup opened or closed.</summary>
internal sealed class BuyEggsNumberPopupStatusChangedEvent
{
    public bool IsShown;
}

/// <summary>Buys this many of the chosen egg; the callback hears whether it worked.</summary>
internal sealed class BuyEggsRequestEvent
{
    public int EggsNumber;
    public Action<bool>? ResultResponse;
}

/// <summary>Keeps buying and opening the chosen egg.</summary>
internal sealed class StartAutoHatchEvent
{
    public Action<bool>? ResponseCallback;
}

/// <summary>The hatching screen was clicked through, so the pets may appear.</summary>
internal sealed class OpenedPetsCanBeSpawnedEvent
{
    public List<PetData>? CustomPetsList;
}

/// <summary>Asks the pets inventory to take these pets.</summary>
internal sealed class PetsAddedToInventoryEvent
{
    public required List<PetData> AddedPets;
    public bool IsPickedUp;
}

/// <summary>Presents pets that were picked up.</summary>
internal sealed class DisplayPickedUpPetsEvent
{
    public required List<PetData> Pets;
    public required List<PetTemplateSaveData> PetTemplateData;
}

/// <summary>The pets, best first, and how many of them are out. The list is live: read it only.</summary>
internal sealed class PetsOrderUpdatedEvent
{
    public required List<PetData> AllPetsSorted;
    public int ActivePetsCount;
    public bool OnLoad;
}

/// <summary>The add-slot button was pressed.</summary>
internal sealed class ClickedAddPetSlotEvent;

/// <summary>A pet slot was added.</summary>
internal sealed class AddedPetSlotEvent
{
    public int PetSlotsCount;
}

/// <summary>What the next pet slot costs, and whether it can be had.</summary>
internal sealed class PetSlotCostUpdatedEvent
{
    public int PetSlotHardCost;
    public bool AvailableSlots;
    public bool CanAffordSlot;
    public bool Animate;
}

/// <summary>The number of pet slots in the save.</summary>
internal sealed class InitializedSlotsCountEvent
{
    public int SlotsCount;
}
