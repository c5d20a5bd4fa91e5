/*
 * Builds one child object per sound type under an AudioSystem object, each with its own source and
 * handler, then adds the system itself to the parent object. Clicks, music and background noise go
 * through separate mixer groups, the same ones that location sounds use.
 */
using Haven.Content.Art.Sounds;

namespace Haven.Content.App.Sounds;

/// <summary>The application's <see cref="AudioSystem"/>, which outlives scenes, so a click is heard across a load.</summary>
internal static class SystemAudio
{
    public static AudioSystem Add(SceneObject context)
    {
        var system = context.Child("AudioSystem");
        AddHandler(
            system,
            SoundType.UI,
            new()
            {
                Clip = CommonEffects.Click,
                Volume = 0.35f,
                Output = SoundAssets.EffectsGroup,
            }
        );
        AddHandler(
            system,
            SoundType.Music,
            new()
            {
                Clip = Themes.Lounge,
                Volume = SoundAssets.MusicVolume,
                Loop = true,
                Output = SoundAssets.MusicGroup,
            }
        );
        AddHandler(
            system,
            SoundType.BackgroundNoise,
            new()
            {
                Clip = Ambience.Birds,
                Volume = 0.15f,
                Loop = true,
                Output = SoundAssets.BackgroundGroup,
            }
        );
        return system.Add(new AudioSystem());
    }

    /// <summary>
    /// The source is added first, because the handler needs the added source as its own. The
    /// source's clip also becomes the handler's default, so the two start out the same.
    /// </summary>
    private static void AddHandler(SceneObject system, SoundType type, AudioSource source)
    {
        var handler = system.Child(type.ToString());
        handler.Add(
            new AudioHandler
            {
                _audioType = type,
                _audioSource = handler.Add(source),
                _defaultClip = source.Clip,
            }
        );
    }
}
