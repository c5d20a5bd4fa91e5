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

    private static void SaveSounds(string folder)
    {
        foreach (var (group, _, clip) in Exhibits.Sounds())
        {
            File.WriteAllBytes(Path.Combine(folder, $"{group} {clip.Name}.wav"), WavFile.Encode(clip));
        }
    }
}
