namespace Haven.Game.Hub.Buffs;

/// <summary>Adds a fraction to one parameter's multiplier: 0.25 is a quarter more.</summary>
internal sealed record ParameterBuff(PlayerStatModParameter ModParameter, float ModIncrease);

/// <summary>A buff that lasts for ever.</summary>
internal sealed class BuffItemConstant
{
    public required ParameterBuff[] ParameterBuffs;

    /// <summary>The arguments of a description: each increase as a percentage.</summary>
    public string[] GetFormattedValues() => [.. ParameterBuffs.Select(BuffTexts.Percent)];
}

/// <summary>A buff that runs out.</summary>
internal sealed class BuffItemTimed
{
    /// <summary>In seconds; in an active instance, what is left of them.</summary>
    public float Time;
    public required ParameterBuff[] ParameterBuffs;

    /// <summary>The arguments of a description: each increase as a percentage, then the duration.</summary>
    public string[] GetFormattedValues() =>
        [
            .. ParameterBuffs.Select(BuffTexts.Percent),
            BuffTexts.Stress(SoftCurrencyController.FormatTimeVerbally(Time)),
        ];
}

file static class BuffTexts
{
    public static string Percent(ParameterBuff buff) => Stress(SoftCurrencyController.FormatPercent(buff.ModIncrease));

    public static string Stress(string text) => $"<color=\"black\"><b>{text}</b></color>";
}
