/*
 * Places one arrow above the course's next checkpoint and slides it onward when a
 * CheckpointReachedEvent arrives. EnsureArrow makes the arrow when there is none alive, and Move
 * glides it to the new spot with its loop animation paused.
 */
using Haven.Game.Courses.Obstacles;

namespace Haven.Game.Courses.Checkpoints;

/// <summary>Keeps a bobbing arrow over the next checkpoint.</summary>
internal sealed class CheckpointArrow : Component
{
    private const float MoveSeconds = 1;

    internal required Template<ObjectLoopAnimator> _arrowTemplate;
    internal Vector3 _arrowOffset = new(0, 1.5f, 0);

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    private ObjectLoopAnimator? _arrow;
    private Tween? _move;

    protected override void OnStart()
    {
        EnsureArrow();
        _checkpointReachedSubscriber.Subscribe(OnCheckpointReached).DisposeWith(this);
    }

    protected override void OnDestroy() => _arrow?.Owner.Destroy();

    private ObjectLoopAnimator EnsureArrow()
    {
        if (!_arrow.IsAlive)
        {
            // With no checkpoint left to reach, the arrow is placed over the current one.
            var target = _checkpointController.NextCheckpoint ?? _checkpointController.CurrentCheckpoint;
            _arrow = _arrowTemplate.Copy(target.Position + _arrowOffset, Quaternion.Identity);
        }

        return _arrow;
    }

    private void OnCheckpointReached(CheckpointReachedEvent message)
    {
        var arrow = EnsureArrow();
        if (_checkpointController.NextCheckpoint is { } next)
        {
            // An earlier move may still be waiting for its frame or already be tweening; both are
            // stopped, or two moves would pull the arrow to different places.
            StopAllRoutines();
            _move?.Kill();
            StartRoutine(Move(arrow, next.Position + _arrowOffset));
        }
    }

    private IEnumerable<Wait> Move(ObjectLoopAnimator arrow, Vector3 target)
    {
        arrow.Enabled = false;
        yield return Wait.NextFrame;
        _move = arrow.Owner.TweenPosition(target, MoveSeconds).OnComplete(() => arrow.Enabled = true);
    }
}
