namespace Haven.Game.App.Downloads;

/// <summary>Fetches the required content at start-up, one key at a time, under the loading screen.</summary>
internal sealed class AddressableRequiredAssetsLoader(
    AddressablesConfig addressablesConfig,
    AddressableLoadingScreenManager loadingScreenManager
) : IInitializable
{
    public void Initialize() => DownloadAsset().Forget();

    private async Task DownloadAsset()
    {
        loadingScreenManager.RequestLoadingScreen();
        foreach (var key in addressablesConfig.RequiredAddressableAssets)
        {
            var handle = Catalog.Download(key);
            await handle.Task;
            handle.Release();
        }
        loadingScreenManager.HideLoadingScreen();
    }
}
