/*
 * Exercises the audio manager inside a simulated application whose time advances only when a test
 * runs it. Start registers the audio resources, loads the settings and builds the manager; the
 * constructor calls it before each test, and the restart test calls it again. Tests then play a
 * short clip and judge the result by the output's state, the mixer levels and the captured log
 * lines.
 */
using Haven.Framework.Audio;
using Haven.Framework.Factories;
using Haven.Framework.Pools;

namespace Haven.Framework.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// A hundred samples at a rate of 100 in one channel last one second, which the run times below
    /// rely on.
    /// </summary>
    private static readonly AudioClip OneSecond = new("Tone", 100, 1, new short[100]);

    private readonly TestApp _app = new();
    private AudioSettings _settings = null!;
    private IAudioManager _manager = null!;

    public AudioManagerTests() => Start();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AOneShotEndsByItselfAndGoesBackToItsPool()
    {
        var pools = ObjectPoolInstaller.Key(FactoryInstaller.Standart());
        var pool = pools.Prepare(_settings.SourceGo!);
        var sound = _manager.Play(new Sound { Clip = OneSecond, _pitch = 0.5f }, pools.Get(_settings.SourceGo!));
        var output = sound.Source.AudioSource;

        // The sound still plays at 0.9 seconds and has ended at 1.1, so its end follows the clip's
        // one second and is not stretched to two by the half pitch.
        _app.Run(0.9);
        Assert.Equal((true, 0.5f, "Sound"), (output.IsPlaying, output.Pitch, output.Output!.Name));
        _app.Run(0.2);
        Assert.Equal((false, 1), (output.IsPlaying, pool.Count));
        Assert.Empty(_app.TakeLines());

        // The pool's one idle source is handed out again here, so the old handle now points at a
        // source playing another sound. Its Stop must leave that sound alone and log a critical
        // line.
        _manager.Play(new Sound(), OneSecond, pools.Get(_settings.SourceGo!), loop: true);
        sound.Stop();
        Assert.True(output.IsPlaying);
        Assert.Equal(["[critical] Internal error"], _app.TakeLines());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEarlierSoundDoesNotStopTheNextOnItsSource(bool stoppedFirst)
    {
        var source = _settings.SourceGo!.Copy();
        var first = _manager.Play(new Sound(), OneSecond, source);
        if (stoppedFirst)
        {
            first.Stop();
        }

        _manager.Play(new Sound(), OneSecond, source, loop: true);
        // Two seconds pass the moment when the first one-shot would have ended, so a leftover end
        // timer would silence the loop here.
        _app.Run(2);

        Assert.True(source.AudioSource.IsPlaying);
        Assert.Empty(_app.TakeLines());
    }

    [Fact]
    public void FadesRunFromTheSoundsVolumeAndReplaceEachOther()
    {
        var settings = new Sound { Clip = OneSecond, _volume = 0.5f };
        settings.SetupDefaultFadeSettings();
        var sound = _manager.Play(settings, _settings.SourceGo!.Copy(), loop: true, ChanelType.Music);
        var output = sound.Source.AudioSource;

        // 0.75 is halfway from the sound's own 0.5 to 1; the tolerance absorbs the frame steps.
        _app.Run(0.26);
        Assert.Equal(0.75, output.Volume, 0.03);
        sound.StopFaded();
        Assert.Equal(
            ["A new fading process is started on the active object; Name=Source;ActiveSound=Tone"],
            _app.TakeLines()
        );
        _app.Run(0.6);
        Assert.Equal((0f, false), (output.Volume, output.IsPlaying));

        sound.Source.FadeSource(0, 2);
        // No time runs between the call and this check, so the volume must change within the call
        // itself.
        Assert.Equal(1, output.Volume);
    }

    [Fact]
    public void ASwitchIsStoredUnderTheOthersKeyAndAppliedAfterARestart()
    {
        _manager.SoundEnabled = false;
        Assert.Equal([0, -80, 0], _settings.Mixers.Select(entry => entry.mixerGroup.Decibels));

        _app.Relaunch();
        Assert.Throws<ArgumentNullException>("Audio/AudioSettings", AudioInstaller.LoadDefaultSettingsFromResources);
        Start();

        // The default of -1 tells a stored 0 from a missing entry.
        Assert.Equal(
            (0, false, true),
            (Prefs.GetInt("Music_status", -1), _manager.SoundEnabled, _manager.MusicEnabled)
        );
        Assert.Equal([0, -80, 0], _settings.Mixers.Select(entry => entry.mixerGroup.Decibels));
        Assert.Throws<InvalidOperationException>(() =>
            new EngineAudioManager(FactoryInstaller.Standart(), new()).MusicEnabled = false
        );
    }

    private void Start()
    {
        DefaultResources.AddAudio();
        _settings = AudioInstaller.LoadDefaultSettingsFromResources();
        _manager = AudioInstaller.EngineAudio(FactoryInstaller.Standart());
    }
}
