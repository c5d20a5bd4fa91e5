/*
 * Polls the keyboard and mouse axes afresh at each call and keeps no state between calls. Movement
 * axes pass straight through, while mouse motion becomes a rate in LookRate.
 */
namespace Haven.Game.Players.Inputs;

/// <summary>Keys and mouse. It has no running and cannot be disabled.</summary>
internal sealed class CharacterKeyboardInput(GameSettingsConfig settingsConfig) : CharacterInput
{
    internal string horizontalInputAxis = "Horizontal";
    internal string verticalInputAxis = "Vertical";
    internal string mouseHorizontalAxis = "Mouse X";
    internal string mouseVerticalAxis = "Mouse Y";
    internal Key jumpKey = Key.Space;

    public override float GetHorizontalCameraInput() => LookRate(Keyboard.Axis(mouseHorizontalAxis));

    public override float GetVerticalCameraInput() => LookRate(-Keyboard.Axis(mouseVerticalAxis));

    public override float GetHorizontalMovementInput() => Keyboard.Axis(horizontalInputAxis);

    public override float GetVerticalMovementInput() => Keyboard.Axis(verticalInputAxis);

    public override bool IsJumpKeyPressed() => Keyboard.IsHeld(jumpKey);

    /// <summary>
    /// Motion of 4 in a frame of 0.02 seconds gives 200, at scale and sensitivity 1. Stopped time
    /// gives 0, which also avoids a division by zero.
    /// </summary>
    private float LookRate(float motion) =>
        Time.Scale > 0f && Time.Delta > 0f ? motion / Time.Delta * Time.Scale * settingsConfig.LookSensitivity : 0f;
}
