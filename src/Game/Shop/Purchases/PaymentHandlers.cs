/*
 * Implements the ways to pay behind one interface: callers ask CanPurchase, then call Purchase
 * with a callback. The free handler calls back at once, the soft value handler first deducts from
 * the wallet parameter it was given, and the ad handler waits until the ad was watched. Where no
 * payment is made the callback does not run, so callers must not wait for it.
 */
using Haven.Game.Ads;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Parameters;

namespace Haven.Game.Shop.Purchases;

/// <summary>Takes one kind of payment.</summary>
internal interface IPurchaseHandler
{
    /// <summary>Calls back only once the payment is taken.</summary>
    void Purchase(Action onSuccess);

    bool CanPurchase();

    void SetShopElementData(ShopElementData data);
}

/// <summary>Takes nothing.</summary>
internal sealed class FreePurchaseHandler : IPurchaseHandler
{
    public void Purchase(Action onSuccess) => onSuccess();

    public bool CanPurchase() => true;

    public void SetShopElementData(ShopElementData data) { }
}

/// <summary>Takes the price from the shop's wallet.</summary>
internal sealed class SoftValuePurchaseHandler(GameParameter softValue, ShopElementData data) : IPurchaseHandler
{
    internal bool _isDebug;

    private ShopElementData _data = data;

    public void Purchase(Action onSuccess)
    {
        GameLog.Info("SoftValuePurchaseHandler.Purchase");
        // Checked here too, so that a direct call cannot spend more than the wallet holds.
        if (!CanPurchase())
        {
            GameLog.Error("[SoftValuePurchaseHandler] Insufficient funds to complete the purchase.");
            return;
        }

        Trace($"Purchase successful: deducting {_data.price} from {softValue.Value}");
        // Deducts and saves before the callback, so the grant follows the payment: 10 coins less a
        // price of 4 leaves 6.
        softValue.ChangeValue(-_data.price, saveToFile: true);
        Trace($"New soft value: {softValue.Value}");
        onSuccess();
    }

    /// <summary>
    /// An exact match is enough: 5 coins pay a price of 5 and leave 0.
    /// </summary>
    public bool CanPurchase() => softValue.Value >= _data.price;

    public void SetShopElementData(ShopElementData data) => _data = data;

    private void Trace(FormattableString line)
    {
        if (_isDebug)
        {
            GameLog.Info($"[SoftValuePurchaseHandler] {FormattableString.Invariant(line)}");
        }
    }
}

/// <summary>Takes a watched ad, and grants the item itself.</summary>
internal sealed class RewardedAdPurchaseHandler(AbstractAdsManager adsManager, Inventory inventory) : IPurchaseHandler
{
    private ShopElementData? _data;

    public void Purchase(Action onSuccess)
    {
        if (adsManager.IsAdReady(AdType.Rewarded))
        {
            adsManager.ShowRewardedAd(AdContext.None, () => OnAdWatched(onSuccess));
        }
        else
        {
            GameLog.Info("Rewarded ad is not ready");
        }
    }

    /// <summary>
    /// Readiness of an ad is looked at only in Purchase, so true here does not promise a payment.
    /// </summary>
    public bool CanPurchase() => true;

    public void SetShopElementData(ShopElementData data) => _data = data;

    private void OnAdWatched(Action onSuccess)
    {
        // Only item entries are granted here; other data, or none, goes straight to the callback.
        if (_data is BuyItemShopElementData { ItemScriptableData: var asset })
        {
            // An entry without an asset, or with an item the inventory does not find, ends here
            // without the callback.
            if (asset is null || inventory.GetItemByScriptableGuid(asset.scriptableGuid) is not { } item)
            {
                return;
            }

            item.AddPurchase(PurchaseSourceType.Inventory);
            inventory.SaveJson();
        }

        onSuccess();
    }
}
