/*
 * Maps each sound type to the AudioHandler found under this object at creation, and routes play,
 * stop and setup calls through that map. SetupAudio stops all handlers before it applies the
 * configs, so a type that no config names stays silent until it is played. The settings are read
 * at each call of Play, so a change applies from the next sound and does not stop one that is
 * already playing.
 */
namespace Haven.Game.App.Sounds;

/// <summary>Plays one sound per <see cref="SoundType"/>, as far as the player's settings allow.</summary>
internal sealed class AudioSystem : Component
{
    private readonly Dictionary<SoundType, AudioHandler> _audioDictionary = [];

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    public void Play(SoundType type)
    {
        // A type without a handler, or one that is switched off, is passed over without a log
        // entry.
        if (_audioDictionary.TryGetValue(type, out var handler) && IsAllowed(type))
        {
            handler.Play();
        }
    }

    public void Stop(SoundType type) => _audioDictionary.GetValueOrDefault(type)?.Stop();

    public void SetupAudio(List<AudioConfig> configs)
    {
        foreach (var handler in _audioDictionary.Values)
        {
            handler.Stop();
        }

        foreach (var config in configs)
        {
            if (_audioDictionary.TryGetValue(config.SoundType, out var handler))
            {
                handler.SetupConfig(config);
            }
            else
            {
                GameLog.Error($"Can`t find {typeof(AudioHandler).FullName} type of {config.SoundType}");
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var handler in Owner.FindAllInChildren<AudioHandler>())
        {
            if (!_audioDictionary.TryAdd(handler.AudioType, handler))
            {
                GameLog.Error(
                    $"Duplicate {typeof(AudioHandler).FullName} type of {handler.AudioType} found, delete it"
                );
                return;
            }
        }
    }

    /// <summary>
    /// Only UI and Music have a switch in the settings; BackgroundNoise, for example, is allowed
    /// whatever they say.
    /// </summary>
    private bool IsAllowed(SoundType type) =>
        type switch
        {
            SoundType.UI => _dataLoader.Snapshot.GameSettingsData.IsSound,
            SoundType.Music => _dataLoader.Snapshot.GameSettingsData.IsMusic,
            _ => true,
        };
}
