using Haven.Game.Hub.Eggs;

namespace Haven.Pilot;

internal partial class Script
{
    public IReadOnlyList<LocationEggView> Stands => Find<LocationsEggsViewsController>().AllEggs;

    /// <summary>Walks up to one of the hub's egg stands, and waits for its card to rise.</summary>
    public void WalkToStand(int index)
    {
        var stand = Stands[index].Owner;
        WalkTo(stand.Position - stand.Forward * 4.5f);
        Face(stand.Forward.Yaw);
        Idle(1.5f);
    }
}
