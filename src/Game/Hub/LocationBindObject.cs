using Haven.Game.Hub.Areas;
using Haven.Game.Players;

namespace Haven.Game.Hub;

/// <summary>Tells the things of a location when the player enters and leaves it, and its two distances.</summary>
internal sealed class LocationBindObject : Component
{
    public event Action<PlayerReference>? PlayerEnteredLocationEvent;
    public event Action<PlayerReference>? PlayerLeftLocationEvent;
    public event Action? PlayerEnteredLocationDetailedDistanceEvent;
    public event Action? PlayerLeftLocationDetailedDistanceEvent;
    public event Action? PlayerEnteredLocationDrawDistanceEvent;
    public event Action? PlayerLeftLocationDrawDistanceEvent;

    public bool IsPlayerOnLocation { get; private set; }

    public bool IsPlayerInLocationDetailedDistance { get; private set; }

    public bool IsPlayerInLocationDrawDistance { get; private set; }

    public void OnPlayerEnteredLocation(PlayerReference playerRef)
    {
        IsPlayerOnLocation = true;
        PlayerEnteredLocationEvent?.Invoke(playerRef);
    }

    public void OnPlayerLeftLocation(PlayerReference playerRef)
    {
        IsPlayerOnLocation = false;
        PlayerLeftLocationEvent?.Invoke(playerRef);
    }

    public void OnPlayerEnteredLocationDetailedDistance()
    {
        IsPlayerInLocationDetailedDistance = true;
        PlayerEnteredLocationDetailedDistanceEvent?.Invoke();
    }

    public void OnPlayerLeftLocationDetailedDistance()
    {
        IsPlayerInLocationDetailedDistance = false;
        PlayerLeftLocationDetailedDistanceEvent?.Invoke();
    }

    public void OnPlayerEnteredLocationDrawDistance()
    {
        IsPlayerInLocationDrawDistance = true;
        PlayerEnteredLocationDrawDistanceEvent?.Invoke();
    }

    public void OnPlayerLeftLocationDrawDistance()
    {
        IsPlayerInLocationDrawDistance = false;
        PlayerLeftLocationDrawDistanceEvent?.Invoke();
    }
}
