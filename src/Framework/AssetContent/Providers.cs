using Haven.Framework.Logging;

namespace Haven.Framework.AssetContent;

/// <summary>
/// Fetches a template by its key. It remembers one template, whatever the key: once the asynchronous form has
/// succeeded, both forms answer with that. What is missing is logged and gives nothing.
/// </summary>
public abstract class TemplateProviderByAddress<T>(IResourceManager resourceManager)
    where T : Component
{
    private Template<T>? _cachedTemplate;

    public Template<T>? GetTemplate(string key) =>
        _cachedTemplate ?? Checked(key, resourceManager.LoadAsset<Template>(key));

    public async Task<Template<T>?> GetTemplateAsync(string key)
    {
        var template = _cachedTemplate ?? Checked(key, await resourceManager.LoadAssetAsync<Template>(key));
        _cachedTemplate = template ?? _cachedTemplate;
        return template;
    }

    private static Template<T>? Checked(string key, Template? loaded)
    {
        if (MissingAsset.Report(key, loaded) is not { } template)
        {
            return null;
        }

        if (template.Prototype.Find<T>() is null)
        {
            Log.Errored($"Component {typeof(T).Name} is missing from the template \"{template.Name}\"");
            return null;
        }

        return template.As<T>();
    }
}

/// <summary>
/// As <see cref="TemplateProviderByAddress{T}"/>, for a settings asset. One that was destroyed is loaded again.
/// </summary>
public abstract class SettingsAssetProviderByAddress<T>(IResourceManager resourceManager)
    where T : Asset
{
    private T? _cachedAsset;

    public T? GetSettingsAsset(string key) =>
        _cachedAsset.IsAlive ? _cachedAsset : MissingAsset.Report(key, resourceManager.LoadAsset<T>(key));

    public async Task<T?> GetSettingsAssetAsync(string key)
    {
        var asset = _cachedAsset.IsAlive
            ? _cachedAsset
            : MissingAsset.Report(key, await resourceManager.LoadAssetAsync<T>(key));
        _cachedAsset = asset ?? _cachedAsset;
        return asset;
    }
}

file static class MissingAsset
{
    public static T? Report<T>(string key, T? loaded)
        where T : class
    {
        if (loaded is null)
        {
            Log.Errored($"The template or asset with the key \"{key}\" is missing");
        }

        return loaded;
    }
}
