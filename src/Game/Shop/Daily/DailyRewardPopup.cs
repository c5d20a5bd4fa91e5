/*
 * Runs the daily reward window: builds cards for the schedule, keeps their looks and the countdown
 * current, and turns clicks into claims. OnStart fills the cards before UpdateUI, which compares
 * their positions with CurrentIndex. Update then polls the time and refreshes only when the shown
 * second changes. Claims from a card, the background or the double button all end in
 * ClaimAndClose, and none starts until the delay set going by OnEnable has passed.
 */
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Timers;

namespace Haven.Game.Shop.Daily;

/// <summary>Shows the whole schedule, and claims the current day: plain, or doubled for an ad.</summary>
internal sealed class DailyRewardPopup : BasePopup
{
    /// <summary>Keeps a click that was meant for the game from claiming the reward unseen.</summary>
    private const float DeafSeconds = 2;

    private const string PaidCoinsTerm = "Daily reward: +{0} shop coins";
    private const string PaidItemsTerm = "Daily reward: {0}";

    internal required SceneObject _rewardsContainer;
    internal required BaseButton _doubleRewardButton;
    internal required Label _doubleRewardButtonText;
    internal required Label _timerText;
    internal required BaseButton _raycastBackground;

    /// <summary>Shown while a reward is waiting, and <see cref="_waitingView"/> while none is.</summary>
    internal required SceneObject _claimView;
    internal required SceneObject _waitingView;
    internal string _dailyrewardsX2Bonus = "DailyRewards/X2Bonus";

    /// <summary>Of the notice that says what a claim paid.</summary>
    internal Color _paidColor = Color.White;

    [Inject]
    private readonly CardFactory _cardFactory = null!;

    [Inject]
    private readonly Inventory _inventory = null!;

    [Inject]
    private readonly IPublisher<CustomNotifyEvent> _notifyPublisher = null!;

    private readonly List<DailyRewardCard> _rewardCards = [];
    private DailyRewardService _dailyRewardService = null!;
    private bool _isInteractionEnabled;
    /// <summary>
    /// Null means that no countdown is shown. It also starts as null, so with a reward already
    /// waiting the first UpdateTime sees no change, and OnStart has to call UpdateUI itself.
    /// </summary>
    private int? _shownSeconds;

    public IReadOnlyList<DailyRewardCard> RewardCards => _rewardCards;

    private bool CanClaim => _isInteractionEnabled && _dailyRewardService.IsRewardAvailable();

    /// <summary>
    /// currentDay counts from 1 and the cards from 0, so day 3 is the card at index 2.
    /// </summary>
    private int CurrentIndex => _dailyRewardService.GetProgress().currentDay - 1;

    [Inject]
    public void Construct(DailyRewardService dailyRewardService) => _dailyRewardService = dailyRewardService;

    public void FillRewards()
    {
        // Lets the method run again without leaving the earlier cards in the container.
        _rewardCards.ForEach(card => card.Owner.Destroy());
        _rewardCards.Clear();

        // First, because it may replace the schedule.
        _dailyRewardService.GetCurrentReward();
        foreach (var (index, reward) in _dailyRewardService.GetProgress().currentRewardsSchedule.Index())
        {
            var data = CreateRewardCardData(reward);
            var size =
                reward.dailyRewardType == DailyRewardType.Special
                    ? ShopCardSize.DailyRewardSpecial
                    : ShopCardSize.Portrait;
            var config = new ShopElementConfig(size, data) { shopCardRareness = ShopCardRareness.Common };
            if (_cardFactory.Create(config, _rewardsContainer, CardPlacement.DailyReward) is DailyRewardCard card)
            {
                _rewardCards.Add(card);
                // The configuration keeps only the reward item, so the card gets the record with
                // its looked-up items here. This also comes before the click is attached, because
                // SetData calls Initialize, which finds the button if none was assigned.
                card.SetData(data, null, CardPlacement.DailyReward);
                // Each pass has its own index, so each handler keeps the schedule position of its
                // own card.
                card.baseButton?.OnClick += () => OnRewardCardClicked(index);
            }
        }
    }

    public DailyRewardCardData CreateRewardCardData(DailyRewardItem reward)
    {
        var data = new DailyRewardCardData(reward);
        // A coin day has no items to look up, so its list of GUIDs is not read.
        foreach (var text in reward.rewardType == RewardType.Items ? reward.itemGuids : [])
        {
            // An entry that does not parse or is not in the inventory is logged and left out, and
            // the others still count: three entries with one bad give two items.
            if (!Guid.TryParse(text, out var guid))
            {
                GameLog.Error($"Неверный формат GUID: {text}");
            }
            else if (_inventory.GetScriptableByScriptableGuid(guid) is { } asset)
            {
                data.ItemDatas.Add(asset);
            }
            else
            {
                GameLog.Error($"ItemScriptableData с GUID {text} не найден в инвентаре.");
            }
        }

        return data;
    }

