using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Haven.Desktop.Windowing;

/// <summary>Reports the window's keyboard, mouse and size to the engine, and captures the cursor while it looks around.</summary>
internal sealed class WindowInput(GameWindow window, InputDevices devices) : IDisposable
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key is not (Key.None or Key.MouseLeft or Key.MouseRight or Key.MouseMiddle))
        .ToDictionary(ToRaylib);

    private static readonly (MouseButton Button, Key Key, int Number)[] Buttons =
    [
        (MouseButton.Left, Key.MouseLeft, 1),
        (MouseButton.Middle, Key.MouseMiddle, 2),
        (MouseButton.Right, Key.MouseRight, 3),
    ];

    /// <summary>Sees the clicks that fall between two polls, which the polled state never shows.</summary>
    private readonly IClickSource? _clicks = OperatingSystem.IsWindows()
        ? Win32ButtonClicks.TryHook(window.Handle)
        : X11ButtonClicks.TryOpen();

    private readonly X11PointerCentring? _centring = X11PointerCentring.TryOpen();

    private readonly CursorCapture _cursor = new(new RaylibCursor());

    private readonly FocusedButtons _focus = new();

    public void Report()
    {
        devices.ScreenSize = window.Size;
        ReportKeys();
        ReportMouse();
    }

    public void Dispose()
    {
        _clicks?.Dispose();
        _centring?.Dispose();
    }

    /// <summary>
    /// Reports a button as polled, and as pressed and let go again when the window system counted a click that the
    /// poll, which saw the button neither go down nor come up, missed.
    /// </summary>
    /// <param name="isDown">Whether the poll has the button down.</param>
    /// <param name="isReleased">Whether the poll saw it come up since the last one.</param>
    /// <param name="clicks">Clicks, a press and its release, counted since the last report on this window.</param>
    internal static void ReportButton(InputDevices devices, Key button, bool isDown, bool isReleased, int clicks)
    {
        if (clicks > 0 && !isDown && !isReleased)
        {
            devices.SetKey(button, isDown: true);
        }

        devices.SetKey(button, isDown);
    }

    /// <summary>
    /// Reports where the pointer is, and its travel since the last report as motion only when the cursor was captured
    /// all that time. The right button starts the look a frame before the cursor is captured, and a free pointer's
    /// travel in that frame, which may cross the window, is no turn of the view.
    /// </summary>
    /// <param name="position">In pixels from the bottom left.</param>
    /// <param name="travel">As the window system counts it, with y down.</param>
    /// <param name="wasCaptured">Whether the cursor was captured, and past the jump of its capture, since the last report.</param>
    internal static void ReportPointer(InputDevices devices, Vector2 position, Vector2 travel, bool wasCaptured) =>
        devices.MoveMouse(position, wasCaptured ? travel with { Y = -travel.Y } : Vector2.Zero);

    private static KeyboardKey ToRaylib(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            Key.Backquote => KeyboardKey.Grave,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };

    private void ReportKeys()
    {
        // The queue has the presses that were over before this frame, which the polled state misses.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                devices.SetKey(key, isDown: true);
            }
        }

        foreach (var (code, key) in Keys)
        {
            devices.SetKey(key, Raylib.IsKeyDown(code));
        }

        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            devices.Type(char.ConvertFromUtf32(character));
        }
    }

    private void ReportMouse()
    {
        // A press elsewhere, in another window or on the desktop, is not this window's; and while the cursor is
        // captured, neither is one made without the focus or the one that brings it back.
        var isOurs =
            _focus.LetThrough(window.HasFocus, IsAnyButtonDown(), _cursor.IsCaptured)
            && (_cursor.IsCaptured || Raylib.IsCursorOnScreen());
        foreach (var (button, key, number) in Buttons)
        {
            var clicks = _clicks?.Take(number) ?? 0;
            var (isDown, isReleased) = (Raylib.IsMouseButtonDown(button), Raylib.IsMouseButtonReleased(button));
            if (_cursor.IsCaptured && !isOurs)
            {
                (isDown, isReleased) = (false, false);
            }

            ReportButton(devices, key, isDown, isReleased, isOurs ? clicks : 0);
        }

        devices.TurnWheel(Raylib.GetMouseWheelMove());

        var isSteady = _cursor.Follow();
        var pixels = _cursor.FreePosition * window.Size.X / Math.Max(Raylib.GetScreenWidth(), 1);
        var position = new Vector2(pixels.X, window.Size.Y - pixels.Y);
        ReportPointer(devices, position, Raylib.GetMouseDelta(), wasCaptured: isSteady && _cursor.IsCaptured);
        if (isSteady && _cursor.IsCaptured)
        {
            _centring?.KeepInside(Raylib.GetWindowPosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        }

        _cursor.Capture(devices.IsMouseLooking);
    }

    private static bool IsAnyButtonDown()
    {
        foreach (var (button, _, _) in Buttons)
        {
            if (Raylib.IsMouseButtonDown(button))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Raylib centres the cursor whenever it captures or frees it.</summary>
    private sealed class RaylibCursor : IWindowCursor
    {
        public Vector2 Position => Raylib.GetMousePosition();

        public void MoveTo(Vector2 position) => Raylib.SetMousePosition((int)position.X, (int)position.Y);

        public void Capture() => Raylib.DisableCursor();

        public void Free() => Raylib.EnableCursor();
    }
}
