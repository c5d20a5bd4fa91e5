/*
 * Keeps the slots of one item category and passes their clicks on as an event with the item. Setup
 * must run before the first AddItem, as it supplies the factory and the colours. Adding shows the
 * grid and stacks the item, making a slot when one is needed; removing unstacks it and hides the
 * grid once no slot is left.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Inventory;

/// <summary>The grid of one category of items: a slot to each template, in item order.</summary>
internal sealed class ItemsInventorySubCategory : Component
{
    internal required SceneObject _slotsGridRoot;
    internal bool _areSlotsHoldToClick;

    private ITemplateFactory<InventoryItemSlotButton> _inventoryItemSlotButtonsFactory = null!;
    private FurvaleGameConfig _gameConfig = null!;

    public event Action<ItemData>? ClickedItemButtonEvent;

    public List<InventoryItemSlotButton> ItemSlotButtons { get; } = [];

    public int SlotsCount => ItemSlotButtons.Count;

    /// <summary>The grid starts hidden, and shows for as long as it has a slot.</summary>
    public void Setup(
        ITemplateFactory<InventoryItemSlotButton> inventoryItemSlotButtonsFactory,
        FurvaleGameConfig gameConfig
    )
    {
        _inventoryItemSlotButtonsFactory = inventoryItemSlotButtonsFactory;
        _gameConfig = gameConfig;
        Owner.SetActive(false);
    }

    /// <summary>
    /// Read as a slot is created, so it affects slots made afterwards and leaves existing ones as
    /// they are.
    /// </summary>
    public void SetSlotsHoldToClick(bool v) => _areSlotsHoldToClick = v;

    public void AddItem(ItemData item)
    {
        Owner.SetActive(true);
        // The function runs when the item needs a slot of its own; otherwise the item joins the
        // slot of its template.
        ItemSlotButtons.Stack(item, () =>
        {
            var slot = _inventoryItemSlotButtonsFactory.Create(_slotsGridRoot);
            slot.SetItem(item);
            slot.SetIconSprite(item.Template.IconRef);
            // The rarity of the item has to have a colour in the config.
            slot.SetBackgroundColor(_gameConfig.ItemRarityBackgroundColors[item.Template.Rarity]);
            // Bound to the item for which the slot was made, so a click reports that one even
            // after others have been stacked on it.
            slot.ClickedEvent += () => OnClickedItemButton(item);
            slot.IsHoldToClickModeEnabled = _areSlotsHoldToClick;
            return slot;
        });
    }

    public void RemoveItem(ItemData item)
    {
        ItemSlotButtons.Unstack(item);
        // Counted after unstacking: taking one of two slots away leaves the grid shown, and taking
        // the last hides it.
        Owner.SetActive(SlotsCount > 0);
    }

    public void OnClickedItemButton(ItemData item) => ClickedItemButtonEvent?.Invoke(item);
}
