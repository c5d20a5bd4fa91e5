/*
 * Runs the chosen playthroughs and turns their results into an exit code, 0 if all passed and 1
 * otherwise. The --shots folder decides the mode: without it they run in parallel with no window,
 * and --size has no effect; with it they share one window in turn. Passes turns an exception into
 * a printed failure, so one broken playthrough does not stop the rest.
 */
using System.CommandLine;
using System.Diagnostics;
using Haven.Desktop.Windowing;

namespace Haven.Pilot.Commands;

/// <summary>Runs playthroughs: side by side when headless, one after another in the window.</summary>
internal static class PlayCommand
{
    private const string Every = "all";

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore };
        names.AcceptOnlyFromAmong([Every, .. Playthrough.All.Select(playthrough => playthrough.Name)]);
        var shots = new Option<string?>("--shots") { Description = "Save the pictures here", HelpName = "DIR" };
        var size = new WindowSizeOption();
        var command = new Command("play", "Run playthroughs") { names, shots, size };
        command.SetAction(parsed =>
        {
            var asked = parsed.GetRequiredValue(names);
            // Filters the full list, so the order is that of Playthrough.All and a name given
            // twice still runs once.
            var chosen = Playthrough.All.Where(one => asked.Contains(Every) || asked.Contains(one.Name)).ToList();
            if (parsed.GetValue(shots) is not { } folder)
            {
                // Counting the failures makes every playthrough run, where a test such as All
                // could stop at the first failure.
                return chosen.AsParallel().Count(one => !Passes(one, null, "")) == 0 ? 0 : 1;
            }

            using var window = size.Open(parsed);
            return chosen.FindAll(one => !Passes(one, window, folder)).Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Passes(Playthrough playthrough, GameWindow? window, string shotsFolder)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            playthrough.Run(window, shotsFolder);
            Console.WriteLine($"passed  {playthrough.Name} ({clock.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED  {playthrough.Name}: {failure}");
            return false;
        }
    }
}
