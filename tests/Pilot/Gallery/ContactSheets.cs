/*
 * Builds a temporary canvas for each page of pictures, draws one frame of it to a PNG and destroys
 * it before the next. Save groups the exhibits by folder and cuts each group into pages, and Fill
 * lays one page out as a grid of captioned cells.
 */
using Haven.Desktop.Windowing;

namespace Haven.Pilot.Gallery;

/// <summary>Lays pictures out under their names, a window at a time, and saves each sheet.</summary>
internal sealed class ContactSheets(Script game, GameWindow window, string folder)
{
    private const int Columns = 8;
    private const int Rows = 4;
    private const float CaptionHeight = 24;

    /// <summary>
    /// Eight columns of 160 and four rows of 180 cover 1280 by 720.
    /// </summary>
    private static readonly Vector2 Cell = new(160, 180);

    /// <summary>The side of a picture on a sheet in this window, in pixels.</summary>
    public int PictureSize => (int)(window.Size.X / Columns);

    /// <summary>Saves "KIND FOLDER N.png" for each folder of the content.</summary>
    public void Save(string kind, IEnumerable<Exhibit<Sprite>> exhibits)
    {
        // GroupBy reads the whole sequence before it gives a group, so pictures rendered lazily
        // are all made before the first sheet.
        foreach (var group in exhibits.GroupBy(exhibit => exhibit.Folder))
        {
            // Pages are numbered afresh in each folder: 33 exhibits give sheet 1 with 32 and sheet
            // 2 with one.
            foreach (var (index, page) in group.Chunk(Columns * Rows).Index())
            {
                var sheet = new Template("Contact sheet", root => Fill(root, page)).Copy();
                sheet.SurviveSceneLoads();
                game.Frame(() => window.Draw(Path.Combine(folder, $"{kind} {group.Key} {index + 1}.png")));
                sheet.Destroy();
                game.Frames(1);
            }
        }
    }

    private static void Fill(SceneObject root, Exhibit<Sprite>[] page)
    {
        root.Add(new Canvas { SortOrder = int.MaxValue });
        root.UiChild("Backdrop").Stretch().Add(new Image { Color = Color.Hex(0x5d7189) });
        foreach (var (i, exhibit) in page.Index())
        {
            // Cells run left to right, then down, where y is negative: index 10 is column 2 of row
            // 1, at (320, -180).
            var cell = root.UiChild(exhibit.Name)
                .At(Alignment.TopLeft, i % Columns * Cell.X, i / Columns * -Cell.Y, Cell.X, Cell.Y);
            // 180 - 24 - 8 = 148, which leaves 6 above the picture and 2 between it and the
            // caption.
            var side = Cell.Y - CaptionHeight - 8;
            cell.UiChild("Picture")
                .At(Alignment.Top, 0, -6, side, side)
                .Add(new Image { Sprite = exhibit.Value, PreserveAspect = true });
            cell.UiChild("Name")
                .Dock(Alignment.Bottom, CaptionHeight)
                .Add(
                    new Label
                    {
                        Text = exhibit.Name,
                        FontSize = 14,
                        MinFontSize = 9,
                        Alignment = Alignment.Center,
                    }
                );
        }
    }
}
