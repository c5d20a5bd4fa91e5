/*
 * Yes-or-no checks for the deer's tree, each worked out afresh from the shared variables when
 * asked. Distances are measured in full 3D, so a difference in height counts too.
 */
namespace Haven.Game.Forest.Enemies;

internal sealed class IsBonfireAlive(SharedBonfire Bonfire) : ConditionTask
{
    protected override bool IsMet() => Bonfire.Value.ActiveStrength > 0;
}

internal sealed class IsPlayerALive(SharedEntityHealth PlayerEntityHealth) : ConditionTask
{
    protected override bool IsMet() => PlayerEntityHealth.Value.IsAlive;
}

internal sealed class IsOutsideCircle(
    TreeVariable<SceneObject> Who,
    TreeVariable<SceneObject> Center,
    TreeVariable<float> Radius
) : ConditionTask
{
    /// <summary>
    /// Strict: with a radius of 10, standing at exactly 10 is not yet outside.
    /// </summary>
    protected override bool IsMet() => Vector3.Distance(Who.Value.Position, Center.Value.Position) > Radius.Value;
}

internal sealed class IsCloseToAttack(
    TreeVariable<SceneObject> Who,
    TreeVariable<SceneObject> TargetAttack,
    TreeVariable<float> MinDistanceToAttack
) : ConditionTask
{
    protected override bool IsMet() =>
        Vector3.Distance(Who.Value.Position, TargetAttack.Value.Position) < MinDistanceToAttack.Value;
}

/// <summary>Met once the cooldown since the last attack has run out.</summary>
internal sealed class IsTimerLeft(SharedDeer Deer, TreeVariable<float> AttackCooldown) : ConditionTask
{
    /// <summary>
    /// With a cooldown of 3, an attack at 20 seconds allows the next one just after 23.
    /// LastAttackTime starts at zero, so a new deer counts as having attacked at time zero.
    /// </summary>
    protected override bool IsMet() => Time.Now - Deer.Value.LastAttackTime > AttackCooldown.Value;
}

/// <summary>Goes by the fire as it is now, which may have grown since the deer was told its radius.</summary>
internal sealed class IsInFirelight(TreeVariable<SceneObject> who, SharedBonfire bonfire) : ConditionTask
{
    /// <summary>
    /// A missing or inactive fire fails the pattern, and the distance is then not measured.
    /// </summary>
    protected override bool IsMet() =>
        bonfire.Value is { IsFireActive: true } fire
        && Vector3.Distance(who.Value.Position, fire.Owner.Position) < fire.ActiveConfig.safeRadius;
}
