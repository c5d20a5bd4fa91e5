/*
 * Fills canvases with sample widgets in fixed states, so that pictures of them can be compared.
 * ScreenPages goes through the All table, hands each fill method a backdrop in a fresh scene and
 * names the picture after the entry. The fill methods share nothing and only add to the canvas
 * they are given.
 */
using System.Reflection;
using Haven.Content.Art.Widgets;
using Haven.Content.Forest.Models;

namespace Haven.Pilot.Gallery;

/// <summary>Screens that show every widget and icon of the theme.</summary>
internal static class WidgetSheets
{
    /// <summary>
    /// A sheet is pictured only if it is listed here, and its name becomes part of the picture's
    /// name, so names must differ and suit a file name.
    /// </summary>
    public static readonly (string Name, Action<Canvas> Fill)[] All =
    [
        ("HUD", Hud),
        ("controls", Controls),
        ("lists", Lists),
        ("icons", AllIcons),
    ];

    /// <summary>
    /// The bars are part full, at 0.8 and 0.55, so that both the filled and the empty part can be
    /// seen. The hotbar's four slots show a selected one, one with a count and two empty ones.
    /// </summary>
    private static void Hud(Canvas screen)
    {
        screen.Counter("Day", Icons.Sun, "Day 3").Pin(Alignment.Top);
        screen.Button("", Theme.Panel, Icons.Pause, Key.Escape).Pin(Alignment.TopLeft);
        var wallet = screen.Down("Wallet", align: Alignment.TopRight).Pin(Alignment.TopRight);
        wallet.Counter("Coins", Icons.Coin, "12,4K");
        wallet.Counter("Gems", Icons.Gem, "250");

        var vitals = screen.Down("Vitals", 4, Alignment.Left).Pin(Alignment.BottomLeft);
        vitals.Text("Health", Theme.Small);
        vitals.Bar("Health", Theme.Bad).Fill.FillAmount = 0.8f;
        vitals.Text("Stamina", Theme.Small);
        vitals.Gauge("Stamina", Theme.Warm).Value = 0.55f;

        var hotbar = screen.Across("Hotbar").Pin(Alignment.Bottom);
        hotbar.Slot("Slot", Icons.Flame).Selection.SetActive(true);
        hotbar.Slot("Slot", Icons.Cash).Count.Text = "12";
        hotbar.Slot("Slot");
        hotbar.Slot("Slot");

        var actions = screen.Down("Actions", align: Alignment.Left, stretch: true).Pin(Alignment.BottomRight);
        actions.KeyHint("Swing", Key.MouseLeft);
        actions.KeyHint("Grab", Key.E);
        actions.Button("Collect", Theme.Panel, key: Key.C);
        screen.Joystick().At(Alignment.Left, Theme.Margin);
    }

    /// <summary>
    /// Puts each control beside its variants: buttons by colour, icon and key, then the disabled,
    /// badged and narrowed states, then inputs both on and off.
    /// </summary>
    private static void Controls(Canvas screen)
    {
        var body = screen.Popup("Controls", 760).Body;
        body.Paragraph(
            $"A paragraph wraps to its column and can hold <color=#ffd447>colour</color> and a price of 250 {Texts.CoinTag} in the middle of a line.",
            align: Alignment.Left
        );
        var colors = body.Across("Colours", 12, Alignment.Left);
        colors.Button("Plain");
        colors.Button("Play", Theme.Good, Icons.Play);
        colors.Button("250", Theme.Accent, Icons.Coin);
        colors.Button("Watch", Theme.Cool, Icons.Video);
        colors.Button("Drop", Theme.Bad, key: Key.G);
        var states = body.Across("States", 12, Alignment.Left);
        states.Button("Disabled", Theme.Good).Interactable = false;
        states.IconButton("Bag", Icons.Bag).Badge("3");
        states.Button("Shrinks to fit", Theme.Warm).Sized(152, Theme.ButtonHeight);
        Array.ForEach([Key.Space, Key.Digit1, Key.MouseRight, Key.MouseMiddle], key => states.KeyCap(key));
        body.Divider();
        var inputs = body.Across("Inputs", Theme.Margin, Alignment.Left);
        inputs.Toggle("On", isOn: true);
        inputs.Toggle("Off");
        inputs.Slider("Slider", 0, 1, 0.6f, 200);
        inputs.TextField("Type here", 240);
    }

    private static void Lists(Canvas screen)
    {
        var frame = screen.Popup("Lists", 1040, 656);
        var tabs = frame.Body.Across("Tabs", align: Alignment.Left);
        tabs.Tab("Pets", Icons.Paw).Selection.SetActive(true);
        tabs.Tab("Skins", Icons.Shirt);
        tabs.Tab("Items");

        var cards = frame.Body.ScrollList("Cards", UiAxis.Horizontal, 12).Grow(2).Content;
        foreach (var tint in new[] { Theme.Cool, Theme.Good, Theme.Magic, Theme.Warm, Theme.Bad, Theme.Muted })
        {
            var card = cards.Card("Camping tent", CampModels.Tent.Icon, tint, height: 256);
            card.Footer.Button("250", Theme.Accent, Icons.Coin).Tall(40).Grow();
            // Of the six cards only the one with the Good tint is selected, so the selected and
            // plain looks stand side by side.
            card.Selection.SetActive(tint == Theme.Good);
        }

        var slots = frame.Body.ScrollGrid("Slots", 72, 72, Theme.Gap).Content;
        for (var i = 0; i < 36; i++)
        {
            // Slots 0 to 6 hold a gem and the other 29 pass a null sprite, which shows filled and
            // empty slots in one grid.
            slots.Slot("Slot", i < 7 ? Icons.Gem.Sprite : null, color: Theme.Raised);
        }
    }

    private static void AllIcons(Canvas screen)
    {
        var grid = screen.Popup("Icons", 1200).Body.Box("Icons").Grid(108, 88, 4).Hug(width: false);
        // Reflection finds the icons, so a new public static field of Icons appears here without
        // being listed. The cast below needs each such field to hold an Icon; a field of another
        // type would throw.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Box(field.Name).Column(4);
            cell.Picture((Icon)field.GetValue(null)!, 48);
            cell.Text(field.Name, Theme.Small, Theme.Muted);
        }
    }
}
