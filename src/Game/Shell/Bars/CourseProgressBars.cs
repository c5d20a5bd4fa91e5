/*
 * Shows how far a player has come on a course, measured in two ways. VaskProgressBar and
 * CheckpointProgressBar count checkpoints, share the formula in ShareReached, and refresh at the
 * start and on each CheckpointReachedEvent. DistanceProgressBar measures a straight line instead,
 * so it also polls on a timer, and uses the event to learn that the course is finished.
 */
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players;

namespace Haven.Game.Shell.Bars;

/// <summary>The share of a course's checkpoints that has been reached.</summary>
internal sealed class VaskProgressBar : ProgressBarBase
{
    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    /// <summary>Nothing at the first checkpoint; after that, the first counts too.</summary>
    public static float ShareReached(CheckpointControllerBase course) =>
        course.CurrentCheckpointIndex == 0 ? 0 : (course.CurrentCheckpointIndex + 1f) / course.Checkpoints.Count;

    public override void UpdateProgress()
    {
        // The count is checked because ShareReached divides by it. A hidden view is skipped and
        // keeps its old figures until the first update after it is shown.
        if (view.ActiveSelf && _checkpointController.Checkpoints.Count > 0)
        {
            // With 10 checkpoints, index 0 gives 0, index 1 gives 2 / 10 or 20 %, and index 9
            // gives 10 / 10, a full bar.
            SetProgress(ShareReached(_checkpointController));
        }
    }

    public void OnCheckpointReached(CheckpointReachedEvent message) => UpdateProgress();

    protected override void OnStart()
    {
        _checkpointReachedSubscriber.Subscribe(OnCheckpointReached).DisposeWith(this);
        UpdateProgress();
    }
}

/// <summary>
/// How far the player is from the first checkpoint as the crow flies, against how far the last one is. Once the last
/// is reached it stays full: its trigger is met before its centre, which would read 99 %.
/// </summary>
internal sealed class DistanceProgressBar : ProgressBarBase
{
    private const float UpdateInterval = 0.2f;

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    private SceneObject? _playerTransform;
    private bool _hasFinished;

    public void CachePlayerTransform() => _playerTransform = Stage.Find<Player>()?.Owner;

    public override void UpdateProgress()
    {
        if (_hasFinished)
        {
            SetProgress(1);
            return;
        }

        // The player may not exist yet, or may have been replaced. This call only looks it up; the
        // bar moves at the next one, at most 0.2 seconds later on the timer.
        if (!_playerTransform.IsAlive)
        {
            CachePlayerTransform();
            return;
        }

        // Only the distance from the first checkpoint counts, not the direction. With the last
        // checkpoint 200 away, a player 50 away reads 0.25, and a route that bends back towards
        // the start lowers the bar.
        var start = _checkpointController.FirstCheckpoint.Position;
        var total = Vector3.Distance(start, _checkpointController.LastCheckpoint.Position);
        SetProgress(Maths.InverseLerp(0, total, Vector3.Distance(start, _playerTransform.Position)));
    }

    protected override void OnStart()
    {
        _checkpointReachedSubscriber.Subscribe(OnCheckpointReached).DisposeWith(this);
        UpdateProgress();
        Every(UpdateInterval, UpdateProgress);
    }

    private void OnCheckpointReached(CheckpointReachedEvent message)
    {
        // Checkpoint numbers start at 0, so the last of 10 is number 9. The |= keeps the bar
        // finished even if an earlier checkpoint is reported afterwards.
        _hasFinished |= message.CheckpointNumber == _checkpointController.Checkpoints.Count - 1;
        UpdateProgress();
    }
}

/// <summary>The same share as <see cref="VaskProgressBar"/>, in a view that the lava run hides.</summary>
internal sealed class CheckpointProgressBar : Component
{
    internal required SceneObject _view;
    internal required Label _percentageLabel;
    internal required ProgressBar _progressBar;

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    public void UpdateView()
    {
        if (_view.ActiveSelf && _checkpointController.Checkpoints.Count > 0)
        {
            var share = VaskProgressBar.ShareReached(_checkpointController);
            _progressBar.Value = share;
            _percentageLabel.Text = ProgressBarBase.Percentage(share);
        }
    }

    public void OnCheckpointReached(CheckpointReachedEvent message) => UpdateView();

    public void SceneManagerOnSceneLoaded(Scene scene) => _view.SetActive(scene.Name != nameof(LocationId.LavaRun));

    /// <summary>
    /// Stage outlives this component and would go on calling the handler, so OnDestroy has to take
    /// it off again.
    /// </summary>
    protected override void OnCreate() => Stage.SceneLoaded += SceneManagerOnSceneLoaded;

    protected override void OnStart()
    {
        _checkpointReachedSubscriber.Subscribe(OnCheckpointReached).DisposeWith(this);
        UpdateView();
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= SceneManagerOnSceneLoaded;
}
