/*
 * Switches stages in a window around the current index, at start and on each
 * CheckpointReachedEvent, with _lastCheckpointIndex telling UpdateWindow what the previous pass
 * covered.
 */
namespace Haven.Game.Courses.Checkpoints;

/// <summary>Keeps only the stages near the current checkpoint active. A stage lies two levels above its checkpoint.</summary>
internal sealed class CheckpointRenderer : Component
{
    internal int _stagesBehind = 5;
    internal int _stagesAhead = 15;

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    /// <summary>
    /// No checkpoint has index -1, so the first update is not skipped and covers the whole list.
    /// </summary>
    private int _lastCheckpointIndex = -1;

    protected override void OnStart()
    {
        _checkpointReachedSubscriber.Subscribe(_ => UpdateWindow()).DisposeWith(this);
        UpdateWindow();
    }

    private void UpdateWindow()
    {
        var current = _checkpointController.CurrentCheckpointIndex;
        if (current == _lastCheckpointIndex)
        {
            return;
        }

        var (start, end) = (current - _stagesBehind, current + _stagesAhead);
        var checkpoints = _checkpointController.Checkpoints;
        // Starts at the lower edge of the old and new windows, as stages before both are already
        // off: from 10 to 11 it begins at 5, switches 5 off and keeps 6 to 26 on.
        for (var i = Math.Max(Math.Min(_lastCheckpointIndex - _stagesBehind, start), 0); i < checkpoints.Count; i++)
        {
            if (checkpoints[i].IsAlive)
            {
                checkpoints[i].Owner.Parent?.Parent?.SetActive(i >= start && i <= end);
            }
        }

        _lastCheckpointIndex = current;
    }
}
