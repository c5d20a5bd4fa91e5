namespace Haven.Game.Forest.Enemies;

/// <summary>Something that can be sent to a place.</summary>
internal interface IMovement
{
    /// <summary>In metres per second.</summary>
    float Speed { get; set; }

    /// <summary>Returns the destination that it makes for, which may fall short of the one asked for.</summary>
    Vector3 Move(Vector3 destination);
}

/// <summary>The parameters of a creature's animator.</summary>
internal static class AnimationParametersNames
{
    public const string Speed = "Speed";
}

/// <summary>Walks an agent to a point or as near to it as it can get, and tells the animator its pace.</summary>
internal sealed class NavMeshMovement : Component, IMovement
{
    private const float ArrivalDistance = 0.2f;
    private const float SurfaceSearchDistance = 100;

    internal required Animator _animator;
    internal required NavAgent _agent;

    /// <summary>The speed at which the animator's parameter reaches 1.</summary>
    internal float _speed = 1;
    private readonly NavPath _path = new();

    public float Speed
    {
        get => _agent.Speed;
        set => _agent.Speed = value;
    }

    private Vector3 Position => _agent.Owner.Position;

    public Vector3 Move(Vector3 destination)
    {
        if (TryStopIfReachedPosition(destination))
        {
            return Position;
        }

        destination = RebuildPathToPointOrClosest(destination);
        _agent.SetPath(_path);
        return destination;
    }

    public bool TryStopIfReachedPosition(Vector3 point)
    {
        if (Vector3.Distance(Position, point) > ArrivalDistance)
        {
            return false;
        }

        _agent.Velocity = Vector3.Zero;
        if (_agent.Enabled)
        {
            ResetMovement();
        }

        return true;
    }

    public Vector3 RebuildPathToPointOrClosest(Vector3 point)
    {
        _agent.CalculatePath(point, _path);
        if (_path.Status == NavPathStatus.Partial)
        {
            return _path.Corners[^1];
        }

        if (_path.Status == NavPathStatus.Invalid)
        {
            NavQuery.TrySample(point, SurfaceSearchDistance, out point);
            _agent.CalculatePath(point, _path);
        }

        return point;
    }

    public void ResetMovement() => _agent.ResetPath();

    public void Enable() => _agent.Enabled = true;

    public void Disable() => _agent.Enabled = false;

    public bool CanReachTarget(Vector3 point) => !_agent.Raycast(point, out _);

    protected override void Update() =>
        _animator.SetFloat(
            AnimationParametersNames.Speed,
            Math.Min(Vector3.Distance(Position, _agent.Destination), 1) * _agent.Velocity.Length() / _speed
        );
}
