/*
 * Gathers the player's record, the settings and the shop, reward and timer data into one object
 * beside a few flags, with every nested record created at once so that a fresh snapshot can be
 * read before anything has been loaded into it.
 */
using Haven.Game.Props;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Screens;
using Haven.Game.Shop.Timers;

namespace Haven.Game.App.Saves;

/// <summary>The whole save. The fields' names and order are the stored format.</summary>
[Serializable]
internal sealed class Snapshot
{
    public string Version = "";
    public PlayerData PlayerData = new();
    public GrimlinePlayerData GrimlineData = new();
    public bool ShowedRateUs;
    public bool ShowedBrindlepopBanner;
    public bool ClickedBrindlepopBanner;
    public bool ShowedCharacterSelectorPopup;
    public bool GotStartingCoinsBonus;
    public bool HasEnteredShop;
    public GameSettingsData GameSettingsData = new();
    public GameParamData GameParamData = new();
    public ShopState ShopState = new();
    public DailyRewardProgress DailyRewardProgress = new();
    public FurvaleData FurvaleData = new();
    public TimerUnlockData TimerUnlockData = new();
}
