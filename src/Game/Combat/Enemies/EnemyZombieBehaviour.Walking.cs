/*
 * Gives the enemy its two ways of moving, of which Update runs one each frame: strolls around an
 * anchor, or a chase along navigation corners. Both write to _input and turn _cameraRoot, which
 * the walker moves relative to. StartWandering has to come before any stroll, since it sets the
 * anchor and the speed. The chase reads ChaseTarget, which throws until a chase has begun.
 */
namespace Haven.Game.Combat.Enemies;

// It only ever walks straight ahead, and steers by turning its view.
internal sealed partial class EnemyZombieBehaviour
{
    public const int AllAreas = ~0;

    private const float _updatePathTime = 0.5f;
    private const float LongestStrollSeconds = 5;
    private const float ShortestWaitShare = 0.3f;
    private const float NegligibleSquared = 1e-10f;

    // In metres.
    private const float OnMeshTolerance = 1;
    private const float CornerReached = 0.1f;
    private const float StrollGoalReached = 3;

    internal bool ToDebug;
    internal float _wanderingSpeed;
    internal float _chasingSpeed;

    /// <summary>In degrees per second.</summary>
    internal float _chasingRotationSpeed = 90;
    internal float _chaseTargetStopDistance = 2;
    internal float _wanderingWaitMaxTime = 10;
    internal float _wanderingMaxDistance = 20;

    private Vector3[]? _path;
    private Vector3 _nextMovingPoint;
    private float _updatePathTimer;
    private Vector3 _wanderingAnchorPosition;
    private Vector3 _wanderingTargetPosition;
    private float _wanderingWaitTimer;
    private float _wanderingMoveTimer;
    private bool _IsWanderingWaiting;

    /// <summary>The corners of a way across the navigation surfaces, or null.</summary>
    public static Vector3[]? CalculatePath(Vector3 startPos, Vector3 targetPos)
    {
        var path = new NavPath();
        return NavQuery.CalculatePath(startPos, targetPos, path) ? [.. path.Corners] : null;
    }

    /// <param name="areaMask">Every surface is of the first area.</param>
    public static bool IsOnNavMesh(Vector3 point, int areaMask) =>
        (areaMask & 1) != 0 && NavQuery.TrySample(point, OnMeshTolerance, out _);

    /// <summary>
    /// Runs at creation and whenever a chase ends, so later strolls centre on the spot where the
    /// enemy lost the player. The wait timer starts at zero, so the first stroll is chosen on the
    /// first update.
    /// </summary>
    private void StartWandering()
    {
        _IsWanderingWaiting = true;
        _wanderingAnchorPosition = Owner.Position;
        _walkerController.MovementSpeed = _wanderingSpeed;
    }

    private void UpdateWandering()
    {
        if (_IsWanderingWaiting)
        {
            WaitToStroll();
            return;
        }

        if (Vector3.Distance(Owner.Position, _wanderingTargetPosition) >= StrollGoalReached)
        {
            _input.SetMovementInput(Vector3.Forward);
            _cameraRoot.LookAt(_wanderingTargetPosition);
            _wanderingMoveTimer = Maths.MoveTowards(_wanderingMoveTimer, 0, Time.Delta);
            // Running out of time ends the stroll as arriving does, so an enemy held up by an
            // obstacle gives up after five seconds.
            if (_wanderingMoveTimer != 0)
            {
                return;
            }
        }

        _IsWanderingWaiting = true;
        // With the default maximum of 10, the wait lasts between 0.3 * 10 = 3 and 10 seconds.
        _wanderingWaitTimer = Rng.Range(ShortestWaitShare * _wanderingWaitMaxTime, _wanderingWaitMaxTime);
    }

    private void WaitToStroll()
    {
        _input.SetMovementInput(Vector3.Zero);
        _wanderingWaitTimer = Maths.MoveTowards(_wanderingWaitTimer, 0, Time.Delta);
        if (_wanderingWaitTimer == 0)
        {
            // Measured from the anchor and not from the current position, so goals do not drift
            // further away stroll by stroll.
            var offset = Rng.InsideUnitCircle * _wanderingMaxDistance;
            _wanderingTargetPosition = _wanderingAnchorPosition + new Vector3(offset.X, 0, offset.Y);
            _wanderingMoveTimer = LongestStrollSeconds;
            _IsWanderingWaiting = false;
        }
    }

    private void UpdatePlayerChasing()
    {
        _updatePathTimer = Maths.MoveTowards(_updatePathTimer, 0, Time.Delta);
        // A new path is due every half second, or sooner if the next corner is reached. Off the
        // surfaces no search is made and the last point stands.
        var isPathDue = _updatePathTimer == 0 || Vector3.Distance(Owner.Position, _nextMovingPoint) < CornerReached;
        if (isPathDue && IsOnNavMesh(Owner.Position, AllAreas))
        {
            FindPath();
        }

        // Comes after FindPath so that it overrides the corner just chosen: a target off the
        // surfaces is approached in a straight line.
        if (!IsOnNavMesh(ChaseTarget.Position, AllAreas))
        {
            _nextMovingPoint = ChaseTarget.Position;
            if (ToDebug)
            {
                GameLog.Info("ChaseTarget not on nevmesh");
            }
        }

        var way = (_nextMovingPoint - _cameraRoot.Position).Flat;
        // With the point directly above or below, the flattened way has no direction to look
        // along, so the view keeps its heading.
        if (way.LengthSquared() >= NegligibleSquared)
        {
            // At 90 degrees per second, a frame of 0.02 seconds allows a turn of 1.8 degrees.
            var turn = _chasingRotationSpeed * Time.Delta;
            _cameraRoot.Rotation = Quaternion.RotateTowards(_cameraRoot.Rotation, Quaternion.LookRotation(way), turn);
        }

        _input.SetMovementInput(DistanceToTarget < _chaseTargetStopDistance ? Vector3.Zero : Vector3.Forward);
    }

    private void FindPath()
    {
        _updatePathTimer = _updatePathTime;
        _path = CalculatePath(Owner.Position, ChaseTarget.Position);
        // The first corner is where the enemy stands, so it heads for the second. Without a path
        // of at least two corners it makes straight for the target.
        _nextMovingPoint = _path is [_, var next, ..] ? next : ChaseTarget.Position;
        if (ToDebug)
        {
            GameLog.Info($"{Owner.Name} on the nevmesh");
            GameLog.Info($"Path found for {Owner.Name} :");
            GameLog.Info(string.Join(", ", _path ?? []));
        }
    }
}
