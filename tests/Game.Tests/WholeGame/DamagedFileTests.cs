using System.Text.Json.Nodes;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Pilot;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.WholeGame;

[Trait("Kind", "Playthrough")]
public sealed class DamagedFileTests
{
    private const LocationId Bought = LocationId.BikeLevelFirst;

    // "int" and "text" are the values of the preferences: the hub's money, its tutorial step and its day.
    private const string Counts =
        "int SessionNumber SoftMoney LastCheckpoint Timer QualityLevel type value currentDay amount rewardType "
        + "Grade TimeLeft SlotsBought SlotsCap OpenedLocationLevel";
    private const string Texts =
        "text SelectedSkin _selectedSkin SelectedGraphicsQuality Language ElapseDateTimeString";

    private static readonly Lazy<string> PlayedPrefs = new(PlayABit);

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

    /// <summary>Each field that is named, wherever it occurs in the snapshot or the preferences, is given the value.</summary>
    [Theory]
    [InlineData("-5", Counts)]
    [InlineData("40", Counts)]
    [InlineData("2147483647", Counts)]
    [InlineData("9000000000000000000", "nextRefreshTimestamp lastClaimTimestamp TimeLeft value")]
    [InlineData("-9000000000000000000", "nextRefreshTimestamp lastClaimTimestamp TimeLeft value")]
    [InlineData("253402300799", "nextRefreshTimestamp lastClaimTimestamp")]
    [InlineData("\"12/31/9999 23:59:59\"", Texts)]
    [InlineData("\"-999999999999999999999999999999\"", Texts)]
    [InlineData("[7]", "SerializedGuid TemplateSerializableGuid FreeTimedRewardGiantPetGuid")]
    public void ASaveWithAbsurdValuesIsKeptAndCanBePlayed(string value, string fields)
    {
        var prefs = JsonNode.Parse(PlayedPrefs.Value)!;
        var snapshot = JsonNode.Parse((string)prefs[DataLoader.Key]!["text"]!)!;
        foreach (var field in fields.Split(' '))
        {
            Assert.True(Overwrite(snapshot, field, value) + Overwrite(prefs, field, value) > 0, $"No {field} is saved");
        }

        prefs[DataLoader.Key]!["text"] = snapshot.ToJsonString();
        using var game = new HubScript();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), prefs.ToJsonString());

        Tour(game);

        Assert.True(game.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.IsLocationBought(Bought));
    }

    /// <returns>How many fields had the name.</returns>
    private static int Overwrite(JsonNode? node, string field, string value)
    {
        if (node is JsonObject record && record.ContainsKey(field))
        {
            record[field] = JsonNode.Parse(value);
            return 1;
        }

        return node switch
        {
            JsonObject parts => parts.Sum(part => Overwrite(part.Value, field, value)),
            JsonArray items => items.Sum(item => Overwrite(item, field, value)),
            _ => 0,
        };
    }

    /// <summary>Opens the places and screens that read the save, and comes back for the next day's rewards.</summary>
    private static void Tour(Script game)
    {
        game.Launch();
        game.Until(() => game.Resolve<BootInfo>().GameLoaded);
        game.Visit(LocationId.FurvaleMain);
        foreach (var key in new[] { Key.Escape, Key.E, Key.Escape, Key.B, Key.Escape, Key.M })
        {
            game.Press(key);
            game.Idle(0.4f);
        }

        game.Visit(LocationId.RainbowVask);
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Visit(LocationId.FurvaleMain);
        game.Idle(1);
    }

    /// <summary>Leaves something in every part of the save.</summary>
    private static string PlayABit()
    {
        using var game = new HubScript();
        game.VisitHub(openedAreas: 1, save =>
        {
            save.PetsInventory.Add(new PetData(PetCatalog.List.Value.List[0], isGiant: false, PetData.NormalGrade));
            save.ItemsInventory.Add(new ItemData(ItemCatalog.List.Value.List[0]));
        });
        game.Money.AddSoftValue(new SoftValue(500));
        game.Money.AddHardValue(5);
        game.Save.TimersSaveData[Script.PortalTo(LocationId.RainbowVask)._guidSerializedTag.Guid]
            .Launch(TimeSpan.FromMinutes(5));
        game.Press(Key.B);
        game.Idle(0.5f);
        game.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.BuyLocation(Bought, default);
        game.Quit();
        return File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));
    }
}
