/*
 * Shows an item's icon, title, message and price, and pays through an IPurchaseHandler when the
 * buy button is clicked. PurchaseService calls SetPurchaseHandler first and then SetMessage, which
 * hands the data to that handler and asks it whether the button may be pressed. A click asks
 * again, lets the handler take the payment, and on success runs the stored callback and closes the
 * popup.
 */
using System.Globalization;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Purchases;

/// <summary>Asks before a payment is taken.</summary>
internal sealed class ConfirmPaymentPopupUI : BasePopup
{
    internal required Image itemImage;
    internal required BaseButton buyButton;
    internal required Label titleText;
    internal required Label _priceText;
    internal required Label _messageText;

    [Inject]
    private readonly AddressablesRoutineBuilder _addressablesRoutineBuilder = null!;

    private readonly KeyedSprites _icon = new(KeyedSprites.AssetWording);
    private Action? _onSuccessfullyBought;
    private IPurchaseHandler? _purchaseHandler;

    public void SetPurchaseHandler(IPurchaseHandler? handler) => _purchaseHandler = handler;

    public void SetMessage(string message, ShopElementData data, Action? onSuccessfullyBought)
    {
        _onSuccessfullyBought = onSuccessfullyBought;
        _purchaseHandler?.SetShopElementData(data);
        titleText.Text = data.Title;
        _messageText.Text = Translator.Translate(message);
        if (data.IsAddressableAsset(IconSize.Square) && data.ItemScriptableData is { } asset)
        {
            // Lets go of an earlier item's icon before the next is loaded, as SetMessage can run
            // more than once.
            _icon.Release();
            _icon.Load(_addressablesRoutineBuilder, asset.iconAddressableName, showScreen: false, ShowIcon).Forget();
        }
        else
        {
            ShowIcon(data.GetIcon(IconSize.Square));
        }

        _priceText.Text = data.price.ToString(CultureInfo.InvariantCulture);
        UpdateBuyButtonState();
        // Removing before adding keeps a single subscription when SetMessage runs again, so one
        // click runs OnClickBuy once.
        buyButton.OnClick -= OnClickBuy;
        buyButton.OnClick += OnClickBuy;
    }

    public void UpdateBuyButtonState()
    {
        // Without a handler the button keeps the state it had.
        if (_purchaseHandler is not null)
        {
            buyButton.IsInteractable = _purchaseHandler.CanPurchase();
        }
    }

    public void OnClickBuy()
    {
        if (_purchaseHandler is null)
        {
            GameLog.Error("[ConfirmPaymentPopupUI] Purchase handler is null.");
        }
        else if (!_purchaseHandler.CanPurchase())
        {
            GameLog.Error("[ConfirmPaymentPopupUI] Insufficient funds to complete the purchase.");
        }
        else
        {
            // The popup closes only from this callback, so it stays open if the handler takes no
            // payment.
            _purchaseHandler.Purchase(() =>
            {
                _onSuccessfullyBought?.Invoke();
                Close();
            });
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        buyButton.OnClick -= OnClickBuy;
        _icon.Release();
    }

    /// <summary>
    /// Without a sprite the image is switched off.
    /// </summary>
    private void ShowIcon(Sprite? icon) => (itemImage.Sprite, itemImage.Enabled) = (icon, icon is not null);
}
