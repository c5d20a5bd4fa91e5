/*
 * Serves texts from a table that the constructor fills once from the XML in the settings. Each row
 * holds a key's texts in document order, and the number of the active language picks the column,
 * so a change of language needs no reload. The LocalizeFormat overloads look up through Localize
 * too, and SetLanguage tells listeners to look up again.
 */
using System.Globalization;
using System.Xml;
using Haven.Framework.Logging;
using Haven.Framework.Preferences;

namespace Haven.Framework.Localizations;

/// <summary>Reads its document once. A fault in it is logged and ends the load; the entries before it stay.</summary>
public sealed class LocalizationManager : ILocalizationManager
{
    public const string StartedComment = "//";
    public const string DefaultTranslate = "<color=#00FF00>UNKNOWN :( TRANSLATE</color>";
    public const string LocalizationSaveKey = "Active_Language_Type";

    private readonly LocalizationSettings _settings;
    private readonly Dictionary<string, List<string>> _localization = [];
    private readonly EnumSavableValue<LanguageType> _language;

    public LocalizationManager(LocalizationSettings settings)
    {
        _settings = settings;
        // Needs _settings to be set already, because the default language is chosen from its
        // bindings.
        _language = new(LocalizationSaveKey, GetSystemLocalizationOrDefault());
        LoadLocalization();
    }

    public event Action? OnChangeLocalization;

    public LanguageType ActiveLanguage => _language.Value;

    public void SetLanguage(LanguageType language)
    {
        // Stored before the event, so that handlers which call Localize get the new language.
        _language.Value = language;
        OnChangeLocalization?.Invoke();
    }

    public string Localize(string? key, string? fallback = null)
    {
        // A row too short for the language counts as untranslated: with two texts, Spanish (2)
        // gets the fallback. An empty text in the row is returned as it is.
        if (key is not null && _localization.TryGetValue(key, out var texts) && (int)ActiveLanguage < texts.Count)
        {
            return texts[(int)ActiveLanguage];
        }

        return string.IsNullOrEmpty(fallback) ? DefaultTranslate : fallback;
    }

    /// <summary>
    /// Numbers look the same in every language. A placeholder beyond the end of args throws a
    /// FormatException.
    /// </summary>
    public string LocalizeFormat(string? key, string? fallback, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Localize(key, fallback), args);

    public string LocalizeFormat(string? key, object? arg0, object? arg1, object? arg2, string? fallback) =>
        LocalizeFormat(key, fallback, args: [arg0, arg1, arg2]);

    public string LocalizeFormat(string? key, object? arg0, object? arg1, string? fallback) =>
        LocalizeFormat(key, fallback, args: [arg0, arg1]);

    public string LocalizeFormat(string? key, object? arg0, string? fallback) =>
        LocalizeFormat(key, fallback, args: [arg0]);

    private LanguageType GetSystemLocalizationOrDefault()
    {
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        // Climbs to the invariant culture, whose name is empty: pt-BR adds pt-BR and pt. The order
        // of LanguageBind then decides, not which name is closer.
        for (var culture = CultureInfo.CurrentUICulture; culture.Name != ""; culture = culture.Parent)
        {
            names.Add(culture.Name);
        }

        return _settings
            .LanguageBind.Where(binder => names.Overlaps(binder.bindSystemTypes))
            .Select(binder => binder.localizedType)
            .FirstOrDefault(_settings.DefaultLocalization);
    }

    private void LoadLocalization()
    {
        try
        {
            var source = _settings.LocalizationDoc ?? throw new XmlException("The settings have no document.");

            // Read as text, so that the encoding which a declaration names does not matter.
            using var text = new StreamReader(new MemoryStream(source.Bytes));
            using var reader = XmlReader.Create(text, new() { DtdProcessing = DtdProcessing.Ignore });
            var document = new XmlDocument();
            // Drops whitespace between elements, which would otherwise count as nodes in Keys and
            // as languages in Translates. Malformed XML fails here, before any entry is added.
            document.Load(reader);
            foreach (XmlNode node in document["Keys"] ?? throw new XmlException("The document has no Keys element."))
            {
                AddEntry(
                    node as XmlElement ?? throw new XmlException($"Keys holds a node of the type {node.NodeType}.")
                );
            }
        }
        catch (XmlException failure)
        {
            Log.Errored("Exception in load localization from file: " + failure.Message);
        }
    }

    private void AddEntry(XmlElement entry)
    {
        var key = entry.GetAttribute("Key");
        // A missing Key attribute reads as an empty string. Tested before Translates, so a skipped
        // entry may lack that element.
        if (key == "" || key.StartsWith(StartedComment, StringComparison.Ordinal))
        {
            return;
        }

        var translates = entry["Translates"] ?? throw new XmlException($"The entry {key} has no Translates element.");
        // The order of the child nodes becomes the language number. For a repeated key the first
        // row stays.
        if (!_localization.TryAdd(key, [.. translates.Cast<XmlNode>().Select(node => node.InnerText)]))
        {
            Log.Warning($"Duplicate localization key: {key}. Translate skipped");
        }
    }
}
