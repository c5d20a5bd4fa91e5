using System.Text.Json;
using Haven.Game.Props;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Screens;

namespace Haven.Game.App.Saves;

/// <summary>Owns the snapshot: loads it when created, and writes all of it whenever asked.</summary>
internal sealed class DataLoader
{
    public const string Key = "snapshot";

    /// <summary>Keeps the text of a save that could not be read, so that it can be mended by hand.</summary>
    public const string BackupKey = "snapshot_unreadable";

    /// <summary>While set, <see cref="Save"/> does nothing.</summary>
    public bool DontSaveFlag;

    private readonly IPublisher<GameSaveData> _gameSaveData;

    public DataLoader(IPublisher<GameSaveData> gameSaveData)
    {
        _gameSaveData = gameSaveData;
        SaveRange.BeginRead();
        if (ReadStored() is { } stored)
        {
            Snapshot = stored;
            FurvaleData.OnAfterLoaded();
            stored.PlayerData.BoughtLocationsStorage.CheckPurchaseTimes();
            SaveRange.CheckUnixSeconds(nameof(ShopState.nextRefreshTimestamp), stored.ShopState.nextRefreshTimestamp);
            SaveRange.CheckPastUnixSeconds(
                nameof(DailyRewardProgress.lastClaimTimestamp),
                stored.DailyRewardProgress.lastClaimTimestamp
            );
        }
        else
        {
            Snapshot = new Snapshot
            {
                GameSettingsData =
                {
                    IsSound = true,
                    IsBlood = true,
                    IsMusic = true,
                },
            };
            Save(true);
        }
    }

    public Snapshot Snapshot { get; set; }
    public PlayerData PlayerData => Snapshot.PlayerData;
    public GrimlinePlayerData GrimlineData => Snapshot.GrimlineData;
    public FurvaleData FurvaleData => Snapshot.FurvaleData;

    /// <summary>Deletes the stored text. The snapshot in memory stays, and the next save writes it again.</summary>
    public static void DeleteSaveStatic() => Prefs.Delete(Key);

    public void DeleteSave() => DeleteSaveStatic();

    /// <param name="forceSave">Only for the subscribers of <see cref="GameSaveData"/>; the text is always written.</param>
    public void Save(bool forceSave)
    {
        if (DontSaveFlag)
        {
            return;
        }

        Snapshot.Version = Application.Current.Options.Version;
        FurvaleData.OnBeforeSave();
        _gameSaveData.Publish(new GameSaveData { ForceSaveGameParam = forceSave });
        Prefs.SetString(Key, FurvaleData.WithUnknownRecords(() => FieldJson.Write(Snapshot)));
        Prefs.Flush();
    }

    public void SaveGameParam(List<GameParameter> gameParams) => Snapshot.GameParamData.GameParams = gameParams;

    public void LoadData(Snapshot snapshot) => Snapshot = snapshot;

    private static Snapshot? ReadStored()
    {
        if (!Prefs.HasKey(Key))
        {
            return null;
        }

        var text = Prefs.GetString(Key);
        try
        {
            return FieldJson.Read<Snapshot>(text) ?? throw new JsonException("The text holds no snapshot.");
        }
        catch (JsonException failure)
        {
            Prefs.SetString(BackupKey, text);
            GameLog.Error($"Error loading previous save. Creating new save. Error: {failure.Message}");
            DeleteSaveStatic();
            return null;
        }
    }
}
