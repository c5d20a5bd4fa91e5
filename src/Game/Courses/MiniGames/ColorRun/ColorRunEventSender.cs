/*
 * Turns the column numbers that the blocks publish into analytics steps. The blocks count columns
 * from 1, which leaves 0 for the event that marks the start.
 */
using Haven.Game.Analytics;

namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Reports each column that the player reaches once, and drops the steps that follow a report too soon.</summary>
internal sealed class ColorRunEventSender : Component
{
    /// <summary>In seconds.</summary>
    private const float EventCooldown = 2;

    private readonly HashSet<int> _sentPlatformPositions = [];

    [Inject]
    private readonly ISubscriber<ColorRunStepEvent> _stepSubscriber = null!;

    private bool _canSendEvent = true;

    public static void SendZeroEvent() => AnalyticsEventsHandler.SendColorRunPlatformStep(0);

    protected override void OnStart()
    {
        _stepSubscriber.Subscribe(OnStep).DisposeWith(this);
        StartRoutine(FirebaseHandler.WhenLoaded(SendZeroEvent));
    }

    private void OnStep(ColorRunStepEvent step)
    {
        // The cooldown is tested first, so a step that it drops does not enter the set: column 4,
        // reached 1 second after a report, can still be reported by a later step on it.
        if (_canSendEvent && _sentPlatformPositions.Add(step.PlatformPosition))
        {
            AnalyticsEventsHandler.SendColorRunPlatformStep(step.PlatformPosition);
            _canSendEvent = false;
            After(EventCooldown, () => _canSendEvent = true);
        }
    }
}
