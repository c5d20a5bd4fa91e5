namespace Haven.Engine.Agents;

// The planner's vocabulary is made of types, so that the compiler checks it.

/// <summary>Names something that an agent can be asked to bring about.</summary>
public interface IGoal;

/// <summary>Names a whole number that describes an agent's world; zero until it is set.</summary>
public interface IWorldKey;

/// <summary>Names a place that an action is performed at.</summary>
public interface ITargetKey;
