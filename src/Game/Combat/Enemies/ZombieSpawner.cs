using Haven.Game.Props;
using Haven.Game.Props.Triggers;

namespace Haven.Game.Combat.Enemies;

/// <summary>Raises one enemy where it stands each time it is triggered.</summary>
internal sealed class ZombieSpawner : Component
{
    internal required TriggerListener _triggerListener;

    /// <summary>Draws from <see cref="OverrideZombiesSpawn"/> and not from the general table.</summary>
    internal bool _override;
    internal ChancesSpread<Template<EnemyZombieBehaviour>>? OverrideZombiesSpawn;

    public void Trigger()
    {
        var table = (_override ? OverrideZombiesSpawn : TemplatesDatabase.Instance?.GeneralZombiesTemplatesSpread)
            ?? throw new InvalidOperationException($"{Owner.Name} has no table of enemies.");
        table.GetRandom(out _).Copy(Owner.Position, Owner.Rotation, Owner);
    }

    protected override void OnCreate() => _triggerListener.TriggeredEvent += Trigger;
}
