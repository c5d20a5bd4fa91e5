namespace Haven.Framework.Audio;

/// <summary>Plays sounds through mixer channels, two of which have a stored switch.</summary>
public interface IAudioManager
{
    bool SoundEnabled { get; set; }

    bool MusicEnabled { get; set; }

    /// <summary>Plays the clip on the source, with a copy of the settings.</summary>
    /// <exception cref="InvalidOperationException">The channel has no mixer group.</exception>
    AudioSound Play(
        Sound settings,
        AudioClip? clip,
        Source source,
        bool loop = false,
        ChanelType type = ChanelType.Sound
    );

    /// <summary>Plays the sound's own clip.</summary>
    AudioSound Play(Sound sound, Source source, bool loop = false, ChanelType type = ChanelType.Sound);

    /// <summary>Only forgets the sound; <see cref="AudioSound.Stop"/> silences it. An unknown one is logged.</summary>
    bool Stop(AudioSound audioSound);

    void SetAudioListenerWorldPosition(Vector3 position);
}

/// <summary>Reserves the name for a manager over another audio engine. It has no behaviour.</summary>
public sealed class FmodAudioManager;
