using Haven.Game.Players;

namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>A collider, solid or not, that stuns the player at every touch.</summary>
internal sealed class AvalancheStunPart : Component, ITriggerEnterHandler, IContactBeginHandler
{
    public void OnTriggerEnter(Collider other) => other.Player?.Stun();

    public void OnContactBegin(Contact contact) => contact.Other.Player?.Stun();
}

/// <summary>Makes the touch of a stunning trigger seen and heard.</summary>
internal sealed class AvalancheHitEffect : Component, ITriggerEnterHandler
{
    /// <summary>Stays at the player's feet for as long as the stun lasts.</summary>
    internal required Template _effect;
    internal required Sound _sound;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Player is { } player)
        {
            _effect.Copy(player.ModelAnchor).Destroy(PlayerReference.StunSeconds);
            AudioManager.PlaySound(_sound);
        }
    }
}
