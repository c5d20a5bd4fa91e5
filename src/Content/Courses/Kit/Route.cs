namespace Haven.Content.Courses.Kit;

/// <summary>How a step of a route is taken.</summary>
internal enum Gait
{
    Walk,

    /// <summary>Runs to the edge, or until the place is in reach, then jumps and comes down on it.</summary>
    Jump,

    /// <summary>Jumps at once and does not slow down, as on wheels.</summary>
    Leap,

    /// <summary>Walks there and answers the prompt.</summary>
    Use,
}

/// <summary>One step of a route.</summary>
/// <param name="Point">In the anchor's space, so that it moves with a platform.</param>
/// <param name="When">What to stand and wait for before setting off.</param>
internal sealed record RouteStep(Gait Gait, SceneObject Anchor, Vector3 Point, Func<bool>? When)
{
    public Vector3 Place => Anchor.TransformPoint(Point);
}

/// <summary>
/// A way across the stage on its object, written along with the stage: the proof that it can be crossed. Points are
/// in the stage's space unless they are given with what they lie on.
/// </summary>
internal sealed class Route : Component
{
    private readonly List<RouteStep> _steps = [];
    private Func<bool>? _pendingWait;

    public IReadOnlyList<RouteStep> Steps => _steps;

    public Route Walk(Vector3 point, SceneObject? on = null) => Add(Gait.Walk, point, on);

    public Route Jump(Vector3 point, SceneObject? on = null) => Add(Gait.Jump, point, on);

    public Route Leap(Vector3 point, SceneObject? on = null) => Add(Gait.Leap, point, on);

    public Route Use(Vector3 point, SceneObject? on = null) => Add(Gait.Use, point, on);

    /// <summary>Holds the next step back until the condition is met.</summary>
    public Route Await(Func<bool> condition)
    {
        _pendingWait = condition;
        return this;
    }

    private Route Add(Gait gait, Vector3 point, SceneObject? on)
    {
        _steps.Add(new(gait, on ?? Owner, point, _pendingWait));
        _pendingWait = null;
        return this;
    }
}
