using Haven.Content;

namespace Haven.Desktop;

/// <summary>Why the game cannot start, said in one line.</summary>
internal static class Failure
{
    /// <summary>Returns the exit code to end with.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"{VaskHaven.Title}: {reason}");
        return 1;
    }
}
