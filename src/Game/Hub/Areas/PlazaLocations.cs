using Haven.Game.Players;

namespace Haven.Game.Hub.Areas;

/// <summary>The plaza around the egg stands, which tells its things where the player is.</summary>
internal sealed class HubLocation : Component
{
    internal required LocationBindObject[] _locationBindObjects;
    internal required PlayerTrigger _eggsPlayerTrigger;
    internal required LocationBindObject[] _combinedBindObjects;
    internal required PlayerTrigger _combinedPlayerTrigger;

    protected override void OnCreate()
    {
        _eggsPlayerTrigger.ReportPresenceTo(_locationBindObjects);
        foreach (var bound in _combinedBindObjects)
        {
            _combinedPlayerTrigger.PlayerEnteredTriggerEvent += _ => bound.OnPlayerEnteredLocationDetailedDistance();
            _combinedPlayerTrigger.PlayerExitTriggerEvent += _ => bound.OnPlayerLeftLocationDetailedDistance();
        }
    }
}

/// <summary>The shop's corner of the plaza, which tells its things when the player is in it.</summary>
internal sealed class ShopLocation : Component
{
    internal required PlayerTrigger _locationPlayerTrigger;
    internal required List<LocationBindObject> _locationBindObjects;

    protected override void OnCreate() => _locationPlayerTrigger.ReportPresenceTo(_locationBindObjects);
}
