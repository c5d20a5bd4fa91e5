/*
 * Keeps the saved pet list sorted from strongest to weakest, and sells slots up to a cap that new
 * locations raise. The pets at the front of the list fill the slots, so AddPets and
 * RemovePetsOfType announce the new order and save. PutPetInInventory and RemovePet only change
 * the list and leave both to their callers. When the scene starts, saved pets get their templates
 * back before slots and order are announced.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Items;
using R3;

namespace Haven.Game.Hub.Pets;

/// <summary>Owns the player's pets, best first, and sells the slots that let the first few of them out.</summary>
internal sealed class PlayerPetsInventory(
    IPublisher<PetsOrderUpdatedEvent> orderUpdated,
    IPublisher<AddedPetSlotEvent> slotAdded,
    IPublisher<PetSlotCostUpdatedEvent> slotCostUpdated,
    IPublisher<InitializedSlotsCountEvent> slotsInitialized,
    IPublisher<SetStatusOpenInventoryButtonNotificationEvent> badgeChanged,
    FurvaleGameConfig furvGameConfig,
    FurvMoneyController moneyController,
    DataLoader dataLoader,
    LocationsManager locationsManager,
    PetTemplatesList petTemplatesList
) : IInitializable, IDisposable
{
    private IDisposable? _disposable;
    /// <summary>
    /// The availability last published, so that money changes that do not alter it stay silent.
    /// </summary>
    private bool _CanBuyNewSlotCached;

    public static PetTemplatesSaveData PetTemplatesSaveData =>
        Slot.Get<PetTemplatesSaveData>() ?? throw new InvalidOperationException("There is no pets inventory yet.");

    public List<PetData> PetsInventory => Data.PetsInventory;

    public int FreeSlotsCount => Data.SlotsBought;

    public int SlotsCount => Data.SlotsBought;

    /// <summary>Prices are indexed by the slots already owned; the last holds for any beyond the list.</summary>
    public int PetSlotCost =>
        furvGameConfig.PetSlotsHardPrices[Math.Min(FreeSlotsCount, furvGameConfig.PetSlotsHardPrices.Length - 1)];

    /// <summary>One slot more than the cap is for sale.</summary>
    public bool AreNewSlotsAvailable => Data.SlotsBought <= Data.SlotsCap;

    private FurvaleData Data => dataLoader.FurvaleData;

    [Inject]
    public void Construct(
        ISubscriber<PetsAddedToInventoryEvent> petsAdded,
        ISubscriber<ClickedAddPetSlotEvent> addSlotClicked,
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<NextLocationOpenedEvent> locationOpened,
        ISubscriber<PlayerHardMoneyAccountValueChangedEvent> hardMoneyChanged
    )
    {
        // Fills the slot that the static PetTemplatesSaveData reads; that property throws while
        // the slot is unfilled.
        Slot.Set(Data.PetsTemplateSaveData);
        _disposable = Disposable.Combine(
            petsAdded.Subscribe(message => AddPets(message.AddedPets)),
            addSlotClicked.Subscribe(_ => BuySlot()),
            sceneStarted.Subscribe(_ => SetupLoadedData()),
            locationOpened.Subscribe(message => RaiseCap(message.NewLocationIndex)),
            hardMoneyChanged.Subscribe(_ => CheckCanBuyNewSlots(force: false))
        );
    }

    public void Initialize() => Data.PetsTemplateSaveData.IndexWith(petTemplatesList);

    public void AddPets(List<PetData> pets)
    {
        foreach (var pet in pets)
        {
            // Marks the pet before the listeners run, so of two new pets of one template and size
            // in a batch, only the first raises the event.
            if (MarkObtained(pet))
            {
                var listeners = pet.IsGiant
                    ? PetTemplatesSaveData.ObtainedGiantFirstEvent
                    : PetTemplatesSaveData.ObtainedFirstEvent;
                listeners?.Invoke(pet.Template.Guid);
            }

            PutPetInInventory(pet, out _);
        }

        SendPetsOrderUpdatedEvent(onLoad: false);
        dataLoader.Save(true);
    }

    /// <summary>Before the pets that are equal to it.</summary>
    public void PutPetInInventory(PetData pet, out bool areBestPetsUpdated)
    {
        // Relies on the list already running from best to worst. Among pets that differ only in
        // level, at 10, 7, 7 and 3, a new 7 goes to index 1, while a 2 finds no place and goes to
        // the end. With three slots, index 1 counts as a change of the best pets.
        var firstNoBetter = PetsInventory.FindIndex(owned => owned.CompareTo(pet) <= 0);
        var index = firstNoBetter < 0 ? PetsInventory.Count : firstNoBetter;
        PetsInventory.Insert(index, pet);
        areBestPetsUpdated = index < SlotsCount;
    }

    public void RemovePetsOfType(PetData pet, int amount)
    {
        // ToList gathers the matches before removal changes the list being read. If there are
        // fewer than the amount, all of them go.
        PetsInventory.Where(pet.Equals).Take(amount).ToList().ForEach(RemovePet);
        SendPetsOrderUpdatedEvent(onLoad: false);
        dataLoader.Save(true);
    }

    /// <summary>
    /// Removes the first pet that is equal, which need not be the same object.
    /// </summary>
    public void RemovePet(PetData pet) => PetsInventory.Remove(pet);

    public int GetItemsAmountOfType(PetData pet) => PetsInventory.Count(pet.Equals);

    public void CheckCanBuyNewSlots(bool force)
    {
        var canAfford = moneyController.HasEnoughHard(PetSlotCost);
        var available = canAfford && AreNewSlotsAvailable;
        // Callers force this when the price or the cap may have changed while the availability did
        // not.
        if (!force && available == _CanBuyNewSlotCached)
        {
            return;
        }

        _CanBuyNewSlotCached = available;
        badgeChanged.Publish(new() { Visible = available });
        slotCostUpdated.Publish(
            new()
            {
                PetSlotHardCost = PetSlotCost,
                AvailableSlots = AreNewSlotsAvailable,
                CanAffordSlot = canAfford,
            }
        );
    }

    /// <summary>Announces the slot that was just bought.</summary>
    public void AddPetSlot()
    {
        // BuySlot has already raised the count. This goes out first, because the slot's view has
        // to exist before an order event can fill it.
        slotAdded.Publish(new() { PetSlotsCount = SlotsCount });
        // If this is the fourth slot, a fourth pet can now come out; with only three pets the slot
        // stays empty and the order need not be sent again.
        if (PetsInventory.Count >= SlotsCount)
        {
            SendPetsOrderUpdatedEvent(onLoad: false);
        }

        CheckCanBuyNewSlots(force: true);
    }

    public void SendPetsOrderUpdatedEvent(bool onLoad) =>
        orderUpdated.Publish(
            new()
            {
                AllPetsSorted = PetsInventory,
                ActivePetsCount = Math.Min(SlotsCount, PetsInventory.Count),
                OnLoad = onLoad,
            }
        );

    public void Dispose() => _disposable?.Dispose();

    private void SetupLoadedData()
    {
        // Comes first, because the loop below looks up a template for each pet that is left.
        SavedRecords.SetUnknownAside(PetsInventory, petTemplatesList, Data.UnknownPets);
        foreach (var pet in PetsInventory)
        {
            pet.SetupLoadedData(petTemplatesList.GetObjectBySerializableGuid(pet.TemplateSerializableGuid));
            // The result is dropped, so loading raises no first-time events.
            MarkObtained(pet);
        }

        slotsInitialized.Publish(new() { SlotsCount = SlotsCount });
        SendPetsOrderUpdatedEvent(onLoad: true);
        CheckCanBuyNewSlots(force: true);
    }

    /// <returns>Whether it is the first of its template and size.</returns>
    private bool MarkObtained(PetData pet)
    {
        var record = Data.PetsTemplateSaveData[pet.Template.Guid];
        // The reference lets one read and one write serve the flag of either size.
        ref var wasObtained = ref pet.IsGiant ? ref record.HasObtainedGiantBefore : ref record.HasObtainedBefore;
        var isFirst = !wasObtained;
        wasObtained = true;
        return isFirst;
    }

    private void BuySlot()
    {
        // The cap is tested first, so no money is spent when no slot is for sale, and the price is
        // read before the raised count moves it on. With a cap of 3 the fourth slot can be bought
        // and the fifth cannot.
        if (AreNewSlotsAvailable && moneyController.TrySpendHard(PetSlotCost))
        {
            Data.SlotsBought++;
            AddPetSlot();
        }
    }

    private void RaiseCap(int locationIndex)
    {
        // A negative NewPetSlots counts as zero, so opening a location never lowers the cap.
        Data.SlotsCap += Math.Max(0, locationsManager.Locations[locationIndex].TemplateData.NewPetSlots);
        CheckCanBuyNewSlots(force: true);
    }
}
