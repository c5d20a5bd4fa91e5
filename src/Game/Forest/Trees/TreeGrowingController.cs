/*
 * Shows a tree's first stage in RegisterToGrow, then alternates between WaitFor, which sets a
 * timer, and Grow, which shows the next stage. The _chains dictionary holds the one pending timer
 * of each growing tree.
 */
namespace Haven.Game.Forest.Trees;

/// <summary>Takes trees through their stages, one timer after another.</summary>
internal sealed class TreeGrowingController : IDisposable
{
    private const float ShortestStageSeconds = 0.01f;

    private readonly Dictionary<TreeView, TimedCall> _chains = [];

    public event Action<TreeView>? OnTreeGrowComplete;

    public void RegisterToGrow(TreeView tree, int currentStage)
    {
        // Cancels an earlier timer, so that a tree never grows along two chains.
        UnRegister(tree);
        tree.PlantStage(currentStage);
        WaitFor(tree, currentStage + 1);
    }

    public void UnRegister(TreeView tree)
    {
        if (_chains.Remove(tree, out var timer))
        {
            timer.Cancel();
        }
    }

    public void Dispose() => _chains.Keys.ToList().ForEach(UnRegister);

    /// <summary>
    /// The time waited is that of the stage to come. With four stages and a start at 2, it waits
    /// for stage 3 and then reports completion; a start at 3 reports it at once, before
    /// RegisterToGrow returns.
    /// </summary>
    private void WaitFor(TreeView tree, int stage)
    {
        if (stage >= tree.Data.CountStages)
        {
            // Removed before the event, so a handler that registers the tree again keeps its new
            // timer.
            _chains.Remove(tree);
            OnTreeGrowComplete?.Invoke(tree);
            return;
        }

        var seconds = Math.Max(tree.Data.GetStageTime(stage), ShortestStageSeconds);
        _chains[tree] = TimedCall.After(seconds, () => Grow(tree, stage));
    }

    private void Grow(TreeView tree, int stage)
    {
        if (tree.IsDestroyed)
        {
            _chains.Remove(tree);
            return;
        }

        try
        {
            tree.PlantStage(stage);
        }
        catch (ArgumentException error)
        {
            GameLog.Error($"[TreeGrowingController] Error: {error}");
        }

        // Reached after a logged error too, so one bad stage does not end the growth.
        WaitFor(tree, stage + 1);
    }
}
