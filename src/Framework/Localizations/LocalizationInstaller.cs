using Haven.Framework.AssetContent;

namespace Haven.Framework.Localizations;

/// <summary>Makes localisation managers over the settings loaded last.</summary>
public static class LocalizationInstaller
{
    public const string ResourcesSettingsPath = "Localization/LocalizationSettings";

    public static LocalizationSettings? settings
    {
        get => Slot.Get<LocalizationSettings>();
        set => Slot.Set(value);
    }

    /// <exception cref="ArgumentNullException">The resources hold no such settings.</exception>
    public static LocalizationSettings LoadDefaultSettingsFromResources() =>
        settings = ResourceManager.LoadSettings<LocalizationSettings>(ResourcesSettingsPath);

    /// <exception cref="InvalidOperationException">No settings have been loaded.</exception>
    public static ILocalizationManager Manager() =>
        new LocalizationManager(
            settings ?? throw new InvalidOperationException("No localization settings are loaded.")
        );

    public static void ResetStaticValues() => settings = null;
}
