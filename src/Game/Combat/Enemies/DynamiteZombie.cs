/*
 * Turns an enemy into a walking bomb through two of its behaviour's events. On each chase frame
 * that raises the attack override, the distance to the target is checked, and the first time it is
 * within _fuseDistance LightUp schedules the blast. The flag set then is never cleared, so backing
 * away does not stop it.
 */
using Haven.Game.Combat.Blasts;
using Haven.Game.Props;

namespace Haven.Game.Combat.Enemies;

/// <summary>Lights its fuse near the player and runs on. Once it is lit it blows up, dead or alive.</summary>
internal sealed class DynamiteZombie : Component
{
    internal required EnemyZombieBehaviour _behaviour;
    internal required InteractiveProp _prop;
    internal required ParticleEffect _fuseParticles;
    internal float _fuseDistance;
    internal float _maxDamage;
    internal float _radius;
    internal float _force;

    private bool _IsFuseLight;

    public event Action? Lit;

    public void LightUp()
    {
        _fuseParticles.Play();
        After(Dynamite.FuseSeconds, () => Dynamite.Detonate(_prop, _maxDamage, _radius, _force));
        Lit?.Invoke();
    }

    protected override void OnCreate()
    {
        _behaviour.OverrideAttackUpdateEvent += UpdateAttack;
        _behaviour.AppendDeathEvent += OnDied;
    }

    private void UpdateAttack()
    {
        if (!_IsFuseLight && _behaviour.DistanceToTarget <= _fuseDistance)
        {
            _IsFuseLight = true;
            LightUp();
        }
    }

    private void OnDied()
    {
        if (_IsFuseLight)
        {
            // The behaviour raises this event after making the body sellable, burnable and
            // collectible, so these calls have the last word.
            _prop.SetFuelModule(null);
            _prop.SetSellTradingPostModule(null);
            _prop.SetEquippable(false);
            _prop.SetCollectible(false);
        }
    }
}
