using Haven.Framework.AssetContent;

namespace Haven.Framework.Inputs;

/// <summary>Makes input managers, and swipe detectors over the settings loaded last.</summary>
public static class InputInstaller
{
    public const string ResourcesSettingsPath = "InputSettings";

    public static IInputManager Manager() => new InputManager();

    public static SwipeDetector Swipe(IInputManager manager) => new(manager, Slot.Get<InputSettings>());

    /// <exception cref="ArgumentNullException">The resources hold no such settings.</exception>
    public static InputSettings LoadDefaultSettingsFromResources()
    {
        var settings = ResourceManager.LoadSettings<InputSettingsSo>(ResourcesSettingsPath).inputSettings;
        Slot.Set(settings);
        return settings;
    }

    public static void ResetStatic() => Slot.Set<InputSettings>(null);
}
