/*
 * Waits for FirebaseHandler to load, then sets the defaults, fetches and activates, each step
 * awaited before the next. A failed fetch or activation does not break off the sequence, but a
 * failure to set the defaults does.
 */
namespace Haven.Game.Analytics.RemoteConfig;

/// <summary>Keeps the second remote configuration up to date. The game tunes nothing by it.</summary>
internal sealed class FirebaseRemoteConfigHandler : Component
{
    public static async Task FetchAndActivateAsync()
    {
        // Passing any options replaces the default behaviour of await, so the return to the
        // captured context has to be asked for by name.
        const ConfigureAwaitOptions HoweverItEnds =
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;

        var config = Outside.FetchedConfig;
        await config.SetDefaultsAsync(
            new Dictionary<string, object> { ["ad_delay_between_interstitials"] = 90, ["character_speed"] = 1 }
        );
        // A zero expiration accepts no cached copy as fresh enough.
        await config.FetchAsync(cacheExpiration: TimeSpan.Zero).ConfigureAwait(HoweverItEnds);
        await config.ActivateAsync().ConfigureAwait(HoweverItEnds);
        GameLog.Info("Remote Config values loaded.");
    }

    protected override void OnStart()
    {
        GameLog.Info("FirebaseRemoteConfigHandler Start called. Waiting for FirebaseHandler to load...");
        StartRoutine(FirebaseHandler.WhenLoaded(OnFirebaseLoaded));
    }

    private static void OnFirebaseLoaded()
    {
        GameLog.Info("FirebaseHandler is loaded. Fetching and activating...");
        FetchAndActivateAsync().Forget();
    }
}
