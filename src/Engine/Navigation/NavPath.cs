namespace Haven.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>One of its ends is not on a surface. It has no corners.</summary>
    Invalid,

    /// <summary>The goal is cut off, and the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}

/// <summary>A way across a surface, in straight legs. Keep one and fill it again to avoid allocating.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        Points.Clear();
    }
}
