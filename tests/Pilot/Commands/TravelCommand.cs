/*
 * Sends a Traveller round a list of locations for some laps, prints a table of the stock taken for
 * each, and judges whether anything grew. Traveller.Growth yields one line for each finding; an
 * empty result prints "Flat." and exits with 0, anything else exits with 1. The game runs without
 * a window unless --window is given, and --size matters only then.
 */
using System.CommandLine;

namespace Haven.Pilot.Commands;

/// <summary>Changes location many times, and fails if what the game holds grows from lap to lap.</summary>
internal static class TravelCommand
{
    public static Command Create()
    {
        var round = new Argument<LocationId[]>("LOCATION")
        {
            Description = "Where a lap goes, from the forest back to it; every location by default",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var laps = new Option<int>("--laps")
        {
            Description = "Rounds of the locations",
            HelpName = "N",
            DefaultValueFactory = _ => 6,
        };
        // Growth shows only between laps that start with full caches, so a single lap is refused
        // while parsing, before any game starts.
        laps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 2)
            {
                result.AddError("--laps must be 2 or more: the first fills the caches.");
            }
        });
        var window = new Option<bool>("--window")
        {
            Description = "Draw each location, to count its copies on the graphics card",
        };
        var size = new WindowSizeOption();
        var command = new Command("travel", "Go round every location, and take stock after each lap")
        {
            round,
            laps,
            window,
            size,
        };
        command.SetAction(
            int (parsed) =>
            {
                // Null without --window, which a using declaration accepts. Declared before the
                // traveller, the window is closed after it.
                using var opened = parsed.GetValue(window) ? size.Open(parsed) : null;
                using var traveller = new Traveller { Window = opened, IsAlone = true };
                var places = parsed.GetValue(round) is { Length: > 0 } chosen ? chosen : Traveller.Elsewhere;
                var stocks = traveller.Travel(parsed.GetValue(laps), places);
                traveller.Quit();
                Console.WriteLine(
                    "lap  changes  objects  hooked  subscriptions  observers  tweens  routines  timed  heap_mb  rss_mb  gpu"
                );
                for (var lap = 0; lap < stocks.Count; lap++)
                {
                    var (census, heap, rss, gpu) = stocks[lap];
                    // A lap changes location once for each place and once more to return to the
                    // forest: with 3 places, the row for lap 2 shows 8 changes, and the row for
                    // lap 0 shows none.
                    Console.WriteLine(
                        $"{lap, 3}  {lap * (places.Count + 1), 7}  {census.Objects, 7}  {census.Hooked, 6}  {census.Subscriptions, 13}  "
                            + $"{census.Observers, 9}  {census.Tweens, 6}  {census.Routines, 8}  {census.TimedCalls, 5}  {heap, 7}  {rss, 6}  {gpu, 4}"
                    );
                }

                var growth = Traveller.Growth(stocks).ToList();
                growth.ForEach(Console.WriteLine);
                Console.WriteLine(growth.Count == 0 ? "Flat." : "Not flat.");
                return growth.Count == 0 ? 0 : 1;
            }
        );
        return command;
    }
}
