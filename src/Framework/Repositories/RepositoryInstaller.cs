using Haven.Framework.Preferences;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Repositories;

/// <summary>Makes repositories and savable values.</summary>
public static class RepositoryInstaller
{
    /// <inheritdoc cref="FileRepositoryManager{T}"/>
    public static IRepository<T> File<T>(string path, ISaveFile fileSaver)
        where T : IHasBasicId => new FileRepositoryManager<T>(path, fileSaver);

    public static IRepository<T> StaticResources<T>(string path, ISaveFile fileSaver)
        where T : IHasBasicId => new StaticResourcesRepositoryManager<T>(path, fileSaver);

    public static BoolSavableValue Bool(string key, bool defaultValue) => new(key, defaultValue);

    public static FloatSavableValue Float(string key, float defaultValue) => new(key, defaultValue);

    /// <summary>Despite its name, makes an integer value.</summary>
    public static IntSavableValue Float(string key, int defaultValue) => new(key, defaultValue);

    public static StringSavableValue String(string key, string defaultValue) => new(key, defaultValue);

    public static EnumSavableValue<T> Enum<T>(string key, T defaultValue)
        where T : struct, Enum => new(key, defaultValue);

    public static SerializableSavableValue<T> Value<T>(string key, T defaultValue) => new(key, defaultValue);
}
