namespace Haven.Framework.Localizations;

/// <summary>A language. Its number is its column in the translation document.</summary>
public enum LanguageType : byte
{
    English,
    Russian,
    Spanish,
    Portuguese,
    French,
    German,
    Korean,
    Japan,
    ChineseSimplified,
    ChineseTraditional,
    Italian,
    Turkish,
}

/// <summary>The system languages that choose a language, as culture names; "pt" also stands for "pt-BR".</summary>
public readonly record struct LanguageBinder(LanguageType localizedType, params string[] bindSystemTypes);

/// <summary>What a localisation manager is given.</summary>
public sealed class LocalizationSettings : Asset
{
    /// <summary>For a system language that nothing binds.</summary>
    public LanguageType DefaultLocalization { get; init; }

    /// <summary>
    /// XML: a <c>Keys</c> element, each child of which has a <c>Key</c> attribute and a <c>Translates</c> element with
    /// one node for each language. A key that begins with "//" is skipped. An XML comment counts as a language inside
    /// <c>Translates</c>, and ends the load directly inside <c>Keys</c>.
    /// </summary>
    public RawText? LocalizationDoc { get; init; }

    /// <summary>The first that matches wins.</summary>
    public LanguageBinder[] LanguageBind { get; init; } = [];
}
