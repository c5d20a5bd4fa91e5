/*
 * Relays three independent pairs of enter and leave calls as events, and remembers the latest
 * state of each pair in a flag. Something outside detects the player and calls the On methods;
 * listeners subscribe to the events or read the flags. Repeated calls are not filtered, so
 * entering twice raises the event twice, and no pair affects another: entering the location sets
 * neither distance flag.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Players;

namespace Haven.Game.Hub;

/// <summary>Tells the things of a location when the player enters and leaves it, and its two distances.</summary>
internal sealed class LocationBindObject : Component
{
    private bool _isPlayerOnLocation;
    private bool _isPlayerInLocationDetailedDistance;
    private bool _isPlayerInLocationDrawDistance;

    /// <summary>
    /// Events are not replayed, so whoever subscribes after the player has entered must read the
    /// matching property for the present state.
    /// </summary>
    public event Action<PlayerReference>? PlayerEnteredLocationEvent;
    public event Action<PlayerReference>? PlayerLeftLocationEvent;
    public event Action? PlayerEnteredLocationDetailedDistanceEvent;
    public event Action? PlayerLeftLocationDetailedDistanceEvent;
    public event Action? PlayerEnteredLocationDrawDistanceEvent;
    public event Action? PlayerLeftLocationDrawDistanceEvent;

    public bool IsPlayerOnLocation => _isPlayerOnLocation;

    public bool IsPlayerInLocationDetailedDistance => _isPlayerInLocationDetailedDistance;

    public bool IsPlayerInLocationDrawDistance => _isPlayerInLocationDrawDistance;

    public void OnPlayerEnteredLocation(PlayerReference playerRef)
    {
        // Set before the event is raised, as in the other five methods, so a handler that reads
        // the property sees the new state.
        _isPlayerOnLocation = true;
        PlayerEnteredLocationEvent?.Invoke(playerRef);
    }

    public void OnPlayerLeftLocation(PlayerReference playerRef)
    {
        _isPlayerOnLocation = false;
        PlayerLeftLocationEvent?.Invoke(playerRef);
    }

    public void OnPlayerEnteredLocationDetailedDistance()
    {
        _isPlayerInLocationDetailedDistance = true;
        PlayerEnteredLocationDetailedDistanceEvent?.Invoke();
    }

    public void OnPlayerLeftLocationDetailedDistance()
    {
        _isPlayerInLocationDetailedDistance = false;
        PlayerLeftLocationDetailedDistanceEvent?.Invoke();
    }

    public void OnPlayerEnteredLocationDrawDistance()
    {
        _isPlayerInLocationDrawDistance = true;
        PlayerEnteredLocationDrawDistanceEvent?.Invoke();
    }

    public void OnPlayerLeftLocationDrawDistance()
    {
        _isPlayerInLocationDrawDistance = false;
        PlayerLeftLocationDrawDistanceEvent?.Invoke();
    }
}
