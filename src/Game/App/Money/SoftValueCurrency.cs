/*
 * Wraps an int that converts implicitly both ways, so SoftValue can do plain integer arithmetic on
 * its limbs.
 */
using System.Globalization;

namespace Haven.Game.App.Money;

/// <summary>One limb of a <see cref="SoftValue"/>: six decimal digits.</summary>
internal struct SoftValueCurrency
{
    public int Value;

    public readonly int CurrencyLimitDisplay => SoftValue.CurrencyLimit - 1;

    public static implicit operator int(SoftValueCurrency currency) => currency.Value;

    /// <summary>
    /// Takes the value unchecked, because a top limb may pass 999,999.
    /// </summary>
    public static implicit operator SoftValueCurrency(int value) => new() { Value = value };

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
