using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Daily;

/// <summary>A day of the schedule as a card shows it, with its items looked up.</summary>
internal sealed class DailyRewardCardData(DailyRewardItem rewardItem) : ShopElementData
{
    public DailyRewardItem RewardItem { get; } = rewardItem;

    public List<ItemScriptableData> ItemDatas { get; } = [];

    public override ShopCardRareness GetRareness() => ShopCardRareness.Common;
}

/// <summary>A day of the schedule in a card's configuration.</summary>
internal sealed class DailyRewardShopElementData : ShopElementData
{
    public required DailyRewardItem rewardItem;

    public override ShopCardRareness GetRareness() => ShopCardRareness.Common;
}