    public void UpdateUI()
    {
        var isAvailable = _dailyRewardService.IsRewardAvailable();
        _claimView.SetActive(isAvailable);
        _waitingView.SetActive(!isAvailable);
        foreach (var (index, card) in _rewardCards.Index())
        {
            // On day 3, cards 0 and 1 are claimed, card 2 is available or locked depending on the
            // wait, and the later ones are locked.
            if (index < CurrentIndex)
            {
                card.SetClaimed();
            }
            else if (index == CurrentIndex)
            {
                card.SetAvailable(isAvailable);
            }
            else
            {
                card.SetLocked();
            }
        }
    }

    public void UpdateTime()
    {
        var left = _dailyRewardService.GetTimeUntilNextReward();
        // The cast drops the fraction, so 1.4 seconds gives 1 and 0.4 gives 0, while only a wait
        // that is over gives null. That last step from 0 to null clears the text and, through
        // UpdateUI, swaps the waiting view for the claim view.
        int? seconds = left > TimeSpan.Zero ? (int)left.TotalSeconds : null;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _timerText.Text = seconds is null ? "" : Countdown.Format(left);
            UpdateUI();
        }
    }

    public void EnableInteractionAfterDelay() => AfterRealTime(DeafSeconds, () => _isInteractionEnabled = true);

    public void OnRewardCardClicked(int index)
    {
        // Taps on past or future days do nothing.
        if (index == CurrentIndex && CanClaim)
        {
            ClaimAndClose(isDoubleReward: false);
        }
    }

    public void OnDoubleRewardButtonClicked()
    {
        if (CanClaim)
        {
            // The claim sits in the callback, not beside the call. ClaimAndClose checks the reward
            // again, as it may no longer be available when the callback runs.
            _dailyRewardService.ShowRewardedAd(() => ClaimAndClose(isDoubleReward: true));
        }
    }

    public void OnBackgroundClicked()
    {
        // Needs no check for a reward, because without one ClaimAndClose only closes the window.
        if (_isInteractionEnabled)
        {
            ClaimAndClose(isDoubleReward: false);
        }
    }

    /// <summary>
    /// The window's cross and Esc: a claim, as a tap on the background, while a reward waits; with none waiting there
    /// is nothing that a stray press could claim unseen, so it closes at once, as the player opened it to look.
    /// </summary>
    public void OnCloseClicked()
    {
        if (_dailyRewardService.IsRewardAvailable())
        {
            OnBackgroundClicked();
        }
        else
        {
            Close();
        }
    }

    protected override void OnEnable()
    {
        // Reset on each enabling, so a popup that is shown again starts deaf again.
        _isInteractionEnabled = false;
        EnableInteractionAfterDelay();
    }

    protected override void OnStart()
    {
        FillRewards();
        UpdateUI();
        _doubleRewardButton.OnClick += OnDoubleRewardButtonClicked;
        _doubleRewardButtonText.Text = Translator.Translate(_dailyrewardsX2Bonus);
        _raycastBackground.OnClick += OnBackgroundClicked;
    }

    protected override void Update() => UpdateTime();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _raycastBackground.OnClick -= OnBackgroundClicked;
    }

    private void ClaimAndClose(bool isDoubleReward)
    {
        if (_dailyRewardService.IsRewardAvailable() && _dailyRewardService.GetCurrentReward() is { } reward)
        {
            // Has to be taken before ClaimReward, since the items paid are found by comparing
            // ownership before and after. FindAll makes a separate list, so the claim does not
            // change it.
            var ownedBefore = _inventory.GetAllItems().FindAll(_inventory.Owns);
            _dailyRewardService.ClaimReward(isDoubleReward);
            TellWhatWasPaid(reward, isDoubleReward, ownedBefore);
        }

        // Closes whether or not anything was claimed.
        Close();
    }

    /// <summary>Says on the HUD what the claim paid, since the popup and its wallet go as it is paid.</summary>
    private void TellWhatWasPaid(DailyRewardItem reward, bool isDoubleReward, List<ItemScriptableData> ownedBefore)
    {
        // Evaluated only when read below, and names just the items that are newly owned; one the
        // player already had is not mentioned.
        var granted = _inventory.GetAllItems().Where(item => _inventory.Owns(item) && !ownedBefore.Contains(item));
        // A coin day of 50 reads 100 when doubled. An item day that added nothing new gives null,
        // and then no notice is sent.
        var paid = reward.rewardType switch
        {
            RewardType.Coins => Translator.Format(PaidCoinsTerm, isDoubleReward ? 2 * reward.amount : reward.amount),
            RewardType.Items when granted.Any() => Translator.Format(
                PaidItemsTerm,
                string.Join(" + ", granted.Select(item => item.Title))
            ),
            _ => null,
        };
        if (paid is not null)
        {
            _notifyPublisher.Publish(new() { Message = paid, Color = _paidColor });
        }
    }
}
