using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Obstacles;

namespace Haven.Game.Courses.Editing;

/// <summary>Something whose obstacles repeat together.</summary>
internal interface IObstacleAnimateableRoot
{
    /// <summary>How far through their common loop they are, from 0 to 1.</summary>
    float Timing { get; }
}

/// <summary>The turn, in degrees, that a course takes at the end of a stage.</summary>
internal enum StageDirectionType
{
    Forward = 0,
    Right = 90,
    Left = -90,
}

/// <summary>One stretch of a course from a checkpoint to the next, and the period in which all its obstacles repeat.</summary>
internal sealed class Stage : Component, IObstacleAnimateableRoot
{
    private const float FitTolerance = 0.05f;
    private const float SearchStep = 0.1f;
    private const float LongestLoop = 30;

    internal string checkpointUniqueID = "";
    internal float spacing;
    internal SceneObject? core;
    internal SceneObject? endPoint;
    internal VaskCheckpoint? vaskCheckpoint;
    internal StageDirectionType stageDirectionType;
    internal int Id = -1;

    private IObstacleAnimateable[] _animateables = [];

    /// <summary>In seconds; -1 when nothing in the stage loops.</summary>
    public float Loop { get; private set; } = -1;

    public float Timing { get; private set; } = -1;

    public void Initialize(int checkpointNumber) => vaskCheckpoint?.Initialize(checkpointNumber);

    public void CalculateLoop()
    {
        if (_animateables.Length == 0)
        {
            Loop = -1;
            return;
        }

        var periods = Array.ConvertAll(_animateables, obstacle => obstacle.SecondsInLoop);
        var seconds = periods.Max();
        while (!Array.TrueForAll(periods, period => Fits(seconds, period)))
        {
            seconds += SearchStep;
            if (seconds > LongestLoop)
            {
                GameLog.Error("unable to resolve animateables", this);
                break;
            }
        }

        (Timing, Loop) = (0, seconds);
    }

    public void CalculateLoopBtn()
    {
        CollectAnimateables();
        CalculateLoop();
        GameLog.Info(FormattableString.Invariant($"loop {Loop}"));
    }

    public void FindRefs()
    {
        vaskCheckpoint = Owner.FindInChildren<VaskCheckpoint>();
        core ??= Owner.FindChild("Core");
    }

    protected override void OnCreate() => CollectAnimateables();

    protected override void OnStart() => CalculateLoop();

    protected override void PhysicsStep()
    {
        if (Loop <= 0)
        {
            return;
        }

        Timing += Time.Delta / Loop;
        if (Timing > 1)
        {
            Timing--;
        }
    }

    private static bool Fits(float seconds, float period) =>
        (seconds > period ? seconds % period : period % seconds) <= FitTolerance;

    private void CollectAnimateables() => _animateables = [.. Owner.FindAllInChildren<IObstacleAnimateable>()];
}
