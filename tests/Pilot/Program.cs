/*
 * Gathers the commands under one root and runs whichever the arguments name.
 */
using System.CommandLine;
using Haven.Pilot.Commands;

var pilot = new RootCommand("Plays Vask Haven through its keys and mouse, with or without a window.")
{
    PlayCommand.Create(),
    GalleryCommand.Create(),
    ShotCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    TravelCommand.Create(),
    SavingCommand.Create(),
};
// The result of the invocation becomes the process's exit code.
return pilot.Parse(args).Invoke();
