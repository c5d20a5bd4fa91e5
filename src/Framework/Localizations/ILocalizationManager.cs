namespace Haven.Framework.Localizations;

/// <summary>Turns keys into texts of the active language.</summary>
public interface ILocalizationManager
{
    /// <summary>After every <see cref="SetLanguage"/>, also when the language stays the same.</summary>
    event Action? OnChangeLocalization;

    /// <summary>Stored. The first time it follows the system's language.</summary>
    LanguageType ActiveLanguage { get; }

    void SetLanguage(LanguageType language);

    /// <summary>Without a translation, the fallback; without that either, a marker that catches the eye.</summary>
    string Localize(string? key, string? fallback = null);

    /// <summary>As <see cref="Localize"/>, with the numbered placeholders filled in.</summary>
    string LocalizeFormat(string? key, string? fallback, object?[] args);

    string LocalizeFormat(string? key, object? arg0, object? arg1, object? arg2, string? fallback);

    string LocalizeFormat(string? key, object? arg0, object? arg1, string? fallback);

    string LocalizeFormat(string? key, object? arg0, string? fallback);
}
