using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haven.Desktop.Windowing;

/// <summary>
/// The X library's own answer to an error that nobody handles is to end the process on the spot, which loses what was
/// played since the last save. That is what a window destroyed from outside, by a script or a failing window manager,
/// brings about: the next frame's drawing into it fails. Here an error only asks the loop to quit, which it does in
/// order, saving first; errors that come while it winds down are not reported again.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string X11 = Xlib.Library;

    /// <summary>The library's handler is one for the whole process, and so is what it has heard.</summary>
    private static readonly StrongBox<bool> s_hasFailed = new();

    /// <summary>Whether an error has come since <see cref="Install"/>.</summary>
    public static bool HasFailed => Volatile.Read(ref s_hasFailed.Value);

    /// <summary>Does nothing where there is no X server; the window's own library may handle errors of its own calls.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            return;
        }

        try
        {
            _ = XSetErrorHandler(&OnError);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!HasFailed)
        {
            Volatile.Write(ref s_hasFailed.Value, true);
            Console.Error.WriteLine(
                $"X error {error->ErrorCode} on request {error->RequestCode}.{error->MinorCode}, as when the window is lost: saving and quitting"
            );
        }

        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
