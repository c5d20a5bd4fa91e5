/*
 * Compares the player's distance from the fire with the safe radius whenever it is polled, and
 * raises an event when the side has changed. The constructor argument sets the starting side and
 * then serves as the stored state.
 */
using Haven.Game.Forest.Fire;

namespace Haven.Game.Forest.Cycle;

/// <summary>Notices the player crossing the safe radius, whether or not the fire burns.</summary>
internal sealed class BonfirePlayerEnteredListener(SceneObject player, Bonfire bonfire, bool activeIsPlayerInside)
{
    public event Action<BonfirePlayerEnteredListener>? OnLocationChanged;

    public bool IsPlayerInside => activeIsPlayerInside;

    public bool IsPlayerOutside => !activeIsPlayerInside;

    public void CheckForUpdateLocationChanges()
    {
        // Exactly on the radius counts as outside. The radius is read anew each time, so a change
        // of it can also count as a crossing.
        if (
            IsLocationChanged(
                Vector3.Distance(bonfire.Owner.Position, player.Position) < bonfire.ActiveConfig.safeRadius
            )
        )
        {
            NotifyAboutChangedLocation();
        }
    }

    /// <summary>Stores where the player is now.</summary>
    public bool IsLocationChanged(bool isInside)
    {
        var hasChanged = isInside != activeIsPlayerInside;
        activeIsPlayerInside = isInside;
        return hasChanged;
    }

    /// <summary>
    /// Raises the event without checking for a change.
    /// </summary>
    public void NotifyAboutChangedLocation() => OnLocationChanged?.Invoke(this);
}
