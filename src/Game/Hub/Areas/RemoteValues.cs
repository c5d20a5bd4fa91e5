using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Hub.Areas;

/// <summary>For components that may start before the remote configuration has arrived.</summary>
internal static class RemoteValues
{
    public static IEnumerable<Wait> ApplyNowAndWhenLoaded(Action apply)
    {
        apply();
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        apply();
    }
}
