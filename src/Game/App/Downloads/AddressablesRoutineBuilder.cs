namespace Haven.Game.App.Downloads;

/// <summary>Loads one asset by key. The caller checks the handle's status, and releases it.</summary>
internal sealed class AddressablesRoutineBuilder(
    IRoutineRunner routineRunner,
    AddressableLoadingScreenManager loadingScreenManager
)
{
    public async Task<LoadHandle<T>> LoadAsset<T>(string key, bool showScreen)
        where T : class
    {
        if (showScreen)
        {
            loadingScreenManager.RequestLoadingScreen();
        }

        var handle = Catalog.Load<T>(key);
        await handle.Task;
        if (showScreen)
        {
            loadingScreenManager.HideLoadingScreen();
        }
        return handle;
    }

    /// <summary>Always under the loading screen, which stays up until the callback has run.</summary>
    public LoadHandle<T> LoadAsset<T>(string key, Action<LoadHandle<T>>? onComplete)
        where T : class
    {
        loadingScreenManager.RequestLoadingScreen();
        var handle = Catalog.Load<T>(key);
        routineRunner.StartRoutine(WaitForCompletion(handle, onComplete));
        return handle;
    }

    private IEnumerable<Wait> WaitForCompletion<T>(LoadHandle<T> handle, Action<LoadHandle<T>>? onComplete)
    {
        yield return Wait.For(handle.Task);
        GameLog.Guard(() => onComplete?.Invoke(handle));
        loadingScreenManager.HideLoadingScreen();
    }
}
