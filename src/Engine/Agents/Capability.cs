namespace Haven.Engine.Agents;

/// <summary>A kind of creature, by the things that it can do.</summary>
public sealed record AgentType(string Id, params Capability[] Capabilities);

/// <summary>Goals, with the actions that serve them and the sensors that find those their targets.</summary>
public sealed class Capability(string name)
{
    public string Name => name;

    internal Dictionary<Type, (Type WorldKey, int AtLeast)> Goals { get; } = [];

    internal List<(PlannedAction Action, Type TargetKey, Type Increases)> Actions { get; } = [];

    internal Dictionary<Type, TargetSensor> Sensors { get; } = [];

    /// <summary>Adds a goal that is satisfied while a world value is high enough.</summary>
    public Capability AddGoal<TGoal, TWorldKey>(int atLeast)
        where TGoal : IGoal
        where TWorldKey : IWorldKey
    {
        Goals.Add(typeof(TGoal), (typeof(TWorldKey), atLeast));
        return this;
    }

    /// <summary>Adds an action that is expected to increase a world value. The planner does not change the value.</summary>
    public Capability AddAction<TTargetKey, TIncreases>(PlannedAction action)
        where TTargetKey : ITargetKey
        where TIncreases : IWorldKey
    {
        Actions.Add((action, typeof(TTargetKey), typeof(TIncreases)));
        return this;
    }

    public Capability AddTargetSensor<TTargetKey>(TargetSensor sensor)
        where TTargetKey : ITargetKey
    {
        Sensors.Add(typeof(TTargetKey), sensor);
        return this;
    }
}
