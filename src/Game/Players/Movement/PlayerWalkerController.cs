namespace Haven.Game.Players.Movement;

/// <summary>Moves the player or an enemy on foot: directly on the ground and on ladders, by momentum in the air.</summary>
internal sealed class PlayerWalkerController : MomentumController
{
    internal bool IsDebug;
    internal bool IsOnLadder;
    internal bool IsRunning;

    /// <summary>Points out of the ladder, at the climber.</summary>
    internal Vector3 LadderPlaneNormal;
    internal float RunningSpeedMod = 1.5f;

    protected override float SpeedModifier => base.SpeedModifier * (IsRunning ? RunningSpeedMod : 1f);

    protected override bool SteersMomentum => !IsGrounded();

    protected override bool MovesDirectly => State == ControllerState.Grounded || IsOnLadder;

    protected override void Update()
    {
        IsRunning = Input?.GetRunningInput() ?? false;
        base.Update();
    }

    protected override void HandleMomentum()
    {
        if (IsOnLadder)
        {
            SetMomentum(Vector3.Zero);
        }
        else
        {
            base.HandleMomentum();
        }
    }

    protected override Vector3 CalculateMovementDirection(Vector2 input)
    {
        var direction = base.CalculateMovementDirection(input);
        var pushesAtLadder = IsOnLadder && Vector3.Dot(direction, LadderPlaneNormal) < 0f;
        return pushesAtLadder && cameraTransform is { } view ? view.Right * input.X + Root.Up * input.Y : direction;
    }
}
