using System.Globalization;

namespace Haven.Game.App.Tables;

/// <summary>
/// A weighted table, written as <c>new((oak, 0.7f), (pine, 0.3f))</c>. The chances are not normalised: what they
/// lack of 1 goes to the first entry, and entries beyond 1 are never drawn.
/// </summary>
internal sealed class ChancesSpread<T>(params ChanceResult<T>[] entries)
{
    public ChanceResult<T>[] ChanceResultPair = entries;

    private float _chancesSum = entries.Sum(entry => entry.Chance);

    public bool IsResultValuable => typeof(T).IsAssignableTo(typeof(IValuable));

    /// <summary>Despite its name, true when the sum is not 1, which is when it is worth showing.</summary>
    public bool IsChancesEqualOne => _chancesSum != 1f;

    public T GetRandom(out int resultIndex)
    {
        var draw = Rng.Value;
        var sum = 0f;
        for (resultIndex = 0; resultIndex < ChanceResultPair.Length; resultIndex++)
        {
            sum += ChanceResultPair[resultIndex].Chance;
            if (draw <= sum)
            {
                return ChanceResultPair[resultIndex].Result;
            }
        }

        resultIndex = 0;
        return ChanceResultPair[0].Result;
    }

    public void AfterChancesChanged() => _chancesSum = ChanceResultPair.Sum(entry => entry.Chance);

    public string GetChancesSumText() => string.Create(CultureInfo.InvariantCulture, $"Chances sum: {_chancesSum}");

    /// <summary>Gives the first entry whatever makes the sum 1. An empty table gains an empty entry.</summary>
    public void NormalizeFirst()
    {
        if (ChanceResultPair.Length == 0)
        {
            ChanceResultPair = [new(default!)];
            return;
        }
        ChanceResultPair[0].Chance += 1 - ChanceResultPair.Sum(entry => entry.Chance);
    }

    /// <summary>Scales every chance by the sum that <see cref="AfterChancesChanged"/> last found.</summary>
    public void NormalizeEven()
    {
        foreach (var entry in ChanceResultPair)
        {
            entry.Chance *= 1 / _chancesSum;
        }
    }

    /// <summary>Deals the chances by worth, so that the most valuable result is the rarest.</summary>
    public void NormalizeValuable()
    {
        if (!IsResultValuable || ChanceResultPair.Length == 0)
        {
            return;
        }

        var values = Array.ConvertAll(ChanceResultPair, entry => (float)((IValuable)entry.Result!).Value);
        var (min, max) = (values.Min(), values.Max());
        var weights = Array.ConvertAll(values, value => max + (min - max) * Math.Clamp(value / max, 0, 1));
        var total = weights.Sum(weight => (int)weight);
        for (var i = 0; i < weights.Length; i++)
        {
            ChanceResultPair[i].Chance = weights[i] / total;
        }
    }

    /// <summary>Sorts by chance, the other way round each time.</summary>
    public void SortByChance()
    {
        var wasFalling = ChanceResultPair is [var first, .., var last] && first.Chance > last.Chance;
        ChanceResultPair = [.. ChanceResultPair.OrderBy(entry => wasFalling ? entry.Chance : -entry.Chance)];
    }
}
