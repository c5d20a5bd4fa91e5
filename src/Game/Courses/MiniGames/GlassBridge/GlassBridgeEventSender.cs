using Haven.Game.Analytics;

namespace Haven.Game.Courses.MiniGames.GlassBridge;

/// <summary>Reports that a visit to the bridge has begun; the panes report the steps after that.</summary>
internal sealed class GlassBridgeEventSender : Component
{
    protected override void OnStart() =>
        StartRoutine(FirebaseHandler.WhenLoaded(() => AnalyticsEventsHandler.SendGlassBridgePlatformStep(0)));
}
