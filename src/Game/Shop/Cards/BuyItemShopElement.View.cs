/*
 * Draws the card from its record and the shop's configuration. UpdateView picks the picture by
 * view type and item type, and ShowIcon either loads the icon asynchronously or takes it from the
 * record. UpdatePriceTexts treats the record's price as already discounted and works the original
 * back from the percentage. It reads useTimerUnlock and IsBought, so both must be up to date
 * before it is called.
 */
using System.Globalization;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Cards;

// The card's picture and its price.
internal sealed partial class BuyItemShopElement
{
    /// <summary>
    /// From this size on FormatPrice drops the decimals: 99.5 is written as 99.50, but 149.6 as
    /// 150.
    /// </summary>
    private const decimal SmallestRoundedPrice = 100;

    internal required Label _discountPercentageText;
    internal required Label _originalPriceText;
    internal required SceneObject _discountPercentage;
    internal required SceneObject _originalPrice;

    public void UpdateView(BaseItemShopElementData record, ItemType itemType, Sprite? background)
    {
        switch (_viewType)
        {
            case ViewType.Flat:
                var image = ShowFlatView(itemType);
                if (itemType is ItemType.Character or ItemType.Pet or ItemType.Accessory)
                {
                    ShowIcon(record, image);
                    break;
                }

                GameLog.Error($"Unsupported item type: {itemType}");
                break;
            case ViewType.Projection when itemType == ItemType.Character:
                _icons.SetActive(false);
                break;
            case ViewType.Projection:
                GameLog.Error($"Unsupported item type: {itemType}");
                break;
            default:
                GameLog.Error($"Unsupported view type: {_viewType}");
                // Leaves the background untouched, whereas an unsupported item type above still
                // gets the new one.
                return;
        }

        shopElementBackground?.Sprite = background;
    }

    public Task LoadAndSetLargeIconAsync(Image image, string key) => LoadIcon(image, key, showScreen: false);

    // No card has a projection to resume or to pause.
    public void HandleOnBecameVisible() =>
        GameLog.Warning($"[HandleOnBecameVisible] ActiveRenderData is null for {Owner.Name}, cannot resume rendering.");

    public void HandleOnBecameInvisible() =>
        GameLog.Warning(
            $"[HandleOnBecameInvisible] ActiveRenderData is null for {Owner.Name}, cannot pause rendering."
        );

    public void UpdatePriceTexts()
    {
        // A card waiting for its timer keeps its labels as they are, so the flag has to be cleared
        // before prices can be written.
        if (useTimerUnlock)
        {
            GameLog.Info("BuyItemShopElement: Timer unlock is enabled; skipping price text update.");
            return;
        }

        var percent = Config is { useDiscount: true } config ? (decimal)config.discountPercentage : 0;
        // At 100 percent the division below would be by zero, so the range leaves it out. An owned
        // item shows no discount.
        var isDiscounted = percent is > 0 and < 100 && !IsBought();
        _originalPrice.SetActive(isDiscounted);
        _discountPercentage.SetActive(isDiscounted);
        if (isDiscounted)
        {
            // The record's price is what remains after the discount: 75 at 25 percent gives 75 /
            // 0.75, shown as 100.00.
            _originalPriceText.Text = Word(GetOriginalPrice() / (1 - percent / 100));
            _discountPercentageText.Text = FormattableString.Invariant($"-{percent}%");
        }

        priceLabel?.Text = Word(GetCurrentPrice());

        string Word(decimal price) => FormattableString.Invariant($"{GetCurrencySymbol()} {price:F2}");
    }

    public decimal GetCurrentPrice() => (decimal)(_buyItemShopElementData?.price ?? 0);

    public decimal GetOriginalPrice() => GetCurrentPrice();

    public string GetCurrencySymbol() =>
        _buyItemShopElementData?.purchasingType == PurchasingType.SoftValue ? PriceTextService.CoinTag : "";

    public string FormatPrice(decimal price) =>
        GetCurrencySymbol()
        + price.ToString(Math.Abs(price) >= SmallestRoundedPrice ? "F0" : "F2", CultureInfo.InvariantCulture);

    private void ShowIcon(BaseItemShopElementData record, Image? image)
    {
        // The image is null when the card has no picture for this item type.
        if (image is null || record.itemScriptableData is not { } asset)
        {
            return;
        }

        // An addressable icon may arrive after this method has returned. Any other is set at once,
        // and a missing one clears the image and is logged.
        if (record.IsAddressableAsset(IconSize.Vertical))
        {
            LoadAndSetLargeIconAsync(image, asset.largeIconAddressableName).Forget();
        }
        else if ((image.Sprite = record.GetIcon(IconSize.Vertical)) is null)
        {
            GameLog.Error($"NOT FOUND VERTICAL ICON {asset.Name}");
        }
    }
}
