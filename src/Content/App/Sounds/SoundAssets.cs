using System.Runtime.CompilerServices;

namespace Haven.Content.App.Sounds;

/// <summary>
/// Declares the sounds that the audio manager plays. A sound is named after the field that holds it, and goes through
/// the mixer group of its kind.
/// </summary>
internal static class SoundAssets
{
    /// <summary>Music stays well below the effects.</summary>
    public const float MusicVolume = 0.28f;

    /// <summary>In decibels: a chase is heard to break in on whatever calm music it interrupts.</summary>
    private const float ChaseLift = 1.5f;

    private static readonly Shared<AudioMixer> Mixer = new(() => new AudioMixer());

    public static MixerGroup EffectsGroup => Mixer.Value.Group("Sound");
    public static MixerGroup MusicGroup => Mixer.Value.Group("Music");
    public static MixerGroup BackgroundGroup => Mixer.Value.Group("Background");

    /// <param name="pitchOffset">How far each play's pitch may stray from 1.</param>
    public static Shared<Sound> Effect(
        AudioClip clip,
        float volume = 0.5f,
        float pitchOffset = 0f,
        [CallerMemberName] string name = ""
    ) => Effect([clip], volume, pitchOffset, name);

    /// <summary>Each play takes another of the clips.</summary>
    public static Shared<Sound> Effect(
        AudioClip[] clips,
        float volume = 0.5f,
        float pitchOffset = 0f,
        [CallerMemberName] string name = ""
    ) =>
        new(() =>
            new Sound
            {
                Name = name,
                AudioClips = [.. clips],
                Volume = volume,
                PitchOffset = pitchOffset,
                mixerGroup = EffectsGroup,
            }
        );

    public static Shared<Sound> Music(AudioClip loop, [CallerMemberName] string name = "") =>
        Music(loop, MusicVolume, name);

    /// <summary>Music for a chase, a little above the calm music.</summary>
    public static Shared<Sound> Chase(AudioClip loop, [CallerMemberName] string name = "") =>
        Music(loop, MusicVolume * MathF.Pow(10, ChaseLift / 20), name);

    private static Shared<Sound> Music(AudioClip loop, float volume, string name) =>
        new(() =>
            new Sound
            {
                Name = name,
                AudioClips = [loop],
                Volume = volume,
                Loop = true,
                mixerGroup = MusicGroup,
            }
        );

    /// <summary>A loop that sounds for as long as its object is active.</summary>
    /// <param name="reach">Metres at which it has faded out; without one it is heard alike everywhere.</param>
    public static AudioSource AddAmbience(this SceneObject place, AudioClip loop, float volume, float? reach = null)
    {
        var source = new AudioSource
        {
            Clip = loop,
            Volume = volume,
            Loop = true,
            PlayOnEnable = true,
            Output = BackgroundGroup,
        };
        if (reach is { } metres)
        {
            (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1f, metres / 8f, metres);
        }

        return place.Add(source);
    }
}
