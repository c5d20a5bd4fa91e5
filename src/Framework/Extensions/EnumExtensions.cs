namespace Haven.Framework.Extensions;

/// <summary>Tolerant reading of enumerations.</summary>
public static class EnumExtensions
{
    /// <summary>Reads a member's name in any case, a number or a list of flags; anything else gives the default.</summary>
    public static TEnum ToEnum<TEnum>(this string? value, TEnum defaultValue = default)
        where TEnum : struct, Enum => Enum.TryParse(value, ignoreCase: true, out TEnum parsed) ? parsed : defaultValue;
}
