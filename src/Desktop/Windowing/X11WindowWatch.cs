using System.Runtime.InteropServices;
using static Haven.Desktop.Windowing.Xlib;

namespace Haven.Desktop.Windowing;

/// <summary>
/// Asks the X server, on a connection of its own, whether the game's window is still there before a frame is drawn
/// into it. The software renderer takes the size of a window that has gone from memory that nothing wrote, and draws
/// on at that size; so once the window is destroyed from outside, nothing more may be drawn. The question is a round
/// trip, and a window destroyed before it is asked is known to be gone.
/// </summary>
internal sealed unsafe partial class X11WindowWatch : IDisposable
{
    private const string X11 = Xlib.Library;
    private const nuint Cardinal = 6;

    /// <summary>Top-level windows lie this deep at most: under the root, in a window manager's frame.</summary>
    private const int Depth = 3;

    /// <summary>More than the X library's window attributes take.</summary>
    private const int AttributeBytes = 256;

    private readonly nint _display;
    private readonly nuint _window;

    private X11WindowWatch(nint display, nuint window) => (_display, _window) = (display, window);

    /// <summary>None where there is no X server, or no window of this process that says so.</summary>
    public static X11WindowWatch? TryOpen()
    {
        var display = Xlib.TryOpenDisplay();
        if (display == 0)
        {
            return null;
        }

        var owner = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        var window = owner == 0 ? 0 : Find(display, XDefaultRootWindow(display), owner, Depth);
        if (window == 0)
        {
            _ = XCloseDisplay(display);
            return null;
        }

        return new X11WindowWatch(display, window);
    }

    /// <summary>Whether the window has gone; the error that the question brings is heard by <see cref="X11Errors"/>.</summary>
    public bool IsGone()
    {
        var attributes = stackalloc byte[AttributeBytes];
        return XGetWindowAttributes(_display, _window, attributes) == 0;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    /// <summary>The first window under the given one that names this process as its owner.</summary>
    private static nuint Find(nint display, nuint parent, nuint owner, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (IsOwnedHere(display, children[i], owner))
                {
                    return children[i];
                }
            }

            for (var i = 0; i < count && depth > 1; i++)
            {
                if (Find(display, children[i], owner, depth - 1) is not 0 and var found)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != null)
            {
                _ = XFree(children);
            }
        }
    }

    private static bool IsOwnedHere(nint display, nuint window, nuint owner)
    {
        var status = XGetWindowProperty(
            display,
            window,
            owner,
            0,
            1,
            0,
            Cardinal,
            out _,
            out var format,
            out var items,
            out _,
            out var value
        );
        if (status != 0 || value == null)
        {
            return false;
        }

        // A property of 32-bit items comes as longs.
        var isOurs = format == 32 && items == 1 && *(long*)value == Environment.ProcessId;
        _ = XFree(value);
        return isOurs;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nuint* children,
        out uint count
    );

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int format,
        out nuint items,
        out nuint bytesAfter,
        out byte* value
    );

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);
}
