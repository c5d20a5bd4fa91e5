namespace Haven.Engine.Assets;

/// <summary>
/// The running application's content by key. An operation never finishes inside the call that starts it, unless it is
/// waited for, and never throws: an unknown key, another type or a recipe that fails gives a failed handle.
/// </summary>
public static class Catalog
{
    /// <summary>In the order they were added.</summary>
    public static IReadOnlyList<string> Keys => Content.Names;

    private static Shelf Content => Slot.Of<Shelf>();

    /// <param name="make">Run on the first load; every load shares what it returns.</param>
    /// <param name="downloadBytes">Reported as still to be fetched until the key is first downloaded or loaded.</param>
    public static void Add(string key, Func<object> make, long downloadBytes = 0)
    {
        Content.Add(key, make);
        Content.BytesToFetch[key] = downloadBytes;
    }

    /// <summary>Under the template's name.</summary>
    public static void Add(Template template) => Add(template.Name, () => template);

    /// <summary>The key of one sprite inside an atlas, under which it is both added and loaded.</summary>
    public static string AtlasKey(string atlas, string sprite) => $"{atlas}[{sprite}]";

    public static bool Contains(string? key) => key is not null && Content.Contains(key);

    /// <summary>The same question as <see cref="Contains"/>, for callers that wait for their answers.</summary>
    public static LoadHandle<bool> Locate(string? key) => Start(() => Contains(key));

    public static LoadHandle<T> Load<T>(string? key)
        where T : class =>
        Start(() => Fetch(key) as T ?? throw new InvalidCastException($"'{key}' is not a {typeof(T).Name}."));

    /// <summary>In bytes.</summary>
    public static LoadHandle<long> GetDownloadSize(string? key) => Start(() => Content.BytesToFetch[Known(key)]);

    /// <summary>Makes the content ready, so that loading it later costs nothing.</summary>
    public static LoadHandle Download(string? key) => Load<object>(key);

    /// <summary>The key holds a <see cref="SceneDefinition"/>. Any other is logged, and the load ends without a scene.</summary>
    public static SceneLoad LoadScene(string? key, LoadMode mode = LoadMode.Single, bool activateOnLoad = true)
    {
        var definition = Load<SceneDefinition>(key).WaitForCompletion();
        var load = Stage.Request(definition, $"with the key '{key}'", mode);
        load.AllowActivation = activateOnLoad || definition is null;
        return load;
    }

    private static LoadHandle<T> Start<T>(Func<T> work)
    {
        var handle = new LoadHandle<T>(work);
        TimedCall.AfterRealTime(0, () => handle.WaitForCompletion());
        return handle;
    }

    private static string Known(string? key) =>
        Contains(key) ? key! : throw new KeyNotFoundException($"There is no content with the key '{key}'.");

    private static object? Fetch(string? key)
    {
        var known = Known(key);
        try
        {
            var content = Content.Find(known);
            Content.BytesToFetch[known] = 0;
            return content;
        }
        catch (Exception failure)
        {
            // A missing key is the caller's business, but a recipe that throws is a fault that nobody else would log.
            GameLog.Exception(failure, known);
            throw;
        }
    }

    private sealed class Shelf : ContentShelf
    {
        public Dictionary<string, long> BytesToFetch { get; } = [];
    }
}
