using Haven.Game.Courses;

namespace Haven.Game.Analytics.Senders;

/// <summary>Reports that its level has opened.</summary>
internal sealed class LocationEventSender : Component
{
    internal required LevelName _levelName;

    protected override void OnStart() =>
        StartRoutine(FirebaseHandler.WhenLoaded(() => AnalyticsEventsHandler.SendLocationEvent(_levelName.Name)));
}

/// <summary>Reports that the main scene has opened.</summary>
internal sealed class MainSceneOpenedEventSender : Component
{
    protected override void OnStart() =>
        StartRoutine(FirebaseHandler.WhenLoaded(() => Outside.EventAnalytics.LogEvent("menu_scene_opened")));
}
