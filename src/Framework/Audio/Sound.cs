/*
 * Holds playback settings as plain data and moves them in two directions: onto an engine source,
 * or into another Sound. EngineAudioManager clones the caller's settings into a fresh Sound, and
 * AudioSound then applies that copy to the source and reads the fade, loop flag and clip from it.
 * A new setting therefore has to be added to both copying methods, or it is lost on the way to the
 * source.
 */
namespace Haven.Framework.Audio;

/// <summary>
/// A clip and how it is played. The fields mean what their namesakes on an <see cref="AudioSource"/> do.
/// </summary>
public sealed class Sound
{
    private const float DefaultFadeSeconds = 0.5f;

    public bool _bypassEffects;
    public bool _bypassListenerEffects;
    public bool _bypassReverbZones;
    public int _priority = 128;
    public float _volume = 1;
    public float _pitch = 1;
    public float _stereoPan;
    public float _spatialBlend;
    public float _reverbZoneMix = 1;
    public float _dopplerLevel = 1;
    public int _spread;
    public Rolloff _volumeRolloff = Rolloff.Logarithmic;
    public float _minDistance = 1;
    public float _maxDistance = 500;

    public AudioClip? Clip { get; set; }

    /// <summary>
    /// EngineAudioManager.Play sets this on its copy from the channel, so a value on the settings
    /// passed in does not reach the source.
    /// </summary>
    public MixerGroup? CustomOutput { get; set; }

    public bool Loop { get; set; }

    /// <summary>
    /// Left at its default, both fades are off.
    /// </summary>
    public FadeSettings Fade { get; set; }

    /// <summary>
    /// Must run before an up-fade starts, since the fade takes the source's current volume as its
    /// starting point. Fade itself is not written to the source; AudioSound acts on it.
    /// </summary>
    public void SetupSource(Source source)
    {
        var target = source.AudioSource;
        target.Clip = Clip;
        target.Output = CustomOutput;
        target.Hints = new(
            _bypassEffects,
            _bypassListenerEffects,
            _bypassReverbZones,
            _priority,
            _reverbZoneMix,
            _dopplerLevel
        );
        target.Loop = Loop;
        target.Volume = _volume;
        target.Pitch = _pitch;
        target.StereoPan = _stereoPan;
        target.SpatialBlend = _spatialBlend;
        target.Spread = _spread;
        target.Rolloff = _volumeRolloff;
        target.MinDistance = _minDistance;
        target.MaxDistance = _maxDistance;
    }

    /// <summary>Copies everything but the clip, the output and the loop flag.</summary>
    public void CloneSettingsTo(Sound sound)
    {
        sound._bypassEffects = _bypassEffects;
        sound._bypassListenerEffects = _bypassListenerEffects;
        sound._bypassReverbZones = _bypassReverbZones;
        sound._priority = _priority;
        sound._volume = _volume;
        sound._pitch = _pitch;
        sound._stereoPan = _stereoPan;
        sound._spatialBlend = _spatialBlend;
        sound._reverbZoneMix = _reverbZoneMix;
        sound._dopplerLevel = _dopplerLevel;
        sound._spread = _spread;
        sound._volumeRolloff = _volumeRolloff;
        sound._minDistance = _minDistance;
        sound._maxDistance = _maxDistance;
        sound.Fade = Fade;
    }

    /// <summary>
    /// Turns on both fades at half a second. With a volume of 0.2, the up-fade passes 0.6 after
    /// 0.25 seconds and ends at 1; with the default volume of 1 it changes nothing audible.
    /// </summary>
    public void SetupDefaultFadeSettings() => Fade = new(true, DefaultFadeSeconds, true, DefaultFadeSeconds);

    /// <summary>In seconds. The up-fade runs from the sound's own volume to 1, the down-fade to 0.</summary>
    public readonly record struct FadeSettings(
        bool enableUpFade,
        float upFadeDuration,
        bool enableDownFade,
        float downFadeDuration
    );
}
