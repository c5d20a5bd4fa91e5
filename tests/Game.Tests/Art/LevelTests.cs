using Haven.Content.App;
using Haven.Content.Combat.Weapons;
using Haven.Pilot;

namespace Haven.Game.Tests.Art;

/// <summary>
/// How loud sounds play beside each other, measured on the rendered clips: a loop by its integrated loudness (its pauses
/// left out), a short sound by its loudest 400 ms, each as played, with its volume. See <see cref="Loudness"/>.
/// </summary>
public sealed class LevelTests : IDisposable
{
    private readonly Script _game = new();
    private readonly List<(LocationId Id, SceneObject Tree)> _locations;

    public LevelTests()
    {
        _game.Launch();
        _locations =
        [
            .. from location in LocationTable.All
            where location.Type != SceneType.Boot
            select (location.Id, new Template(location.Id.ToString(), location.Recipe).Prototype),
        ];
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_location_s_music_plays_within_two_decibels_of_the_rest_and_a_chase_above_the_journey_it_breaks_in_on()
    {
        var pieces = (from location in _locations from music in MusicOf(location.Tree) select music)
            .Distinct()
            .ToDictionary(music => music, music => Played(music, Loudness.Integrated));
        Assert.Equal(20, pieces.Count);
        Assert.InRange(pieces.Values.Max() - pieces.Values.Min(), 0, 2);

        var switchers = _locations.SelectMany(location =>
            location.Tree.FindAllInChildren<GrimlineThemeMusicPlayer>(true)
        );
        Assert.All(switchers, switcher =>
            Assert.All(new[] { switcher._chaseZombie, switcher._chaseWerewolf }, chase =>
                Assert.InRange(pieces[chase] - pieces[switcher._trainTheme], 1, 2)
            )
        );
        Assert.NotEmpty(switchers);
    }

    /// <summary>
    /// The loops heard alike all over a location rise at most a decibel over the music that it starts with, each at its
    /// loudest.
    /// </summary>
    [Fact]
    public void No_location_s_air_rises_above_its_music()
    {
        var pairs =
            from location in _locations
            from music in FirstMusicOf(location.Tree)
            from air in location.Tree.FindAllInChildren<AudioSource>(true)
            where air is { Loop: true, PlayOnEnable: true, SpatialBlend: 0, Clip: not null }
            select (location.Id, Air: Loudness.Loudest(air.Clip!) + Loudness.Decibels(air.Volume), Music: music);
        Assert.All(pairs, pair =>
            Assert.True(
                pair.Air <= Played(pair.Music, Loudness.Loudest) + 1,
                $"{pair.Id}'s air at {pair.Air}, its music at {Played(pair.Music, Loudness.Loudest)}"
            )
        );
        Assert.Contains(pairs, pair => pair.Id == LocationId.GlassBridge);
        Assert.Contains(pairs, pair => pair.Id == LocationId.Gloamwood);
    }

    [Fact]
    public void The_drum_gun_s_shots_sit_at_most_two_decibels_under_the_revolver_s()
    {
        var (revolver, drumGun) = (
            Played(WeaponSounds.RevolverShot.Value, Loudness.Loudest),
            Played(WeaponSounds.DrumGunShot.Value, Loudness.Loudest)
        );
        Assert.InRange(revolver - drumGun, 0, 2);
    }

    private static IEnumerable<Sound> MusicOf(SceneObject location) =>
        [
            .. location.FindAllInChildren<MusicPlayer>(true).Select(player => player._music),
            .. location
                .FindAllInChildren<GrimlineThemeMusicPlayer>(true)
                .SelectMany(player =>
                    new[]
                    {
                        player._loungeTheme,
                        player._trainTheme,
                        player._chaseZombie,
                        player._chaseWerewolf,
                        player._nightTheme,
                    }
                ),
        ];

    /// <summary>The music heard as a location starts: the forest and the train start on the lounge theme.</summary>
    private static IEnumerable<Sound> FirstMusicOf(SceneObject location) =>
        [
            .. location.FindAllInChildren<MusicPlayer>(true).Select(player => player._music),
            .. location.FindAllInChildren<GrimlineThemeMusicPlayer>(true).Select(player => player._loungeTheme),
        ];

    /// <summary>In LUFS, with the sound's volume; for a sound of several takes, their average.</summary>
    private static double Played(Sound sound, Func<AudioClip, double> measure) =>
        sound.AudioClips.Average(measure) + Loudness.Decibels(sound.Volume);
}
