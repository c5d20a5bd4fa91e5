namespace Haven.Engine.Injection;

/// <summary>
/// Marks a field that the container fills, or a method (by custom named Construct) that it calls, before a
/// component's first hook. A parameter with a default value is optional.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field alone when its type is not bound.</summary>
    public bool Optional { get; init; }
}

/// <summary>A type that the container could not supply.</summary>
public sealed class ResolutionException(string message) : InvalidOperationException(message);
