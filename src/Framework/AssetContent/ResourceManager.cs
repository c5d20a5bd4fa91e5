namespace Haven.Framework.AssetContent;

/// <summary>Loads from <see cref="BuiltInResources"/> by path, and scenes of the build by name.</summary>
public sealed class ResourceManager : IResourceManager
{
    public T? LoadAsset<T>(string key)
        where T : class => BuiltInResources.Load<T>(key);

    public Task<T?> LoadAssetAsync<T>(string key)
        where T : class => BuiltInResources.LoadAsync<T>(key);

    /// <summary>The scene is always activated.</summary>
    public Task LoadSceneAsync(string key, LoadMode loadMode = LoadMode.Single, bool activateOnLoad = true) =>
        Stage.Load(key, loadMode).Task;

    /// <summary>Built-in resources last as long as the application, so there is nothing to release.</summary>
    public void ClearMemory() { }

    /// <summary>The settings asset that an installer cannot do without.</summary>
    internal static T LoadSettings<T>(string path)
        where T : Asset =>
        BuiltInResources.Load<T>(path)
        ?? throw new ArgumentNullException(path, $"Can't load SO settings. Path to so: {path}");
}
