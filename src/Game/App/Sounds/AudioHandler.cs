/*
 * Wraps one audio source so that AudioSystem can start, stop and reconfigure it by its sound type.
 */
namespace Haven.Game.App.Sounds;

/// <summary>The audio source behind one <see cref="SoundType"/>.</summary>
internal class AudioHandler : Component
{
    internal required SoundType _audioType;
    internal required AudioSource _audioSource;
    internal AudioClip? _defaultClip;

    public SoundType AudioType => _audioType;

    public virtual void Play() => _audioSource.Play();

    public void Stop() => _audioSource.Stop();

    public void SetupDefaultClip() => _audioSource.Clip = _defaultClip;

    public void SetupConfig(AudioConfig config)
    {
        // A config without a clip falls back to the default clip, which may itself be null.
        _audioSource.Clip = config.AudioClip ?? _defaultClip;
        _audioSource.Loop = config.Loop;
        _audioSource.Volume = config.Volume;
        _audioSource.Pitch = config.Pitch;
        _audioSource.PlayOnEnable = config.PlayOnAwake;
        if (config.PlayOnAwake)
        {
            // Runs after the clip, volume and pitch are in place, and goes through the virtual
            // method so that an override takes part.
            Play();
        }
    }
}
