/*
 * Turns collider callbacks into events that carry an EntityHealth, with Report filtering both
 * directions.
 */
namespace Haven.Game.Combat;

/// <summary>Reports the living things whose hurt boxes enter and leave its volume.</summary>
internal sealed class EntityHealthTrigger : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public event Action<EntityHealth>? PropEnteredTriggerEvent;
    public event Action<EntityHealth>? PropLeftTriggerEvent;

    public void OnTriggerEnter(Collider other) => Report(other, PropEnteredTriggerEvent);

    public void OnTriggerExit(Collider other) => Report(other, PropLeftTriggerEvent);

    private static void Report(Collider other, Action<EntityHealth>? listeners)
    {
        // The check also applies on leaving, so one that died inside raises no leave event;
        // listeners cannot rely on matched pairs.
        if (other.Owner.Find<HurtBox>()?.Health is { IsAlive: true } health)
        {
            listeners?.Invoke(health);
        }
    }
}
