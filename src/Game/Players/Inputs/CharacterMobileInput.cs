/*
 * Polls the on-screen controls at each call; the only state kept between calls is the finger that
 * TouchLook follows.
 */
using Haven.Game.Shell.Controls;

namespace Haven.Game.Players.Inputs;

/// <summary>The on-screen joystick and jump button, and a finger to look with.</summary>
internal sealed class CharacterMobileInput(
    CharacterMoveJoystick moveJoystick,
    CharacterJumpButton jumpButton,
    GameSettingsConfig settingsConfig
) : CharacterInput
{
    private readonly TouchLook _look = new();

    /// <summary>
    /// Scales the motion of this frame and is no rate per second: 10 pixels at sensitivity 0.5 give
    /// 5.
    /// </summary>
    public override float GetHorizontalCameraInput() => _look.Read().X * settingsConfig.LookSensitivity;

    public override float GetVerticalCameraInput() => -_look.Read().Y * settingsConfig.LookSensitivity;

    public override float GetHorizontalMovementInput() => moveJoystick.RawValue.X;

    public override float GetVerticalMovementInput() => moveJoystick.RawValue.Y;

    public override bool IsJumpKeyPressed() => jumpButton.Pressed;
}
