/*
 * Reads the command line and runs the game with the chosen data folder and location, or reports
 * why it can't. The exit code is that of the report or of the run.
 */
using System.CommandLine;
using Haven.Content;
using Haven.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saves and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VaskHaven"
        ),
};
var location = new Option<string?>("--location")
{
    Description = "Go on from the forest to this location, bought or not",
    HelpName = "NAME",
};
// Leaving the option out gives null, which passes; a name must match a playable location exactly,
// capitals included.
location.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string?>() is { } name && !VaskHaven.Locations.Contains(name))
    {
        result.AddError($"There is no location '{name}'; there are {string.Join(", ", VaskHaven.Locations)}.");
    }
});
var command = new RootCommand("Vask Haven: keep the fire alive through the night.") { data, location };
command.SetAction(parsed => DesktopHost.Run(parsed.GetRequiredValue(data), parsed.GetValue(location)));

var arguments = command.Parse(args);
// Only the first error is reported, to keep to one line; the game starts only when there is none.
return arguments.Errors is [var error, ..] ? Failure.Report($"{error.Message} See --help.") : arguments.Invoke();
