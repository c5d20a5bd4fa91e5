/*
 * Shows the items and pets that have a next grade, and turns clicks on them into
 * ClickedSelectItemForCombineEvent. Inventory events fill the slots: items go to the grid of their
 * category, while pets are redrawn as a whole in their own list. The view does not judge whether a
 * batch fits; ItemsCombineController answers through the popup by setting or removing a meter on
 * the slot, or by stopping the held click.
 */
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Combining;

/// <summary>Everything that can still be combined. A click, or a held press, picks one more batch.</summary>
internal sealed class CombineItemsInventoryView : Component
{
    internal required Dictionary<InventoryItemCategory, ItemsInventorySubCategory> _itemsSubCategories;
    internal required Template<ResourceSlotCombineMeter> _resourceSlotCombineMeterTemplate;
    internal required SceneObject _petInventorySlotsGridRoot;
    internal required InventoryCategoryView _categoryView;

    private readonly List<PetSlotButton> _petInventorySlots = [];
    /// <summary>
    /// One meter for each picked item, made with its first batch and gone when its last batch is
    /// cancelled or the selection is cleared.
    /// </summary>
    private readonly Dictionary<ItemData, ResourceSlotCombineMeter> _combineMetersPerSlotItem = [];

    [Inject]
    private readonly IPublisher<ClickedSelectItemForCombineEvent> _clickedItemButtonPub = null!;

    [Inject]
    private readonly ITemplateFactory<InventoryItemSlotButton> _inventoryItemSlotButtonsFactory = null!;

    [Inject]
    private readonly ITemplateFactory<PetSlotButton> _petSlotsFactory = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    [Inject]
    public void Construct(
        ISubscriber<ItemsAddedToInventoryEvent> itemsAdded,
        ISubscriber<ItemsRemovedFromInventoryEvent> itemsRemoved,
        ISubscriber<PetsOrderUpdatedEvent> orderUpdated
    )
    {
        itemsAdded.Subscribe(OnItemsAdded).DisposeWith(this);
        itemsRemoved.Subscribe(OnItemsRemoved).DisposeWith(this);
        orderUpdated.Subscribe(OnPetsOrderUpdated).DisposeWith(this);
    }

    /// <summary>
    /// Pets are searched in their own list, other items by category. Null when the category has no
    /// grid here or no slot holds the item.
    /// </summary>
    public InventoryItemSlotButton? GetItemSlotButton(ItemData item) =>
        item is PetData
            ? _petInventorySlots.Find(slot => item.Equals(slot.Item))
            : _itemsSubCategories.GetValueOrDefault(item.Template.ItemCategory)?.ItemSlotButtons.Holding(item);

    public void SetCombineMeter(ItemData item, int resourcesAmount, int resultsAmount, int maxResultsAmount)
    {
        if (!_combineMetersPerSlotItem.TryGetValue(item, out var meter))
        {
            // The item must have a slot at this point. The meter is copied onto the slot's scaling
            // root once, and later calls only update it.
            var face = GetItemSlotButton(item)!.Button.Settings.ScaleRoot!;
            meter = _combineMetersPerSlotItem[item] = _resourceSlotCombineMeterTemplate.Copy(face.Owner);
        }

        meter.SetNumber(resourcesAmount);
        meter.SetCombineLimitProgress(resultsAmount, maxResultsAmount);
    }

    public void RemoveCombineMeter(ItemData item)
    {
        if (_combineMetersPerSlotItem.Remove(item, out var meter))
        {
            meter.Owner.Destroy();
        }
    }

    /// <summary>
    /// The keys are copied first because each removal changes the dictionary.
    /// </summary>
    public void ClearSelection() => _combineMetersPerSlotItem.Keys.ToList().ForEach(RemoveCombineMeter);

    public void StopHoldingClickMode(ItemData item)
    {
        var slot = GetItemSlotButton(item);
        slot?.StopHoldToClick();
        slot?.PingUnavailable();
    }

    protected override void OnCreate()
    {
        foreach (var grid in _itemsSubCategories.Values)
        {
            grid.Setup(_inventoryItemSlotButtonsFactory, _gameConfig);
            grid.SetSlotsHoldToClick(true);
            grid.ClickedItemButtonEvent += Select;
        }
    }

    /// <summary>
    /// Items without a next grade get no slot, which is what lets PotionsCombiner use the next
    /// template without a null check.
    /// </summary>
    private static IEnumerable<ItemData> Combinable(List<ItemData> items) =>
        items.Where(item => item.Template.NextGradeItemTemplate is not null);

    private void Select(ItemData resource) => _clickedItemButtonPub.Publish(new() { ResourceSlotItemData = resource });

    private void OnItemsAdded(ItemsAddedToInventoryEvent message)
    {
        foreach (var item in Combinable(message.AddedItems))
        {
            // The lookup throws for a category without a grid, so each combinable category needs
            // one.
            _itemsSubCategories[item.Template.ItemCategory].AddItem(item);
        }

        _categoryView.RebuildLayout();
    }

    private void OnItemsRemoved(ItemsRemovedFromInventoryEvent message)
    {
        foreach (var item in Combinable(message.RemovedItems))
        {
            _itemsSubCategories[item.Template.ItemCategory].RemoveItem(item);
        }
    }

    private void OnPetsOrderUpdated(PetsOrderUpdatedEvent message)
    {
        // Pets of the highest grade are left out, since PetsCombiner adds one to the grade without
        // checking a limit.
        PetStacks.Redraw(
            _petInventorySlots,
            message.AllPetsSorted.Where(pet => !pet.IsMaxGrade),
            MakePetSlot,
            _gameConfig
        );
        _categoryView.RebuildLayout();
    }

    private PetSlotButton MakePetSlot()
    {
        // Taken once, so the log gives the number of slots that existed when this one was made.
        var position = _petInventorySlots.Count;
        var slot = _petSlotsFactory.Create(_petInventorySlotsGridRoot);
        slot.IsHoldToClickModeEnabled = true;
        slot.ClickedEvent += () =>
        {
            GameLog.Warning($"Clicked pet {position}");
            // Read at the time of the click, so the slot picks the pet it shows now and not an
            // earlier one.
            Select(slot.CurrentPetData!);
        };
        return slot;
    }
}
