/*
 * Gives location cards their buttons, on top of the data, ownership and refresh logic of
 * BaseLocationShopElement. One-button cards send a click to PlayOrBuy, and the multi-state one
 * also switches its objects and idle animation in UpdateUI; the two-button card keeps playing and
 * buying apart. Buttons are optional, and their handlers are attached in OnCreate and detached in
 * OnDestroy.
 */
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shop.Locations;

/// <summary>Whether a location's card shows it as owned.</summary>
internal enum LocationCardPaymentType
{
    AvailableLocationCard,
    LockedLocationCard,
}

/// <summary>A location's card with one button, which buys it and then plays it.</summary>
internal class SingleButtonLocationShopElement : BaseLocationShopElement
{
    internal BaseButton? _actionButton;

    public virtual void OnActionButtonClicked() => PlayOrBuy(nameof(SingleButtonLocationShopElement));

    protected override void OnCreate()
    {
        base.OnCreate();
        // The method is virtual, so the handler runs a derived card's override, and such a card
        // needs no subscription of its own.
        _actionButton?.OnClick += OnActionButtonClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _actionButton?.OnClick -= OnActionButtonClicked;
    }
}

/// <summary>A one-button card with an object for each state. It stirs for as long as it is locked.</summary>
internal sealed class MultiStateButtonLocationShopElement : SingleButtonLocationShopElement
{
    private const string LogName = "DualStateLocationShopElement";

    internal Dictionary<LocationCardPaymentType, SceneObject> _stateObjects = [];
    internal required IdleAnimationData _idleAnimationData;

    public override void OnActionButtonClicked() => PlayOrBuy(LogName);

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Runs even if the base found no scene; a card without location data counts as not bought
        // and shows the locked state.
        SetState(
            IsBought() ? LocationCardPaymentType.AvailableLocationCard : LocationCardPaymentType.LockedLocationCard
        );
    }

    public void SetState(LocationCardPaymentType stateKey)
    {
        // Leaving here also skips the idle animation, so without state objects this method does
        // not switch it on or off.
        if (_stateObjects.Count == 0)
        {
            GameLog.Warning($"{LogName}: словарь stateObjects не заполнен.");
            return;
        }

        foreach (var (key, stateObject) in _stateObjects)
        {
            stateObject.SetActive(key == stateKey);
        }

        IdleAnimation.Switch(Owner, _idleAnimationData, isOn: stateKey == LocationCardPaymentType.LockedLocationCard);
    }
}

/// <summary>A location's card with a play button, and a buy button until it is owned.</summary>
internal sealed class DualButtonLocationShopElement : BaseLocationShopElement
{
    internal BaseButton? _playButton;
    internal BaseButton? _buyButton;
    internal Label? _currencyText;
    internal Label? _numericPriceText;
    internal Label? _priceText;

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Only the buy button is hidden; the play button is left as it is, so OnPlayButtonClicked
        // checks ownership itself.
        _buyButton?.Owner.SetActive(!IsBought());
        var price = priceLabel?.Text ?? "";
        // The split labels are used only when both exist: a price of "100" then blanks the
        // currency label and puts "100" in the numeric one. With either missing, _priceText gets
        // the price.
        if (_currencyText is not null && _numericPriceText is not null)
        {
            (_currencyText.Text, _numericPriceText.Text) = ("", price);
        }
        else
        {
            _priceText?.Text = price;
        }
    }

    public void OnPlayButtonClicked()
    {
        if (IsBought())
        {
            Play(nameof(DualButtonLocationShopElement));
        }
        else
        {
            GameLog.Warning("Play button pressed but location is not bought.");
        }
    }

    /// <summary>
    /// Gives no override, so ExecutePurchase receives null where the one-button cards pass true.
    /// </summary>
    public void OnBuyButtonClicked() => Buy();

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton?.OnClick += OnPlayButtonClicked;
        _buyButton?.OnClick += OnBuyButtonClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _playButton?.OnClick -= OnPlayButtonClicked;
        _buyButton?.OnClick -= OnBuyButtonClicked;
    }
}
