namespace Haven.Engine.Assets;

/// <summary>The assets built into the application, by a path with forward slashes and no extension.</summary>
public static class BuiltInResources
{
    private static Shelf Content => Slot.Of<Shelf>();

    /// <param name="make">Run on the first load; every load shares what it returns.</param>
    public static void Add(string path, Func<object> make) => Content.Add(path, make);

    /// <summary>Nothing, quietly, when the path has no asset of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Content.Find(path) as T;

    /// <summary>As <see cref="Load"/>, a frame later.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Wait.NextFrame;
        return Load<T>(path);
    }

    /// <summary>The assets of that type in a folder and below it, in the order they were added.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder == "" || folder.EndsWith('/') ? folder : folder + "/";
        return
        [
            .. Content
                .Names.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(Content.Find)
                .OfType<T>(),
        ];
    }

    private sealed class Shelf : ContentShelf;
}
