/*
 * Filters collider callbacks down to the player: each handler looks for a PlayerReference on the
 * collider's owner, updates PlayerRef and then raises the matching event, so other bodies change
 * nothing.
 */
namespace Haven.Game.Players;

/// <summary>Notices the player entering and leaving its volume.</summary>
internal class PlayerTrigger : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public event Action<PlayerReference>? PlayerEnteredTriggerEvent;
    public event Action<PlayerReference>? PlayerExitTriggerEvent;

    /// <summary>The player, while inside.</summary>
    public PlayerReference? PlayerRef { get; private set; }

    public bool IsPlayerInTrigger => PlayerRef is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<PlayerReference>() is { } player)
        {
            PlayerRef = player;
            PlayerEnteredTriggerEvent?.Invoke(player);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<PlayerReference>() is { } player)
        {
            // Cleared before the event, so a handler sees IsPlayerInTrigger as false and takes the
            // player from the argument.
            PlayerRef = null;
            PlayerExitTriggerEvent?.Invoke(player);
        }
    }
}
