using Haven.Content.Props.Effects;
using Haven.Content.Shell;
using Haven.Game.Props.Backpack;
using Haven.Game.Props.Hotbar;

namespace Haven.Content.Props.Hud;

/// <summary>The hotbar and the backpack's panel.</summary>
internal static class PropSlots
{
    private const float Size = 60;
    private const int ShownPlaces = 5;
    private const int BackpackColumns = 3;

    /// <summary>
    /// Rows that the backpack's slots fill before a row grows longer: with more, its hint would reach the on-screen
    /// stick below it, which shows while the cursor is free.
    /// </summary>
    private const int BackpackRows = 3;

    /// <summary>Units below the top margin at which the left of the screen is clear of the pause button, with a gap.</summary>
    private const float UnderPause = Theme.ButtonHeight + 2 * Theme.Gap;

    public static readonly Template<PropSlotButton> Backpack = new("Backpack slot", root =>
        root.AsSlotButton(button => new PropSlotButton { _button = button }, Size, Theme.Raised)
    );

    private static readonly Template<EquipmentPropSlotButton> Hotbar = new("Hotbar slot", root => root.AsSlotButton(
            button =>
            {
                var face = button.Settings.ScaleRoot!;
                var selected = face.Patch("Selected", Theme.Raised, 10).Stretch().Hidden();
                selected.Outline(Theme.Accent);
                var unselected = face.Patch("Unselected", Theme.Edge, 10).Stretch();
                selected.Owner.SiblingIndex = unselected.Owner.SiblingIndex = 0;
                return new EquipmentPropSlotButton
                {
                    _button = button,
                    _selectedView = selected.Owner,
                    _unselectedView = unselected.Owner,
                };
            },
            Size
        ));

    public static void AddHotbar(Canvas hud)
    {
        var row = hud.Across("Hotbar").Pin(Alignment.Bottom);
        row.Add(
            new PlayerEquipmentSlotsUI
            {
                _slotButtonsRoot = row,
                _slotButtonTemplate = Hotbar,
                _placeholders =
                [
                    .. Enumerable
                        .Range(0, ShownPlaces)
                        .Select(_ => row.Patch("Empty place", Theme.Ink.WithAlpha(0.5f), 10).Sized(Size, Size).Owner),
                ],
            }
        );
    }

    /// <summary>How a prop comes out again, since the key on the header frees the cursor and does not open anything.</summary>
    public const string TakeOutHint = "Tab, then click one to take it out";

    /// <summary>Said where nothing ahead, nor at the feet, has room for a prop taken out.</summary>
    public const string NoRoomOut = "No room to take it out here: step back and try again";

    /// <summary>
    /// At the left, under the pause button and under the location's banners, which may run as wide as the screen. It
    /// names the key that frees the cursor, since its slots are clicked.
    /// </summary>
    /// <param name="bannerBand">
    /// Units of the 720-unit-tall screen, below its top margin, down to which the location's banners reach.
    /// </param>
    public static void AddBackpack(Canvas hud, float bannerBand)
    {
        var panel = hud.Panel("Backpack")
            .Column(padding: Theme.Gap, stretch: true)
            .Hug()
            .Pin(Alignment.TopLeft, y: -MathF.Max(bannerBand, UnderPause))
            .Hidden();
        var header = panel.Box("Header").Tall(32).Row();
        header.Picture(Icons.Bag, 22);
        header.Text("Backpack", 18, align: Alignment.Left).Grow();
        header.KeyCap(Key.Tab);
        var slots = panel.Box("Slots").Grid(Size, Size).Hug();
        var grid = slots.Owner.Get<GridLayout>();
        grid.Rows = BackpackRows;
        grid.FewestColumns = BackpackColumns;
        panel.Paragraph(TakeOutHint, Theme.Small, Theme.Muted);
        // The aimed card and the fire's gauge, kept whole at the side of the view, slide out from under it.
        panel.Owner.Add(new ScreenKeepOut());
        hud.With(
            new PlayerStorageUI
            {
                _slotsRoot = slots,
                _panel = panel.Owner,
                _keptSound = PropSounds.NoRoom,
            }
        );
    }
}
