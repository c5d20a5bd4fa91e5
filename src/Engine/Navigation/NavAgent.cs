namespace Haven.Engine.Navigation;

/// <summary>
/// Walks its object along a path. It snaps to the nearest surface when it is enabled or put somewhere, and backs out of
/// an obstacle that grows over it.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far away, in metres, it looks for a surface to stand on.</summary>
    private const float SnapDistance = 100;

    /// <summary>How fast, in metres per second, it rises and sinks at a step in the ground.</summary>
    private const float ClimbSpeed = 6;

    private readonly NavPath _path = new();
    private int _nextCorner;
    private Vector3? _leftAt;

    /// <summary>In metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres per second squared, both ways.</summary>
    public float Acceleration { get; set; } = 12;

    /// <summary>How fast it turns to face where it goes, in degrees per second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Set it to zero to stop dead.</summary>
    public Vector3 Velocity { get; set; }

    public bool HasPath => _nextCorner < _path.Points.Count;

    /// <summary>The end of its path, or where it stands when it has none.</summary>
    public Vector3 Destination => HasPath ? _path.Points[^1] : Owner.Position;

    /// <summary>Fills a path from where it stands, without following it.</summary>
    public bool CalculatePath(Vector3 target, NavPath path) => NavQuery.CalculatePath(Footing(), target, path);

    /// <summary>Follows a copy of a path. An invalid one stops it.</summary>
    public void SetPath(NavPath path)
    {
        ResetPath();
        _path.Points.AddRange(path.Points);
    }

    /// <summary>Sets off for the point of a surface nearest to a target.</summary>
    public bool SetDestination(Vector3 target)
    {
        NavQuery.TrySample(target, SnapDistance, out var goal);
        var start = Footing();
        ResetPath();
        return NavQuery.CalculatePath(start, goal, _path);
    }

    public void ResetPath()
    {
        _path.Clear();
        _nextCorner = 1;
    }

    /// <summary>Whether an edge lies on the straight way to a target.</summary>
    public bool Raycast(Vector3 target, out Vector3 end) => NavQuery.Raycast(Footing(), target, out end);

    protected override void OnEnable()
    {
        _leftAt = null;
        Footing();
    }

    protected override void OnDisable()
    {
        ResetPath();
        Velocity = Vector3.Zero;
    }

    protected override void Update()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        var footing = Footing();
        var position = Owner.Position;
        var isOnSurface = (footing - position).Flat.LengthSquared() < 0.0001f;
        if (!isOnSurface && HasPath && NavQuery.Raycast(footing, _path.Points[_nextCorner], out _))
        {
            SetDestination(Destination);
        }

        // A leg may graze the corner of a blocked cell, which is no reason to stop.
        var isStranded = (footing - position).Flat.Length() > (HasPath ? 1 : 0.01f);
        var next = isStranded ? Vector3.MoveTowards(position, footing, Speed * Time.Delta) : Advance(position);
        next.Y = Maths.MoveTowards(position.Y, footing.Y, MathF.Max(ClimbSpeed, Speed) * Time.Delta);
        Velocity = (next - position).Flat / Time.Delta;
        Owner.Position = next;
        _leftAt = Owner.Position;
        if (Velocity.LengthSquared() > 0.01f)
        {
            var facing = Quaternion.LookRotation(Velocity);
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, facing, TurnSpeed * Time.Delta);
        }
    }

    /// <summary>The nearest point of a surface, to which it jumps if it is not where it last left itself.</summary>
    private Vector3 Footing()
    {
        if (NavQuery.TrySample(Owner.Position, SnapDistance, out var footing) && Owner.Position != _leftAt)
        {
            ResetPath();
            Owner.Position = footing;
            _leftAt = Owner.Position;
        }

        return footing;
    }

    private Vector3 Advance(Vector3 position)
    {
        if (!HasPath)
        {
            return position;
        }

        var speedToStopFrom = MathF.Sqrt(2 * Acceleration * (Destination - position).Flat.Length());
        var speed = MathF.Min(Velocity.Length() + Acceleration * Time.Delta, MathF.Min(Speed, speedToStopFrom));
        var stride = speed * Time.Delta;
        for (; HasPath; _nextCorner++)
        {
            var leg = (_path.Points[_nextCorner] - position).Flat;
            if (leg.Length() > stride)
            {
                return position + leg.Normalized * stride;
            }

            position += leg;
            stride -= leg.Length();
        }

        return position;
    }
}
