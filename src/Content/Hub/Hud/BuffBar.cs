/*
 * Builds the HUD's row of active buffs: Add lays out an empty row as the display's grid root, and
 * Slot is the template of one button.
 */
using Haven.Content.Hub.World;
using Haven.Content.Shell;
using Haven.Game.Hub.Buffs;

namespace Haven.Content.Hub.Hud;

/// <summary>The row of active buffs.</summary>
internal static class BuffBar
{
    public static readonly Template<ActiveBuffButton> Slot = new("Buff", root =>
    {
        // Made before the button component, which needs it; it hangs below the slot.
        var time = root.UiRect.Text(size: Theme.Small).At(Alignment.Bottom, 0, -22).Outlined();
        return root.AsSlotButton(button => new ActiveBuffButton { _button = button, _timeLabel = time }, size: 56);
    });

    public static ActiveBuffsDisplay Add(Component hud)
    {
        var row = hud.Across("Buffs", align: Alignment.Left);
        return row.Add(new ActiveBuffsDisplay { _activeBuffButtonsGridRoot = row.Owner });
    }
}
