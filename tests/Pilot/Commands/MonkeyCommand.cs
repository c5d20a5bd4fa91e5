/*
 * Plays a location with random input from a seed and for a number of minutes, both 1 unless given.
 * The closing line is reached only if neither Play nor Quit throws, so an exception is what
 * reports a failure.
 */
using System.CommandLine;

namespace Haven.Pilot.Commands;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var location = new Argument<LocationId>("LOCATION");
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { HelpName = "M", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Play with random keys and clicks") { location, seed, minutes };
        command.SetAction(parsed =>
        {
            using var monkey = new Monkey();
            var played = monkey.Play(parsed.GetValue(location), parsed.GetValue(seed), parsed.GetValue(minutes));
            monkey.Quit();
            Console.WriteLine($"Nothing broke: {played}.");
        });
        return command;
    }
}
