/*
 * Starts sounds on sources supplied by the caller and turns two channels on or off through mixer
 * volumes. Play builds a private copy of the settings, routes it to the channel's mixer group and
 * hands it to an AudioSound, which starts itself and later reports its end back through Stop. The
 * set of sounds holds those started here that have not yet reported. The on and off switches
 * persist as preferences and are reapplied to the mixer on construction.
 */
using Haven.Framework.DynamicData;
using Haven.Framework.Factories;
using Haven.Framework.Logging;
using Haven.Framework.Preferences;

namespace Haven.Framework.Audio;

/// <summary>Plays through the engine's sources and mixers, heard by a listener of its own.</summary>
public sealed class EngineAudioManager : IAudioManager
{
    private readonly AudioSettings? _audioSettings;
    private readonly AudioListener _listener;
    private readonly SceneObject _audioRoot;
    private readonly HashSet<AudioSound> _sounds = [];

    // Each switch is stored under the other's key, and stored preferences rely on that.
    private readonly BoolSavableValue _saveMusic = new("Music_status", true);
    private readonly BoolSavableValue _saveSound = new("Sound_status", true);

    public EngineAudioManager(IFactorySceneObjects factorySceneObjects, AudioSettings? audioSettings)
    {
        _audioSettings = audioSettings;
        var root = factorySceneObjects.InstantiateEmpty();
        _listener = factorySceneObjects.InstantiateAndAddNewComponent<AudioListener>(root);
        _audioRoot = factorySceneObjects.InstantiateEmpty(root);
        if (Application.Current.IsEditor)
        {
            (root.Name, _listener.Owner.Name, _audioRoot.Name) = (
                GameData.Identifier + ".Audio",
                "[Listener]",
                "[Audio]"
            );
        }

        // Runs after the settings field is assigned, because the mixer groups are looked up in it.
        RestoreSwitch(ChanelType.Sound, SoundEnabled);
        RestoreSwitch(ChanelType.Music, MusicEnabled);
    }

    public bool SoundEnabled
    {
        get => _saveMusic.Value;
        // The assignment is evaluated before the call, so the preference is stored first and the
        // mixer changed second.
        set => SetActiveMixerVolume(ChanelType.Sound, _saveMusic.Value = value);
    }

    public bool MusicEnabled
    {
        get => _saveSound.Value;
        set => SetActiveMixerVolume(ChanelType.Music, _saveSound.Value = value);
    }

    public AudioSound Play(
        Sound settings,
        AudioClip? clip,
        Source source,
        bool loop = false,
        ChanelType type = ChanelType.Sound
    )
    {
        // GroupOf throws for a channel without a group before the source is moved or anything
        // plays. Clip, loop and output are set here because CloneSettingsTo leaves them alone.
        var sound = new Sound
        {
            Clip = clip,
            Loop = loop,
            CustomOutput = GroupOf(type),
        };
        settings.CloneSettingsTo(sound);
        source.Owner.SetParent(_audioRoot);
        // The constructor already starts playback and ends any sound the source was playing, which
        // removes that one through Stop before the new one is added.
        var playing = new AudioSound(sound, source, this);
        _sounds.Add(playing);
        return playing;
    }

    public AudioSound Play(Sound sound, Source source, bool loop = false, ChanelType type = ChanelType.Sound) =>
        Play(sound, sound.Clip, source, loop, type);

    public bool Stop(AudioSound audioSound)
    {
        var wasKnown = _sounds.Remove(audioSound);
        if (!wasKnown)
        {
            Log.InternalError();
        }

        return wasKnown;
    }

    public void SetAudioListenerWorldPosition(Vector3 position) => _listener.Owner.Position = position;

    private void RestoreSwitch(ChanelType type, bool status)
    {
        // Only a switch that is off is applied; one that is on leaves the mixer level as it was. A
        // channel without a group is skipped, so construction does not throw for it.
        if (!status && FindGroup(type) is not null)
        {
            SetActiveMixerVolume(type, status);
        }
    }

    private void SetActiveMixerVolume(ChanelType type, bool status) =>
        GroupOf(type).Mixer.SetDecibels($"{type}Volume", status ? 0 : AudioMixer.SilentDecibels);

    /// <summary>
    /// With several entries for one channel, the first wins. Absent settings give null, like an
    /// absent entry.
    /// </summary>
    private MixerGroup? FindGroup(ChanelType type) =>
        _audioSettings?.Mixers.FirstOrDefault(entry => entry.mixerType == type)?.mixerGroup;

    private MixerGroup GroupOf(ChanelType type) =>
        FindGroup(type)
        ?? throw new InvalidOperationException($"The audio settings have no mixer for the channel {type}.");
}
