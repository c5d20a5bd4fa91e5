/*
 * Keeps the last values that code pushed in through the setters and hands them back unchanged at
 * each poll, so a command stays in force until it is replaced.
 */
namespace Haven.Game.Players.Inputs;

/// <summary>Input that code sets, for enemies.</summary>
internal sealed class BotInput : CharacterInput
{
    private Vector3 _movementInput;
    private Vector3 _cameraInput;
    private bool _jumpInput;

    public void SetCameraInput(Vector3 input) => _cameraInput = input;

    /// <summary>Sideways in x and forward in z.</summary>
    public void SetMovementInput(Vector3 input) => _movementInput = input;

    /// <summary>
    /// MomentumController takes a lasting true as one press, so it has to poll a false before a
    /// second jump.
    /// </summary>
    public void SetJump(bool isHeld) => _jumpInput = isHeld;

    public override float GetHorizontalCameraInput() => _cameraInput.X;

    public override float GetVerticalCameraInput() => _cameraInput.Y;

    public override float GetHorizontalMovementInput() => _movementInput.X;

    public override float GetVerticalMovementInput() => _movementInput.Z;

    public override bool IsJumpKeyPressed() => _jumpInput;
}
