namespace Haven.Game.Forest.Enemies;

/// <summary>Follows an object until near it, or near the closest place that can be reached, and stops there.</summary>
internal sealed class MoveToTransform(
    TreeVariable<SceneObject> Who,
    TreeVariable<SceneObject> ToPoint,
    SharedEnemyMovement SharedEnemyMovement
) : TreeTask
{
    public bool NormalizeHeight { get; init; }

    public float CompleteDistance { get; init; } = 3;

    protected override TaskResult Tick()
    {
        var position = Who.Value.Position;
        var target = NormalizeHeight ? ToPoint.Value.Position with { Y = position.Y } : ToPoint.Value.Position;
        if (Vector3.Distance(position, SharedEnemyMovement.Value.Move(target)) > CompleteDistance)
        {
            return TaskResult.Running;
        }

        SharedEnemyMovement.Value.Move(position);
        return TaskResult.Success;
    }
}

/// <summary>Turns until it roughly faces an object, and then faces it exactly.</summary>
internal sealed class RotateToTransform(TreeVariable<SceneObject> Who, TreeVariable<SceneObject> ToPoint) : TreeTask
{
    public bool NormalizeY { get; init; } = true;

    /// <summary>In degrees per second.</summary>
    public float RotationSpeed { get; init; } = 90;

    public float DotThreshold { get; init; } = 0.9f;

    protected override TaskResult Tick()
    {
        var who = Who.Value;
        var forward = Direction(ToPoint.Value.Position - who.Position);
        var facing = Quaternion.LookRotation(forward);
        who.Rotation = Quaternion.RotateTowards(who.Rotation, facing, RotationSpeed * Time.Delta);
        if (Vector3.Dot(forward, Direction(who.Forward)) < DotThreshold)
        {
            return TaskResult.Running;
        }

        who.Rotation = facing;
        return TaskResult.Success;
    }

    private Vector3 Direction(Vector3 vector) => (NormalizeY ? vector.Flat : vector).Normalized;
}

/// <summary>Sets the pace of the moves that follow.</summary>
internal sealed class SetSpeed(SharedEnemyMovement movement, float speed) : TreeTask
{
    protected override TaskResult Tick()
    {
        movement.Value.Speed = speed;
        return TaskResult.Success;
    }
}

/// <summary>Paces round a centre for some seconds, one way or the other, at the distance it has.</summary>
internal sealed class Prowl(
    TreeVariable<SceneObject> who,
    TreeVariable<SceneObject> center,
    SharedEnemyMovement movement,
    float seconds
) : TreeTask
{
    private const float DegreesAhead = 20;

    private Quaternion _ahead;
    private float _endTime;

    protected override void OnBegin()
    {
        _ahead = Quaternion.Euler(0, Rng.Chance(0.5f) ? DegreesAhead : -DegreesAhead, 0);
        _endTime = Time.Now + seconds;
    }

    protected override TaskResult Tick()
    {
        movement.Value.Move(center.Value.Position + _ahead * (who.Value.Position - center.Value.Position));
        return Time.Now < _endTime ? TaskResult.Running : TaskResult.Success;
    }
}
