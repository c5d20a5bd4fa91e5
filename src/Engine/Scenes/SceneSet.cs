/*
 * Holds the open scenes and carries out loading, ticking and destruction for them. Request and
 * DestroyLater only queue work; FinishLoads and DestroyPending do it when called. A scene from a
 * definition goes through Open, which lists it, and then Fill, which builds and wakes it; Unload
 * takes it out again. The persistent scene stands outside the Loaded list and is destroyed last.
 */
namespace Haven.Engine.Scenes;

/// <summary>An application's scenes, with the loads and destructions that wait for the edge of a frame.</summary>
internal sealed class SceneSet
{
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<IMortal> _doomed = [];
    private long _addOrder;

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public List<SceneDefinition> BuildList { get; } = [];

    public Scene Persistent { get; } = new("Application", -1, null);

    public List<Scene> Loaded { get; } = [];

    /// <summary>
    /// The oldest loaded scene, so an additive load does not change it. Persistent stands in while
    /// nothing is loaded, as between the two halves of Replace.
    /// </summary>
    public Scene Active => Loaded.Count > 0 ? Loaded[0] : Persistent;

    /// <summary>Empty lists for switching objects without allocating; switches nest, so one would not do.</summary>
    public Stack<List<Component>> SpareLists { get; } = [];

    public long NextAddOrder() => _addOrder++;

    /// <summary>
    /// Needs at least one entry in BuildList. The first scene is opened before the context is
    /// built, so it is already the active one for objects spawned meanwhile, but it is filled only
    /// after the persistent container is initialized.
    /// </summary>
    public void Launch(Action<SceneObject> context)
    {
        var boot = Open(BuildList[0]);
        SceneObject.Wake(Persistent.Build(context));
        Persistent.Container.Initialize();
        Fill(boot, BuildList[0]);
    }

    public SceneLoad Request(SceneDefinition? definition, LoadMode mode)
    {
        var load = new SceneLoad(definition, mode);
        _loads.Add(load);
        return load;
    }

    public void FinishLoads()
    {
        if (_loads.Count == 0)
        {
            return;
        }

        var due = _loads.FindAll(load => load.AllowActivation);
        // Removed before anything is built, so a load requested by a hook waits for the next call.
        // Loads that do not yet allow activation stay queued.
        _loads.RemoveAll(due.Contains);

        // Of the loads that replace everything, only the last is worth building.
        var winner = due.FindLastIndex(load => load is { Mode: LoadMode.Single, Definition: not null });
        // With single A, additive B, single C and additive D due, the winner is 2: only C replaces
        // the scenes, A and B finish with C's scene as well, and D is opened beside it.
        var replacement = winner < 0 ? null : Replace(due[winner].Definition!);
        for (var i = 0; i < due.Count; i++)
        {
            due[i]
                .Finish(
                    due[i].Definition is not { } definition ? null
                    : i <= winner ? replacement
                    : Fill(Open(definition), definition)
                );
        }
    }

    public void TickServices(ServiceTick tick)
    {
        Persistent.Container.Tick(tick);
        for (var i = 0; i < Loaded.Count; i++)
        {
            Loaded[i].Container.Tick(tick);
        }
    }

    public void DestroyLater(IMortal mortal) => _doomed.Enqueue(mortal);

    public void DestroyPending()
    {
        // Also takes whatever the hooks of a dying object queue, within the same call.
        while (_doomed.TryDequeue(out var doomed))
        {
            switch (doomed)
            {
                case SceneObject sceneObject:
                    SceneObject.DestroyNow([sceneObject]);
                    break;
                case Component component:
                    component.Owner.RemoveNow(component);
                    break;
                case Scene { IsDestroyed: false } scene:
                    Unload(scene);
                    break;
            }
        }
    }

    public void UnloadAll()
    {
        UnloadScenes();
        Persistent.Destroy();
    }

    private static void Raise(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            GameLog.Guard(scene, listener, listener.Target);
        }
    }

    private Scene Replace(SceneDefinition definition)
    {
        UnloadScenes();
        return Fill(Open(definition), definition);
    }

    /// <summary>
    /// The build index is -1 for a definition whose name is not in BuildList.
    /// </summary>
    private Scene Open(SceneDefinition definition)
    {
        var buildIndex = BuildList.FindIndex(listed => listed.Name == definition.Name);
        var scene = new Scene(definition.Name, buildIndex, Persistent.Container);
        Loaded.Add(scene);
        return scene;
    }

    private Scene Fill(Scene scene, SceneDefinition definition)
    {
        var components = scene.Build(definition.Recipe);
        // Comes before Wake, so that the components' held hooks run with the container
        // initialized.
        scene.Container.Initialize();
        SceneObject.Wake(components);
        Raise(SceneLoaded, scene);
        return scene;
    }

    private void UnloadScenes()
    {
        while (Loaded.Count > 0)
        {
            Unload(Loaded[^1]);
        }
    }

    private void Unload(Scene scene)
    {
        // Taken first, so that it still reaches listeners that leave as the scene is destroyed.
        var listeners = SceneUnloaded;
        // The scene is still in Loaded while it is destroyed, but no longer when the listeners are
        // called.
        scene.Destroy();
        Loaded.Remove(scene);
        Raise(listeners, scene);
    }
}
