namespace Haven.Engine.Input;

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Devices.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The part that nothing covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static bool VerticalSync
    {
        get => Devices.VerticalSync;
        set => Devices.VerticalSync = value;
    }

    /// <inheritdoc cref="InputDevices.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Devices.TargetFrameRate;
        set => Devices.TargetFrameRate = value;
    }

    private static InputDevices Devices => Application.Current.Devices;
}
