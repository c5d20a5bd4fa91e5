using Haven.Game.Players.Movement;

namespace Haven.Game.Hub.Riding;

/// <summary>Moves the player on the hoverboard, where the input only ever steers the momentum.</summary>
internal sealed class HoverboardMovementController : MomentumController
{
    protected override bool SteersMomentum => true;

    protected override bool MovesDirectly => false;

    protected override void OnEnable()
    {
        SetMomentum(Vector3.Zero);
        HandleMomentum();
    }
}
