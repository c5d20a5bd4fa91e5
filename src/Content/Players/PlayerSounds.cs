/*
 * Pairs the clips for jump, footstep and death with their volumes and pitch offsets.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;

namespace Haven.Content.Players;

/// <summary>What the player's own body sounds like.</summary>
internal static class PlayerSounds
{
    public static readonly Shared<Sound> PlayerJump = SoundAssets.Effect(CommonEffects.Jump, 0.3f, pitchOffset: 0.06f);
    public static readonly Shared<Sound> PlayerFootstep = SoundAssets.Effect(
        CommonEffects.Steps,
        0.22f,
        pitchOffset: 0.1f
    );
    public static readonly Shared<Sound> PlayerDeath = SoundAssets.Effect(CommonEffects.Death, 0.6f);

    /// <summary>
    /// Stays below the three fields, since initialisers run in order and it would otherwise hold
    /// nulls.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [PlayerJump, PlayerFootstep, PlayerDeath];
}
