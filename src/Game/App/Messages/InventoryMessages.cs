using Haven.Game.Hub.Items;

namespace Haven.Game.App.Messages;

/// <summary>Asks the items inventory to take these items.</summary>
internal sealed class AddItemsToInventoryCallEvent
{
    public required List<ItemData> AddedItems;
}

/// <summary>Items entered the inventory; from the save when <c>IsLoaded</c>.</summary>
internal sealed class ItemsAddedToInventoryEvent
{
    public required List<ItemData> AddedItems;
    public required List<ItemData> AllItems;
    public bool IsLoaded;
}

/// <summary>Items left the inventory.</summary>
internal sealed class ItemsRemovedFromInventoryEvent
{
    public required List<ItemData> RemovedItems;
    public required List<ItemData> AllItems;
}

/// <summary>A picked-up item's picture has landed in the inventory button.</summary>
internal sealed class ItemsJumpedToInventoryEvent;

/// <summary>The player wants to use one item of this template.</summary>
internal sealed class ClickedUseInventoryItemButtonEvent
{
    public Guid ItemTemplateGuid;
}

/// <summary>The inventory button was pressed.</summary>
internal sealed class OpenInventoryButtonClickedEvent;

/// <summary>The inventory view opened.</summary>
internal sealed class InventoryOpenedEvent;

/// <summary>The inventory view closed.</summary>
internal sealed class InventoryClosedEvent;

/// <summary>Shows or hides the mark on the inventory button.</summary>
internal sealed class SetStatusOpenInventoryButtonNotificationEvent
{
    public bool Visible;
}

/// <summary>An item or pet was picked for combining.</summary>
internal sealed class ClickedSelectItemForCombineEvent
{
    public required ItemData ResourceSlotItemData;
    public int ItemsInSlotCount;
}

/// <summary>The combiner's result slot was pressed, to cancel.</summary>
internal sealed class ClickedCancelCombineEvent
{
    public required ItemData ResultSlotItemData;
}
