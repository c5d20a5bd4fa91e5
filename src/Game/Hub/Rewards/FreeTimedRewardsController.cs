/*
 * Runs the day's playtime rewards from countdown to payout. RegeneratePlaytimeRewards loads or
 * starts the day and lets Tick begin; Tick lowers the saved times, and a click on a ready reward
 * claims it. A claim may roll for the giant pet, records the payout as owed, and then throws it as
 * pickups over time. The saved list, the configured rewards and the popup's buttons share one
 * index. IndexRewards must run after each change of state, since it renews the notification and
 * the chance used by the next roll.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Players;
using R3;

namespace Haven.Game.Hub.Rewards;

/// <summary>Counts the day's playtime rewards down, pays those that are claimed, and rolls for the day's giant pet.</summary>
internal sealed class FreeTimedRewardsController(
    FreeTimedRewardsConfig config,
    DataLoader dataLoader,
    FreeTimedRewardsPopup popup,
    OpenFreeTimedRewardsButton openPopupButton,
    PlayerReference playerReference,
    LocationsManager locationsManager,
    IRoutineRunner routineRunner,
    InventoryItemsList itemsList,
    PetTemplatesList petTemplates,
    IPublisher<OpenEggsEvent> openEggs,
    FurvMoneyController money
) : ITickable, IDisposable
{
    private const float SecondsBetweenPickups = 0.2f;
    private const float PickupSeconds = 1;
    /// <summary>
    /// An upper bound: PayoutOf adds one pickup to the quotient, so each holds fewer than this. 199
    /// diamonds make two pickups of 99.
    /// </summary>
    private const int DiamondsPerPickup = 100;
    private const float DebugBoost = 50;

    private readonly FreeTimedRewardsPopup _freeTimedRewardsPopup = popup;
    private readonly OpenFreeTimedRewardsButton _openPopupButton = openPopupButton;
    private readonly PetTemplatesList _petTemaplates = petTemplates;
    private readonly IPublisher<OpenEggsEvent> _displayEggsOpenerPub = openEggs;
    private readonly GiftDelivery _delivery = new(money, dataLoader);
    private DisposableBag _disposable;
    /// <summary>
    /// Worked out by IndexRewards from the rewards claimed so far, and read by the next claim's
    /// roll.
    /// </summary>
    private float _giantPetDropChance;
    /// <summary>
    /// Holds Tick back until the day's list and the popup have been set up.
    /// </summary>
    private bool _hasRewards;

    /// <summary>The saved list itself.</summary>
    public List<FreeTimedReward.InstanceData> RewardsData => Data.RewardsData;

    private FurvaleData Data => dataLoader.FurvaleData;
    /// <summary>
    /// Read anew for each pickup, so that they start from where the player is at that moment.
    /// </summary>
    private Vector3 ThrowPoint => playerReference.ModelAnchor.Position + Vector3.Up * 0.4f;
    private SceneObject Collector => playerReference.Owner;

    [Inject]
    public void Construct(
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<RegeneratePlaytimeRewardsEvent> regenerate
    )
    {
        _openPopupButton.ClickedEvent += OnOpenPopupButtonClicked;
        _freeTimedRewardsPopup.RewardButtonClickedEvent += OnFreeTimedRewardButtonClicked;
        _disposable.Add(sceneStarted.Subscribe(_ => RegeneratePlaytimeRewards(force: false)));
        _disposable.Add(regenerate.Subscribe(_ => RegeneratePlaytimeRewards(force: true)));
    }

    public void Tick()
    {
        var isFirst = true;
        // All the waiting rewards count down together, not one after another; the button that
        // opens the popup shows only the first of them.
        for (var i = 0; _hasRewards && i < RewardsData.Count; i++)
        {
            var reward = RewardsData[i];
            // The exact comparison works because MoveTowards stops at its goal: 0.01 seconds left
            // and a step of 0.016 give 0, not a negative time. A reward that is ready is skipped
            // from then on, so the step to ready below runs once.
            if (reward.IsClaimed || reward.TimeLeft == 0)
            {
                continue;
            }

            reward.TimeLeft = Maths.MoveTowards(reward.TimeLeft, 0, Time.Delta);
            _freeTimedRewardsPopup.UpdateRewardTime(i, reward.TimeLeft);
            if (isFirst)
            {
                _openPopupButton.SetNextRewardTime(reward.TimeLeft);
                isFirst = false;
            }

            if (reward.TimeLeft == 0)
            {
                _freeTimedRewardsPopup.SetReadyToClaim(i);
                IndexRewards();
            }
        }
    }

    /// <summary>
    /// A reward with 600 seconds left drops to 12, and Tick then finishes it in the usual way.
    /// </summary>
    public void BoostRewardsDebug() => RewardsData.ForEach(static reward => reward.TimeLeft /= DebugBoost);

    /// <summary>Stops the pickups still to be thrown, and pays what the player was shown and has not collected.</summary>
    public void Dispose()
    {
        // Has to come before Settle: it stops the emitting routines, which could otherwise send
        // pickups for what Settle has just paid.
        _disposable.Dispose();
        _delivery.Settle();
    }

    private void RegeneratePlaytimeRewards(bool force)
    {
        // A new day starts when forced, and also when the saved date, the number of rewards or the
        // saved pet no longer matches.
        var giantPet = (force ? null : TodaysGiantPet()) ?? StartNewDay();
        // The egg is shared configuration, so it is given today's pet here, ahead of any roll that
        // opens it.
        config.GiantPetEgg.PetsDrops.ChanceResultPair[0].Result = giantPet;
        _freeTimedRewardsPopup.SetRewards(config.FreeTimedRewards);
        _freeTimedRewardsPopup.SetGiantPet(giantPet);
        foreach (var (index, reward) in RewardsData.Index())
        {
            // The claimed state is tested first, because a claimed reward has no time left either
            // and would otherwise show as ready.
            Action<int> show =
                reward.IsClaimed ? _freeTimedRewardsPopup.SetClaimed
                : reward.TimeLeft != 0 ? _freeTimedRewardsPopup.SetWaiting
                : _freeTimedRewardsPopup.SetReadyToClaim;
            show(index);
        }

        _hasRewards = true;
        IndexRewards();
    }

    /// <summary>Null unless the save holds a list of today that fits the configuration.</summary>
    private PetTemplate? TodaysGiantPet() =>
        Data.LastDailyRewardsUpdateTime.Date == WallClock.Now.Date && RewardsData.Count == config.FreeTimedRewards.Count
            ? _petTemaplates.List.Find(pet => pet.SerializedGuid.SequenceEqual(Data.FreeTimedRewardGiantPetGuid))
            : null;

    private PetTemplate StartNewDay()
    {
        // The date, pet, list and dropped flag are replaced together, since TodaysGiantPet and the
        // rolls read them as one day.
        var giantPet = Rng.Pick(config.GiantPetsPool);
        Data.RewardsData = config.FreeTimedRewards.ConvertAll(static reward => new FreeTimedReward.InstanceData
        {
            TimeLeft = reward.Time,
        });
        Data.LastDailyRewardsUpdateTime = WallClock.Now;
        Data.FreeTimedRewardGiantPetDroppedToday = false;
        Data.FreeTimedRewardGiantPetGuid = giantPet.SerializedGuid;
        return giantPet;
    }

    private void IndexRewards()
    {
        var claimed = RewardsData.Count(static reward => reward.IsClaimed);
        var last = RewardsData.Count - 1;
        _openPopupButton.SetNotification(
            RewardsData.Exists(static reward => reward is { TimeLeft: 0, IsClaimed: false })
        );
        // The last index is one less than the count, so claimed exceeds it only when all the
        // rewards are taken.
        _openPopupButton.SetClaimedAllView(claimed > last);
        // The chance follows the share claimed before the next claim. With five rewards, two
        // claimed reads the curve at 0.5; four claimed reads it at 1 and doubles the result for
        // the last gift.
        _giantPetDropChance =
            config.MinToMaxChanceFromProgress.Evaluate((float)claimed / last) * (claimed == last ? 2 : 1);
        if (Data.FreeTimedRewardGiantPetDroppedToday)
        {
            _freeTimedRewardsPopup.SetGiantPetClaimed();
        }
        else if (claimed > last)
        {
            _freeTimedRewardsPopup.SetGiantPetNotClaimed();
        }
        else
        {
            _freeTimedRewardsPopup.SetRareRewardChanceLabel(_giantPetDropChance);
        }
    }

    private void OnOpenPopupButtonClicked()
    {
        if (_freeTimedRewardsPopup.IsShown)
        {
            _freeTimedRewardsPopup.Hide();
        }
        else
        {
            _freeTimedRewardsPopup.Show();
        }
    }

    private void OnFreeTimedRewardButtonClicked(int index)
    {
        // Turns away rewards that are still waiting or already claimed. The flag is set straight
        // after, so a second click pays nothing.
        if (RewardsData[index] is not { IsClaimed: false, TimeLeft: <= 0 } reward)
        {
            return;
        }

        reward.IsClaimed = true;
        AnalyticsEventsHandler.SendOpenedPlaytimeRewardEvent(index);
        if (!Data.FreeTimedRewardGiantPetDroppedToday)
        {
            // Runs before IndexRewards, so it uses the chance that was shown before this claim.
            RollForGiantPet(index);
        }

        // The runner outlives the scene, and the player and the emitters do not.
        var payout = PayoutOf(index);
        // The whole payout is owed before the first pickup is thrown, so Dispose can settle what
        // is left at any point.
        _delivery.Owe(payout.CoinShare * payout.CoinPickups, payout.DiamondShare * payout.DiamondPickups, payout.Items);
        var emitting = routineRunner.StartRoutine(EmitReward(payout));
        // Lets Dispose stop this routine if the scene ends while pickups are still to come.
        _disposable.Add(Disposable.Create(emitting.Stop));
        // The button's SetClaimed blanks the amounts given, so ShowGiven has to follow it.
        _freeTimedRewardsPopup.SetClaimed(index);
        _freeTimedRewardsPopup.ShowGiven(
            index,
            payout.CoinShare * payout.CoinPickups,
            payout.DiamondShare * payout.DiamondPickups,
            payout.Items
        );
        _freeTimedRewardsPopup.PlayClaimedEffects(index);
        IndexRewards();
        dataLoader.Save(true);
    }

    private void RollForGiantPet(int index)
    {
        // Sent for each roll, won or lost.
        AnalyticsEventsHandler.SendClaimedGiantPetFromPlaytimeRewardIndex(index);
        if (Rng.Value <= _giantPetDropChance)
        {
            // Set before the egg opens; later claims that day skip the roll, and IndexRewards
            // shows the pet as claimed.
            Data.FreeTimedRewardGiantPetDroppedToday = true;
            _displayEggsOpenerPub.Publish(
                new()
                {
                    Eggs = [config.GiantPetEgg],
                    IsSpecial = true,
                    SpecialEggStartingPosition = _freeTimedRewardsPopup.GetEggSpawningPosition(index),
                }
            );
        }
    }

    /// <summary>Later gifts pay their coins in more, smaller pickups; 250 diamonds pay as three pickups of 83.</summary>
    private Payout PayoutOf(int index)
    {
        var reward = config.FreeTimedRewards[index];
        var coinPickups = index + 1;
        // The added one keeps the divisor above zero: 0 diamonds make one pickup of 0, 50 make one
        // of 50, and 100 make two of 50.
        var diamondPickups = reward.HardBaseAmount / DiamondsPerPickup + 1;
        // The third gift splits its coins into three equal shares. Items are drawn once into a
        // list, so those owed, shown and thrown are the same. The sums owed and shown are share
        // times pickups, and so match what is thrown even where division drops a remainder.
        return new(
            locationsManager.NextLocationPrice * reward.MoneyPercent / coinPickups,
            coinPickups,
            reward.HardBaseAmount / diamondPickups,
            diamondPickups,
            [.. Enumerable.Range(0, reward.ItemsAmount).Select(_ => itemsList.GetRandomItem())]
        );
    }

    /// <summary>
    /// Throws one pickup per step: coins, then diamonds, then items. The third gift with 250
    /// diamonds and two items makes eight pickups, spread over 1.6 seconds counting the final wait.
    /// </summary>
    private IEnumerable<Wait> EmitReward(Payout payout)
    {
        for (var i = 0; i < payout.CoinPickups; i++)
        {
            _delivery.Send(ValueEmitter.EmitValueParticle(payout.CoinShare, ThrowPoint, PickupSeconds), Collector);
            yield return Wait.Seconds(SecondsBetweenPickups);
        }

        for (var i = 0; i < payout.DiamondPickups; i++)
        {
            _delivery.Send(ValueEmitter.EmitValueParticle(payout.DiamondShare, ThrowPoint, PickupSeconds), Collector);
            yield return Wait.Seconds(SecondsBetweenPickups);
        }

        foreach (var item in payout.Items)
        {
            _delivery.Send(ItemsEmitter.EmitItemParticle(item, ThrowPoint, PickupSeconds), Collector);
            yield return Wait.Seconds(SecondsBetweenPickups);
        }
    }

    /// <summary>
    /// The shares are for one pickup; multiply by the number of pickups for the total.
    /// </summary>
    private readonly record struct Payout(
        SoftValue CoinShare,
        int CoinPickups,
        int DiamondShare,
        int DiamondPickups,
        List<ItemData> Items
    );
}
