/*
 * Photographs the widget sheets, the popup templates and each location's screen at three window
 * sizes. Save resizes the window, then boots a new script for that size, which shows the widgets
 * first and the locations after. Sheets go through Load, which lets a scene settle before the
 * picture, while locations go through Visit.
 */
using Haven.Content.App;
using Haven.Content.Art.Widgets;
using Haven.Desktop.Windowing;

namespace Haven.Pilot.Gallery;

/// <summary>Pictures of the widgets, of every location's HUD and of every popup, at each common shape of window.</summary>
internal sealed class ScreenPages : Script
{
    private const float SecondsToSettle = 0.6f;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768)];

    /// <summary>
    /// Owner names of popups already pictured at this size; a popup that several locations share is
    /// pictured only in the first. Each size has its own script, so the set starts empty again.
    /// </summary>
    private readonly HashSet<string> _popupsShown = [];

    public static void Save(GameWindow window, string folder)
    {
        foreach (var (width, height) in Sizes)
        {
            window.Resize(width, height);
            using var pages = new ScreenPages
            {
                Window = window,
                ShotPrefix = Path.Combine(folder, $"screens {width}x{height}") + Path.DirectorySeparatorChar,
            };
            pages.Boot();
            pages.ShowWidgets();
            pages.ShowLocations();
        }
    }

    private void ShowWidgets()
    {
        foreach (var (name, fill) in WidgetSheets.All)
        {
            Load(new SceneDefinition("Widgets", root => fill(Backdrop(root))));
            Shot($"widgets - {name}");
        }

        ForEachPopupTemplate(Shot);
    }

    private void ShowLocations()
    {
        foreach (var location in LocationTable.All.Where(location => location.Type != SceneType.Boot))
        {
            Visit(location.Id);
            Shot($"{location.Id}");
            // Add returns false for a name already in the set, so the filter also does the
            // recording.
            foreach (
                var popup in Stage
                    .FindAll<PopupFrame>(includeInactive: true)
                    .Where(popup => _popupsShown.Add(popup.Owner.Name))
            )
            {
                Revealing(popup.Owner, () => Shot($"{location.Id} - {popup.Owner.Name}"));
            }
        }
    }

    private void Load(SceneDefinition scene)
    {
        Stage.Load(scene);
        Idle(SecondsToSettle);
    }
}
