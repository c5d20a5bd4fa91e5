using Haven.Game.Shell.Controls;

namespace Haven.Game.Shell.Kit;

/// <summary>The on-screen stick as the character's input sees it, with a switch.</summary>
internal sealed class SimpleJoystickReference : Component, IJoystick
{
    internal required Joystick _joystick;

    public Vector2 RawValue => _joystick.RawValue;

    public void Drop() => _joystick.Release();

    public void DisableJoystick()
    {
        _joystick.Owner.SetActive(false);
        Drop();
    }

    public void EnableJoystick() => _joystick.Owner.SetActive(true);
}
