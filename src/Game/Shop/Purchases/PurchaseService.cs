/*
 * Runs a purchase from request to grant. ExecutePurchase picks a handler by purchasing type, then
 * either lets it take the payment at once or gives it to the confirmation popup, which does so on
 * a click. Both ways end in Succeed, which publishes a PurchaseEvent for the granters and then
 * runs the caller's callback. Refused is raised only on the direct way, when there is no handler
 * or the price is not covered.
 */
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Parameters;

namespace Haven.Game.Shop.Purchases;

/// <summary>Takes the payment for anything in the shop. What was bought is granted by <see cref="PurchaseEvent"/>.</summary>
internal sealed class PurchaseService(
    GameParameterFactory gameParameterFactory,
    PopupService popupService,
    IPublisher<PurchaseEvent> purchasePublisher
)
{
    /// <summary>A purchase could not be paid for.</summary>
    public event Action? Refused;

    /// <summary>
    /// True for all data, so the popup appears only when a caller passes overrideAutoBuy as false.
    /// </summary>
    public static bool DetermineAutoBuy(ShopElementData data) => true;

    /// <summary>
    /// The popup passes this text to Translator.Translate, so a change of wording also changes what
    /// is looked up.
    /// </summary>
    public static string GetConfirmationMessage(ShopElementData data) =>
        data.purchasingType switch
        {
            PurchasingType.Free => "Do you want to get this item for free?",
            PurchasingType.RewardedAds => "Do you want to watch an ad to get this item?",
            PurchasingType.SoftValue => "Do you want to buy this item with soft currency?",
            _ => "Do you want to proceed with the purchase?",
        };

    /// <param name="onBought">Runs after the purchase has been granted.</param>
    /// <param name="overrideAutoBuy">False asks the player to confirm first.</param>
    public void ExecutePurchase(ShopElementData? data, Action? onBought = null, bool? overrideAutoBuy = null)
    {
        if (data is null)
        {
            GameLog.Error("[PurchaseService] ExecutePurchase: data is null");
            return;
        }

        GameLog.Info($"[PurchaseService] ExecutingPurchase for {data.Name}");
        var handler = CreatePurchaseHandler(data);
        if (!(overrideAutoBuy ?? DetermineAutoBuy(data)))
        {
            var popup = popupService.GetPopup<ConfirmPaymentPopupUI>(PopupType.ConfirmPayment);
            // The handler goes in first because SetMessage gives it the data and asks it about the
            // button. Without a popup nothing is bought.
            popup?.SetPurchaseHandler(handler);
            popup?.SetMessage(GetConfirmationMessage(data), data, Succeed);
        }
        else if (handler?.CanPurchase() == true)
        {
            handler.Purchase(Succeed);
        }
        else
        {
            GameLog.Error("[PurchaseService] Insufficient funds or no valid purchase handler.");
            Refused?.Invoke();
        }

        // Runs as the handler's callback, after the payment: with 10 coins and a price of 4, the
        // wallet holds 6 before the event goes out.
        void Succeed()
        {
            PublishPurchaseEvent(data);
            onBought?.Invoke();
        }
    }

    /// <summary>
    /// Null means that nothing can take this payment: the direct way then raises Refused, and the
    /// popup logs an error on a click.
    /// </summary>
    public IPurchaseHandler? CreatePurchaseHandler(ShopElementData data)
    {
        switch (data.purchasingType)
        {
            case PurchasingType.Free:
                return new FreePurchaseHandler();
            case PurchasingType.SoftValue:
                return new SoftValuePurchaseHandler(gameParameterFactory.Wallet, data);
            case PurchasingType.RewardedAds:
                GameLog.Error("[PurchaseService] RewardedAds handler not implemented.");
                return null;
            default:
                GameLog.Error("[PurchaseService] Unsupported purchasing type");
                return null;
        }
    }

    public void PublishPurchaseEvent(ShopElementData data) => purchasePublisher.Publish(new PurchaseEvent(data));
}
