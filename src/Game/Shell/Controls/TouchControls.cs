namespace Haven.Game.Shell.Controls;

/// <summary>The on-screen move stick as the character's input sees it.</summary>
internal interface IJoystick
{
    Vector2 RawValue { get; }

    /// <summary>Releases the stick as if the finger had been lifted.</summary>
    void Drop();
}

/// <summary>The stick that moves the character.</summary>
internal sealed class CharacterMoveJoystick : Component, IJoystick
{
    internal required Joystick _joystick;

    public Joystick Joystick => _joystick;

    public Vector2 RawValue => _joystick.RawValue;

    public void Drop() => _joystick.Release();
}

/// <summary>The on-screen jump button, which the character's input polls.</summary>
internal sealed class CharacterJumpButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEvent eventData) => Pressed = true;

    public void OnPointerUp(PointerEvent eventData) => Pressed = false;

    // A button that is switched off while held gets no release.
    protected override void OnDisable() => Pressed = false;
}
