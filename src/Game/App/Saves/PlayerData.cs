/*
 * Holds the player's progress, money and skin selections as plain fields, and a checkpoint and a
 * timer for each level in two dictionaries. Both level getters go through ReadLevelValue, which
 * can move a value from an older save into its dictionary, so a read may change the record. The
 * setters touch only the dictionaries.
 */
using Haven.Game.Shop.Locations;

namespace Haven.Game.App.Saves;

/// <summary>The player's record in the save. Nothing here writes the save: whoever changes it does.</summary>
[Serializable]
internal sealed class PlayerData
{
    /// <summary>The level that <see cref="LastCheckpoint"/> and <see cref="Timer"/> of older saves belong to.</summary>
    private const string LegacyLevelName = "rainbow_vask";

    public int SessionNumber;
    public bool FirstPlaySession = true;
    public int ShopOpenCount;
    public int SoftMoney = 100;
    public int LastCheckpoint;
    public int Timer;
    public string SelectedSkin = "";
    public List<string> UnlockedSkins = [];
    public SkinStorage CharacterSkins = new();
    public SkinStorage FaceSkins = new();
    public SkinStorage BackAccessorySkins = new();
    public SkinStorage PetSkins = new();
    public bool FirstEntry = true;
    public SerializableDictionary<string, int> LevelCheckpoints = [];
    public SerializableDictionary<string, int> LevelTimers = [];
    public BoughtLocationsStorage BoughtLocationsStorage = new();
    public string SelectedGraphicsQuality = nameof(ManualGraphicsQualityLevel.Low);
    public bool IsAutoGraphicsEnabled;

    public int GetLastCheckpoint(string levelName) => ReadLevelValue(LevelCheckpoints, levelName, ref LastCheckpoint);

    public void SetLastCheckpoint(string levelName, int checkpoint) => LevelCheckpoints[levelName] = checkpoint;

    public int GetLevelTimer(string levelName) => ReadLevelValue(LevelTimers, levelName, ref Timer);

    public void SetLevelTimer(string levelName, int time) => LevelTimers[levelName] = time;

    /// <summary>
    /// Moves a positive legacy value into the table on the first read of its level and then clears
    /// it. With LastCheckpoint at 5 and an empty table, reading the legacy level stores 5, sets the
    /// field to 0 and returns 5. An entry already in the table wins, and the legacy value is then
    /// left as it is. Any level without an entry reads as 0.
    /// </summary>
    private static int ReadLevelValue(Dictionary<string, int> table, string levelName, ref int legacyValue)
    {
        if (legacyValue > 0 && levelName == LegacyLevelName && table.TryAdd(levelName, legacyValue))
        {
            legacyValue = 0;
        }
        return table.GetValueOrDefault(levelName);
    }
}
