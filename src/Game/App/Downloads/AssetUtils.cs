namespace Haven.Game.App.Downloads;

/// <summary>Paths of asset files for authoring tools, from the folder that holds the package's.</summary>
internal static class AssetUtils
{
    public static string GetAbsPath(string assetPath) =>
        $"{Path.TrimEndingDirectorySeparator(PackagedFiles.Root)}/../{assetPath}";

    /// <summary>Appends a folder's files, then those of each folder in it.</summary>
    public static List<string> GetAllFilesFromDir(string assetPath, List<string>? list = null)
    {
        list ??= [];
        list.AddRange(Directory.GetFiles(assetPath));
        foreach (var folder in Directory.GetDirectories(assetPath))
        {
            GetAllFilesFromDir(folder, list);
        }
        return list;
    }

    /// <summary>The files of a type in a folder and below it, by paths that begin with <paramref name="assetPath"/>.</summary>
    public static List<string> GetAllAssetsInFolder(string assetPath, string fileType)
    {
        var folder = GetAbsPath(assetPath);
        return
        [
            .. GetAllFilesFromDir(folder)
                .Where(file => file.EndsWith($".{fileType}", StringComparison.Ordinal))
                .Select(file => $"{assetPath}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}"),
        ];
    }
}
