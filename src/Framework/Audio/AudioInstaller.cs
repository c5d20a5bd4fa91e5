using Haven.Framework.AssetContent;
using Haven.Framework.Factories;

namespace Haven.Framework.Audio;

/// <summary>Makes audio managers over the settings loaded last.</summary>
public static class AudioInstaller
{
    public const string ResourcesSettingsPath = "Audio/AudioSettings";

    /// <exception cref="ArgumentNullException">The resources hold no such settings.</exception>
    public static AudioSettings LoadDefaultSettingsFromResources()
    {
        var settings = ResourceManager.LoadSettings<AudioSettings>(ResourcesSettingsPath);
        Slot.Set(settings);
        return settings;
    }

    public static IAudioManager EngineAudio(IFactorySceneObjects factory) =>
        new EngineAudioManager(factory, Slot.Get<AudioSettings>());

    public static void ResetStatic() => Slot.Set<AudioSettings>(null);
}
