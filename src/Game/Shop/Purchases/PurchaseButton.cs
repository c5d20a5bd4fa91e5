/*
 * Puts an item's price on a button and starts its purchase on a click. SetData shows the price
 * through SetState, stores the item and the callback, and subscribes Purchase, which passes both
 * to PurchaseService unless the item is already owned. SetState can also be called alone and then
 * changes only the look.
 */
using System.Globalization;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Purchases;

/// <summary>A button that shows an item's price and buys the item.</summary>
internal sealed class PurchaseButton : BaseButton
{
    internal required Label buttonText;
    internal required Image adsIcon;

    [Inject]
    private readonly Inventory _inventory = null!;

    [Inject]
    private readonly PurchaseService _purchaseService = null!;

    private BuyItemShopElementData? _buyItemShopElementData;
    private Action? onSuccessfullyBought;

    public void SetData(BuyItemShopElementData? data, Action? onClick)
    {
        // Removed first, so that repeated calls leave one subscription and a null entry leaves
        // none.
        OnClick -= Purchase;
        if (data is null)
        {
            GameLog.Error($"buyItemShopElementData *{data}* is null");
            return;
        }

        SetState(data);
        (_buyItemShopElementData, onSuccessfullyBought) = (data, onClick);
        OnClick += Purchase;
    }

    public void SetState(BuyItemShopElementData data) => SetState(data.purchasingType, data.price);

    public void SetState(PurchasingType purchasingType, float price)
    {
        // HardValue, None and Bundle have no case, so the text and the icon stay as they were.
        switch (purchasingType)
        {
            case PurchasingType.Free:
                Show(Translator.Translate("FREE"), isForAds: false);
                break;
            case PurchasingType.RewardedAds:
                Show("", isForAds: true);
                Hide();
                break;
            case PurchasingType.SoftValue:
                Show(price.ToString(CultureInfo.InvariantCulture) + PriceTextService.CoinTag, isForAds: false);
                break;
        }
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnClick -= Purchase;
    }

    private void Show(string text, bool isForAds)
    {
        buttonText.Text = text;
        adsIcon.Owner.SetActive(isForAds);
    }

    private void Purchase()
    {
        // Data without an asset cannot be checked for ownership and goes on to the service, which
        // logs an error if the data itself is null.
        if (_buyItemShopElementData?.ItemScriptableData is not { } asset || !_inventory.Owns(asset))
        {
            _purchaseService.ExecutePurchase(_buyItemShopElementData, onSuccessfullyBought);
        }
    }
}
