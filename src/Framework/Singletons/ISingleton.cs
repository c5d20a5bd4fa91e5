namespace Haven.Framework.Singletons;

/// <summary>The one instance of its class.</summary>
public interface ISingleton
{
    /// <summary>Runs the initialisation hooks the first time; any later call, even from a hook, does nothing.</summary>
    void InitializeSingleton();

    /// <summary>Called when the object stops being the instance. It is not destroyed.</summary>
    void ClearSingleton();
}

/// <summary>How far a singleton's initialisation has come. It never goes back.</summary>
public enum SingletonInitializationStatus
{
    None,
    Initializing,
    Initialized,
}

internal static class SingletonInitialization
{
    public static void RunOnce(this ref SingletonInitializationStatus status, Action initializing, Action initialized)
    {
        if (status == SingletonInitializationStatus.None)
        {
            status = SingletonInitializationStatus.Initializing;
            initializing();
            status = SingletonInitializationStatus.Initialized;
            initialized();
        }
    }
}
