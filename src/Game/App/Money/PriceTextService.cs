/*
 * Turns a shop entry's price and purchasing type into display text, either as one string or split
 * so that the coin tag can be placed apart from the number.
 */
using System.Globalization;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.App.Money;

/// <summary>Words a shop entry's price.</summary>
internal sealed class PriceTextService
{
    public const string CoinTag = "<sprite index=FFFE>";

    public string GetPriceText(PurchasingType purchasingType, ShopElementData shopElementData)
    {
        var (prefix, text) = GetSplitPriceText(purchasingType, shopElementData);
        // An empty prefix is skipped together with its space, so a price without a coin tag has no
        // leading blank.
        return prefix.Length == 0 ? text : $"{prefix} {text}";
    }

    public (string Prefix, string Text) GetSplitPriceText(
        PurchasingType purchasingType,
        ShopElementData shopElementData
    )
    {
        var price = shopElementData.price.ToString(CultureInfo.InvariantCulture);
        return purchasingType switch
        {
            PurchasingType.Free => ("", Translator.Translate("FREE NOW")),
            PurchasingType.SoftValue => (CoinTag, price),
            _ => ("", price),
        };
    }
}
