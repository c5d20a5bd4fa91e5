using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.Singletons;

/// <summary>
/// A component of which the running application has one: the first that was created. A later one destroys its whole
/// object.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "The members are reached through the derived class.")]
public abstract class SceneSingleton<T> : Component, ISingleton
    where T : SceneSingleton<T>, new()
{
    private SingletonInitializationStatus _initializationStatus;

    /// <summary>Found in the loaded scenes or, failing that, made on a new object named after the class.</summary>
    public static T Instance => Slot.Get<T>() ?? FindOrCreate();

    public virtual bool IsInitialized => _initializationStatus == SingletonInitializationStatus.Initialized;

    public static void CreateInstance()
    {
        DestroyInstance();
        FindOrCreate();
    }

    /// <summary>Only forgets the instance: while its object is active, it will be found again.</summary>
    public static void DestroyInstance()
    {
        Slot.Get<T>()?.ClearSingleton();
        Slot.Set<T>(null);
    }

    public virtual void InitializeSingleton() => _initializationStatus.RunOnce(OnInitializing, OnInitialized);

    public virtual void ClearSingleton() { }

    protected override void OnCreate()
    {
        // A component created just before this one may already have found it.
        if (Slot.Get<T>() is { } instance && instance != this)
        {
            Owner.Destroy();
            return;
        }

        Slot.Set((T)this);
        InitializeSingleton();
    }

    /// <summary>After the initialisation of an instance that <see cref="Instance"/> had to make.</summary>
    protected virtual void OnSceneSingletonCreated() { }

    protected virtual void OnInitializing() { }

    protected virtual void OnInitialized() { }

    private static T FindOrCreate()
    {
        if (Stage.Find<T>() is { } found)
        {
            Slot.Set(found);
            return found;
        }

        var made = SceneObject.Spawn(typeof(T).Name).Add(new T());
        made.OnSceneSingletonCreated();
        return made;
    }
}
