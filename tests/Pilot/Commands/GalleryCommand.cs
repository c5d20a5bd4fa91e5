/*
 * Launches the game in a window and writes contact sheets of models, poses and sprites to a
 * folder, then the sounds as WAV files in a subfolder. The game must be launched before Exhibits
 * is asked for anything, as that needs a running application. The screen pages are saved after the
 * game has quit but while the window is still open.
 */
using System.CommandLine;
using Haven.Content.Art;
using Haven.Pilot.Gallery;

namespace Haven.Pilot.Commands;

/// <summary>Saves everything that the content holds, for looking through.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folderArgument = new Argument<string>("DIR");
        var size = new WindowSizeOption();
        var command = new Command("gallery", "Save contact sheets of the content, and its sounds")
        {
            folderArgument,
            size,
        };
        command.SetAction(parsed =>
        {
            var folder = Directory.CreateDirectory(parsed.GetRequiredValue(folderArgument)).FullName;
            using var window = size.Open(parsed);
            using var game = new Script { Window = window };
            game.Launch();

            var sheets = new ContactSheets(game, window, folder);
            // Renders models and poses at the width of a sheet's column: 160 pixels in a window
            // 1280 wide.
            var view = IconView.ThreeQuarter with { Size = sheets.PictureSize };
            sheets.Save("models", Exhibits.Models(view));
            sheets.Save("poses", Exhibits.Poses(view));
            sheets.Save("sprites", Exhibits.Of<Sprite>());
            SaveSounds(Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName);
            game.Quit();
            ScreenPages.Save(window, folder);
        });
        return command;
    }

    /// <summary>Two clips of one folder may share a name, as the escapes' rumble and the avalanche's do: the second is "… 2".</summary>
    private static void SaveSounds(string folder)
    {
        var names = new Dictionary<string, int>();
        foreach (var (group, _, clip) in Exhibits.Sounds())
        {
            var name = $"{group} {clip.Name}";
            // Counts from 1 for each name, and only later clips get the number; without it they
            // would overwrite the first one's file.
            var count = names[name] = names.GetValueOrDefault(name) + 1;
            var file = count > 1 ? $"{name} {count}.wav" : $"{name}.wav";
            File.WriteAllBytes(Path.Combine(folder, file), WavFile.Encode(clip));
        }
    }
}
