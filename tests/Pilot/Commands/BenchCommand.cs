/*
 * Times one location frame by frame in a non-interactive window and prints the figures as JSON.
 * Measure has Load bring the game there and time that, then holds W and turns the view while it
 * records each frame's time, draw counts and allocations. Warm-up frames go through the same loop
 * and are dropped before the figures are worked out. The draw callback and the loop share
 * drawTime, which splits a frame into drawing and logic.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Haven.Desktop.Windowing;
using Haven.Pilot.Playthroughs;

namespace Haven.Pilot.Commands;

/// <summary>Measures a location in the window while the player walks and turns.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Also divides the allocation total and scales the percentile index, so exactly this many
    /// frames must be left once the 60 warm-up ones are removed from the 660 recorded.
    /// </summary>
    private const int FrameCount = 600;

    /// <summary>Drawn first and not counted: they upload meshes and compile code.</summary>
    private const int WarmUpFrames = 60;

    /// <summary>Pixels a frame; at a walk this makes a circle of some ten metres across.</summary>
    private const float TurnRate = 16;

    public static Command Create()
    {
        var location = new Argument<LocationId>("LOCATION");
        var command = new Command("bench", "Measure a location; the last line is JSON") { location };
        command.SetAction(parsed => Console.WriteLine(JsonSerializer.Serialize(Measure(parsed.GetValue(location)))));
        return command;
    }

    private static object Measure(LocationId location)
    {
        using var window = new GameWindow(1280, 720, isInteractive: false);
        // The hub opens on the hatching screen of the first free eggs, which a player clicks through.
        using var game =
            location == LocationId.FurvaleMain ? new HubScript { Window = window } : new Script { Window = window };
        var loadTime = Load(game, window, location);

        // Set by the callback and read once game.Frame has returned: a frame of 10 ms with 6 ms of
        // drawing counts as 4 ms of logic.
        var drawTime = 0.0;
        var draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            drawTime = MillisecondsSince(start);
        };

        var frames = new List<(double Total, double Logic, int DrawCalls, long Triangles, long Bytes)>();
        game.KeyDown(Key.W);
        for (var i = 0; i < WarmUpFrames + FrameCount; i++)
        {
            game.Turn(TurnRate);
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frame(draw);
            var (total, allocated) = (MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            frames.Add((total, total - drawTime, window.Renderer.DrawCalls, window.Renderer.Triangles, allocated));
        }

        frames.RemoveRange(0, WarmUpFrames);
        return new
        {
            load_ms = Math.Round(loadTime),
            frame_ms_p50 = Percentile(frames.Select(frame => frame.Total), 50),
            frame_ms_p99 = Percentile(frames.Select(frame => frame.Total), 99),
            logic_ms_p50 = Percentile(frames.Select(frame => frame.Logic), 50),
            logic_ms_p99 = Percentile(frames.Select(frame => frame.Logic), 99),
            draw_calls = frames.Max(frame => frame.DrawCalls),
            triangles = frames.Max(frame => frame.Triangles),
            alloc_bytes_per_frame = frames.Sum(frame => frame.Bytes) / FrameCount,
            rss_mb = Environment.WorkingSet >> 20,
        };
    }

    /// <summary>Milliseconds from asking for the location, for the first time in the process, to its first picture.</summary>
    private static double Load(Script game, GameWindow window, LocationId location)
    {
        if (location == LocationId.Gloamwood)
        {
            game.Launch(frames: 0);
        }
        else
        {
            game.Boot();
            game.Resolve<GlobalSceneLoader>().LoadScene(location);
        }

        // The clock starts once the location has been asked for, which leaves the boot out, and it
        // is read before ArriveIn and Hatch so that their work does not count as loading.
        var start = Stopwatch.GetTimestamp();
        game.Until(() => game.Location == location);
        game.Frame(window.Draw);
        var loadTime = MillisecondsSince(start);
        game.ArriveIn(location);
        (game as HubScript)?.Hatch();
        return loadTime;
    }

    private static void Turn(this Script game, float pixels)
    {
        // The button is pressed only while the cursor is not locked; after that the nudge alone
        // turns the view.
        if (!Cursor.IsLocked)
        {
            game.KeyDown(Key.MouseRight);
        }

        game.Nudge(new(pixels, 0));
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Takes the sorted value at index FrameCount * percent / 100, which is 300 for the median and
    /// 594 for the 99th percentile. A percent of 100 would give 600, one past the last frame.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(FrameCount * percent / 100), 2);
}
