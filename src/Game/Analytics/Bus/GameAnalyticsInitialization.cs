namespace Haven.Game.Analytics.Bus;

/// <summary>Starts the design analytics service once the network is reachable, however long that takes.</summary>
internal sealed class GameAnalyticsInitialization : Component
{
    protected override void OnStart() => AwaitForInitialize().Forget();

    private static async Task AwaitForInitialize()
    {
        GameLog.Info("AwaitForInitialize");
        await Wait.Until(() => Outside.IsInternetReachable);
        Outside.DesignAnalytics.Initialize();
        GameLog.Info("GameAnalytics has been initialized successfully.");
    }
}
