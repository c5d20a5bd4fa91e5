using System.Runtime.InteropServices;
using static Haven.Desktop.Windowing.Xlib;

namespace Haven.Desktop.Windowing;

/// <summary>
/// Hears the mouse's buttons as the X server reports them to anyone who asks, on a connection of its own. It knows
/// nothing of which window was clicked; its reader decides whether the click was ours.
/// </summary>
internal sealed unsafe partial class X11ButtonClicks : IClickSource
{
    private const string X11 = Xlib.Library;
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    /// <summary>An event of the X library is a union of 24 longs.</summary>
    private const int EventBytes = 24 * sizeof(long);

    private readonly nint _display;
    private readonly int _opcode;
    private readonly ButtonClicks _clicks = new();

    private X11ButtonClicks(nint display, int opcode) => (_display, _opcode) = (display, opcode);

    /// <summary>None where there is no X server, or one without the input extension's second version.</summary>
    public static X11ButtonClicks? TryOpen()
    {
        var display = Xlib.TryOpenDisplay();
        if (display == 0)
        {
            return null;
        }

        try
        {
            // From 2.1 on, raw events come during grabs too, and a press grabs the pointer for the window clicked
            // until the release: under 2.0 the release of every click would go unheard.
            var (major, minor) = (2, 2);
            var bits = stackalloc byte[4];
            bits[RawButtonPress / 8] |= (byte)(1 << (RawButtonPress % 8));
            bits[RawButtonRelease / 8] |= (byte)(1 << (RawButtonRelease % 8));
            var mask = new EventMask
            {
                DeviceId = AllMasterDevices,
                Length = 4,
                Bits = bits,
            };
            if (
                XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0
                || XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0
            )
            {
                _ = XCloseDisplay(display);
                return null;
            }

            _ = XFlush(display);
            return new X11ButtonClicks(display, opcode);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _ = XCloseDisplay(display);
            return null;
        }
    }

    public int Take(int button)
    {
        Drain();
        return _clicks.Take(button);
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    private void Drain()
    {
        var buffer = stackalloc byte[EventBytes];
        var cookie = (Cookie*)buffer;
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, buffer);
            if (
                cookie->Head.Type != GenericEvent
                || cookie->Head.Extension != _opcode
                || XGetEventData(_display, cookie) == 0
            )
            {
                continue;
            }

            if (
                cookie->Head.EventType is RawButtonPress or RawButtonRelease
                && ((RawEvent*)cookie->Data)->Detail is >= 1 and <= ButtonClicks.Buttons and var button
            )
            {
                _clicks.Record(button, isPress: cookie->Head.EventType == RawButtonPress);
            }

            XFreeEventData(_display, cookie);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Cookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    /// <summary>What every generic event, and the data that it carries, begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Head
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>A generic event as it is read from the queue; its data is fetched with <c>XGetEventData</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Head Head;
        public uint Number;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public Head Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
