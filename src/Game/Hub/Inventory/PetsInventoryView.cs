/*
 * Draws two sets of pet slots from one sorted list: a row of active slots filled by position, and
 * stacks for the pets past the active count. Count messages grow the row, a cost message updates
 * the add button, and an order message refills both sets. Each of these paths ends in Refresh,
 * which rewrites the count label and rebuilds the layout. The pet list is not kept, so a newly
 * grown slot stays empty until the next order message.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Currency;

namespace Haven.Game.Hub.Inventory;

/// <summary>The inventory's pets tab: the slots of those that are out, the slot for sale, and the rest in stacks.</summary>
internal sealed class PetsInventoryView : Component
{
    internal required Label _activePetsCountLabel;

    /// <summary>Its last child is the block of the add button.</summary>
    internal required SceneObject _petGridSlotsGridRoot;
    internal required SwitchAvailabilityButton _addPetSlotButton;
    internal required SoftCurrencyDisplay _petSlotCostDisplay;
    internal required SceneObject _petInventorySlotsGridRoot;
    internal required InventoryCategoryView _categoryView;

    private readonly List<PetSlotButton> _petActiveSlots = [];
    private readonly List<PetSlotButton> _petInventorySlots = [];

    [Inject]
    private readonly ITemplateFactory<PetSlotButton> _petSlotsFactory = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    /// <summary>
    /// Kept from the last order message, because Refresh also runs after growth and cost messages,
    /// which do not supply it.
    /// </summary>
    private int _activePetsCountCached;

    [Inject]
    public void Construct(
        IPublisher<ClickedAddPetSlotEvent> addSlotClicked,
        ISubscriber<PetsOrderUpdatedEvent> orderUpdated,
        ISubscriber<AddedPetSlotEvent> slotAdded,
        ISubscriber<PetSlotCostUpdatedEvent> slotCostUpdated,
        ISubscriber<InitializedSlotsCountEvent> slotsInitialized
    )
    {
        _addPetSlotButton.Clicked += addSlotClicked.Publish;
        orderUpdated.Subscribe(OnPetsOrderUpdated).DisposeWith(this);
        slotAdded.Subscribe(message => GrowTo(message.PetSlotsCount)).DisposeWith(this);
        slotCostUpdated.Subscribe(OnSlotCostUpdated).DisposeWith(this);
        slotsInitialized.Subscribe(message => GrowTo(message.SlotsCount)).DisposeWith(this);
    }

    /// <summary>
    /// Takes the total wanted, not the number to add: with 3 slots, a count of 5 creates 2. A count
    /// at or below the present one creates nothing, and slots are not taken away.
    /// </summary>
    private void GrowTo(int slotsCount)
    {
        while (_petActiveSlots.Count < slotsCount)
        {
            var slot = _petSlotsFactory.Create(_petGridSlotsGridRoot);
            // The count already includes the new slot, so this index lies just before the add
            // button's block. With 3 older slots there are now 5 children; the new one goes to
            // index 3 and the block stays last at 4.
            slot.Owner.SiblingIndex = _petGridSlotsGridRoot.Children.Count - 2;
            Fill(slot, null);
            _petActiveSlots.Add(slot);
        }

        Refresh();
    }

    private void OnSlotCostUpdated(PetSlotCostUpdatedEvent message)
    {
        _petSlotCostDisplay.RedrawMoney(SoftValue.Zero, message.PetSlotHardCost, message.Animate);
        // Hides the whole block when no slot is on offer, while a slot that is merely too
        // expensive leaves it visible and changes only the button's state.
        _addPetSlotButton.Owner.Parent!.SetActive(message.AvailableSlots);
        _addPetSlotButton.SetAvailable(message.CanAffordSlot);
        Refresh();
    }

    private void OnPetsOrderUpdated(PetsOrderUpdatedEvent message)
    {
        _activePetsCountCached = message.ActivePetsCount;
        foreach (var (index, slot) in _petActiveSlots.Index())
        {
            // Gives null past the end of the list, which empties the slot.
            Fill(slot, message.AllPetsSorted.ElementAtOrDefault(index));
        }

        // Relies on the active pets coming first: with 10 pets and 4 active, the last 6 are
        // stacked.
        var resting = message.AllPetsSorted.Skip(message.ActivePetsCount);
        PetStacks.Redraw(
            _petInventorySlots,
            resting,
            () => _petSlotsFactory.Create(_petInventorySlotsGridRoot),
            _gameConfig
        );
        Refresh();
    }

    private void Fill(PetSlotButton slot, PetData? pet)
    {
        if (pet is null)
        {
            slot.SetDefaultState();
        }
        else
        {
            slot.SetPet(pet);
        }

        // An empty slot gets the Common colour, which also replaces that of a pet shown there
        // before.
        slot.SetBackgroundColor(
            _gameConfig.ItemRarityBackgroundColors[pet?.Template.Rarity ?? InventoryItemRarity.Common]
        );
    }

    private void Refresh()
    {
        _activePetsCountLabel.Text = FormattableString.Invariant($"{_activePetsCountCached}/{_petActiveSlots.Count}");
        _categoryView.RebuildLayout();
    }
}
