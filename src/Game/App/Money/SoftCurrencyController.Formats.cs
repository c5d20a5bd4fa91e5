using System.Globalization;
using static System.FormattableString;

namespace Haven.Game.App.Money;

// The formatters that the whole game shares. The comma of a short number is the same in every language.
internal sealed partial class SoftCurrencyController
{
    /// <summary>The suffix of each power of a thousand, as far as a <see cref="SoftValue"/> reaches.</summary>
    public static readonly IReadOnlyList<string> NumericOrdersLetters =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        "Qa",
        "Qi",
        "Sx",
        "Sp",
        "Oc",
        "No",
    ];

    /// <summary>Knows only thousands: 1234 is "1,2K".</summary>
    public static string FormatForUI(int amount)
    {
        var size = Math.Abs((long)amount);
        return (amount < 0 ? "-" : "") + Abbreviate(size, size < 1000 ? 0 : 1);
    }

    /// <summary>12,345,678 is "12,3M". A number just short of a new suffix already has it: "0,9B".</summary>
    public static string FormatForUI(BigInteger amount)
    {
        if (amount.Sign < 0)
        {
            throw new ArgumentException("Number must be non-negative.");
        }
        return Abbreviate(amount, amount.IsZero ? 0 : (int)MathF.Floor((float)BigInteger.Log10(amount)) / 3);
    }

    /// <summary>A fraction as a percentage, with more decimals the smaller it is.</summary>
    public static string FormatPercent(float fraction)
    {
        var percent = Math.Abs(fraction * 100);
        var format = percent switch
        {
            < 1 => "0.###",
            < 10 => "0.##",
            _ => "0.#",
        };
        return (fraction < 0 ? "-" : "") + percent.ToString(format, CultureInfo.CurrentCulture) + "%";
    }

    /// <summary>Clock text without leading zeros: 65 seconds is "1:5".</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Clamp(seconds, int.MinValue, int.MaxValue) * 1000.0));
        return span.TotalHours >= 1
            ? Invariant($"{(int)span.TotalHours}:{span.Minutes}:{span.Seconds}")
            : Invariant($"{(int)span.TotalMinutes}:{span.Seconds}");
    }

    /// <summary>"2 minutes 30 seconds" in the player's language. Whole minutes end in a blank.</summary>
    public static string FormatTimeVerbally(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        return (minutes > 0 ? Count(minutes, "minute", "minutes") + " " : "")
            + (rest > 0 ? Count(rest, "second", "seconds") : "");
    }

    private static string Count(int count, string one, string many) =>
        Invariant($"{count} {Translator.Translate(count == 1 ? one : many)}");

    private static string Abbreviate(BigInteger amount, int order)
    {
        var (whole, tenths) = BigInteger.DivRem(amount * 10 / BigInteger.Pow(1000, order), 10);
        var suffix = order < NumericOrdersLetters.Count ? NumericOrdersLetters[order] : Invariant($"e{order * 3}");
        return tenths.IsZero ? Invariant($"{whole}{suffix}") : Invariant($"{whole},{tenths}{suffix}");
    }
}
