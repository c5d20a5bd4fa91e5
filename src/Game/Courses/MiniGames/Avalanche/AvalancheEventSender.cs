using Haven.Game.Analytics;

namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>Reports the start of a round as step 0, and a win as step 1.</summary>
internal sealed class AvalancheEventSender : Component
{
    [Inject]
    private readonly ISubscriber<LevelWinEvent> _levelWinEventSubscriber = null!;

    protected override void OnStart() => StartRoutine(FirebaseHandler.WhenLoaded(BeginReporting));

    private void BeginReporting()
    {
        _levelWinEventSubscriber.Subscribe(_ => AnalyticsEventsHandler.SendAvalancheStep(1)).DisposeWith(this);
        AnalyticsEventsHandler.SendAvalancheStep(0);
    }
}
