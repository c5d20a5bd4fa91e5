namespace Haven.Framework.AssetContent;

/// <summary>Loads assets and scenes by a key. A key without an asset of the wanted type gives nothing.</summary>
public interface IResourceManager
{
    T? LoadAsset<T>(string key)
        where T : class;

    Task<T?> LoadAssetAsync<T>(string key)
        where T : class;

    Task LoadSceneAsync(string key, LoadMode loadMode = LoadMode.Single, bool activateOnLoad = true);

    /// <summary>Releases what the manager holds. Assets already handed out stay usable.</summary>
    void ClearMemory();
}

/// <summary>Makes resource managers.</summary>
public static class ResourceManagerInstaller
{
    public static IResourceManager Addressable() => new AddressablesManager();

    public static IResourceManager Resources() => new ResourceManager();
}
