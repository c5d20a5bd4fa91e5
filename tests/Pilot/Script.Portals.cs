using Haven.Game.Hub.Travel;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>The hub's portal to a location.</summary>
    public static MinigamePortal PortalTo(LocationId location) =>
        Stage.FindAll<MinigamePortal>().Single(portal => portal.MinigameData.MinigameName == $"{location}");

    /// <summary>Walks across the hub and into a portal.</summary>
    public void EnterPortal(LocationId location)
    {
        Step($"the portal to {location}");
        var portal = PortalTo(location);
        WalkTo(portal.Doorstep, stopAt: 1, within: 40);
        Face((portal.Owner.Position - Feet).Yaw);
        HoldUntil(Key.W, () => MinigamesController.CurrentMinigameData == portal.MinigameData);
        ArriveIn(location);
    }
}
