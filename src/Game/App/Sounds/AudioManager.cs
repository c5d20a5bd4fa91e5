/*
 * Builds a pool of sixteen channels in OnCreate, each a child object with an audio source and an
 * AudioSourceHelper, and plays a sound on the first free one. The static methods forward to the
 * singleton, so it must exist before they are called. Callers get no handle to a channel: muting,
 * unmuting and fading out search for the channel that holds the sound at that moment, and do
 * nothing when there is none. A sound that finds no free channel is dropped, and those already
 * playing go on.
 */
namespace Haven.Game.App.Sounds;

internal static class AudioManagerConfig
{
    public const int AudioChannelAmount = 16;

    /// <summary>Logged for each sound dropped because every channel was playing.</summary>
    public const string NoFreeChannel = "Null source!";
}

/// <summary>Plays a scene's effects and music on a fixed pool of channels.</summary>
internal sealed class AudioManager : ComponentSingleton<AudioManager>
{
    internal SoundLibrary? _soundLibrary;
    internal bool _log;
    private readonly List<AudioSourceHelper> _audioChannels = [];

    public static void PlaySound(string soundName, float delay = 0f) => Instance.Play(soundName, delay);

    public static void PlaySound(Sound? sound, float delay = 0f) => Instance.Play(sound, delay);

    public static void PlaySound(Sound? sound, SceneObject attachTo, float delay = 0f) =>
        Instance.Play(sound, delay, attachTo);

    public static void SwitchFadeAudio(Sound? prevSound, Sound nextSound, float fadeTime)
    {
        // The old sound keeps its channel until its fade ends, so a cross-fade needs a second,
        // free one. A null previous sound matches no playing channel, and then only the fade-in
        // happens.
        Instance.ChannelPlaying(prevSound)?.FadeOut(fadeTime);
        if (Instance.GetFreeAudioSource() is { } channel)
        {
            // A channel remembers its last target, so without this the music could follow an
            // object from an earlier sound.
            channel.Attach(null);
            channel.PlayFadeIn(nextSound, fadeTime);
            // This must follow PlayFadeIn, because starting a sound kills any fade and sets the
            // full volume. FadeIn then drops the volume to 0 and raises it.
            channel.FadeIn(nextSound.Volume, fadeTime);
        }
    }

    public static void MuteSound(Sound? sound) => Instance.ChannelPlaying(sound)?.SetVolume(0f);

    /// <summary>
    /// The volume is read only once a channel has been found, so a null sound does nothing here.
    /// </summary>
    public static void UnMuteSound(Sound? sound) => Instance.ChannelPlaying(sound)?.SetVolume(sound!.Volume);

    public void Play(string soundName, float delay)
    {
        if (_soundLibrary?.Find(soundName) is { } sound)
        {
            Play(sound, delay);
        }
        else
        {
            LogWarning("Couldn't find sound with name " + soundName + ".");
        }
    }

    public void Play(Sound? sound, float delay, SceneObject? attachTo = null)
    {
        if (sound is null)
        {
            LogWarning(nameof(sound) + " is null.");
            return;
        }

        if (GetFreeAudioSource() is not { } channel)
        {
            GameLog.Error(AudioManagerConfig.NoFreeChannel);
            return;
        }

        // Attaching first puts the channel in its place before the sound starts, and a null target
        // clears the one from its last use.
        channel.Attach(attachTo);
        channel.PlayDelayed(sound, delay);
    }

    public AudioSourceHelper? GetFreeAudioSource() => _audioChannels.Find(static channel => channel.IsFree);

    public void Log(string message)
    {
        if (_log)
        {
            GameLog.Info("Audio Manager: " + message);
        }
    }

    public void LogWarning(string message)
    {
        if (_log)
        {
            GameLog.Warning("Audio Manager: " + message);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 1; i <= AudioManagerConfig.AudioChannelAmount; i++)
        {
            var channel = Owner.Child($"Audio Channel {i}");
            var source = channel.Add(new AudioSource());
            _audioChannels.Add(channel.Add(new AudioSourceHelper { _audioSource = source, _manager = this }));
        }
    }

    /// <summary>A channel that has stopped or is on its way out no longer speaks for its sound.</summary>
    private AudioSourceHelper? ChannelPlaying(Sound? sound) =>
        _audioChannels.Find(channel =>
            channel is { IsFree: false, IsFadingOut: false } && channel.CurrentSound == sound
        );
}
