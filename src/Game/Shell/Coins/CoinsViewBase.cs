/*
 * Writes the soft currency amount into a label at start; PanelCoinsView also rewrites it on each
 * change event.
 */
using System.Globalization;

namespace Haven.Game.Shell.Coins;

/// <summary>Shows the player's soft money.</summary>
internal abstract class CoinsViewBase : Component
{
    internal required Label _amountLabel;

    [Inject]
    protected readonly SoftCurrencyController SoftCurrencyController = null!;

    public Label AmountLabel => _amountLabel;

    public void UpdateText() =>
        _amountLabel.Text = SoftCurrencyController.Amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart() => UpdateText();
}

/// <summary>A coin counter that follows every change.</summary>
internal sealed class PanelCoinsView : CoinsViewBase
{
    /// <summary>
    /// Subscribed from creation to destruction rather than while enabled, so the text keeps up even
    /// when the view is disabled.
    /// </summary>
    protected override void OnCreate() => SoftCurrencyController.OnAmountChanged += UpdateText;

    protected override void OnDestroy() => SoftCurrencyController.OnAmountChanged -= UpdateText;
}
