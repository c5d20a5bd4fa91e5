/*
 * Writes the controller's amount to a label, at the start and after each change, in
 * culture-invariant form.
 */
using System.Globalization;

namespace Haven.Game.Train.Trade;

/// <summary>Shows the journey's money.</summary>
internal sealed class PlayerMoneyDisplay : Component
{
    internal required Label _moneyLabel;

    [Inject]
    private readonly SessionMoneyController _money = null!;

    protected override void OnCreate() => _money.OnAmountChanged += Show;

    /// <summary>
    /// Without this the label would wait for the first change.
    /// </summary>
    protected override void OnStart() => Show();

    protected override void OnDestroy() => _money.OnAmountChanged -= Show;

    private void Show() => _moneyLabel.Text = _money.Amount.ToString(CultureInfo.InvariantCulture);
}
