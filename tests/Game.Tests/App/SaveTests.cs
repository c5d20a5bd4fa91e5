/*
 * Checks how the game's save is written, read back, repaired and kept up to date. Most state lives
 * in one JSON text under the "snapshot" key of Prefs, while some hub values, such as the hard
 * money account, have cells of their own. The tests put text or values in place, load through
 * Saves.Load, a DataLoader or a relaunch, and compare what comes back. Timers follow the test
 * app's wall clock, so time is advanced by hand.
 */
using System.Globalization;
using Haven.Engine.Tests;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Tests.App;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// A fixed identity, so that a record can be found again after a load and written into
    /// hand-made JSON.
    /// </summary>
    private static readonly GuidSerializedTag Tag = new(new Guid(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11));

    private readonly TestApp _app = new();
    /// <summary>
    /// Kept because one test changes the current culture, which would otherwise leak into whatever
    /// runs next on the thread.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _app.Dispose();
    }

    [Fact]
    public void ANewSaveIsWrittenAtOnceInTheStoredFormat()
    {
        // Loading alone must write the save, since nothing here calls Save.
        Saves.Load();

        // Names, order and default values are all compared, so adding, renaming or moving a saved
        // field fails this test. The line breaks are there for reading and are removed before the
        // comparison.
        const string Expected = """
            {"Version":"","PlayerData":{"SessionNumber":0,"FirstPlaySession":true,"ShopOpenCount":0,"SoftMoney":100,
            "LastCheckpoint":0,"Timer":0,"SelectedSkin":"","UnlockedSkins":[],"CharacterSkins":{"_selectedSkin":""},
            "FaceSkins":{"_selectedSkin":""},"BackAccessorySkins":{"_selectedSkin":""},"PetSkins":{"_selectedSkin":""},
            "FirstEntry":true,"LevelCheckpoints":{"m_Keys":[],"m_Values":[]},"LevelTimers":{"m_Keys":[],"m_Values":[]},
            "BoughtLocationsStorage":{"_purchases":{"m_Keys":[],"m_Values":[]}},"SelectedGraphicsQuality":"Low",
            "IsAutoGraphicsEnabled":false},"ShowedRateUs":false,"ShowedBrindlepopBanner":false,
            "ClickedBrindlepopBanner":false,"ShowedCharacterSelectorPopup":false,"GotStartingCoinsBonus":false,
            "HasEnteredShop":false,"GameSettingsData":{"QualityLevel":0,"IsSound":true,"IsBlood":true,"IsMusic":true,
            "Sensitivity":0,"Language":""},"GameParamData":{"GameParams":[]},"ShopState":{"nextRefreshTimestamp":0,
            "sectionItemGuids":{"m_Keys":[],"m_Values":[]}},"DailyRewardProgress":{"currentDay":1,
            "lastClaimTimestamp":0,"currentRewardsSchedule":[]},"FurvaleData":{"PetSlotsTutorialCompletedFlag":false,
            "OpenLocationTutorialCompletedFlag":false,"BuffShopTutorialCompletedFlag":false,
            "PotionsShopTutorialCompletedFlag":false,"ItemsCombineTutorialCompletedFlag":false,
            "HoverboardTutorialCompletedFlag":false,"FreeTimedRewardGiantPetDroppedToday":false,
            "FreeTimedRewardGiantPetGuid":[],"LastLocationTimeSpent":0,"PetsInventory":[],"ItemsInventory":[],
            "RewardsData":[],"SlotsBought":3,"SlotsCap":3,"OpenedLocationLevel":0,
            "PetsTemplateSaveData":{"petTemplatesSaveData":[]},"TimersSaveData":{"_list":[]},
            "ConstantUpgradesSaveData":{"_list":[]}},"TimerUnlockData":{"unlockEndTimes":{"m_Keys":[],"m_Values":[]}}}
            """;
        Assert.Equal(Expected.ReplaceLineEndings(""), Prefs.GetString("snapshot"));
    }

    [Fact]
    public void ProgressSurvivesARelaunchInAnotherRegion()
    {
        // The two regions swap day and month: 4 March written as 04/03 under the first would be
        // read as 3 April under the second if dates followed the culture.
        CultureInfo.CurrentCulture = RegionWriting("dd/MM/yyyy");
        var before = Saves.Load();
        var moment = new DateTime(2026, 3, 4, 5, 6, 7);
        before.FurvaleData.LastDailyRewardsUpdateTime = moment;
        // 10^25 is beyond the range of a long, so the account has to be stored in a wider form.
        before.FurvaleData.PlayerSoftMoneyAccount = new(BigInteger.Pow(10, 25));
        // IndexWith creates the record for the tag, and must come before the lookup by Guid on the
        // next line. After the relaunch the lookup works without it, from the stored list.
        before.FurvaleData.TimersSaveData.IndexWith(Tag);
        before.FurvaleData.TimersSaveData[Tag.Guid].Launch(TimeSpan.FromHours(1));
        before.PlayerData.SetLastCheckpoint("course", 4);
        before.PlayerData.BoughtLocationsStorage.BuyLocation(LocationId.GirlVask, PurchaseSourceType.Timer);
        before.Save(true);

        CultureInfo.CurrentCulture = RegionWriting("MM/dd/yyyy");
        _app.Relaunch();
        var after = Saves.Load();

        Assert.Equal(moment, after.FurvaleData.LastDailyRewardsUpdateTime);
        Assert.Equal(BigInteger.Pow(10, 25), (BigInteger)after.FurvaleData.PlayerSoftMoneyAccount);
        Assert.Equal(TimeSpan.FromHours(1), after.FurvaleData.TimersSaveData[Tag.Guid].GetTimer);
        Assert.Equal(4, after.PlayerData.GetLastCheckpoint("course"));
        Assert.True(after.PlayerData.BoughtLocationsStorage.IsLocationBought(LocationId.GirlVask));
    }

    /// <summary>
    /// The rows cover text that breaks off, valid JSON whose root is not an object, and a key that
    /// is present with no content.
    /// </summary>
    [Theory]
    [InlineData("{\"PlayerData\":")]
    [InlineData("[1]")]
    [InlineData("")]
    public void UnreadableTextIsKeptAsideAndANewSaveIgnoresTheOldCells(string text)
    {
        Prefs.SetString("snapshot", text);
        // A leftover cell from earlier play: the new save must start at step 0 and not pick up
        // this 5.
        Prefs.SetInt("TutorialStep", 5);

        var loader = Saves.Load();

        Assert.StartsWith("Error loading previous save. Creating new save. Error: ", _app.Log[0].Message);
        // The default "absent" tells a missing backup apart from one that holds the text.
        Assert.Equal(text, Prefs.GetString(DataLoader.BackupKey, "absent"));
        Assert.Contains("\"SoftMoney\":100", Prefs.GetString("snapshot"));
        Assert.Equal(0, loader.FurvaleData.TutorialStep);
    }

    [Fact]
    public void DamagedRecordsAndCellsCostOnlyThemselves()
    {
        // Records store a Guid as a JSON array of its bytes, so the same text can be placed in
        // several records below.
        var guid = $"[{string.Join(',', Tag.SerializedGuid)}]";
        Prefs.SetString("SoftMoneyAccount", "lots");
        Prefs.SetString("LastDailyRewardsUpdateTime", "yesterday");
        // The flag comes back false for 2, so a nonzero number is not enough to set it.
        Prefs.SetInt("HoverboardFound", 2);
        Prefs.SetInt("HardMoneyAccount", 12);
        // The pet list key has a leading underscore, unlike the one a new save writes, and must
        // still be read. The upgrades hold a record without a Guid, one with too few bytes, a good
        // one and a duplicate of it.
        Prefs.SetString(
            "snapshot",
            $$"""
            {"FurvaleData":{"SlotsBought":5,
              "PetsTemplateSaveData":{"_petTemplatesSaveData":[{"SerializedGuid":{{guid}},"HasObtainedBefore":true}]},
              "TimersSaveData":{"_list":[{"IsRunning":true,"SerializedGuid":{{guid}},"ElapseDateTimeString":"soon"}]},
              "ConstantUpgradesSaveData":{"_list":[
                {}, {"SerializedGuid":[1,2]}, {"SerializedGuid":{{guid}},"IsBought":true}, {"SerializedGuid":{{guid}} }
            ]} } }
            """
        );

        var hub = Saves.Load().FurvaleData;

        Assert.Equal((5, 12, false), (hub.SlotsBought, hub.PlayerHardMoneyAccount, hub.IsHoverboardFound));
        // Unreadable money becomes zero and an unreadable date becomes the current time of the
        // test clock, while the valid cell of 12 is kept.
        Assert.Equal((SoftValue.Zero, WallClock.Now), (hub.PlayerSoftMoneyAccount, hub.LastDailyRewardsUpdateTime));
        Assert.True(hub.PetsTemplateSaveData[Tag.Guid].HasObtainedBefore);
        // A running timer whose end time cannot be read is treated as stopped.
        Assert.False(hub.TimersSaveData[Tag.Guid].IsRunning);
        // Of the four upgrade records the third alone survives: the first holder of a Guid wins,
        // so the later duplicate cannot reset IsBought.
        Assert.Equal(
            $$"""{"_list":[{"SerializedGuid":{{guid}},"IsBought":true}]}""",
            FieldJson.Write(hub.ConstantUpgradesSaveData)
        );
    }

    [Fact]
    public void AnOldSavesSingleCheckpointMovesToItsLevel()
    {
        var player = new PlayerData { LastCheckpoint = 5 };

        // Asking for another level gives 0 and leaves the old checkpoint in place.
        Assert.Equal((0, 5), (player.GetLastCheckpoint("other"), player.LastCheckpoint));
        // The tuple is evaluated left to right, so the call moves the 5 to this level before
        // LastCheckpoint is read as 0. The repeated call below then finds it under the level.
        Assert.Equal((5, 0), (player.GetLastCheckpoint("rainbow_vask"), player.LastCheckpoint));
        Assert.Equal(5, player.GetLastCheckpoint("rainbow_vask"));
    }

    [Fact]
    public void ATimerElapsesOnceInPlayAndSilentlyWhileTheGameIsClosed()
    {
        var loader = Saves.Load();
        // Passing the same tag twice checks that a duplicate does no harm to the index.
        loader.FurvaleData.TimersSaveData.IndexWith([Tag, Tag]);
        var timer = loader.FurvaleData.TimersSaveData[Tag.Guid];
        var elapsed = 0;
        timer.TimerElapsedEvent += () => elapsed++;
        timer.Launch(TimeSpan.FromSeconds(10));
        // Saved while the timer runs, so the load at the end stands for a game that was closed in
        // the meantime.
        loader.Save(true);

        loader.FurvaleData.Update();
        Assert.Equal(0, elapsed);
        _app.WallClock.Advance(TimeSpan.FromSeconds(20));
        // 20 seconds have passed on a 10-second timer; the second update must not raise the event
        // again.
        loader.FurvaleData.Update();
        loader.FurvaleData.Update();

        Assert.Equal((1, false, true), (elapsed, timer.IsRunning, timer.IsRanOut));
        Assert.True(Saves.Load().FurvaleData.TimersSaveData[Tag.Guid] is { IsRunning: false, IsRanOut: true });
    }

    [Fact]
    public void AutosaveFollowsRealTimeFocusAndResumeUnlessSwitchedOff()
    {
        var saving = new Broker<GameSaveData>();
        var loader = new DataLoader(saving);
        var saves = 0;
        // Subscribing after the loader is built leaves out anything published during construction.
        saving.Subscribe(_ => saves++);
        Stage.Active.Container.BindInstance(loader);
        // With game time stopped, the saves counted after 31 seconds can come from real time
        // alone.
        Time.Scale = 0;

        _app.Add(new SnapshotManager());
        _app.Run(31);
        Assert.Equal(2, saves);

        // Pausing and losing focus together add one save, and so do regaining focus and resuming.
        _app.Application.SetPaused(true);
        _app.Application.SetFocus(false);
        Assert.Equal(3, saves);
        _app.Application.SetFocus(true);
        _app.Application.SetPaused(false);
        Assert.Equal(4, saves);

        loader.DeleteSave();
        // Set before the relaunch, so that shutting down cannot write the deleted save back. The
        // key is checked directly because loading would create a new save.
        loader.DontSaveFlag = true;
        _app.Relaunch();
        Assert.False(Prefs.HasKey("snapshot"));
    }

    /// <summary>
    /// A culture built by name can be edited, whereas CultureInfo.InvariantCulture is read-only.
    /// </summary>
    private static CultureInfo RegionWriting(string datePattern) =>
        new("") { DateTimeFormat = { ShortDatePattern = datePattern } };
}
