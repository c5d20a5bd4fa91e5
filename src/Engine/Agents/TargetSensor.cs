namespace Haven.Engine.Agents;

/// <summary>Where an action is to be performed.</summary>
public interface ITarget
{
    Vector3 Position { get; }
}

/// <summary>A target that is only a point.</summary>
public sealed class PositionTarget(Vector3 position) : ITarget
{
    public Vector3 Position { get; set; } = position;
}

/// <summary>Finds an agent a target each time that it plans. One sensor serves all agents of a type.</summary>
public abstract class TargetSensor
{
    /// <summary>Called once, when the planner that knows the agent type is created.</summary>
    public virtual void Created() { }

    /// <summary>Returns the new target, which may be the existing one moved, or null when there is none.</summary>
    public abstract ITarget? Sense(PlanningAgent agent, ITarget? existingTarget);
}
