namespace Haven.Game.Courses.Checkpoints;

/// <summary>Wins the level at its last checkpoint, and starts the next visit at the first.</summary>
internal sealed class CheckpointController : CheckpointControllerBase
{
    [Inject]
    private readonly IPublisher<LevelWinEvent> _levelWinEventPublisher = null!;

    public override void OnCheckpointTouch(CheckpointBase checkpoint)
    {
        base.OnCheckpointTouch(checkpoint);
        if (IsLastCheckpoint)
        {
            _levelWinEventPublisher.Publish();
            SaveIndex(0);
        }
    }
}

/// <summary>Keeps the checkpoints of a level that is won in some other way.</summary>
internal sealed class DefaultCheckpointController : CheckpointControllerBase;
