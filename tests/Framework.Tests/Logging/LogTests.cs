/*
 * Checks the text that the logging helpers write and the static switches that control it. Every
 * test reads the lines captured by a simulated application. The switches are static, so a value
 * set by one call holds for the later ones until ResetStatic.
 */
using Haven.Framework.Logging;

namespace Haven.Framework.Tests.Logging;

public sealed class LogTests : IDisposable
{
    private readonly TestApp _app = new();

    private IEnumerable<string> Lines => _app.Log.Select(entry => entry.ToString());

    public void Dispose() => _app.Dispose();

    [Fact]
    public void WritesMarkedLines()
    {
        // Needed for the last expected line; the analytics call in the next test leaves no line
        // while this is off.
        Log.enableAnalyticsEvents = true;

        Log.Error("x");
        Log.Errored("x");
        Log.InternalError();
        Log.Colored("Done");
        Log.Method();
        Log.Fields(new LevelStart(), "obj: ");
        Log.AnalyticsParams(new LevelStart());

        // Error uses the engine's error level, whereas Errored writes a plain line with a marker.
        // The method line carries the caller's name, so renaming this test changes the expected
        // text.
        string[] expected =
        [
            "Error: x",
            "Log: [error] x",
            "Log: [critical] Internal error",
            "Log: [Done] ",
            "Log: [method] WritesMarkedLines",
            "Log: [fields] obj: level=3; name=",
            "Log: [analytics] Event=LevelStart;Value=[level, 3];[name, ]",
        ];
        Assert.Equal(expected, Lines);
    }

    [Fact]
    public void TheSwitchesSilenceLinesUntilTheyAreReset()
    {
        Log.Analytics("gated");
        Log.enable = false;
        Log.Info("silenced");
        Log.ResetStatic();
        Log.Info("heard");

        Assert.Equal(["Log: [info] heard"], Lines);
    }

    [Fact]
    public void TheMarkerDependsOnWhereTheLineIsShown()
    {
        Log.modifyMarkkerInBuild = true;
        Assert.Equal("[]info", Log.ColoredLogType("info", Log.Color.Green));

        _app.Application.IsEditor = true;
        Assert.Equal("<color=#00FF00>[info]</color>", Log.ColoredLogType("info", Log.Color.Green));
        Assert.Equal((239, 78, 78, 255), Log.ToColor32(Log.Color.Red));
    }

    /// <summary>
    /// The class name becomes the event name, and the public fields are listed in declared order,
    /// even when empty.
    /// </summary>
    private sealed class LevelStart
    {
        public int level = 3;
        public string name = "";
    }
}
