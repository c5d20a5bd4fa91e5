/*
 * Runs the game on damaged or absurd save, item and settings files, and checks that it can still
 * be played, that its log names the trouble and that the data is kept. Where a test needs real
 * progress, it takes the files of one shared playthrough from Played and may change them as JSON
 * with Overwrite. The files go into a new script's data folder before Tour launches the game. The
 * snapshot is JSON stored as a string inside the preferences, so it is parsed, changed and written
 * back separately.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.App.Money;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Pilot;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.WholeGame;

[Trait("Kind", "Playthrough")]
public sealed class DamagedFileTests
{
    /// <summary>
    /// PlayABit buys this location, and tests later ask whether it is still bought, as a sign that
    /// the save was read and not replaced.
    /// </summary>
    private const LocationId Bought = LocationId.BikeLevelFirst;

    // "int" and "text" are the values of the preferences: the hub's money, its tutorial step and its day.
    private const string Counts =
        "int SessionNumber SoftMoney LastCheckpoint Timer QualityLevel type value currentDay amount rewardType "
        + "Grade TimeLeft SlotsBought SlotsCap OpenedLocationLevel";
    /// <summary>
    /// Names are parted by single spaces, since Split(' ') turns a doubled or trailing space into
    /// an empty field name that is then looked up.
    /// </summary>
    private const string Texts =
        "text SelectedSkin _selectedSkin SelectedGraphicsQuality Language ElapseDateTimeString";

    /// <summary>A purchase from a source that no game has.</summary>
    private const string Bogus = """{"999": {"sourceType": 10, "PurchaseTime": "2020-01-01T00:00:00Z"}}""";

    /// <summary>A date saved in the preferences' own form.</summary>
    private const string Someday = """{"text": "12/31/9999 23:59:59"}""";

    /// <summary>
    /// Played on first use and then shared by the test cases, which parse the strings afresh and so
    /// cannot disturb one another. A failure in PlayABit is remembered too, and thrown again to
    /// each case that asks.
    /// </summary>
    private static readonly Lazy<(string Prefs, string Items)> Played = new(PlayABit);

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
            // Written after the script exists, because it supplies the folder, and before the
            // first visit.
            File.WriteAllText(Path.Combine(game.DataFolder, file), damage);
        }

        game.Visit(LocationId.FurvaleMain);
        game.Quit();

        Assert.All(files, file =>
        {
            Assert.Contains(game.Log, entry => entry.Type != LogType.Log && entry.Message.Contains(file));
            // The wildcard finds the file under its own name or with something added to the end,
            // so the game may move the damaged text aside, but one such file must still hold it
            // exactly.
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
        var prefs = JsonNode.Parse(Played.Value.Prefs)!;
        var snapshot = JsonNode.Parse((string)prefs[DataLoader.Key]!["text"]!)!;
        foreach (var field in fields.Split(' '))
        {
            // Both trees are changed, since + evaluates both sides, and one hit in either is
            // enough. A name found nowhere fails the case, so a renamed field cannot turn it into
            // a test of nothing.
            Assert.True(Overwrite(snapshot, field, value) + Overwrite(prefs, field, value) > 0, $"No {field} is saved");
        }

        // Must come after the loop: the field named text also matches the entry that holds the
        // snapshot, and this line puts the edited snapshot back over the value written there.
        prefs[DataLoader.Key]!["text"] = snapshot.ToJsonString();
        using var game = new HubScript();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), prefs.ToJsonString());

        Tour(game);

        Assert.True(game.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.IsLocationBought(Bought));
    }

    /// <summary>Whole files of the wrong shape, or with a part of the wrong shape, are set aside and named.</summary>
    [Theory]
    [InlineData("prefs.json", """{"snapshot": 5}""")]
    [InlineData("prefs.json", """{"snapshot": {"text": [1]}, "SoftMoney": {"int": "many"}}""")]
    [InlineData("prefs.json", "\"snapshot\"")]
    [InlineData("Items.json", """{"Items": {}}""")]
    [InlineData("Items.json", """{"Items": [1, 2]}""")]
    [InlineData("Items.json", """{"Items": [null]}""")]
    [InlineData("Items.json", """{"Items": [{"Guid": "not a guid"}]}""")]
    [InlineData("Items.json", """{"Items": [{"Purchases": {"Bogus": {}}}]}""")]
    [InlineData("services.json", """{"remote": [1], "fill": "all", "links": null}""")]
    [InlineData("services.json", "null")]
    public void AFileOfTheWrongShapeIsNamedAndKept(string file, string damage)
    {
        using var game = new Script();
        File.WriteAllText(Path.Combine(game.DataFolder, file), damage);

        Tour(game);
        game.Quit();

        Assert.Contains(game.Log, entry => entry.Type != LogType.Log && entry.Message.Contains(file));
        Assert.Contains(damage, Directory.GetFiles(game.DataFolder, $"{file}*").Select(File.ReadAllText));
    }

    /// <summary>Each field that is named is given the value in every item of the items file.</summary>
    [Theory]
    [InlineData("-5", "DataVersion RewardedWatches ShopCardRareness")]
    [InlineData("2147483647", "DataVersion RewardedWatches ShopCardRareness")]
    [InlineData("null", "ItemName Purchases")]
    [InlineData("\"00000000-0000-0000-0000-000000000000\"", "Guid")]
    [InlineData("""{"Default": {"sourceType": 999, "PurchaseTime": "0001-01-01T00:00:00Z"}}""", "Purchases")]
    [InlineData("""{"Inventory": {"sourceType": -1, "PurchaseTime": "9999-12-31T23:59:59Z"}}""", "Purchases")]
    public void AnItemsFileWithAbsurdValuesCanBePlayed(string value, string fields)
    {
        var file = JsonNode.Parse(Played.Value.Items)!;
        foreach (var field in fields.Split(' '))
        {
            Assert.True(Overwrite(file, field, value) > 0, $"No {field} is saved");
        }

        using var game = new HubScript();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), Played.Value.Prefs);
        File.WriteAllText(Path.Combine(game.DataFolder, ItemListJson.FileName), file.ToJsonString());

        Tour(game);

        // The count comes from the unchanged file. With 30 saved items, 30 or 31 would pass and 29
        // would fail, so a bad value may not cost an item.
        var items = JsonNode.Parse(Played.Value.Items)!["Items"]!.AsArray().Count;
        Assert.InRange(game.Find<Inventory>().Items.Count, items, items + 1);
    }

    /// <summary>Values that the back ends read are far out of range, of another type, or unsafe links.</summary>
    [Fact]
    public void AServicesFileWithAbsurdValuesIsLoggedAndCanBePlayed()
    {
        const string absurd = """
            {"remote": {"money_income": 1e30, "character_speed": -1e30, "coffee_time": -5,
                "first_s_ad_delay": 2147483647, "any_s_ad_delay": -2147483648, "delay_after_rew": 1e300,
                "auto_aim": "maybe", "is_ads_enabled": 7, "shop_design": 999, "location_mods": {"Mods": [1e30, -1e30]},
                "player_params": [1], "train_params": "{", "env_params": {"speed": null}},
             "fill": {"banner": 3, "rewarded": null, "nonsense": true},
             "reachable": "yes",
             "links": {"social": "javascript:alert(1)", "tarnwick": "file:///etc/passwd", "vaskHaven": 5}}
            """;
        using var game = new HubScript();
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), absurd);
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), Played.Value.Prefs);

        Tour(game);
        var pile = game.Find<MoneyPileHarvestable>();
        // Strikes for the pile's full health while money_income, which feeds the pile's
        // multiplier, is 1e30. The walk and the two further locations then run under the other
        // absurd values.
        pile.Tap(pile.Health);
        game.Idle(2);
        game.Visit(LocationId.Gloamwood);
        game.Hold(Key.W, 2);
        game.Visit(LocationId.GrimlineMain);
        game.Quit();

        // Names under fill and links carry their section, while auto_aim, which lies under remote,
        // is expected bare. The quotation marks are part of the match, so a longer name that
        // contains one of these does not count.
        foreach (
            var name in new[]
            {
                "fill.banner",
                "fill.nonsense",
                "reachable",
                "links.social",
                "links.tarnwick",
                "auto_aim",
            }
        )
        {
            Assert.Contains(game.Log, entry => entry.Type == LogType.Warning && entry.Message.Contains($"\"{name}\""));
        }

        Assert.Contains(absurd, Directory.GetFiles(game.DataFolder, "services.json*").Select(File.ReadAllText));
    }

    /// <summary>A value that parses but that no game wrote is named in the log, once, and read as before.</summary>
    [Theory]
    [InlineData("prefs.json", "SlotsBought", "2147483647", 100)]
    [InlineData("prefs.json", "OpenedLocationLevel", "-5", 0)]
    [InlineData("prefs.json", "Grade", "40", PetData.RainbowGrade)]
    [InlineData("prefs.json", "lastClaimTimestamp", "-9000000000000000000", 1)]
    [InlineData("prefs.json", "ElapseDateTimeString", "\"-999999999999999999999999999999\"", 0)]
    [InlineData("Items.json", "DataVersion", "2147483647", Item.CurrentVersion)]
    [InlineData("Items.json", "RewardedWatches", "-5", -5)]
    [InlineData("services.json", "character_speed", "-1e30", -1e30f)]
    [InlineData("services.json", "money_income", "1e30", SoftValue.CurrencyLimit)]
    [InlineData("services.json", "coffee_time", "-5", -5)]
    [InlineData("prefs.json", "lastClaimTimestamp", "253402300799", 0)]
    [InlineData("prefs.json", "LaunchDateTimeString", "\"12/31/9999 23:59:59\"", 0)]
    [InlineData("prefs.json", "PurchaseTime", "\"9999-12-31T23:59:59Z\"", 1)]
    [InlineData(
        "prefs.json",
        "LastDailyRewardsUpdateTime",
        Someday,
        1,
        "\"LastDailyRewardsUpdateTime\" of \"12/31/9999"
    )]
    [InlineData("Items.json", "ShopCardRareness", "999", 999)]
    [InlineData("Items.json", "sourceType", "-1", -1)]
    [InlineData("Items.json", "Purchases", Bogus, 999, "\"Purchases\" of 999")]
    [InlineData("Items.json", "PurchaseTime", "\"9999-12-31T23:59:59Z\"", 9999)]
    [InlineData("services.json", "location_mods", """{"Mods": [1, -2, 1e30]}""", -2, "\"location_mods\" of -2")]
    public void AnAbsurdValueIsNamedInTheLog(
        string file,
        string field,
        string value,
        float clamped,
        string? named = null
    )
    {
        var prefs = JsonNode.Parse(Played.Value.Prefs)!;
        var items = JsonNode.Parse(Played.Value.Items)!;
        if (file == "prefs.json")
        {
            var snapshot = JsonNode.Parse((string)prefs[DataLoader.Key]!["text"]!)!;
            Assert.True(Overwrite(snapshot, field, value) + Overwrite(prefs, field, value) > 0, $"No {field} is saved");
            prefs[DataLoader.Key]!["text"] = snapshot.ToJsonString();
        }
        else if (file == ItemListJson.FileName)
        {
            Assert.True(Overwrite(items, field, value) > 0, $"No {field} is saved");
        }

        using var game = new HubScript();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), prefs.ToJsonString());
        File.WriteAllText(Path.Combine(game.DataFolder, ItemListJson.FileName), items.ToJsonString());
        if (file == ServiceSettings.FileName)
        {
            // Holds nothing but the field under test: character_speed with -1e30 gives {"remote":
            // {"character_speed": -1e30}}.
            File.WriteAllText(Path.Combine(game.DataFolder, file), $"{{\"remote\": {{\"{field}\": {value}}}}}");
        }

        Tour(game);
        // Reads what the running game made of the value, so it comes before Quit. Yes-or-no
        // answers become 1 or 0 to fit the expected number: a lastClaimTimestamp of
        // -9000000000000000000 must leave the reward available, giving 1, and 253402300799 must
        // not, giving 0. PurchaseTime is the latest purchase year for the items file, but for the
        // preferences it asks whether the location is still bought. A new field needs its own arm,
        // or it falls through to coffeeTime.
        float kept = field switch
        {
            "SlotsBought" => game.Save.SlotsBought,
            "OpenedLocationLevel" => game.Save.OpenedLocationLevel,
            "Grade" => game.Save.PetsInventory.Min(pet => pet.Grade),
            "lastClaimTimestamp" => game.Resolve<DailyRewardService>().IsRewardAvailable() ? 1 : 0,
            "ElapseDateTimeString" or "LaunchDateTimeString" => game.Save
                .TimersSaveData[Script.PortalTo(LocationId.RainbowVask)._guidSerializedTag.Guid]
                .IsRunning
                ? 1
                : 0,
            "DataVersion" => game.Find<Inventory>().Items.Values.Min(item => item.DataVersion),
            "RewardedWatches" => game.Find<Inventory>().Items.Values.Min(item => item.RewardedWatches),
            "ShopCardRareness" => game.Find<Inventory>().Items.Values.Max(item => (int)item.ShopCardRareness),
            "Purchases" => Purchases(game).Max(purchase => (int)purchase.Key),
            "sourceType" => Purchases(game).Min(purchase => (int)purchase.Value.sourceType),
            "PurchaseTime" when file == ItemListJson.FileName => Purchases(game)
                .Max(purchase => purchase.Value.PurchaseTime.Year),
            "PurchaseTime" => game.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.IsLocationBought(Bought)
                ? 1
                : 0,
            "LastDailyRewardsUpdateTime" => game.Save.LastDailyRewardsUpdateTime.Year < 9999 ? 1 : 0,
            "location_mods" => GameAnalyticsRemoteConfigHandler.LocationsMods.Mods.Min(),
            "character_speed" => GameAnalyticsRemoteConfigHandler.characterSpeed,
            "money_income" => game.Find<MoneyPileHarvestable>().SoftMoneyMultiplier,
            _ => GameAnalyticsRemoteConfigHandler.coffeeTime,
        };
        game.Quit();

        Assert.Equal(clamped, kept);
        var lines = game.Log.Where(entry => entry.Type == LogType.Warning && entry.Message.Contains($"\"{field}\""));
        // Builds the expected wording where the row gives none. Settings are parsed and printed as
        // a float, so 1e30 is looked for as 1E+30; the other files use the row's own text, as in
        // prefs.json: "SlotsBought" of 2147483647. The location_mods row passes its own wording
        // because the log is to name one number, -2, out of the object.
        named ??=
            file == ServiceSettings.FileName
                ? float.Parse(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
                : $"{file}: \"{field}\" of {value}";
        // Exactly one warning may match, even where Overwrite has put the value into several
        // items.
        Assert.Single(lines, entry => entry.Message.Contains(named));
    }

    /// <summary>
    /// Flattens the purchases of all items. Min and Max over the result throw when there are none,
    /// so losing every purchase also fails the test.
    /// </summary>
    private static IEnumerable<KeyValuePair<PurchaseSourceType, PurchaseInfo>> Purchases(Script game) =>
        game.Find<Inventory>().Items.Values.SelectMany(item => item.Purchases);

    /// <returns>How many fields had the name.</returns>
    private static int Overwrite(JsonNode? node, string field, string value)
    {
        // A match ends the descent, so nothing beside or inside the replaced value is searched. In
        // {"value": 1, "next": {"value": 2}} just the outer field changes and 1 is returned.
        if (node is JsonObject record && record.ContainsKey(field))
        {
            // Parsed anew for each place, because a JsonNode can have only one parent.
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
        // Needs the files already in the data folder. Waiting for GameLoaded keeps the first visit
        // from overtaking the boot.
        game.Launch();
        game.Until(() => game.Resolve<BootInfo>().GameLoaded);
        game.Visit(LocationId.FurvaleMain);
        foreach (var key in new[] { Key.Escape, Key.E, Key.Escape, Key.B, Key.Escape, Key.M })
        {
            game.Press(key);
            game.Idle(0.4f);
        }

        game.Visit(LocationId.RainbowVask);
        // The day passes while the player is elsewhere, so FurvaleMain meets the new date as it is
        // entered.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Visit(LocationId.FurvaleMain);
        game.Idle(1);
    }

    /// <summary>Leaves something in every part of the save, and buys in the shop.</summary>
    private static (string Prefs, string Items) PlayABit()
    {
        using var game = new HubScript();
        game.VisitHub(openedAreas: 1, save =>
        {
            // The pet supplies the Grade that tests overwrite; they fail when a field they name is
            // missing from the save.
            save.PetsInventory.Add(new PetData(PetCatalog.List.Value.List[0], isGiant: false, PetData.NormalGrade));
            save.ItemsInventory.Add(new ItemData(ItemCatalog.List.Value.List[0]));
        });
        game.Money.AddSoftValue(new SoftValue(500));
        game.Money.AddHardValue(5);
        // The launched timer is the one that the tests read back, through the same portal's GUID,
        // after spoiling its dates.
        game.Save.TimersSaveData[Script.PortalTo(LocationId.RainbowVask)._guidSerializedTag.Guid]
            .Launch(TimeSpan.FromMinutes(5));
        game.Press(Key.B);
        game.Idle(0.5f);
        game.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage.BuyLocation(Bought, default);
        var inventory = game.Find<Inventory>();
        // The purchase gives the items file a sourceType and a PurchaseTime to overwrite. If it is
        // refused, the run fails here and not later as a missing field.
        Assert.True(inventory.BuyItem(inventory.Items.Values.Last(), PurchaseSourceType.Inventory));
        game.Quit();
        // Read after Quit, to hold what the game had written by its end, and before the script is
        // disposed.
        return (
            File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json")),
            File.ReadAllText(Path.Combine(game.DataFolder, ItemListJson.FileName))
        );
    }
}
