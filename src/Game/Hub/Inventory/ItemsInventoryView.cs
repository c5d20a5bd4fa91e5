/*
 * Routes the items of each added or removed message to the grid registered for their category, and
 * turns a click in a grid into a published use request that carries only the template GUID. A
 * click changes nothing here by itself: a slot is given up only when a removed message arrives.
 * The grids are set up before the subscriptions are made, so no message from them can reach a grid
 * that still lacks its factory.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Inventory;

/// <summary>The inventory's items tab. A click on an item asks to use it.</summary>
internal sealed class ItemsInventoryView : Component
{
    internal required Dictionary<InventoryItemCategory, ItemsInventorySubCategory> _itemsSubCategories;
    internal required InventoryCategoryView _categoryView;

    [Inject]
    private readonly ISubscriber<ItemsAddedToInventoryEvent> _itemsAddedToInventorySub = null!;

    [Inject]
    private readonly ISubscriber<ItemsRemovedFromInventoryEvent> _itemsRemovedFromInventorySub = null!;

    [Inject]
    private readonly IPublisher<ClickedUseInventoryItemButtonEvent> _clickedItemButtonPub = null!;

    [Inject]
    private readonly ITemplateFactory<InventoryItemSlotButton> _inventoryItemSlotButtonsFactory = null!;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    protected override void OnCreate()
    {
        foreach (var grid in _itemsSubCategories.Values)
        {
            grid.Setup(_inventoryItemSlotButtonsFactory, _gameConfig);
            grid.ClickedItemButtonEvent += item =>
                _clickedItemButtonPub.Publish(new() { ItemTemplateGuid = item.Template.Guid });
        }

        _itemsAddedToInventorySub.Subscribe(OnItemsAdded).DisposeWith(this);
        _itemsRemovedFromInventorySub.Subscribe(OnItemsRemoved).DisposeWith(this);
    }

    private void OnItemsAdded(ItemsAddedToInventoryEvent message)
    {
        message.AddedItems.ForEach(item => GridOf(item).AddItem(item));
        // Done once after the whole batch, not for each item.
        _categoryView.RebuildLayout();
    }

    private void OnItemsRemoved(ItemsRemovedFromInventoryEvent message) =>
        message.RemovedItems.ForEach(item => GridOf(item).RemoveItem(item));

    /// <summary>
    /// Throws for a category without an entry, so each category whose items are announced needs a
    /// grid.
    /// </summary>
    private ItemsInventorySubCategory GridOf(ItemData item) => _itemsSubCategories[item.Template.ItemCategory];
}
