/*
 * Keeps the player's place in a saved list of rewards, pays the reward at that place and moves on.
 * Place, list and time of the last claim live in the progress object of the data loader's
 * snapshot. A caller asks IsRewardAvailable, reads GetCurrentReward for display and then calls
 * ClaimReward, which pays the wallet or the inventory, stores the time, advances the day and
 * saves. The schedule is copied from a preset list or drawn by rules, and passing its end sets the
 * day back to 1 with a new one.
 */
using Haven.Game.Ads;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Daily;

/// <summary>Pays one day of the schedule at most every 24 hours, and starts a new schedule after its last.</summary>
internal sealed class DailyRewardService(
    DataLoader dataLoader,
    DailyRewardData dailyRewardData,
    Inventory inventory,
    AbstractAdsManager adsManager,
    GameParameterFactory gameParameterFactory,
    ITimeService timeService
) : IInitializable
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    // Its own generator, so that drawing a schedule at start-up does not change the world made next.
    private readonly RandomSource _random = new(Application.Current.Options.Seed);

    /// <summary>
    /// The kind is set to UTC because the conversion to DateTimeOffset takes a DateTime of
    /// unspecified kind as local time, which would shift the wait by the machine's offset.
    /// </summary>
    private DateTimeOffset Now => DateTime.SpecifyKind(timeService.UtcNow, DateTimeKind.Utc);

    /// <summary>
    /// Read from the snapshot at each use and not kept in a field, so a snapshot that is replaced
    /// is followed.
    /// </summary>
    private DailyRewardProgress Progress => dataLoader.Snapshot.DailyRewardProgress;

    public void Initialize()
    {
        if (GameAnalyticsRemoteConfigHandler.IsDailyReward && Progress.currentRewardsSchedule.Count == 0)
        {
            GenerateRewardsSchedule();
        }
    }

    /// <summary>
    /// One hour after a claim 23 hours remain, so there is no reward; at exactly 24 hours the rest
    /// is zero and the reward counts as available. A player who has never claimed has a timestamp
    /// of 0, which lies in 1970, and can claim at once.
    /// </summary>
    public bool IsRewardAvailable() => GetTimeUntilNextReward() <= TimeSpan.Zero;

    /// <summary>Negative while a reward is waiting.</summary>
    public TimeSpan GetTimeUntilNextReward() =>
        StoredDate.FromUnixSeconds(Progress.lastClaimTimestamp) - Now + Interval;

    public DailyRewardProgress GetProgress() => Progress;

    /// <summary>Replaces a schedule that the current day is not in. Nothing only when the new one has no days.</summary>
    public DailyRewardItem? GetCurrentReward()
    {
        if (Today() is null)
        {
            StartOver();
        }

        return Today();

        // The day counts from 1 and the list from 0, so day 1 reads index 0. An index outside the
        // list gives null and no exception, which tells GetCurrentReward to start over. The place
        // in the list decides, not dayNumber, since a drawn schedule can leave days out.
        DailyRewardItem? Today() => Progress.currentRewardsSchedule.ElementAtOrDefault(Progress.currentDay - 1);
    }

    /// <summary>The caller checks that a reward is available.</summary>
    public void ClaimReward(bool isDoubleReward)
    {
        if (GetCurrentReward() is not { } reward)
        {
            return;
        }

        if (reward.rewardType == RewardType.Coins)
        {
            gameParameterFactory.Wallet.ChangeValue(isDoubleReward ? 2 * reward.amount : reward.amount);
        }
        else if (reward.rewardType == RewardType.Items)
        {
            reward.itemGuids.ForEach(GrantItem);
            if (isDoubleReward)
            {
                GrantAsManyAgain(reward);
            }
        }

        // Set before a possible StartOver, whose own save then already holds the new claim time.
        Progress.lastClaimTimestamp = Now.ToUnixTimeSeconds();
        // In a schedule of 7 days, claiming day 7 makes the day 8, which is past the end, so day 1
        // of a new schedule comes next.
        if (++Progress.currentDay > Progress.currentRewardsSchedule.Count)
        {
            StartOver();
        }

        dataLoader.Save(true);
    }

    public void ShowRewardedAd(Action onAdWatched) =>
        adsManager.ShowRewardedAd(AdContext.DailyRewardDouble, onAdWatched);

    public void GenerateRewardsSchedule()
    {
        switch (dailyRewardData.dailyRewardGenerationType)
        {
            case DailyRewardGenerationType.Preset:
                // Copied into a new list, so that adding to or removing from the saved schedule
                // leaves the configured list as it is.
                Progress.currentRewardsSchedule = [.. dailyRewardData.rewards];
                break;
            case DailyRewardGenerationType.Random:
                Progress.currentRewardsSchedule = GenerateRandomRewards();
                break;
            default:
                GameLog.Error("Invalid DailyRewardGenerationType");
                break;
        }

        dataLoader.Save(true);
    }

    /// <summary>No item comes twice, but one may be owned already. A day that has none to give is left out.</summary>
    public List<DailyRewardItem> GenerateRandomRewards()
    {
        List<DailyRewardItem> schedule = [];
        HashSet<string> used = [];
        foreach (var rule in dailyRewardData.randomRewardConfigs)
        {
            // Null from DrawItems leaves the day out, whereas the empty list of a reward without
            // items still matches the pattern and keeps its day.
            if ((rule.rewardType == RewardType.Items ? DrawItems(rule, used) : []) is { } itemGuids)
            {
                used.UnionWith(itemGuids);
                schedule.Add(
                    new DailyRewardItem
                    {
                        dayNumber = rule.dayNumber,
                        rewardType = rule.rewardType,
                        amount = rule.amount,
                        dailyRewardType = rule.dailyRewardType,
                        itemGuids = itemGuids,
                    }
                );
            }
        }

        return schedule;
    }

    private void StartOver()
    {
        Progress.currentDay = 1;
        GenerateRewardsSchedule();
    }

    private List<string>? DrawItems(DailyRewardDayConfig rule, HashSet<string> used)
    {
        var eligible = Eligible(rule.itemType);
        var unused = eligible.FindAll(asset => !used.Contains(asset.guid));
        if (eligible.Count == 0)
        {
            GameLog.Error($"No items of type {rule.itemType} available for daily rewards.");
        }
        else if (unused.Count == 0)
        {
            GameLog.Warning($"All items of type {rule.itemType} have been used in previous rewards.");
        }

        // For items the rule's amount is the number to draw. With an amount of 3 and two unused
        // items the day gives those two.
        return unused.Count == 0 ? null : Draw(unused, rule.amount);
    }

    /// <summary>
    /// An entry that can't be granted is logged and passed over, so the other items of the reward
    /// still arrive.
    /// </summary>
    private void GrantItem(string text)
    {
        if (!Guid.TryParse(text, out var guid))
        {
            GameLog.Error($"Invalid GUID format: {text}");
        }
        else if (inventory.GetItemByScriptableGuid(guid) is not { } item)
        {
            GameLog.Error($"Item with GUID {guid} not found in Inventory.");
        }
        else if (item.IsAvailable)
        {
            GameLog.Info($"Item {item.ItemName} already owned; skipping grant.");
        }
        else
        {
            inventory.BuyItem(item, PurchaseSourceType.DailyReward);
        }
    }

    /// <summary>For each item of the reward another of its type, as far as any are left to own.</summary>
    private void GrantAsManyAgain(DailyRewardItem reward)
    {
        var assets = reward
            .itemGuids.Select(text =>
                Guid.TryParse(text, out var guid) ? inventory.GetScriptableByScriptableGuid(guid) : null
            )
            .OfType<ItemScriptableData>();
        // A reward of two weapons and one pet asks for two more weapons and one more pet. Items
        // the player owned before the claim are counted too, as the count comes from the reward's
        // list and not from what was granted.
        foreach (var (type, count) in assets.CountBy(asset => asset.itemType))
        {
            var left = Eligible(type)
                .FindAll(asset => !reward.itemGuids.Contains(asset.guid) && !inventory.Owns(asset));
            GameLog.Info($"ItemType: {type}, Items needed: {count}, Available unowned items: {left.Count}");
            if (left.Count == 0)
            {
                GameLog.Warning($"No additional items of type {type} available to grant for double reward.");
            }

            Draw(left, count).ForEach(GrantItem);
        }
    }

    private List<ItemScriptableData> Eligible(ItemType type) =>
        inventory.GetItems(type).FindAll(asset => asset.isAvailableInDailyRewards);

    /// <summary>
    /// OrderBy takes one random key for each asset before it sorts, which shuffles the list. Take
    /// gives fewer than asked when the list is short, and nothing from an empty one.
    /// </summary>
    private List<string> Draw(List<ItemScriptableData> assets, int count) =>
        [.. assets.OrderBy(_ => _random.Value).Take(count).Select(asset => asset.guid)];
}
