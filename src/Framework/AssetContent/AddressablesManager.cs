using Haven.Framework.Logging;

namespace Haven.Framework.AssetContent;

/// <summary>
/// Loads from the <see cref="Catalog"/>, and keeps one handle for each key until <see cref="ClearMemory"/>. An empty key
/// is an <see cref="ArgumentException"/>; a load that fails is logged and gives nothing.
/// </summary>
public sealed class AddressablesManager : IResourceManager, IDisposable
{
    private readonly Dictionary<string, LoadHandle> _loadedHandlers = [];

    public static bool IsKeyExist(string key)
    {
        var query = Catalog.Locate(key);
        query.WaitForCompletion();
        return AnswerOf(query);
    }

    public static async Task<bool> IsKeyExistAsync(string key)
    {
        var query = Catalog.Locate(key);
        await query.Task;
        return AnswerOf(query);
    }

    /// <summary>
    /// An unknown key gives nothing, quietly; in an authoring tool it is an <see cref="ArgumentNullException"/>.
    /// </summary>
    public T? LoadAsset<T>(string key)
        where T : class
    {
        if (Cached(key) is { } cached)
        {
            return cached.ResultAs<T>();
        }

        if (!IsKeyExist(key))
        {
            return Application.Current.IsEditor ? throw new ArgumentNullException(key, NotFound(key)) : null;
        }

        var handle = Catalog.Load<T>(key);
        handle.WaitForCompletion();
        return Keep(key, handle, $"; Key={key}");
    }

    /// <summary>An unknown key gives nothing, with a warning.</summary>
    public async Task<T?> LoadAssetAsync<T>(string key)
        where T : class
    {
        if (Cached(key) is { } cached)
        {
            return cached.ResultAs<T>();
        }

        if (!await IsKeyExistAsync(key))
        {
            Log.Warning(NotFound(key));
            return null;
        }

        var handle = Catalog.Load<T>(key);
        await handle.Task;
        return Keep(key, handle, "");
    }

    /// <summary>
    /// An unknown key fails the task. A scene that is not to be activated is made ready, and not entered.
    /// </summary>
    public async Task LoadSceneAsync(string key, LoadMode loadMode = LoadMode.Single, bool activateOnLoad = true)
    {
        if (string.IsNullOrEmpty(key))
        {
            throw new ArgumentException("Unable to load empty key");
        }

        if (!await IsKeyExistAsync(key))
        {
            throw new ArgumentException(NotFound(key));
        }

        await (activateOnLoad ? Catalog.LoadScene(key, loadMode).Task : Catalog.Download(key).Task);
    }

    public void ClearMemory()
    {
        foreach (var (key, handle) in _loadedHandlers)
        {
            if (handle.IsValid)
            {
                handle.Release();
            }
            else
            {
                Log.Errored($"handler in not valid: {key}");
            }
        }

        _loadedHandlers.Clear();
    }

    /// <summary>Releases nothing: see <see cref="ClearMemory"/>.</summary>
    public void Dispose() { }

    private static bool IsHandleCompleteSuccess(LoadHandle handle) =>
        handle is { Status: LoadStatus.Succeeded, IsDone: true, IsValid: true };

    private static string NotFound(string key) => $"Asset key not found: \"{key}\"";

    private static string Failure(LoadHandle handle) =>
        $"Asset loading error: Status={handle.Status}; IsDone={handle.IsDone}";

    private static bool AnswerOf(LoadHandle<bool> query)
    {
        if (!IsHandleCompleteSuccess(query))
        {
            Log.Errored(Failure(query));
        }

        return query.Result;
    }

    private LoadHandle? Cached(string key) =>
        string.IsNullOrEmpty(key)
            ? throw new ArgumentException("Unable to load null or empty key")
            : _loadedHandlers.GetValueOrDefault(key);

    private T? Keep<T>(string key, LoadHandle<T> handle, string failureDetail)
        where T : class
    {
        if (!IsHandleCompleteSuccess(handle))
        {
            Log.Errored(Failure(handle) + failureDetail);
            return null;
        }

        // An overlapping load of the same key may have finished first.
        if (!_loadedHandlers.TryAdd(key, handle))
        {
            handle.Release();
        }

        return _loadedHandlers[key].ResultAs<T>();
    }
}
