using System.Globalization;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>A button that buys a number of eggs. It can be pressed even while it looks unavailable.</summary>
internal sealed class BuyEggsNumberButton : Component
{
    internal required Button _buyButton;
    internal required MultiStateObject _buttonStateChanger;
    internal required SoftCurrencyDisplay _costDisplay;
    internal required Label _buttonLabel;

    public Button BuyButton => _buyButton;

    public void SetPrice(SoftValue price) => _costDisplay.RedrawMoney(price, 0, animate: false);

    /// <summary>The translation supplies the space before the number.</summary>
    public void SetEggsNumber(int number) =>
        _buttonLabel.Text = Translator.Translate("Buy") + number.ToString(CultureInfo.InvariantCulture);

    public void SetAvailable(bool available) => _buttonStateChanger.SetState(available);
}
