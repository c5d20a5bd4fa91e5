namespace Haven.Engine.Agents;

/// <summary>
/// Keeps the <see cref="PlanningAgent"/> on its object busy with one goal: whenever the agent is idle and the goal is
/// not satisfied, it picks the first action that serves the goal and has a target.
/// </summary>
public sealed class ActionProvider : Component
{
    private readonly Dictionary<Type, int> _world = [];
    private readonly Dictionary<Type, ITarget?> _targets = [];
    private (Capability Capability, Type WorldKey, int AtLeast)? _goal;

    public AgentType? AgentType { get; set; }

    private PlanningAgent Agent => field ??= Owner.Get<PlanningAgent>();

    public void SetWorldValue<TWorldKey>(int value)
        where TWorldKey : IWorldKey => _world[typeof(TWorldKey)] = value;

    /// <summary>Drops what the agent is doing, and plans for a goal at once.</summary>
    public void RequestGoal<TGoal>()
        where TGoal : IGoal
    {
        var capability = AgentType?.Capabilities.FirstOrDefault(capability =>
            capability.Goals.ContainsKey(typeof(TGoal))
        )
            ?? throw new InvalidOperationException($"{Owner.Name} has no capability for {typeof(TGoal).Name}.");
        var (worldKey, atLeast) = capability.Goals[typeof(TGoal)];
        _goal = (capability, worldKey, atLeast);
        Agent.Stop();
        Plan();
    }

    protected override void Update()
    {
        if (Agent.IsIdle)
        {
            Plan();
        }
    }

    private void Plan()
    {
        if (_goal is not var (capability, worldKey, atLeast) || _world.GetValueOrDefault(worldKey) >= atLeast)
        {
            return;
        }

        foreach (var (action, targetKey, increases) in capability.Actions)
        {
            if (increases == worldKey && Sense(capability, targetKey) is { } target)
            {
                Agent.Begin(action, target);
                return;
            }
        }
    }

    private ITarget? Sense(Capability capability, Type targetKey) =>
        _targets[targetKey] = capability.Sensors[targetKey].Sense(Agent, _targets.GetValueOrDefault(targetKey));
}
