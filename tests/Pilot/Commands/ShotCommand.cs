/*
 * Visits a location in a non-interactive window, lets the given time pass and saves one frame as a
 * picture. The wait is zero seconds unless --after is given, and it comes after the visit, so it
 * is spent in the location itself.
 */
using System.CommandLine;

namespace Haven.Pilot.Commands;

internal static class ShotCommand
{
    public static Command Create()
    {
        var location = new Argument<LocationId>("LOCATION");
        var file = new Argument<string>("FILE.png");
        var after = new Option<float>("--after")
        {
            Description = "Let this much time pass first",
            HelpName = "SECONDS",
        };
        var size = new WindowSizeOption();
        var command = new Command("shot", "Take one picture of a location") { location, file, after, size };
        command.SetAction(parsed =>
        {
            using var window = size.Open(parsed);
            using var game = new Script { Window = window };
            game.Visit(parsed.GetValue(location));
            game.Idle(parsed.GetValue(after));
            game.Frame(() => window.Draw(parsed.GetRequiredValue(file)));
        });
        return command;
    }
}
