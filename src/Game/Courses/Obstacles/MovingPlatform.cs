/*
 * Moves a platform one leg at a time: StartLeg runs a sequence of a linear move and a rest, and
 * FinishLeg advances the index and starts the next leg. Indices wrap, so the last waypoint leads
 * back to the first. While a leg runs, CarryRiders shifts the riders of an optional TriggerArea at
 * the platform's speed.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>
/// Tours its waypoints for ever, resting at each. Its body already carries whoever stands on it; a
/// <see cref="TriggerArea"/> is for riders who do not.
/// </summary>
internal sealed class MovingPlatform : Component, IObstacleAnimateable
{
    internal required List<SceneObject> waypoints;
    internal float waitTime = 1;

    /// <summary>Metres per second.</summary>
    internal float moveSpeed = 2;

    /// <summary>What moves; by default this object.</summary>
    internal SceneObject? _platform;

    private int _currentWaypointIndex;
    private Sequence? _seq;
    private TriggerArea? _triggerArea;

    public float Timing { get; private set; }

    /// <summary>
    /// Adds up the legs, the closing one included, and a rest for each waypoint. Four corners of a
    /// 6 m square at speed 2 with a waitTime of 1 take 24 / 2 + 4 = 16 seconds.
    /// </summary>
    public float SecondsInLoop =>
        Enumerable.Range(0, waypoints.Count).Sum(i => Vector3.Distance(Waypoint(i), Waypoint(i + 1))) / moveSpeed
        + waitTime * waypoints.Count;

    private SceneObject Platform => _platform ?? Owner;

    protected override void OnCreate()
    {
        _triggerArea = Owner.FindInChildren<TriggerArea>();
        var body = Owner.Get<RigidBody>();
        (body.IsKinematic, body.UseGravity, body.Locks) = (true, false, AxisLocks.Rotation);
    }

    protected override void OnStart()
    {
        // Without waypoints the remainder in Waypoint would divide by zero, and a single one gives
        // no leg to travel.
        if (waypoints.Count < 2)
        {
            GameLog.Error("Необходимо задать хотя бы 2 точки для перемещения.", this);
            return;
        }

        StartLeg();
    }

    /// <summary>
    /// Wrapping lets callers ask for the index after the last: with 3 waypoints, 3 gives the first.
    /// </summary>
    private Vector3 Waypoint(int index) => waypoints[index % waypoints.Count].Position;

    private void StartLeg()
    {
        // The first leg heads for waypoint 1 from wherever the platform stands; it does not go to
        // waypoint 0 beforehand.
        var target = Waypoint(_currentWaypointIndex + 1);
        // Dividing the distance by the speed gives long and short legs the same pace.
        var distance = Vector3.Distance(Platform.Position, target);
        _seq = Tween
            .Sequence(this)
            .Append(Platform.TweenPosition(target, distance / moveSpeed).WithEase(Ease.Linear))
            .AppendInterval(waitTime)
            .OnPhysicsSteps()
            .OnUpdate(CarryRiders)
            .OnComplete(FinishLeg);
    }

    private void FinishLeg()
    {
        _currentWaypointIndex = (_currentWaypointIndex + 1) % waypoints.Count;
        StartLeg();
    }

    private void CarryRiders()
    {
        if (_triggerArea is null)
        {
            return;
        }

        var direction = (Waypoint(_currentWaypointIndex + 1) - Platform.Position).Normalized;
        _triggerArea.MoveRiders(direction * moveSpeed * Time.FixedDelta);
        // Each leg counts as an equal share, whatever its length: halfway through the leg from
        // index 1 of 4 gives (0.5 + 1) / 4 = 0.375.
        Timing = (_seq!.Progress + _currentWaypointIndex) / waypoints.Count;
    }
}
