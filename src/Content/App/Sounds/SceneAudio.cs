using Haven.Content.Combat.Weapons;
using Haven.Content.Courses.MiniGames;
using Haven.Content.Hub;
using Haven.Content.Hub.Eggs;
using Haven.Content.Players;

namespace Haven.Content.App.Sounds;

/// <summary>
/// A location's sound. Each has an audio manager of its own, so that its loops end when it is left. A location calls
/// one of the methods that add it.
/// </summary>
internal static class SceneAudio
{
    /// <summary>The sounds that rules ask for by name; each feature lists its own.</summary>
    private static readonly Shared<Sound>[][] Named =
    [
        AppSounds.Named,
        PlayerSounds.Named,
        MiniGameSounds.Named,
        EggSounds.Named,
        HubSounds.Named,
        WeaponSounds.Named,
    ];

    public static readonly Shared<SoundLibrary> Library = new(() =>
        new SoundLibrary { sounds = [.. Named.SelectMany(feature => feature).Select(sound => sound.Value)] }
    );

    /// <summary>Effects only.</summary>
    public static AudioManager Add(SceneObject root) =>
        root.Child("AudioManager").Add(new AudioManager { _soundLibrary = Library });

    /// <summary>Effects and one loop of music.</summary>
    public static void AddMusic(SceneObject root, Sound music) =>
        Add(root).Owner.Add(new MusicPlayer { _music = music });

    /// <summary>Effects and the themes that the survival locations switch between.</summary>
    public static void AddThemes(SceneObject root) =>
        Add(root)
            .Owner.Add(
                new GrimlineThemeMusicPlayer
                {
                    _loungeTheme = AppSounds.LoungeMusic,
                    _trainTheme = AppSounds.TrainMusic,
                    _chaseZombie = AppSounds.ZombieChaseMusic,
                    _chaseWerewolf = AppSounds.WerewolfChaseMusic,
                    _nightTheme = AppSounds.NightMusic,
                }
            );
}
