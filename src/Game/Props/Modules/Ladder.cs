using Haven.Game.Players;

namespace Haven.Game.Props.Modules;

/// <summary>Lets the player climb while inside its trigger. Its forward direction points away from the wall.</summary>
internal sealed class Ladder : Component
{
    internal required PlayerTrigger _trigger;

    protected override void OnCreate()
    {
        _trigger.PlayerEnteredTriggerEvent += OnPlayerEntered;
        _trigger.PlayerExitTriggerEvent += static player => SetClimbing(player, false);
    }

    private static void SetClimbing(PlayerReference player, bool isClimbing) =>
        player.WalkerController.IsOnLadder = player.Mover.IsOnLadder = isClimbing;

    private void OnPlayerEntered(PlayerReference player)
    {
        SetClimbing(player, true);
        player.WalkerController.LadderPlaneNormal = player.Mover.LadderPlaneNormal = Owner.Forward;
    }
}
