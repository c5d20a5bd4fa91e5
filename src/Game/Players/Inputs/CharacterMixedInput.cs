/*
 * Merges keyboard, joystick, jump button and look finger into one set of commands. One flag gates
 * movement, running and looking, and each getter checks it at the poll, so a change takes effect
 * at once.
 */
using Haven.Game.Shell.Controls;

namespace Haven.Game.Players.Inputs;

/// <summary>The keys and the on-screen controls together. While disabled it still jumps.</summary>
internal sealed class CharacterMixedInput(
    IJoystick moveJoystick,
    CharacterJumpButton jumpButton,
    GameSettingsConfig settingsConfig,
    UiRaycaster raycaster
) : CharacterInput
{
    private const float LookScale = 0.03f;

    internal string horizontalInputAxis = "Horizontal";
    internal string verticalInputAxis = "Vertical";
    internal Key jumpKey = Key.Space;
    private readonly TouchLook _look = new(raycaster);
    private bool _isMovementEnabled = true;

    public override float GetHorizontalCameraInput() => LookRate().X;

    public override float GetVerticalCameraInput() => -LookRate().Y;

    public override float GetHorizontalMovementInput() => Movement(horizontalInputAxis, moveJoystick.RawValue.X);

    public override float GetVerticalMovementInput() => Movement(verticalInputAxis, moveJoystick.RawValue.Y);

    public override bool GetRunningInput() => _isMovementEnabled && Keyboard.IsHeld(Key.LeftShift);

    // A slow frame can hold both the press and the release.
    public override bool IsJumpKeyPressed() =>
        Keyboard.IsHeld(jumpKey) || Keyboard.WasPressed(jumpKey) || jumpButton.Pressed;

    public override void DisableControls() => _isMovementEnabled = false;

    public override void EnableControls() => _isMovementEnabled = true;

    /// <summary>
    /// A finger moving 10 pixels in 0.02 seconds gives 10 / 0.02 * 0.03 = 15 at sensitivity 1.
    /// While disabled, the finger is not read, so one that comes down then does not turn the camera
    /// later.
    /// </summary>
    private Vector2 LookRate() =>
        _isMovementEnabled && Time.Delta > 0f
            ? _look.Read() * settingsConfig.LookSensitivity / Time.Delta * LookScale
            : Vector2.Zero;

    private float Movement(string axis, float stick)
    {
        // Chosen for each axis alone: a key replaces the stick instead of adding to it, yet the
        // stick still drives the other axis.
        var keys = Keyboard.Axis(axis);
        return !_isMovementEnabled ? 0f
            : keys != 0f ? keys
            : stick;
    }
}
