using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Logging = Raylib_cs.Logging;
using Raylib = Raylib_cs.Raylib;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Haven.Desktop.Windowing;

/// <summary>
/// Raylib logs that it could not open a window and then runs on into a segmentation fault, so the only place to stop
/// with a clear message is its log.
/// </summary>
internal static class StartupGuard
{
    /// <summary>The codes are GLFW's for an unavailable API, version and pixel format.</summary>
    private static readonly string[] NoOpenGl =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    public static unsafe void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    /// <summary>Hands the log back to Raylib, once the window is open.</summary>
    public static unsafe void Remove() => Raylib.SetTraceLogCallback(null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason =
            line == "GLFW: Failed to initialize GLFW" ? "there is no display to open a window on."
            : NoOpenGl.Any(line.StartsWith) ? "cannot open a window with OpenGL 3.3."
            : null;
        if (reason is not null)
        {
            Environment.Exit(Failure.Report(reason));
        }
    }
}
