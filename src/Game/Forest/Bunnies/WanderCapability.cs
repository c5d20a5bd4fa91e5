namespace Haven.Game.Forest.Bunnies;

/// <summary>The identifiers of the forest's agent types.</summary>
internal static class SetIds
{
    public const string Bunny = "MyBunnyId";
}

internal sealed class IsWandering : IWorldKey;

internal sealed class WanderTarget : ITargetKey;

internal sealed class WanderGoal : IGoal;

internal sealed class SurviveGoal : IGoal;

/// <summary>Walks to a place nearby, rests, and does it again.</summary>
internal static class WanderCapability
{
    public static Capability Create(WanderActions.Props rests) =>
        new Capability(nameof(WanderCapability))
            .AddGoal<WanderGoal, IsWandering>(atLeast: 1)
            .AddAction<WanderTarget, IsWandering>(new WanderActions(rests))
            .AddTargetSensor<WanderTarget>(new WanderTargetSensor());
}

/// <summary>A bunny can only wander.</summary>
internal static class BunnyAgentTypeConfigFactory
{
    public static AgentType Create(WanderActions.Props rests) => new(SetIds.Bunny, WanderCapability.Create(rests));
}
