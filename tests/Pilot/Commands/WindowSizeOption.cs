/*
 * Gives commands a shared --size option and opens a non-interactive window from its parsed value,
 * 1280 by 720 by default.
 */
using System.CommandLine;
using Haven.Desktop.Windowing;

namespace Haven.Pilot.Commands;

/// <summary>The size of the window in which a command takes its pictures.</summary>
internal sealed class WindowSizeOption : Option<int[]>
{
    public WindowSizeOption()
        : base("--size")
    {
        Description = "The window's size in pixels";
        HelpName = "WIDTH HEIGHT";
        // Exactly two values are accepted, which is what lets Open index both without checking the
        // length.
        Arity = new(2, 2);
        AllowMultipleArgumentsPerToken = true;
        DefaultValueFactory = _ => [1280, 720];
    }

    public GameWindow Open(ParseResult parsed)
    {
        var size = parsed.GetRequiredValue(this);
        return new(size[0], size[1], isInteractive: false);
    }
}
