/*
 * Runs an item card as a small state machine: not purchased, purchased, or offering to equip.
 * SetData binds the record, learns from the inventory whether the item is owned, and builds the
 * machine to match. A click then buys, brings up the equip button or equips, depending on the
 * state. Purchases and refunds made elsewhere arrive through OnBought and OnRefund, and
 * FollowOwnership turns them into triggers. Entering a state calls Show, which alone decides which
 * layers and buttons are visible, so a new look belongs there.
 */
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;

namespace Haven.Game.Shop.Cards;

/// <summary>The looks of an item card.</summary>
internal enum ShopElementState
{
    NotPurchased,
    Purchased,
    EquipButtonShown,
}

/// <summary>What changes the look of an item card.</summary>
internal enum ShopElementTrigger
{
    PurchaseItem,
    ShowEquipButton,
    EquipItem,
    RefundItem,
}

/// <summary>An item in the main shop. A click buys it, and the next may put it on.</summary>
internal sealed partial class BuyItemShopElement() : ItemShopElement(PurchaseSource.Shop, KeyedSprites.AssetWording)
{
    /// <summary>
    /// Also keeps the button interactable once the item is purchased, as Show reads it directly.
    /// </summary>
    internal bool _toShowEquipButton;

    /// <summary>Covers the bought layer of an item that only joins the collection, which nothing puts to use.</summary>
    internal SceneObject? _collectedLayer;

    [Inject]
    private readonly CharacterEquipper _equipper = null!;

    [Inject]
    private readonly PurchaseService _purchaseService = null!;

    private BaseItemShopElementData? _buyItemShopElementData;
    /// <summary>
    /// Has no configured states until SetData calls BuildStateMachine, which replaces the whole
    /// machine.
    /// </summary>
    private StateMachine<ShopElementState, ShopElementTrigger> _stateMachine = new(ShopElementState.NotPurchased);

    /// <summary>The equip button has had its turn.</summary>
    private bool _equipButtonState;

    public BaseItemShopElementData? BuyItemShopElementData => _buyItemShopElementData;

    public ShopElementState State => _stateMachine.CurrentState;

    private ItemScriptableData? Asset => _buyItemShopElementData?.itemScriptableData;

    /// <summary>
    /// False while there is no asset, since the pattern does not match null.
    /// </summary>
    private bool OffersEquipping => _toShowEquipButton && Asset is { IsCollectible: false };

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        // On a wrong record the base class has already taken the data, but this card keeps its
        // previous record and state machine.
        if (data is not BaseItemShopElementData record)
        {
            GameLog.Error(
                data is null
                    ? "Data passed to SetData is null."
                    : "Data passed to SetData is not of type BaseItemShopElementData."
            );
            return;
        }

        _buyItemShopElementData = record;
        // Sets the item that IsBought reads, so it must come before GetUnlockData, the equip flag
        // and BuildStateMachine, all of which ask about ownership.
        Follow(record, OnBought, OnRefund);
        GetUnlockData();
        // An item owned from the start counts as having had its equip button, so clicking its card
        // does not bring the button up. One bought elsewhere later leaves this false, and a click
        // then shows it.
        _equipButtonState = OffersEquipping && IsBought();
        if (Owner.FindInChildren<UIVisibilityDetector>() is { } detector)
        {
            detector.OnBecameVisible += HandleOnBecameVisible;
            detector.OnBecameInvisible += HandleOnBecameInvisible;
        }

        if (Asset is { } asset)
        {
            UpdateView(record, asset.itemType, background);
        }

        BuildStateMachine();
        if (useTimerUnlock && unlockDuration > 0)
        {
            GameLog.Info("BuyItemShopElement: Timer unlock enabled; initializing timer after data assignment.");
            InitializeTimerIfNeeded(useTimerUnlock, unlockDuration);
        }
        else
        {
            UpdatePriceTexts();
        }

