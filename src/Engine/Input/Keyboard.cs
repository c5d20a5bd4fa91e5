namespace Haven.Engine.Input;

/// <summary>The state of the keys, mouse buttons among them, in this frame.</summary>
public static class Keyboard
{
    /// <summary>Axis units for one pixel of mouse motion.</summary>
    private const float MouseAxisScale = 0.1f;

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => Now.Typed;

    private static InputFrame Now => Application.Current.Devices.Now;

    public static bool IsHeld(Key key) => Now.Held.Contains(key);

    public static bool WasPressed(Key key) => Now.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Now.Released.Contains(key);

    /// <summary>"Horizontal" and "Vertical" are -1, 0 or 1; "Mouse X" and "Mouse Y" are this frame's motion.</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            "Mouse X" => Mouse.Motion.X * MouseAxisScale,
            "Mouse Y" => Mouse.Motion.Y * MouseAxisScale,
            _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
        };

    private static int Either(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;
}
