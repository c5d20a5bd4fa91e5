/*
 * Ties a shop card to one location: SetData takes the location's data, finds its scene in
 * ScenesConfig, draws the card and starts the unlock timer if one applies. Ownership is read from
 * the player's BoughtLocationsStorage, whose bought and refunded events, followed from OnCreate to
 * OnDestroy, make the card redraw. Buying goes through PurchaseService, while UnlockItemByTimer
 * writes to the storage directly. Derived cards call Play, Buy or PlayOrBuy from their buttons and
 * can extend UpdateUI, which SetData calls.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Locations;

/// <summary>A location's card: it can be played once it is free, bought or unlocked by its timer.</summary>
internal abstract class BaseLocationShopElement : ShopElementBase
{
    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly IPublisher<GameSceneLoadedEvent> _gameSceneLoadedPublisher = null!;

    [Inject]
    private readonly PurchaseService _purchaseService = null!;

    [Inject]
    private readonly GlobalSceneLoader _sceneLoader = null!;

    [Inject]
    private readonly ScenesConfig _scenesConfig = null!;

    public LocationShopElementData? locationData { get; private set; }

    protected SceneData? sceneData { get; private set; }

    private BoughtLocationsStorage Storage => _dataLoader.PlayerData.BoughtLocationsStorage;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        // Data of another kind leaves locationData and sceneData as they were, so a reused card
        // keeps its former location.
        if (data is not LocationShopElementData location)
        {
            GameLog.Error("BaseLocationShopElement: invalid data. Expected LocationShopElementData.");
            return;
        }

        locationData = location;
        // Null when no scene has this ID; the card still keeps locationData, but UpdateUI logs an
        // error and Play refuses to load.
        sceneData = _scenesConfig.Scenes.FirstOrDefault(scene => scene.LocationId == location.LocationID);
        UpdateUI();
        UpdateLockState();
        // Must follow the assignment of locationData, which it reads, and precede the check below,
        // which uses the two fields it sets.
        GetUnlockData();
        if (useTimerUnlock && unlockDuration > 0)
        {
            Trace($"+++++BaseLocationShopElement: Timer unlock enabled; initializing timer after data assignment.");
            InitializeTimerIfNeeded(useTimer: true, unlockDuration);
        }
    }

    public override void GetUnlockData()
    {
        // Ownership switches the timer off: with useTimerUnlock set in the data but IsBought true,
        // this gives false and SetData skips the timer.
        useTimerUnlock = locationData is { useTimerUnlock: true } && !IsBought();
        unlockDuration = locationData?.unlockDuration ?? 0;
    }

    public override bool IsBought() =>
        locationData is not null && (Storage.IsLocationBought(locationData.LocationID) || IsFreeLocation());

    public virtual bool IsFreeLocation() =>
        sceneData is not null && locationData?.purchasingType == PurchasingType.Free;

    public override Guid GetTimerKey() => sceneData?.SceneGuid ?? Guid.Empty;

    public override void UnlockItemByTimer()
    {
        if (locationData is not null)
        {
            // BuyLocation raises onBought before it returns, so subscribed cards of this location
            // redraw before the save. It does not save by itself, hence the call after it.
            Storage.BuyLocation(locationData.LocationID, PurchaseSourceType.Timer);
            _dataLoader.Save(true);
            UpdateUI();
        }
    }

    public override void UpdateUI()
    {
        // A card that has no data yet passes through silently; the error is for a location whose
        // scene was not found.
        if (sceneData is not null)
        {
            shopElementIcon?.Sprite = sceneData.Icon;
            UpdateText();
            UpdateLockState();
        }
        else if (locationData is not null)
        {
            GameLog.Error("BaseLocationShopElement: scene data is null.");
        }
    }

    public override void UpdateText()
    {
        if (sceneData is not null)
        {
            titleText?.Text = Translator.Translate(sceneData.LocalizationString);
        }
    }

    public override void OnClick()
    {
        if (sceneData is not null)
        {
            _gameSceneLoadedPublisher.Publish(new GameSceneLoadedEvent(sceneData));
        }
    }

    public virtual void OnLocationBought(LocationId locationId) => UpdateIfOwn(locationId);

    public virtual void OnLocationRefunded(LocationId locationId) => UpdateIfOwn(locationId);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The storage holds these handlers, so OnDestroy must remove the same ones, or a destroyed
        // card would still be called and redrawn.
        Storage.onBought += OnLocationBought;
        Storage.onRefund += OnLocationRefunded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Storage.onBought -= OnLocationBought;
        Storage.onRefund -= OnLocationRefunded;
    }

    /// <param name="cardName">Who the log says had no scene.</param>
    protected void Play(string cardName)
    {
        if (sceneData is null)
        {
            GameLog.Error($"{cardName}: scene data is null.");
            return;
        }

        _sceneLoader.LoadScene(sceneData.LocationId);
    }

    /// <param name="overrideAutoBuy">As <see cref="PurchaseService.ExecutePurchase"/> takes it.</param>
    protected void Buy(bool? overrideAutoBuy = null) =>
        _purchaseService.ExecutePurchase(locationData, UpdateUI, overrideAutoBuy);

    /// <summary>The one button of a card: it plays an owned location, and buys any other without asking.</summary>
    protected void PlayOrBuy(string cardName)
    {
        if (IsBought())
        {
            Play(cardName);
        }
        else
        {
            Buy(overrideAutoBuy: true);
        }
    }

    private void UpdateIfOwn(LocationId locationId)
    {
        // The storage raises its events for any location, so each card filters by its own ID;
        // without data the comparison is false.
        if (locationId == locationData?.LocationID)
        {
            UpdateUI();
        }
    }
}
