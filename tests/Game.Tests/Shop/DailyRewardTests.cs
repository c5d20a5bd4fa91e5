/*
 * Checks the daily reward service, its popup and its cards on a wall clock that the tests move by
 * hand. A claim pays the schedule's entry for the current day, moves the day on and closes the
 * reward for 24 hours; after day seven a new schedule begins. What was paid is read back from the
 * wallet and inventory of the shared rig, and popup tests start from OpenPopup.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Daily;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Tests.Shop;

public sealed class DailyRewardTests : ShopRig
{
    private DailyRewardService Service => App.Resolve<DailyRewardService>();

    private DailyRewardProgress Progress => Service.GetProgress();

    [Fact]
    public void EachDayWaitsADayAndTheLastStartsANewSchedule()
    {
        // Held to compare by reference at the end, because a day number of 1 alone would not show
        // that the schedule was replaced.
        var first = Progress.currentRewardsSchedule;
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal((day, true), (Progress.currentDay, Service.IsRewardAvailable()));
            Service.ClaimReward(isDoubleReward: day == 1);
            // One second short of 24 hours the reward must still be closed; the next round's first
            // check sees it open again.
            App.WallClock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1));
            Assert.False(Service.IsRewardAvailable());
            App.WallClock.Advance(TimeSpan.FromSeconds(1));
        }

        // Day 1 is doubled, so the coin days add 200 + 150 + 250 + 400 = 1000; the other days
        // account for the three items counted next.
        Assert.Equal(StartCoins + 2 * 100 + 150 + 250 + 400, Wallet.Value);
        Assert.Equal(
            3,
            Inventory.Items.Values.Count(item => item.Purchases.ContainsKey(PurchaseSourceType.DailyReward))
        );
        Assert.Equal(1, Progress.currentDay);
        Assert.NotSame(first, Progress.currentRewardsSchedule);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(5, 6)]
    [InlineData(6, 6)]
    public void DoublingAddsAsManyUnownedItemsAsAreLeft(int ownedBefore, int ownedAfter)
    {
        var pets = Inventory.GetPetItems();
        pets[..ownedBefore].ForEach(pet => Inventory.BuyItem(Record(pet.itemName), PurchaseSourceType.Cheat));
        // pets[0] is owned from the start and "junk" is no guid, so the claim has to pass over
        // both. One owned pet grows to 4, five grow to 6, and with six owned nothing is left to
        // add, yet the day still moves on.
        Progress.currentRewardsSchedule[0] = new()
        {
            rewardType = RewardType.Items,
            itemGuids = [pets[0].guid, "junk", pets[1].guid],
        };

        Service.ClaimReward(isDoubleReward: true);

        Assert.Equal(ownedAfter, pets.Count(Inventory.Owns));
        Assert.Equal(2, Progress.currentDay);
    }

    [Fact]
    public void ADayWithNothingToGiveIsLeftOutAndAnEmptySchedulePaysNothing()
    {
        var data = App.Resolve<DailyRewardData>();
        data.randomRewardConfigs =
        [
            new(0, RewardType.Items, 1, ItemType.Weapon),
            new(1, RewardType.Items, 4, ItemType.Face),
            new(2, RewardType.Items, 4, ItemType.Face),
            new(3, RewardType.Items, 1, ItemType.Face),
        ];
        // No weapon is found, so day 0 drops out; the first Face day takes 4, the next gets the 2
        // that are left, and the last gets none and drops out. Day numbers stay 1 and 2 instead of
        // closing the gap.
        Assert.Equal(
            [(1, 4), (2, 2)],
            Service.GenerateRandomRewards().Select(day => (day.dayNumber, day.itemGuids.Count))
        );

        data.dailyRewardGenerationType = DailyRewardGenerationType.Preset;
        Service.GenerateRewardsSchedule();
        Service.ClaimReward(isDoubleReward: false);
        // Still available, because a claim on an empty schedule must not start the 24 hour wait.
        Assert.True(Service.IsRewardAvailable());
    }

    [Fact]
    public void ThePopupShowsTheScheduleThatAClaimWillPay()
    {
        App.Resolve<DailyRewardData>().randomRewardConfigs = [new(0, RewardType.Coins, 777)];
        // Day 99 lies beyond the schedule, so the popup has to renew it from the config above
        // before drawing its cards.
        Progress.currentDay = 99;

        var card = Assert.Single(OpenPopup().RewardCards);

        Assert.Equal(("Day 1", "777"), (card._dayText.Text, card.titleText!.Text));
    }

    [Fact]
    public void ADayCardNamesEveryItemButPicturesOnlyAsManyAsItHasPlacesFor()
    {
        var data = new DailyRewardCardData(new() { dayNumber = 2, rewardType = RewardType.Items });
        data.ItemDatas.AddRange([Asset("Top hat"), Asset("Smitten"), Asset("Satchel")]);
        var card = Card<DailyRewardCard>(new(ShopCardSize.Portrait, data));
        RewardIconScript[] slots = [card._rewardIcons[0], Slot(), Slot(), Slot()];
        card._rewardIcons = slots;
        card.SetData(data, null, CardPlacement.DailyReward);

        // dayNumber counts from zero, so 2 reads as Day 3, and the Face item goes by its type's
        // text instead of its own name.
        Assert.Equal(
            ("Day 3", "Top hat + Inventory/ItemType/Face + Satchel"),
            (card._dayText.Text, card.titleText!.Text)
        );
        Assert.Equal([true, true, true, false], slots.Select(slot => slot.Owner.ActiveSelf));
        Assert.Same(Asset("Satchel").GetIcon(IconSize.Square), slots[2]._iconImage!.Sprite);

        var coins = new DailyRewardCardData(new() { rewardType = RewardType.Coins, amount = 250 });
        card.SetData(coins, null, CardPlacement.DailyReward);
        Assert.Equal(("250", card.CoinSprite), (card.titleText.Text, slots[0]._iconImage!.Sprite));
        // The card is reused, so the places lit by the three items must go dark again.
        Assert.Equal([true, false, false, false], slots.Select(slot => slot.Owner.ActiveSelf));

        RewardIconScript Slot()
        {
            var slot = card.Owner.UiChild("Slot");
            return slot.Owner.Add(new RewardIconScript { _iconImage = slot.Picture(null, 8) });
        }
    }

    [Fact]
    public void OnlyTodaysCardClaimsAndThePopupThenCountsDown()
    {
        var popup = OpenPopup();
        popup.OnRewardCardClicked(0);
        App.Run(2);
        popup.OnRewardCardClicked(1);
        Assert.Equal(StartCoins, Wallet.Value);

        popup.OnRewardCardClicked(0);
        popup = OpenPopup();
        Assert.StartsWith("23:59:5", popup._timerText.Text, StringComparison.Ordinal);
        App.Run(2);
        // Today's reward is already claimed, so asking for double must add nothing: the total ends
        // at 100 more, not 200.
        popup.OnDoubleRewardButtonClicked();
        popup.OnBackgroundClicked();
        App.Run(4);

        Assert.Equal((StartCoins + 100, false), (Wallet.ValueInt, popup.IsAlive));
    }

    [Fact]
    public void ThePopupWaitsForTheMainMenu()
    {
        App.Add(new DailyRewardController());
        App.Run(1);
        Assert.Null(Stage.Find<DailyRewardPopup>());

        App.Resolve<GameStateManager>().StateMachine.Fire(GameTrigger.EnterMainMenu);

        Assert.NotNull(Stage.Find<DailyRewardPopup>());
    }

    private DailyRewardPopup OpenPopup()
    {
        var popup = App.Resolve<PopupService>().GetPopup<DailyRewardPopup>(PopupType.DailyReward)!;
        App.Step(2);
        return popup;
    }
}
