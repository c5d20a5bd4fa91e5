/*
 * Declares shared effects and music through SoundAssets, which names each sound after its field,
 * so renaming a field also renames its sound. SceneAudio puts the effects into every location's
 * library through Named, and hands the survival themes to their player directly.
 */
using Haven.Content.Art.Sounds;

namespace Haven.Content.App.Sounds;

/// <summary>The sounds that belong to no one feature.</summary>
internal static class AppSounds
{
    public static readonly Shared<Sound> ButtonClick = SoundAssets.Effect(
        CommonEffects.Click,
        0.35f,
        pitchOffset: 0.04f
    );
    public static readonly Shared<Sound> Pickup = SoundAssets.Effect(CommonEffects.Pickup, 0.45f, pitchOffset: 0.08f);
    public static readonly Shared<Sound> Coin = SoundAssets.Effect(CommonEffects.Coin, 0.3f, pitchOffset: 0.05f);
    public static readonly Shared<Sound> CheckpointReached = SoundAssets.Effect(CommonEffects.Chime);

    public static readonly Shared<Sound> HubMusic = SoundAssets.Music(Themes.Hub);
    public static readonly Shared<Sound> CourseMusic = SoundAssets.Music(Themes.Course);
    public static readonly Shared<Sound> LoungeMusic = SoundAssets.Music(Themes.Lounge);
    public static readonly Shared<Sound> NightMusic = SoundAssets.Music(Themes.Night);
    public static readonly Shared<Sound> TrainMusic = SoundAssets.Music(Themes.Journey);
    public static readonly Shared<Sound> ZombieChaseMusic = SoundAssets.Chase(Themes.ZombieChase);
    public static readonly Shared<Sound> WerewolfChaseMusic = SoundAssets.Chase(Themes.WerewolfChase);

    /// <summary>
    /// Must stay below the effects: static fields are initialised from top to bottom, so higher up
    /// it would collect nulls. An effect missing here is not in the library that SceneAudio builds.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [ButtonClick, Pickup, Coin, CheckpointReached];
}
