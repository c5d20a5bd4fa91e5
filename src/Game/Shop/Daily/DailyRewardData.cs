using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Daily;

/// <summary>Where a schedule comes from.</summary>
internal enum DailyRewardGenerationType
{
    Preset,
    Random,
}

/// <summary>The rule for one day of a random schedule.</summary>
internal sealed record DailyRewardDayConfig(
    int dayNumber,
    RewardType rewardType,
    int amount,
    ItemType itemType = default,
    DailyRewardType dailyRewardType = DailyRewardType.Common
);

/// <summary>The daily rewards: a fixed schedule, or the rules to draw one by.</summary>
internal sealed class DailyRewardData : ConfigBase
{
    internal DailyRewardGenerationType dailyRewardGenerationType = DailyRewardGenerationType.Random;
    internal List<DailyRewardItem> rewards = [];
    internal List<DailyRewardDayConfig> randomRewardConfigs = [];
}
