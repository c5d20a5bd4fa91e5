/*
 * Leaves of the deer's behaviour tree that act on the animator, the player's health and the attack
 * timer. They read their shared variables at each tick, so the binder must have filled these
 * before the tree runs.
 */
using Haven.Game.Combat;

namespace Haven.Game.Forest.Enemies;

internal sealed class AnimatorSetTrigger(SharedAnimator Animator, string Name) : TreeTask
{
    private readonly int _id = Engine.Animation.Animator.Hash(Name);

    protected override TaskResult Tick()
    {
        Animator.Value.SetTrigger(_id);
        return TaskResult.Success;
    }
}

internal sealed class AnimatorWaitForState(SharedAnimator Animator, string StateName) : TreeTask
{
    private readonly int _id = Engine.Animation.Animator.Hash(StateName);

    /// <summary>
    /// Never fails: it keeps the tree waiting for as long as the animator is in another state.
    /// </summary>
    protected override TaskResult Tick() => Animator.Value.StateHash == _id ? TaskResult.Success : TaskResult.Running;
}

internal sealed class ApplyDamageToPlayer(SharedEntityHealth PlayerHealth, TreeVariable<float> DamageToPlayer)
    : TreeTask
{
    protected override TaskResult Tick()
    {
        PlayerHealth.Value.Damage(DamageToPlayer.Value, EntityHealthType.Alive);
        return TaskResult.Success;
    }
}

/// <summary>Starts the attack's cooldown.</summary>
internal sealed class ResetTimer(SharedDeer Deer) : TreeTask
{
    protected override TaskResult Tick()
    {
        // IsTimerLeft measures the cooldown from this moment.
        Deer.Value.LastAttackTime = Time.Now;
        return TaskResult.Success;
    }
}
