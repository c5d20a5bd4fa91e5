namespace Haven.Game.Shop.Daily;

/// <summary>What a day pays in.</summary>
internal enum RewardType
{
    Coins,
    Items,
}

/// <summary>A special day has the large card.</summary>
internal enum DailyRewardType
{
    Common,
    Special,
}

/// <summary>One day of the schedule.</summary>
[Serializable]
internal sealed class DailyRewardItem
{
    /// <summary>Counted from 0.</summary>
    public int dayNumber;
    public RewardType rewardType;

    /// <summary>Coins, or the number of items drawn.</summary>
    public int amount;
    public List<string> itemGuids = [];
    public DailyRewardType dailyRewardType;
}
