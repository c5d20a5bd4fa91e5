/*
 * Splits both texts into runs of digits and runs of other characters, then compares them pair by
 * pair until one pair differs. If all shared runs tie, the text with fewer runs comes first.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haven.Game.App.Extensions;

/// <summary>Orders texts as a person would: "Stage 2" before "Stage 10".</summary>
internal sealed partial class NaturalComparer : IComparer<string?>
{
    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
        {
            // Null sorts before any text, and two nulls are equal.
            return (x is not null).CompareTo(y is not null);
        }

        var left = Runs().Matches(x);
        var right = Runs().Matches(y);
        for (var i = 0; i < Math.Min(left.Count, right.Count); i++)
        {
            var order = CompareRuns(left[i].Value, right[i].Value);
            if (order != 0)
            {
                return order;
            }
        }
        return left.Count.CompareTo(right.Count);
    }

    /// <summary>
    /// Digit runs compare by value, so "07" ties with "7". A number too large for an int fails to
    /// parse, and that pair falls back to ordinal order.
    /// </summary>
    private static int CompareRuns(string left, string right) =>
        int.TryParse(left, CultureInfo.InvariantCulture, out var a)
        && int.TryParse(right, CultureInfo.InvariantCulture, out var b)
            ? a.CompareTo(b)
            : string.CompareOrdinal(left, right);

    [GeneratedRegex(@"(\d+|\D+)")]
    private static partial Regex Runs();
}
