using System.Runtime.InteropServices;

namespace Haven.Desktop.Windowing;

/// <summary>The X library's calls that more than one part of the window's handling makes.</summary>
internal static partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>A connection of its own to the X server, or 0 where there is none or no X library.</summary>
    public static nint TryOpenDisplay()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            return 0;
        }

        try
        {
            return XOpenDisplay(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
