using Haven.Pilot;

namespace Haven.Game.Tests.WholeGame;

[Trait("Kind", "Playthrough")]
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"snapshot\": {\"a\": [1, 2")]
    [InlineData("[1, \"two\", null]")]
    public void TheGameStartsNamesEachFileAndKeepsIt(string damage)
    {
        string[] files = ["prefs.json", "Items.json", "services.json"];
        using var game = new Script();
        foreach (var file in files)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, file), damage);
        }

        game.Visit(LocationId.FurvaleMain);
        game.Quit();

        Assert.All(files, file =>
        {
            Assert.Contains(game.Log, entry => entry.Type != LogType.Log && entry.Message.Contains(file));
            Assert.Contains(damage, Directory.GetFiles(game.DataFolder, $"{file}*").Select(File.ReadAllText));
        });
    }
}
