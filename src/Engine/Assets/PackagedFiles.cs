namespace Haven.Engine.Assets;

/// <summary>Reads the files shipped beside the executable, by their path from there with forward slashes.</summary>
public static class PackagedFiles
{
    public static string Root => AppContext.BaseDirectory;

    /// <summary>Lists the files. Only what is listed can be read, so no path leads out of the package.</summary>
    public static void Initialize()
    {
        var listed = Slot.Of<Listing>();
        var options = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2 };
        foreach (var file in Directory.EnumerateFiles(Root, "*", options))
        {
            listed[Path.GetRelativePath(Root, file).Replace('\\', '/')] = file;
        }
    }

    /// <summary>Nothing for a file that is not in the package.</summary>
    public static byte[]? Read(string path) =>
        Slot.Of<Listing>().TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null;

    private sealed class Listing : Dictionary<string, string>;
}
