namespace Haven.Game.Forest;

/// <summary>Loads the forest's templates from the catalogue, without waiting for a frame.</summary>
internal static class KeyedTemplates
{
    public static Template Load(string key) =>
        Catalog.Load<Template>(key).WaitForCompletion() ?? throw new ArgumentNullException(key);

    public static Template<T> Load<T>(string key)
        where T : Component => Load(key) as Template<T> ?? throw new ArgumentNullException(typeof(T).Name);
}
