/*
 * Counts respawns in _failsCount and, whenever a checkpoint is reached, hands that count to
 * analytics and starts over; both subscriptions are disposed with the component.
 */
using Haven.Game.Analytics;
using Haven.Game.Players;

namespace Haven.Game.Courses.Checkpoints;

/// <summary>Reports each checkpoint with the number of deaths since the one before.</summary>
internal sealed class CheckpointEventSender : Component
{
    private int _failsCount;

    [Inject]
    private void Construct(
        LevelName levelName,
        ISubscriber<PlayerRespawnEvent> playerRespawned,
        ISubscriber<CheckpointReachedEvent> checkpointReached
    )
    {
        playerRespawned.Subscribe(_ => _failsCount++).DisposeWith(this);
        checkpointReached.Subscribe(message => Send(levelName.Name, message.CheckpointNumber)).DisposeWith(this);
    }

    private void Send(string levelName, int checkpointNumber)
    {
        AnalyticsEventsHandler.SendCheckpointEvent(levelName, checkpointNumber, _failsCount);
        // Cleared after the send, so three respawns before a checkpoint are reported as 3 and the
        // next report counts from 0.
        _failsCount = 0;
    }
}
