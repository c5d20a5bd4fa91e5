using System.Runtime.InteropServices;
using static Haven.Desktop.Windowing.Xlib;

namespace Haven.Desktop.Windowing;

/// <summary>
/// While the cursor is captured, the view turns by the mouse's raw motion, and the hidden pointer itself is left to
/// wander. A mouse's raw motion goes on at the screen's edge, but motion that a remote desktop or a script makes comes
/// only as the pointer moves, and stops there: so the pointer is put back in the window's middle before it gets there.
/// Moving it so is not motion of the mouse, and turns nothing.
/// </summary>
internal sealed partial class X11PointerCentring : IDisposable
{
    private const string X11 = Xlib.Library;

    /// <summary>Pixels from the window's edge within which the pointer is put back.</summary>
    private const int Margin = 160;

    private readonly nint _display;
    private readonly nuint _root;

    private X11PointerCentring(nint display) => (_display, _root) = (display, XDefaultRootWindow(display));

    /// <summary>None where there is no X server.</summary>
    public static X11PointerCentring? TryOpen() =>
        Xlib.TryOpenDisplay() is not 0 and var display ? new X11PointerCentring(display) : null;

    /// <summary>Puts the pointer in the middle of the window, given in the screen's pixels, if it is near an edge.</summary>
    public void KeepInside(Vector2 topLeft, Vector2 size)
    {
        if (XQueryPointer(_display, _root, out _, out _, out var x, out var y, out _, out _, out _) == 0)
        {
            return;
        }

        var (left, top, right, bottom) = (topLeft.X, topLeft.Y, topLeft.X + size.X, topLeft.Y + size.Y);
        if (x > left + Margin && x < right - Margin && y > top + Margin && y < bottom - Margin)
        {
            return;
        }

        var middle = topLeft + size / 2;
        _ = XWarpPointer(_display, 0, _root, 0, 0, 0, 0, (int)middle.X, (int)middle.Y);
        _ = XFlush(_display);
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(
        nint display,
        nuint window,
        out nuint root,
        out nuint child,
        out int rootX,
        out int rootY,
        out int windowX,
        out int windowY,
        out uint buttons
    );

    [LibraryImport(X11)]
    private static partial int XWarpPointer(
        nint display,
        nuint source,
        nuint destination,
        int sourceX,
        int sourceY,
        uint sourceWidth,
        uint sourceHeight,
        int destinationX,
        int destinationY
    );
}