        // The start state was not entered by a trigger, so its look has to be applied by hand.
        UpdateUI();
    }

    public override void GetUnlockData()
    {
        // An owned item has nothing left to unlock, whatever its record says.
        useTimerUnlock = _buyItemShopElementData is { useTimerUnlock: true } && !IsBought();
        unlockDuration = _buyItemShopElementData?.unlockDuration ?? 0;
        if (useTimerUnlock)
        {
            GameLog.Info($"_buyItemShopElementData.useTimerUnlock={useTimerUnlock}");
        }
    }

    public override Guid GetTimerKey()
    {
        if (Asset is not { } asset)
        {
            GameLog.Warning("BuyItemShopElement: ItemScriptableData or its scriptableGuid is null.");
            return Guid.Empty;
        }

        if (asset.scriptableGuid == Guid.Empty)
        {
            GameLog.Warning("BuyItemShopElement: scriptableGuid is empty, regenerating GUID.");
            // Changes the asset itself, not just this card's key, so other users of the asset see
            // the new value.
            asset.RegenerateGuid();
        }

        return asset.scriptableGuid;
    }

    /// <summary>
    /// Fires no trigger itself; the card changes its look when the item reports the purchase to
    /// OnBought.
    /// </summary>
    public override void UnlockItemByTimer() => Grant(PurchaseSourceType.Timer);

    public override void OnClick()
    {
        switch (State)
        {
            case ShopElementState.NotPurchased:
                // Buy is handed over as a callback, so the item is granted only if the service
                // calls it.
                _purchaseService.ExecutePurchase(_buyItemShopElementData, Buy, overrideAutoBuy: true);
                break;
            // A purchased card whose equip button has had its turn matches no case, and the click
            // is only reported to analytics.
            case ShopElementState.Purchased when !_equipButtonState:
                _stateMachine.Fire(ShopElementTrigger.ShowEquipButton);
                break;
            case ShopElementState.EquipButtonShown:
                EquipItem();
                _stateMachine.Fire(ShopElementTrigger.EquipItem);
                break;
        }

        SendAnalyticsEvent(isPurchaseEvent: false);
    }

    public void Buy()
    {
        Grant(PurchaseSourceType.Inventory);
        // ShowEquipButton is permitted only from Purchased, so this has to fire first. An item
        // that can be equipped goes on to EquipButtonShown, and a click there returns it to
        // Purchased; any other stops at Purchased.
        _stateMachine.Fire(ShopElementTrigger.PurchaseItem);
        _equipButtonState = OffersEquipping;
        _stateMachine.Fire(ShopElementTrigger.ShowEquipButton);
    }

    public void OnBought()
    {
        FollowOwnership();
        SendAnalyticsEvent(isPurchaseEvent: true);
    }

    public void OnRefund() => FollowOwnership();

    public void EquipItem()
    {
        GameLog.Info("EquipItem");
        _equipper.Equip(Asset);
    }

    /// <summary>
    /// Runs the current state's enter action again without a transition, which repaints the card.
    /// </summary>
    public override void UpdateUI() => _stateMachine.GetStateConfiguration(State)?.OnEnterAction?.Invoke();

    /// <summary>The card's state decides what it shows.</summary>
    public override void UpdateLockState() { }

    private void Grant(PurchaseSourceType source)
    {
        if (_item is not null)
        {
            _inventory.BuyItem(_item, source);
        }
    }

    private void FollowOwnership()
    {
        // Asks the inventory's item rather than trusting which event arrived, so one method serves
        // both purchase and refund.
        _stateMachine.Fire(IsBought() ? ShopElementTrigger.PurchaseItem : ShopElementTrigger.RefundItem);
        // Can only switch the timer off, so a refund does not bring it back. It must precede the
        // price update, which does nothing while the flag is set.
        useTimerUnlock &= !IsBought();
        UpdatePriceTexts();
    }

    private void BuildStateMachine()
    {
        _stateMachine = new(IsBought() ? ShopElementState.Purchased : ShopElementState.NotPurchased);
        Configure(ShopElementState.NotPurchased).Permit(ShopElementTrigger.PurchaseItem, ShopElementState.Purchased);
        // A refund leads back to NotPurchased from either owned state, while the guard keeps
        // collectibles from reaching the equip button.
        Configure(ShopElementState.Purchased)
            .Permit(ShopElementTrigger.RefundItem, ShopElementState.NotPurchased)
            .PermitIf(ShopElementTrigger.ShowEquipButton, ShopElementState.EquipButtonShown, () => OffersEquipping);
        Configure(ShopElementState.EquipButtonShown)
            .Permit(ShopElementTrigger.RefundItem, ShopElementState.NotPurchased)
            .Permit(ShopElementTrigger.EquipItem, ShopElementState.Purchased);

        StateMachine<ShopElementState, ShopElementTrigger>.StateConfiguration Configure(ShopElementState state) =>
            _stateMachine.Configure(state).SetOnEnterAction(() => Show(state));
    }

    private void Show(ShopElementState state)
    {
        // EquipButtonShown counts as bought too, so the layer stays on while the equip button is
        // offered.
        boughtLayer?.SetActive(state != ShopElementState.NotPurchased);
        _collectedLayer?.SetActive(state != ShopElementState.NotPurchased && Asset is { IsCollectible: true });
        equipItButton?.SetActive(state == ShopElementState.EquipButtonShown);
        priceLabel?.Owner.SetActive(state != ShopElementState.Purchased);
        prices?.SetActive(state == ShopElementState.NotPurchased);
        // Without an equip button to offer, a purchased card has no further use for clicks.
        baseButton?.IsInteractable = state != ShopElementState.Purchased || _toShowEquipButton;
    }
}
