/*
 * Lays out the combining popup and wires it to ItemsCombinePopup, which receives the owned list,
 * the result grid and the two buttons. The left half reuses the inventory's page and slot grids,
 * with a view that can put a Meter on a stack. Meter in turn carries the Divider template for the
 * marks on its ring. The grids are left without slots here.
 */
using Haven.Game.Hub.Combining;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Inventory;

/// <summary>The combine machine's popup: what is owned on the left, what it will make on the right.</summary>
internal static class CombineScreen
{
    /// <summary>
    /// The dial's diameter and also the length of a divider, so that the two always match.
    /// </summary>
    private const float RingSize = 68;
    private const float RingWidth = 9;

    private static readonly Template<UiRect> Divider = new("Divider", root =>
    {
        // The spoke spans the whole dial, but only its top 9 units are drawn. Turning it about its
        // middle therefore carries the notch along the ring without crossing the number.
        var spoke = root.UiRect.Sized(4, RingSize);
        spoke.Patch("Notch", Theme.Ink, 0).Dock(Alignment.Top, RingWidth);
        return spoke;
    });

    private static readonly Template<ResourceSlotCombineMeter> Meter = new("Meter", root =>
    {
        var dial = root.UiRect.Sized(RingSize, RingSize);
        dial.Patch("Dial", Theme.Panel, Image.Round).Stretch();
        // Stroked to the same width as the notches and filled radially, so a part fill shows as an
        // arc. The dividers and the number are added after it.
        var ring = dial.Patch("Ring", Theme.Accent, Image.Round).Stretch();
        (ring.StrokeWidth, ring.Fill) = (RingWidth, ImageFill.Radial);
        return root.Add(
            new ResourceSlotCombineMeter
            {
                _combineLimitProgressBar = ring,
                _dividersRoot = dial.Box("Dividers").Owner,
                _dividerTemplate = Divider,
                _numberLabel = dial.Text(size: Theme.Heading),
            }
        );
    });

    public static ItemsCombinePopup Add(Canvas canvas)
    {
        // The frame comes without its own close button, since the popup needs one that can be made
        // unavailable. Use the button below, not the frame's Close.
        var frame = canvas.Popup("Combining machine", 976, 560, closable: false);
        var close = frame
            .Header.Button(new SwitchAvailabilityButton(), "", icon: Icons.Close, key: Key.Escape)
            .Named("Close")
            .Tall(44);
        var halves = frame.Body.Box("Halves").Grow().Row(16, stretch: true);
        // The 10 and the 3 are plain text, not read from a setting, so they must be changed by
        // hand if the counts change.
        var (page, list) = InventoryScreen.Page(
            halves.Box("Owned").Grow(),
            "Resources",
            "10 equal pets or 3 equal potions make a better one."
        );
        list.Content.Subheading("Pets");
        // Potions are the only item category entered here. Their block brings its own heading,
        // while the pet grid relies on the one added just above.
        var resources = page.Owner.Add(
            new CombineItemsInventoryView
            {
                _categoryView = page,
                _petInventorySlotsGridRoot = list.Content.SlotGrid("Pet stacks").Owner,
                _itemsSubCategories = new() { [InventoryItemCategory.Potion] = list.Content.ItemGrid("Potions") },
                _resourceSlotCombineMeterTemplate = Meter,
            }
        );

        // Two slots of 88 take 176 of the 216, leaving 40 for spacing; a third would not fit.
        var side = halves.Owner.UiChild("Planned").Wide(216).Column(stretch: true);
        var planned = side.ScrollList("Results").Content;
        planned.Subheading("You get");
        var combine = side.Button(new SwitchAvailabilityButton(), "Combine", Theme.Good);
        // Neither the outline nor the cover is hidden here; the button gets both through its
        // settings and has to switch them.
        combine.Settings.AvailableView = combine.Outline(Color.White.WithAlpha(0.6f), 2).Owner;
        combine.Settings.UnavailableView = combine
            .Patch("Unavailable", Theme.Highlights.Disabled)
            .Floating()
            .Stretch()
            .Owner;
        return frame.Owner.Add(
            new ItemsCombinePopup
            {
                _animatedPopup = frame.Owner.Add(
                    new AnimatedPopup { _canvasGroup = frame.Owner.Add(new CanvasGroup()) }
                ),
                _inventoryView = resources,
                _resourcesScrollRect = list,
                _resultsGridRoot = planned.SlotGrid("Result slots").Owner,
                _combineButton = combine,
                _closePopupButton = close,
            }
        );
    }
}
