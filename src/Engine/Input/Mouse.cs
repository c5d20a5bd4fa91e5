namespace Haven.Engine.Input;

/// <summary>The mouse in this frame, in pixels from the bottom left. Its buttons are <see cref="Key"/>s.</summary>
public static class Mouse
{
    /// <summary>The middle of the screen while the cursor is locked.</summary>
    public static Vector2 Position => Cursor.IsLocked ? Screen.Size / 2 : Now.MousePosition;

    public static Vector2 Motion => Now.MouseMotion;

    /// <summary>In notches; positive is away from the player. During a <see cref="GameHold"/> only the UI gets it.</summary>
    public static float Wheel => Application.Current.Devices.IsGameHeld ? 0 : Now.Wheel;

    private static InputFrame Now => Application.Current.Devices.Now;
}

public static class Cursor
{
    /// <summary>A locked cursor is hidden, and the mouse turns the view.</summary>
    public static bool IsLocked
    {
        get => Application.Current.Devices.IsCursorLocked;
        set => Application.Current.Devices.IsCursorLocked = value;
    }

    /// <summary>Frees the cursor for the UI without forgetting whether play has it locked.</summary>
    public static bool IsLent
    {
        get => Application.Current.Devices.IsCursorLent;
        set => Application.Current.Devices.IsCursorLent = value;
    }
}
