using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Haven.Game.App.Money;

/// <summary>
/// An amount of the hub's money: thirty digits, as five limbs in base 1,000,000, lowest first. Digits beyond those
/// are dropped, and a negative amount has no positive limb. The top limb is not reduced: sums and scalings may take it
/// past 999,999, and it stops at the limits of <see cref="int"/> rather than wrapping to the other sign.
/// </summary>
internal struct SoftValue : IEquatable<SoftValue>
{
    public const int CurrencyLimit = 1_000_000;
    public const int CurrenciesCount = 5;

    private Limbs _values;

    public SoftValue(ReadOnlySpan<SoftValueCurrency> limbs)
    {
        limbs[..Math.Min(limbs.Length, CurrenciesCount)].CopyTo(_values);
        Normalize();
    }

    public SoftValue(BigInteger amount)
    {
        for (var i = 0; i < CurrenciesCount && !amount.IsZero; i++)
        {
            (amount, var limb) = BigInteger.DivRem(amount, CurrencyLimit);
            this[i] = (int)limb;
        }
    }

    public static SoftValue Zero => default;

    /// <summary>A copy of the limbs. Five limbs are taken as they are; any other number is fitted and carried.</summary>
    public SoftValueCurrency[] Values
    {
        readonly get => [.. _values];
        set
        {
            if (value.Length == CurrenciesCount)
            {
                value.AsSpan().CopyTo(_values);
            }
            else
            {
                this = new SoftValue(value);
            }
        }
    }

    public int this[int index]
    {
        readonly get => _values[index];
        set => _values[index] = value;
    }

    public static explicit operator BigInteger(SoftValue value)
    {
        var amount = BigInteger.Zero;
        for (var i = value.GetMaxOrder(); i >= 0; i--)
        {
            amount = amount * CurrencyLimit + value[i];
        }
        return amount;
    }

    public static SoftValue operator +(SoftValue left, SoftValue right)
    {
        for (var i = 0; i < CurrenciesCount; i++)
        {
            left[i] = Saturate((long)left[i] + right[i]);
        }
        left.Normalize();
        return left;
    }

    public static SoftValue operator -(SoftValue left, SoftValue right) => new((BigInteger)left - (BigInteger)right);

    public static SoftValue operator *(SoftValue value, int factor) => new((BigInteger)value * factor);

    public static SoftValue operator *(SoftValue value, BigInteger factor) => new((BigInteger)value * factor);

    /// <summary>Scales each limb in single precision, so the low digits of a large amount are approximate.</summary>
    public static SoftValue operator *(SoftValue value, float factor)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(factor, CurrencyLimit);
        value.Normalize();

        // Wide limbs, because a limb times a large factor passes 32 bits before it is carried.
        Span<long> scaled = stackalloc long[CurrenciesCount];
        scaled[0] = (long)(value[0] * factor);
        for (var i = 1; i < CurrenciesCount; i++)
        {
            (scaled[i], var fraction) = Math.DivRem((long)(value[i] * (float)CurrencyLimit * factor), CurrencyLimit);
            scaled[i - 1] += fraction;
        }
        for (var i = 0; i < CurrenciesCount - 1; i++)
        {
            scaled[i + 1] += scaled[i] / CurrencyLimit;
            value[i] = (int)(scaled[i] % CurrencyLimit);
        }
        value[CurrenciesCount - 1] = Saturate(scaled[^1]);
        return value;
    }

    public static SoftValue operator /(SoftValue value, float divisor)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(divisor, CurrencyLimit);
        return value * (1f / divisor);
    }

    public static BigInteger operator /(SoftValue left, SoftValue right) => (BigInteger)left / (BigInteger)right;

    public static bool operator ==(SoftValue left, SoftValue right) => Compare(left, right) == 0;

    public static bool operator !=(SoftValue left, SoftValue right) => Compare(left, right) != 0;

    public static bool operator >(SoftValue left, SoftValue right) => Compare(left, right) > 0;

    public static bool operator <(SoftValue left, SoftValue right) => Compare(left, right) < 0;

    public static bool operator >=(SoftValue left, SoftValue right) => Compare(left, right) >= 0;

    public static bool operator <=(SoftValue left, SoftValue right) => Compare(left, right) <= 0;

    /// <summary>The index of the highest limb that is not zero; 0 for zero.</summary>
    public readonly int GetMaxOrder()
    {
        var order = CurrenciesCount - 1;
        while (order > 0 && this[order] == 0)
        {
            order--;
        }
        return order;
    }

    public readonly bool IsZero() => this == Zero;

    /// <summary>This amount's share of <paramref name="whole"/>, from 0 to 1, judged by the two highest limbs.</summary>
    public readonly float GetApproxPercentFrom(SoftValue whole)
    {
        if (this >= whole)
        {
            return 1f;
        }

        var order = whole.GetMaxOrder();
        return order == 0 ? (float)this[0] / whole[0] : LeadingDigits(order) / whole.LeadingDigits(order);
    }

    public readonly bool Equals(SoftValue other) => this == other;

    public override readonly bool Equals(object? obj) => obj is SoftValue other && this == other;

    public override readonly int GetHashCode()
    {
        var hash = 17;
        foreach (var limb in _values)
        {
            hash = hash * 31 + limb.Value;
        }
        return hash;
    }

    public override readonly string ToString()
    {
        var text = new StringBuilder("{").Append(CurrenciesCount).Append("} ");
        for (var i = CurrenciesCount - 1; i >= 0; i--)
        {
            text.Append(CultureInfo.InvariantCulture, $"[{i}]:{this[i]},");
        }
        return text.ToString();
    }

    private static int Compare(SoftValue left, SoftValue right)
    {
        var order = CurrenciesCount - 1;
        while (order > 0 && left[order] == right[order])
        {
            order--;
        }
        return left[order].CompareTo(right[order]);
    }

    private readonly float LeadingDigits(int order) => this[order] * (float)CurrencyLimit + this[order - 1];

    private void Normalize()
    {
        for (var i = 0; i < CurrenciesCount - 1; i++)
        {
            this[i + 1] = Saturate((long)this[i + 1] + this[i] / CurrencyLimit);
            this[i] %= CurrencyLimit;
        }
    }

    private static int Saturate(long limb) => (int)Math.Clamp(limb, int.MinValue, int.MaxValue);

    [InlineArray(CurrenciesCount)]
    private struct Limbs
    {
        private SoftValueCurrency _lowest;
    }
}
