using Haven.Game.Hub.Pets;

namespace Haven.Game.App.Tables;

/// <summary>One entry of a <see cref="ChancesSpread{T}"/>; its chance is a fraction of 1.</summary>
internal sealed class ChanceResult<T>(T result, float chance = 1)
{
    public float Chance = chance;
    public T Result = result;
    public bool IsGiant;
    public bool IsMysterious;

    public static implicit operator ChanceResult<T>((T Result, float Chance) entry) => new(entry.Result, entry.Chance);

    public bool IsPetTemplate() => Result is PetTemplate;

    public string GetChancePercentFormatted() => SoftCurrencyController.FormatPercent(Chance);
}
