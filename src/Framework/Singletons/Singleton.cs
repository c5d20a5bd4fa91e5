using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Haven.Framework.Singletons;

/// <summary>
/// A plain object made on first use, from any thread. There is one for the whole process, so it outlives an
/// application and is shared between applications: state of the running game belongs in a <see cref="Slot"/>.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "The members are reached through the derived class.")]
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>, new()
{
    private static readonly StrongBox<T?> _instance = new();
    private SingletonInitializationStatus _initializationStatus;

    public static T Instance => _instance.Value ?? Create();

    public virtual bool IsInitialized => _initializationStatus == SingletonInitializationStatus.Initialized;

    /// <summary>Replaces the instance with a new one.</summary>
    public static void CreateInstance()
    {
        DestroyInstance();
        Create();
    }

    public static void DestroyInstance()
    {
        _instance.Value?.ClearSingleton();
        _instance.Value = null;
    }

    public virtual void InitializeSingleton() => _initializationStatus.RunOnce(OnInitializing, OnInitialized);

    public virtual void ClearSingleton() { }

    protected virtual void OnInitializing() { }

    protected virtual void OnInitialized() { }

    private static T Create()
    {
        lock (_instance)
        {
            if (_instance.Value is not { } instance)
            {
                // Stored first, so that the hooks can ask for it.
                _instance.Value = instance = new T();
                instance.InitializeSingleton();
            }

            return instance;
        }
    }
}
