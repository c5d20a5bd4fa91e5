/*
 * Builds the panel that lists what an egg may hold and how likely each is. Chances sizes a root
 * for the expected number of entries and prepares two layouts in it, a single line and masked
 * pages; ChancesDisplay fills them with cells made from the Entry template. HeightFor gives
 * callers the height that Chances itself uses.
 */
using Haven.Game.Hub.Eggs;

namespace Haven.Content.Hub.Eggs;

/// <summary>The display of drop chances, made for a world canvas of about 100 units to the metre.</summary>
internal static class ChanceWidgets
{
    /// <summary>
    /// Taken from the display, so that the cells built here match the size it reckons with.
    /// </summary>
    private const float Cell = ChancesDisplay.CellSize;
    private const float TextSize = 34;

    private static readonly Template<ChanceEntryView> Entry = new("Chance", root =>
    {
        var cell = root.UiRect.Sized(Cell, Cell);
        var plate = cell.Patch("Plate", Color.Hex(0x6f83ad), 20).At(Alignment.Top, 0, -2, 132, 108);
        plate.Gradient = Theme.Sheen;
        var window = plate.Box("Window");
        // Starts disabled, like the outline and question marks below start hidden: a plain entry
        // is the default, and ChanceEntryView holds the references to switch the rest on.
        var mask = window.Add(new RectMask { Radius = plate.Radius, Enabled = false });
        var icon = window.Picture(null, 100);
        icon.Rect.Pivot = new Vector2(0.5f, 0.4f);
        icon.Rect.AnchoredPosition = new Vector2(0, -10);
        var frame = plate.Outline(Color.White, 5).Hidden();
        frame.Material = UiMaterials.Rainbow();
        return root.Add(
            new ChanceEntryView
            {
                _icon = icon,
                _mask = mask,
                _iconRectOutline = frame.Owner,
                _commonMysteriousQuestionMark = QuestionMark(plate, 48, null),
                _giantMysteriousQuestionMark = QuestionMark(plate, 76, UiMaterials.Rainbow()),
                _text = cell.Text(size: TextSize).At(Alignment.Bottom),
            }
        );
    });

    /// <summary>The height that so many entries need.</summary>
    public static float HeightFor(int entries) =>
        entries <= ChancesDisplay.LineLength
            ? Cell
            : Cell * Math.Min(ChancesDisplay.PageRows, Maths.CeilToInt((float)entries / ChancesDisplay.PageColumns));

    /// <summary>A display with room for so many entries.</summary>
    public static ChancesDisplay Chances(this Component parent, int entries, bool revealsAll = false)
    {
        // Uses the same threshold as HeightFor, and the two must agree, or the width would suit
        // one layout and the height the other. Up to LineLength the root is as wide as its
        // entries; beyond that it has the full page width, and PageColumns + 1 entries make two
        // rows.
        var columns = entries <= ChancesDisplay.LineLength ? entries : ChancesDisplay.PageColumns;
        var root = parent.Owner.UiChild("Chances").Wide(columns * Cell).Tall(HeightFor(entries));
        var line = root.Box("Line").Row(0);
        // Hidden at first, so the line is the layout shown until the display chooses pages.
        var pages = root.Box("Pages").With(new RectMask()).Hidden();
        return root.Add(
            new ChancesDisplay
            {
                _lineRoot = line.Owner,
                _layoutGroup = line.Owner.Get<RowLayout>(),
                _giantDisplay = line.Picture(EggModels.Giant.Icon, Cell).Hidden().Owner,
                _pagesRoot = pages.Owner,
                _pagesMask = pages.Owner,
                _pages = [ChancesDisplay.AsPage(pages.Owner.Child("Page"))],
                _chanceEntryTemplate = Entry,
                _revealMysterious = revealsAll,
            }
        );
    }

    /// <summary>
    /// Each entry gets two of these, a plain one of 48 and a larger rainbow one of 76 for giants;
    /// both start hidden. Returns the owner, since the view takes scene objects.
    /// </summary>
    private static SceneObject QuestionMark(Image plate, float size, Material? material)
    {
        var mark = plate.Text(size: size).At(Alignment.Center, 0, -4).Hidden();
        (mark.Text, mark.Material) = ("?", material);
        return mark.Owner;
    }
}
