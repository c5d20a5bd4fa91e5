using System.CommandLine;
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
var command = new RootCommand("Vask Haven: keep the fire alive through the night.") { data };
command.SetAction(parsed => DesktopHost.Run(parsed.GetRequiredValue(data)));

var arguments = command.Parse(args);
return arguments.Errors is [var error, ..] ? Failure.Report($"{error.Message} See --help.") : arguments.Invoke();
