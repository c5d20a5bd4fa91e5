/*
 * Carries a machine from being found to handing out what was bought. A found message sets the
 * saved flag, and the machine's look and a TStatus message follow from it, as they do when the
 * game scene starts. Entering the trigger prices and shows the popup; a buy button then spends the
 * money, has the machine throw the items and closes the popup. _isThisMachinePopupOpen marks the
 * time between opening and closing, and _prices holds what the three buttons cost. Derived classes
 * supply the stock, the price, the flags and the announcements.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Items;
using Haven.Game.Players;
using R3;

namespace Haven.Game.Hub.Machines;

/// <summary>Sells one, three or five random items through a machine's popup. One is free until its lesson is done.</summary>
internal abstract class RandomItemsMachineController<TEntered, TFound, TStatus>(
    RandomItemsMachine<TEntered> machine,
    ThreeItemsShopPopup popup
) : IInitializable, IDisposable
    where TEntered : new()
    where TStatus : FeatureFoundStatusUpdateEvent, new()
{
    private readonly ThreeItemsShopPopup _threeItemShopPopup = popup;

    [Inject]
    private readonly ISubscriber<TEntered> _randomFruitShopMachineEnteredSub = null!;

    [Inject]
    private readonly ISubscriber<TFound> _randomFruitShopMachineFoundSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerSoftMoneyAccountValueChangedEvent> _playerSoftMoneyChangedSub = null!;

    [Inject]
    private readonly ISubscriber<GameSceneStartedEvent> _gameSceneStartedSub = null!;

    [Inject]
    private readonly IPublisher<TStatus> _randomFruitMachineStatusUpdateEvent = null!;

    [Inject]
    private readonly FurvMoneyController _moneyController = null!;

    [Inject]
    private readonly LocationsManager _locationManager = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly PlayerReference _playerReference = null!;

    /// <summary>
    /// This is a mutable struct, so it must not become readonly: Add would then work on a copy and
    /// the subscriptions would be lost.
    /// </summary>
    private DisposableBag _disposable;
    private bool _isThisMachinePopupOpen;
    /// <summary>
    /// In the order of the buttons, for one, three and five items. It is empty until UpdatePrices
    /// first runs.
    /// </summary>
    private SoftValue[] _prices = [];

    protected FurvaleData Data => _dataLoader.FurvaleData;
    /// <summary>
    /// Worked out anew on each read, so it follows the latest location: a base price of 10 with a
    /// multiplier of 3 gives 30.
    /// </summary>
    protected SoftValue UnitPrice => BasePrice * _locationManager.LatestLocation.TemplateData.NumbersMultiplier;

    protected abstract IReadOnlyList<ItemTemplate> Stock { get; }
    protected abstract SoftValue BasePrice { get; }
    protected abstract bool IsFound { get; set; }
    protected abstract bool IsLessonCompleted { get; }

    public virtual void Initialize()
    {
        _threeItemShopPopup.PopupClosedEvent += OnPlayerClosedPopup;
        // The second number is the index of the button in _prices, not an amount.
        _threeItemShopPopup.ClickedBuy1FruitButtonEvent += () => OnClickedBuyButton(1, 0);
        _threeItemShopPopup.ClickedBuy3FruitsButtonEvent += () => OnClickedBuyButton(3, 1);
        _threeItemShopPopup.ClickedBuy5FruitsButtonEvent += () => OnClickedBuyButton(5, 2);
        Keep(_randomFruitShopMachineEnteredSub.Subscribe(_ => OnPlayerEnteredTrigger()));
        Keep(_randomFruitShopMachineFoundSub.Subscribe(_ => OnRandomFruitShopMachineFound()));
        Keep(_playerSoftMoneyChangedSub.Subscribe(_ => OnPlayerSoftMoneyAccountValueChanged()));
        Keep(_gameSceneStartedSub.Subscribe(_ => OnGameSceneStarted()));
    }

    public void Dispose() => _disposable.Dispose();

    protected void Keep(IDisposable subscription) => _disposable.Add(subscription);

    protected virtual void OnGameSceneStarted() => UpdateMachineFoundStatus(onLoad: true);

    protected abstract void AnnouncePopup();

    protected abstract void AnnouncePurchase(int number);

    private void OnRandomFruitShopMachineFound()
    {
        // The flag must be set first, because UpdateMachineFoundStatus reads it both for the
        // machine's look and for the message.
        IsFound = true;
        UpdateMachineFoundStatus(onLoad: false);
    }

    private void UpdateMachineFoundStatus(bool onLoad)
    {
        machine.SetFound(IsFound, onLoad);
        _randomFruitMachineStatusUpdateEvent.Publish(new() { IsFound = IsFound, OnLoad = onLoad });
    }

    private void OnPlayerEnteredTrigger()
    {
        AnnouncePopup();
        // The flag and the prices must both be set before the availability check: without the flag
        // it does nothing, and without prices it would hand the popup an empty array.
        _isThisMachinePopupOpen = true;
        UpdatePrices();
        OnPlayerSoftMoneyAccountValueChanged();
        _threeItemShopPopup.Show();
    }

    private void UpdatePrices()
    {
        // With a unit price of 30 the offers cost 30, 90 and 150, or 0, 90 and 150 until the
        // lesson is done. Only the single item is free.
        _prices = [IsLessonCompleted ? UnitPrice : SoftValue.Zero, UnitPrice * 3, UnitPrice * 5];
        _threeItemShopPopup.SetButtonsPrices(_prices);
    }

    private void OnPlayerSoftMoneyAccountValueChanged()
    {
        // Money also changes while the popup is closed, and the buttons are then left alone until
        // it next opens.
        if (_isThisMachinePopupOpen)
        {
            _threeItemShopPopup.SetButtonsAvailable(Array.ConvertAll(_prices, _moneyController.HasEnough));
        }
    }

    private void OnClickedBuyButton(int number, int buttonIndex)
    {
        // Charges the price that was set on the button, not a newly computed one. If the money
        // does not suffice, nothing else happens and the popup stays open.
        if (!_moneyController.TrySpend(_prices[buttonIndex]))
        {
            return;
        }

        // Each item is a separate pick from the whole stock, so three or five may contain
        // duplicates.
        machine.OnBoughtItems([.. Enumerable.Range(0, number).Select(_ => new ItemData(Rng.Pick(Stock)))]);
        UpdatePrices();
        _threeItemShopPopup.Hide();
        // Hide does not raise PopupClosedEvent, so without this call the player would stay without
        // controls after a purchase.
        OnPlayerClosedPopup();
        AnnouncePurchase(number);
    }

    private void OnPlayerClosedPopup()
    {
        // Controls are given back only once for each opening, and not for a popup that this
        // machine did not open.
        if (_isThisMachinePopupOpen)
        {
            _isThisMachinePopupOpen = false;
            _playerReference.EnableControls();
        }
    }
}
