namespace Haven.Engine.Agents;

/// <summary>What a step of an action reports: that it is done, or a wait to sit out before the next step.</summary>
public sealed class ActionState
{
    private float _secondsLeft;

    private ActionState(float seconds) => _secondsLeft = seconds;

    public static ActionState Completed { get; } = new(0);

    public bool IsRunning => _secondsLeft > 0;

    /// <summary>A wait that runs down only while it is what the action reports, and so only at the target.</summary>
    public static ActionState Wait(float seconds) => new(seconds);

    internal void Pass(float seconds)
    {
        if (IsRunning)
        {
            _secondsLeft -= seconds;
        }
    }
}

/// <summary>What one run of an action remembers.</summary>
public interface IActionData
{
    ITarget? Target { get; set; }
}

/// <summary>Something that an agent does at a target. One action serves all agents of a type.</summary>
public abstract class PlannedAction
{
    /// <summary>How near to the target, over the ground, the agent must be to perform it.</summary>
    public float Range { get; init; } = 0.1f;

    /// <summary>Starts a run, and returns the function that performs its steps.</summary>
    internal abstract Func<ActionState> Begin(PlanningAgent agent, ITarget target);
}

/// <summary>An action whose runs each have their own data.</summary>
public abstract class PlannedAction<TData> : PlannedAction
    where TData : IActionData, new()
{
    /// <summary>Called when the action is chosen, before the agent sets off.</summary>
    public abstract void Start(PlanningAgent agent, TData data);

    /// <summary>Called while the agent is in range of the target and has no wait to sit out.</summary>
    public abstract ActionState Perform(PlanningAgent agent, TData data);

    internal sealed override Func<ActionState> Begin(PlanningAgent agent, ITarget target)
    {
        var data = new TData { Target = target };
        Start(agent, data);
        return () => Perform(agent, data);
    }
}
