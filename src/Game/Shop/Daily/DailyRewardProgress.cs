namespace Haven.Game.Shop.Daily;

/// <summary>How far the player is through the saved schedule of daily rewards.</summary>
[Serializable]
internal sealed class DailyRewardProgress
{
    /// <summary>Counted from 1.</summary>
    public int currentDay = 1;

    /// <summary>In Unix seconds.</summary>
    public long lastClaimTimestamp;

    public List<DailyRewardItem> currentRewardsSchedule = [];
}
