/*
 * Draws the plan that ItemsCombineController keeps, without knowing its rules. The controller
 * calls it to add or remove results and to update meters, which it hands on to the inventory view,
 * while the player's clicks go back as button events or as ClickedCancelCombineEvent. The combine
 * button is available only while there is a result slot, so code that changes the slots must also
 * update the button.
 */
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Combining;

/// <summary>The combine machine's popup: the resources, and the results planned so far. A click on a result cancels one.</summary>
internal sealed class ItemsCombinePopup : Component
{
    internal required AnimatedPopup _animatedPopup;
    internal required CombineItemsInventoryView _inventoryView;
    internal required SwitchAvailabilityButton _combineButton;
    internal required SwitchAvailabilityButton _closePopupButton;
    internal required SceneObject _resultsGridRoot;
    internal required ScrollView _resourcesScrollRect;

    private readonly List<InventoryItemSlotButton> _itemSlotButtons = [];

    [Inject]
    private readonly ITemplateFactory<InventoryItemSlotButton> _inventoryItemSlotButtonsFactory = null!;

    [Inject]
    private readonly ITemplateFactory<PetSlotButton> _petsSlotButtonsFactory = null!;

    [Inject]
    private readonly IPublisher<ClickedCancelCombineEvent> _clickedCancelCombinePub = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    /// <summary>
    /// Subscribers are attached to the button itself, so its own Clicked event raises them.
    /// </summary>
    public event Action? CombineButtonClickedEvent
    {
        add => _combineButton.Clicked += value;
        remove => _combineButton.Clicked -= value;
    }

    public event Action? ClickedClosePopupEvent
    {
        add => _closePopupButton.Clicked += value;
        remove => _closePopupButton.Clicked -= value;
    }

    public IReadOnlyList<InventoryItemSlotButton> ResultSlots => _itemSlotButtons;

    public void Show()
    {
        _animatedPopup.Show(null, animate: true);
        _resourcesScrollRect.Enabled = true;
    }

    public void Hide()
    {
        // Reset on closing, so the next opening does not start where the player had scrolled to.
        _resourcesScrollRect.VerticalPosition = 1;
        _resourcesScrollRect.Enabled = false;
        _animatedPopup.Hide(null, animate: true);
    }

    public void AddResultItem(ItemData item)
    {
        // Passed as a function, so that a slot is built only if stacking needs a new one.
        _itemSlotButtons.Stack(item, () => MakeResultSlot(item));
        _combineButton.SetAvailable(true);
    }

    public void RemoveResultItem(ItemData item)
    {
        // Logged before unstacking, since the slot may be gone afterwards.
        GameLog.Info($"Items quantity: {_itemSlotButtons.Holding(item)?.Quantity}");
        _itemSlotButtons.Unstack(item);
        _combineButton.SetAvailable(_itemSlotButtons.Count > 0);
    }

    public void ClearSelection()
    {
        // Clearing the list alone would leave the slots' scene objects on the grid.
        _itemSlotButtons.ForEach(slot => slot.Owner.Destroy());
        _itemSlotButtons.Clear();
        _inventoryView.ClearSelection();
        _combineButton.SetAvailable(false);
    }

    public void SetCombineMeter(ItemData item, int resourcesAmount, int resultsAmount, int maxResultsAmount) =>
        _inventoryView.SetCombineMeter(item, resourcesAmount, resultsAmount, maxResultsAmount);

    public void RemoveCombineMeter(ItemData item) => _inventoryView.RemoveCombineMeter(item);

    public void StopHoldingClickMode(ItemData item) => _inventoryView.StopHoldingClickMode(item);

    protected override void OnStart()
    {
        _combineButton.SetAvailable(false);
        _animatedPopup.Hide(null, animate: false);
    }

    private InventoryItemSlotButton MakeResultSlot(ItemData item)
    {
        InventoryItemSlotButton slot;
        if (item is PetData pet)
        {
            // A PetSlotButton is also an InventoryItemSlotButton, so both kinds share the list and
            // the setup below.
            var petSlot = _petsSlotButtonsFactory.Create(_resultsGridRoot);
            petSlot.SetPet(pet);
            slot = petSlot;
        }
        else
        {
            slot = _inventoryItemSlotButtonsFactory.Create(_resultsGridRoot);
            slot.SetItem(item);
            slot.SetIconSprite(item.Template.IconRef);
        }

        slot.SetBackgroundColor(_gameConfig.ItemRarityBackgroundColors[item.Template.Rarity]);
        // The slot keeps the item it was made for, even when more results stack on it. That is
        // enough, because the controller finds the resource by comparing results and not by
        // identity.
        slot.ClickedEvent += () => _clickedCancelCombinePub.Publish(new() { ResultSlotItemData = item });
        return slot;
    }
}
