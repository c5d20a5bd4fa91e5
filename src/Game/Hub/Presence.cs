/*
 * Hooks handlers onto trigger and location events, so that bound objects hear of the player and
 * things switch on and off with presence. Nothing is unhooked here, so wire each pair once; a
 * second call would add the handlers again.
 */
using Haven.Game.Players;

namespace Haven.Game.Hub;

/// <summary>The wiring between an area's triggers, its bound objects and what those switch.</summary>
internal static class Presence
{
    public static void ReportPresenceTo(this PlayerTrigger trigger, IEnumerable<LocationBindObject> boundObjects)
    {
        foreach (var bound in boundObjects)
        {
            trigger.PlayerEnteredTriggerEvent += bound.OnPlayerEnteredLocation;
            trigger.PlayerExitTriggerEvent += bound.OnPlayerLeftLocation;
        }
    }

    extension(LocationBindObject bound)
    {
        public void ShowWhileOnLocation(SceneObject thing)
        {
            // Until the first event, the thing keeps whatever state it already has.
            bound.PlayerEnteredLocationEvent += _ => thing.SetActive(true);
            bound.PlayerLeftLocationEvent += _ => thing.SetActive(false);
        }

        public void ShowWithinDetailedDistance(SceneObject thing)
        {
            bound.PlayerEnteredLocationDetailedDistanceEvent += () => thing.SetActive(true);
            bound.PlayerLeftLocationDetailedDistanceEvent += () => thing.SetActive(false);
        }
    }
}
