/*
 * Supplies the slot templates for items and pets, and helpers that add headings and grids to any
 * component. Both templates go through AsSlotButton at one size, which is also the grids' cell
 * size, so slots and cells match. A pet slot gets extra parts from Dress and then has its icon
 * moved inside a mask.
 */
using Haven.Content.Shell;
using Haven.Game.Hub.Inventory;
using Haven.Game.Shell.Buttons;

namespace Haven.Content.Hub.Inventory;

/// <summary>The slots of items and pets, and the grids they stand in.</summary>
internal static class ItemSlots
{
    public const float Size = 88;

    public static readonly Template<InventoryItemSlotButton> Item = new("Item slot", root =>
        root.AsSlotButton(button => new InventoryItemSlotButton { _button = button }, Size, Theme.Raised)
    );

    public static readonly Template<PetSlotButton> Pet = new("Pet slot", root =>
    {
        // Dress does not set the icon, yet it is used right below, so AsSlotButton must have
        // filled it in by the time it returns.
        var slot = root.AsSlotButton(button => Dress(button, button.Settings.ScaleRoot!), Size, Theme.Raised);

        // A giant's icon is cut to the slot, around its face.
        var icon = slot._icon!.At(Alignment.Center, 0, -6)
            .Sized(Size * 0.88f / PetSlotButton.IconScale, Size * 0.88f / PetSlotButton.IconScale);
        // Scaling works around the pivot, here 42% along the height and not the middle.
        icon.Rect.Pivot = new Vector2(0.5f, 0.42f);
        // The mask takes over the icon's place among its siblings before the icon moves into it.
        // After the move the icon's index would count within the mask instead.
        slot._mask.Owner.SiblingIndex = icon.Owner.SiblingIndex;
        icon.Owner.SetParent(slot._mask.Owner, keepWorldPose: false);
        return slot;
    });

    extension(Component parent)
    {
        /// <summary>A grid for a column that stretches it; it is as tall as its slots need.</summary>
        public UiRect SlotGrid(string name)
        {
            var grid = parent.Owner.UiChild(name).Grid(Size, Size).Hug(width: false);
            grid.Owner.Get<GridLayout>().Alignment = Alignment.TopLeft;
            return grid;
        }

        public Label Subheading(string term) => parent.Text(term, color: Theme.Muted, align: Alignment.Left);

        public ItemsInventorySubCategory ItemGrid(string term)
        {
            var block = parent.Down(term, stretch: true).Hug(width: false);
            block.Subheading(term);
            return block.Add(new ItemsInventorySubCategory { _slotsGridRoot = block.SlotGrid("Slots").Owner });
        }
    }

    private static PetSlotButton Dress(SwitchAvailabilityButton button, UiRect face)
    {
        // The outline starts hidden and the mask below starts disabled, so a plain slot shows
        // neither until its component turns them on.
        var frame = face.Outline(Color.White).Hidden();
        frame.Material = UiMaterials.Rainbow();
        var level = face.Text(size: 18, color: Theme.Accent).At(Alignment.TopLeft, 6, -2);
        (level.OutlineWidth, level.OutlineColor) = (2, Theme.Ink);
        return new PetSlotButton
        {
            _button = button,
            _levelLabel = level,
            _iconRectOutline = frame.Owner,
            _mask = face.Box("Window").Add(new RectMask { Radius = 10, Enabled = false }),
        };
    }
}
