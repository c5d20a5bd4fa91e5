/*
 * Treats items as equal when CompareTo gives 0. Stacking raises the quantity of the matching slot
 * or inserts a new one before the first greater item; unstacking lowers the quantity or destroys
 * the slot. Both rely on changes going through here, so that the list stays in order.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Inventory;

/// <summary>Keeps a list of slots, and their grid, in item order with equal items in one slot.</summary>
internal static class SortedSlots
{
    extension(List<InventoryItemSlotButton> slots)
    {
        public InventoryItemSlotButton? Holding(ItemData item) => slots.Find(slot => item.CompareTo(slot.Item) == 0);

        // A new slot is inserted just as makeSlot returns it, so makeSlot has to give it its item
        // and first quantity.
        public void Stack(ItemData item, Func<InventoryItemSlotButton> makeSlot)
        {
            if (slots.Holding(item) is { } stack)
            {
                stack.SetQuantity(stack.Quantity + 1);
                return;
            }

            var slot = makeSlot();
            var next = slots.FindIndex(other => item.CompareTo(other.Item) < 0);
            if (next >= 0)
            {
                // Between A and C, a new B takes C's index. A new last item stays where it was
                // created.
                slot.Owner.SiblingIndex = slots[next].Owner.SiblingIndex;
            }

            slots.Insert(next < 0 ? slots.Count : next, slot);
        }

        public void Unstack(ItemData item)
        {
            var slot = slots.Holding(item);
            if (slot is { Quantity: > 1 })
            {
                slot.SetQuantity(slot.Quantity - 1);
            }
            else if (slot is not null)
            {
                slots.Remove(slot);
                slot.Owner.Destroy();
            }
        }
    }
}
