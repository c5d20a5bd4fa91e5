/*
 * Builds the two notices of a pickup: a row of icons on the HUD for items, and a pill over the
 * player's head for income. Both methods only assemble the views and hand them to a display
 * component from Haven.Game, which fills and fades them afterwards. Both start at alpha 0, so
 * nothing is seen until that component raises it.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Shell;
using Haven.Game.Hub.Drops;
using Haven.Game.Players;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Drops;

/// <summary>What tells the player of money and items just collected.</summary>
internal static class PickupDisplays
{
    /// <summary>
    /// Sizes the icon, its cell in the grid and the width of the row together.
    /// </summary>
    private const float IconSize = 80;

    private static readonly Template<PickupItemSingleDisplay> Single = new("Picked-up item", root =>
    {
        // The visuals sit in a child, so the display can change them apart from the root, which
        // holds the place in the grid.
        var visuals = root.UiRect.Sized(IconSize, IconSize).UiChild("Visuals").Sized(IconSize, IconSize);
        // Twice the icon's size, and added before it, so the rays show around and behind the icon.
        var background = visuals.Picture(OnTopStage.Rays.Value, IconSize * 2);
        // No sprite yet: the single display gets this picture as _itemIcon to fill in.
        var icon = visuals.Picture(null, IconSize);
        var quantity = visuals.Text(size: Theme.Heading).At(Alignment.BottomRight).Hidden();
        (quantity.OutlineWidth, quantity.OutlineColor) = (2, Theme.Ink);
        return root.Add(
            new PickupItemSingleDisplay
            {
                _visualsRoot = visuals.Owner,
                _itemBackground = background,
                _itemIcon = icon,
                _quantityLabel = quantity,
            }
        );
    });

    public static PickupItemsDisplay AddItems(Component hud, UiRect inventoryButton)
    {
        var display = hud.Box("Picked-up items");
        // The width is 8 * 96 = 768. Eight icons with seven gaps take 752 and fit; a ninth would
        // need 848 and so begins a new line.
        var row = display
            .Owner.UiChild("Grid")
            .Grid(IconSize, IconSize, 16)
            .Hug()
            .Wide(8 * (IconSize + 16))
            .Pin(Alignment.Bottom, 0, 96)
            .With(new ScreenKeepOut());
        // BlocksPointer is off so that the row, even when visible, doesn't catch presses meant for
        // what lies under it.
        return display.Add(
            new PickupItemsDisplay
            {
                _itemsPickupDisplayPool = row.Add(new ItemsPickupDisplaysPool { _template = Single }),
                _gridUpdateRebuilder = row.Add(
                    new RectTransformRebuilder { _nestedContentSizeFittersTransforms = [row] }
                ),
                _canvasGroup = display.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
                _openInventoryButtonRectTransform = inventoryButton,
            }
        );
    }

    /// <summary>The running total over the player's head.</summary>
    public static PickupIncomeDisplay AddIncome(PlayerReference player)
    {
        var canvas = player.ModelAnchor.WorldCanvas("Income", Vector3.Up * 2.7f, 0, 0, 60);
        (canvas.ShowsThroughWalls, canvas.ReceivesPointer) = (true, false);
        // Hugs its content, so the pill widens as the total gains digits.
        var pill = canvas.Patch("Pill", Theme.Panel, Image.Round).Row(padding: new Insets(10, 4, 16, 4)).Hug();
        pill.Picture(Icons.Plus, 16, Theme.Accent);
        return canvas.Owner.Add(
            new PickupIncomeDisplay
            {
                _incomeDisplay = pill.CurrencyDisplay("Total"),
                _incomeDisplayCanvasGroup = pill.Owner.Add(new CanvasGroup { Alpha = 0 }),
            }
        );
    }
}
