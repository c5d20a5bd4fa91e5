/*
 * Fills a coin pack's card from its record and hands a click to the purchase service. SetData
 * keeps the record that UpdateText and OnClick read later; a record of another kind leaves the
 * stored one as it was.
 */
using System.Globalization;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Cards;

/// <summary>A pack of coins, which can be bought again and again.</summary>
internal sealed class MoneyShopElement : ShopElementBase
{
    internal required Dictionary<MoneyPackAmount, Sprite> moneyPacks;
    internal required Label amountMoney;

    [Inject]
    private readonly PurchaseService _purchaseService = null!;

    private MoneyShopElementData? _moneyShopElementData;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        if (data is MoneyShopElementData pack)
        {
            _moneyShopElementData = pack;
            // A pack amount with no sprite in the dictionary keeps the icon that the card already
            // has.
            shopElementIcon?.Sprite = moneyPacks.GetValueOrDefault(pack.moneyPackAmount) ?? shopElementIcon.Sprite;
            amountMoney.Text = pack.moneyAmount.ToString(CultureInfo.InvariantCulture);
            shopElementBackground?.Sprite = background;
        }

        UpdateText();
    }

    public override void UpdateText()
    {
        if (_moneyShopElementData is not null)
        {
            titleText?.Text = _moneyShopElementData.Title;
        }
    }

    public override void OnClick() => _purchaseService.ExecutePurchase(_moneyShopElementData, OnBought);

    /// <summary>Has nothing to do: <see cref="MoneyPurchaseHandler"/> adds the coins.</summary>
    public void OnBought() { }

    /// <summary>
    /// Hides the layer outright, because the base version would show it: IsBought stays false here,
    /// and the base shows the layer while a card is not bought.
    /// </summary>
    public override void UpdateLockState() => boughtLayer?.SetActive(false);
}
