namespace Haven.Engine.Scenes;

/// <summary>The running application's scenes: loading them, and finding things in them.</summary>
public static class Stage
{
    /// <summary>After the new scene's creation and enable hooks, before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    /// <summary>After the old scene is destroyed, before the next one is built.</summary>
    public static event Action<Scene>? SceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    /// <summary>Where objects without a parent go.</summary>
    public static Scene Active => Scenes.Active;

    /// <summary>The application context and whatever else survives scene loads. Its container is the root one.</summary>
    public static Scene Persistent => Scenes.Persistent;

    public static IReadOnlyList<Scene> Loaded => Scenes.Loaded;

    /// <summary>The scenes that can be loaded by name; a scene's place here is its build index.</summary>
    public static List<SceneDefinition> BuildList => Scenes.BuildList;

    private static SceneSet Scenes => Application.Current.Scenes;

    public static SceneLoad Load(SceneDefinition definition, LoadMode mode = LoadMode.Single) =>
        Scenes.Request(definition, mode);

    /// <summary>An unknown name is logged, and its load ends without a scene.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(BuildList.Find(definition => definition.Name == name), $"named '{name}'", mode);

    public static SceneLoad Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Request(BuildList.ElementAtOrDefault(buildIndex), $"with build index {buildIndex}", mode);

    public static bool IsLoaded(int buildIndex) => Scenes.Loaded.Exists(scene => scene.BuildIndex == buildIndex);

    /// <summary>Walks every scene: not for use in every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        Loaded
            .Append(Persistent)
            .SelectMany(scene => scene.TopObjects)
            .SelectMany(top => top.Tree())
            .FirstOrDefault(candidate => candidate.IsActive && candidate.Name == name);

    internal static SceneLoad Request(SceneDefinition? definition, string description, LoadMode mode)
    {
        if (definition is null)
        {
            GameLog.Error($"There is no scene {description}.");
        }

        return Scenes.Request(definition, mode);
    }
}
