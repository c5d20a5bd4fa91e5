/*
 * Checks the game's audio by looking at the sources that Soundscape lists as playing, not by
 * listening to output. The tests cover single sounds, loops, cross-fading themes, the typed audio
 * system with its settings, and the clip loader. Every made clip lasts one second, so the run
 * times translate directly into wraps and fade progress. Helpers at the end build the clips,
 * themes and audio system, and the shared app moves time on.
 */
using Haven.Engine.Tests;

namespace Haven.Game.Tests.App;

public sealed class AudioTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Volumes are rounded to two decimals so that they can be compared exactly. A source without a
    /// clip would throw here.
    /// </summary>
    private static IEnumerable<(string Clip, float Volume)> Heard =>
        Soundscape.Current.Playing.Select(source => (source.Clip!.Name, MathF.Round(source.Volume, 2)));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Sounds_are_found_by_name_alternate_their_clips_and_stop_at_sixteen()
    {
        var step = new Sound
        {
            Name = "Step",
            AudioClips = [Clip("A"), Clip("B")],
            PitchOffset = 0.1f,
        };
        _app.Add(
            new AudioManager
            {
                _soundLibrary = new() { sounds = [step] },
                _log = true,
            }
        );

        AudioManager.PlaySound("Missing");
        AudioManager.PlaySound((Sound?)null);
        // One call more than the limit. No time passes between the calls and each sound is
        // delayed, so none has ended and waiting sounds count towards the sixteen.
        for (var i = 0; i < 17; i++)
        {
            AudioManager.PlaySound("Step", delay: 5);
        }

        var playing = Soundscape.Current.Playing;
        Assert.Equal(16, playing.Count);
        // Pairs each source with the next one, which shows that the two clips take turns.
        Assert.All(playing.Zip(playing.Skip(1)), pair => Assert.NotEqual(pair.First.Clip, pair.Second.Clip));
        Assert.All(playing, source => Assert.InRange(source.Pitch, 0.9f, 1.1f));
        // Plain log entries are filtered out because the manager was told to log. One complaint is
        // left for the unknown name, one for the null sound and one for the seventeenth call.
        Assert.Equal(
            ["Audio Manager: Couldn't find sound with name Missing.", "Audio Manager: sound is null.", "Null source!"],
            _app.Log.Where(entry => entry.Type != LogType.Log).Select(entry => entry.Message)
        );
    }

    [Fact]
    public void A_loop_draws_a_new_clip_at_each_wrap_and_follows_its_target()
    {
        var target = _app.Build(_ => { });
        AudioManager.PlaySound(new Sound { AudioClips = [Clip("A"), Clip("B")], Loop = true }, target);
        var first = Heard.Single();

        target.At(3, 4, 5);
        // The clips last one second, so the loop has wrapped once and must have switched clip. At
        // 2.5 seconds it has wrapped twice and is back at the first.
        _app.Run(1.5);
        Assert.NotEqual(first, Heard.Single());
        Assert.Equal(target.Position, Soundscape.Current.Playing[0].Owner.Position);

        _app.Run(1);
        Assert.Equal(first, Heard.Single());
    }

    [Fact]
    public void Themes_cross_fade_and_stay_as_they_are_while_muted()
    {
        var themes = AddThemes();
        themes.PlayLoungeTheme();
        Assert.Equal([("Lounge", 0.5f)], Heard);

        themes.PlayTrain();
        // Halfway through the fade both themes are audible, and their volumes must still add up to
        // the 0.5 of a single theme.
        _app.Run(2);
        Assert.Equal(0.5f, Heard.Sum(sound => sound.Volume), 0.02f);
        Assert.All(Heard, sound => Assert.InRange(sound.Volume, 0.1f, 0.4f));

        themes.StopAmbientMusic();
        // Asked for while muted, so it is ignored: Train is the theme that remains, and it returns
        // at full volume when music is allowed again.
        themes.PlayNightTheme();
        // Long enough, with the two seconds before, for the fade to finish and Lounge to
        // disappear.
        _app.Run(2.1);
        Assert.Equal([("Train", 0f)], Heard);

        themes.PlayAmbientMusic();
        Assert.Equal([("Train", 0.5f)], Heard);
    }

    /// <summary>
    /// One second is shorter than a fade, so changes pile up on unfinished ones. Five seconds let
    /// each fade end first.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Only_the_last_theme_is_left_however_quickly_they_change(float secondsApart)
    {
        var themes = AddThemes();
        // A sound that is not a theme plays along at the start and must be gone from the final
        // list too.
        AudioManager.PlaySound(new Sound { AudioClips = [Clip("Blip")] });
        themes.PlayLoungeTheme();
        // Lounge and Train are asked for again after being replaced, so a theme may come back
        // while its earlier source is still fading.
        foreach (
            var change in new[]
            {
                themes.PlayTrain,
                themes.PlayNightTheme,
                themes.PlayLoungeTheme,
                themes.PlayTrain,
                themes.PlayChaseZombie,
            }
        )
        {
            change();
            _app.Run(secondsApart);
        }

        _app.Run(5);
        Assert.Equal([("Zombie", 0.5f)], Heard);
    }

    /// <summary>
    /// A clip is otherwise made when it first plays, and is silent until it is made: the music would start late. Without
    /// a device no clip is ever made.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_that_a_scene_starts_with_is_made_as_the_scene_is_built(bool hasDevice)
    {
        // A null output stands for a machine without an audio device.
        Soundscape.Current.Output = hasDevice ? new AudioOutput() : null;
        var made = new List<string>();
        void Made(string name)
        {
            // Clips may be made on another thread, so the list is guarded by a lock.
            lock (made)
            {
                made.Add(name);
            }
        }

        _app.Add(new AudioManager());
        var themes = _app.Build(root =>
            {
                root.Add(new MusicPlayer { _music = Theme("Hub", Made) });
                root.Add(
                    new GrimlineThemeMusicPlayer
                    {
                        _loungeTheme = Theme("Lounge", Made),
                        _trainTheme = Theme("Train"),
                        _chaseZombie = Theme("Zombie", Made),
                        _chaseWerewolf = Theme("Werewolf"),
                        _nightTheme = Theme("Night"),
                    }
                );
            })
            .Get<GrimlineThemeMusicPlayer>();
        // Copied before the chase theme is asked for, so the copy shows what building the scene
        // alone has made.
        string[] madeByNow;
        lock (made)
        {
            madeByNow = [.. made.Order()];
        }

        themes.PlayChaseZombie();
        // Zombie is filtered out, so the test accepts it either way at this point. Hub and Lounge
        // must already be there if a device exists.
        Assert.Equal(hasDevice ? ["Hub", "Lounge"] : [], madeByNow.Where(name => name != "Zombie"));
        // No frame has run since the play call, so the clip must be made by the time that call
        // returns.
        Assert.Equal(hasDevice, made.Contains("Zombie"));
    }

    [Fact]
    public void The_settings_gate_playing_a_type_but_not_setting_it_up()
    {
        var save = Saves.Load();
        save.Snapshot.GameSettingsData.IsSound = save.Snapshot.GameSettingsData.IsMusic = false;
        var system = AddSystem(save, SoundType.UI, SoundType.Music, SoundType.BackgroundNoise);

        // Plays every type, including those without a handler. With sound and music off, only the
        // background noise gets through.
        Array.ForEach(Enum.GetValues<SoundType>(), system.Play);
        Assert.Equal([("BackgroundNoise", 1f)], Heard);

        // Setup starts Music although music is switched off, and the noise is no longer heard. The
        // None entry has no handler, so it is logged and the entries after it are still processed.
        system.SetupAudio([
            new() { SoundType = SoundType.None },
            new()
            {
                SoundType = SoundType.Music,
                Volume = 0.3f,
                PlayOnAwake = true,
            },
        ]);
        Assert.Equal([("Music", 0.3f)], Heard);
        Assert.Contains(_app.Log, entry => entry.Message == $"Can`t find {typeof(AudioHandler).FullName} type of None");
    }

    [Fact]
    public void A_duplicate_handler_ends_registration()
    {
        // The second UI handler stops registration, so the Music handler after it is never known
        // and stays silent. The first UI handler keeps working.
        var system = AddSystem(Saves.Load(), SoundType.UI, SoundType.UI, SoundType.Music);

        Array.ForEach(Enum.GetValues<SoundType>(), system.Play);

        Assert.Equal([("UI", 1f)], Heard);
        Assert.Contains(_app.Log, entry =>
            entry.Message.EndsWith("type of UI found, delete it", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_loader_hands_over_a_clip_or_nothing()
    {
        var path = Path.Combine(_app.DataFolder, "horn.wav");
        File.WriteAllBytes(path, WavFile.Encode(Clip("Horn")));
        // The listener serves only as a component on which to run the loader's routines.
        var runner = _app.Add(new AudioListener());
        List<float?> lengths = [];

        runner.StartRoutine(new AudioLoader().LoadAudioClip(path, clip => lengths.Add(clip?.Length)));
        // A missing file still calls back, with null, so that a waiting caller gets an answer.
        runner.StartRoutine(new AudioLoader().LoadAudioClip(path + ".gone", clip => lengths.Add(clip?.Length)));
        _app.Step(2);

        Assert.Equal([1f, null], lengths);
        Assert.StartsWith("Failed to load audio clip: ", _app.Log[^1].Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A hundred samples at a rate of 100 in one channel last one second, which is the length the
    /// loader test expects.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, 100, 1, new short[100]);

    private static Sound Theme(string name) => new() { AudioClips = [Clip(name)], Loop = true };

    /// <summary>A theme that says when it is made, which may be on another thread.</summary>
    private static Sound Theme(string name, Action<string> made) => new() { AudioClips = [new(name, 100, 1, 100, () =>
                {
                    // Runs when the clip's samples are made, not when the theme is set up, so the
                    // callback marks the real moment of making.
                    made(name);
                    return new short[100];
                })], Loop = true };

    private GrimlineThemeMusicPlayer AddThemes() =>
        _app.Add(
            new GrimlineThemeMusicPlayer
            {
                _loungeTheme = Theme("Lounge"),
                _trainTheme = Theme("Train"),
                _chaseZombie = Theme("Zombie"),
                _chaseWerewolf = Theme("Werewolf"),
                _nightTheme = Theme("Night"),
            }
        );

    private AudioSystem AddSystem(DataLoader save, params SoundType[] types)
    {
        // Bound before the build, so that the components can get the save data from the container.
        Stage.Active.Container.BindInstance(save);
        return _app.Build(root =>
            {
                // Handlers are added in the given order, on which the duplicate test depends.
                foreach (var type in types)
                {
                    // The clip carries the name of its type, so Heard tells which handler is
                    // playing.
                    var source = root.Add(new AudioSource { Clip = Clip(type.ToString()) });
                    root.Add(
                        new AudioHandler
                        {
                            _audioType = type,
                            _audioSource = source,
                            _defaultClip = source.Clip,
                        }
                    );
                }

                root.Add(new AudioSystem());
            })
            .Get<AudioSystem>();
    }
}
