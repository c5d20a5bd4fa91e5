/*
 * Replaces the enemy's attack with a swing that ends in a teleport. UpdateAttack starts the swing
 * and schedules StrikeAndVanish for the end of the wind-up, keeping the call in _teleportSequence
 * so that death can cancel it.
 */
using Haven.Game.Players;

namespace Haven.Game.Combat.Enemies;

/// <summary>Strikes once and, hit or miss, vanishes to come again from behind the player's back.</summary>
internal sealed class Vampire : Component
{
    private const float TeleportMetres = 20;

    internal required EnemyZombieBehaviour _behaviour;
    internal float _attackRange = 2;
    internal float _damage = 10;
    /// <summary>
    /// Keep this longer than the wind-up: a swing begun earlier would overwrite the pending call,
    /// which death could then no longer cancel.
    /// </summary>
    internal float _attackTime = 2;

    private float _attackTimer;
    private TimedCall? _teleportSequence;

    public void TeleportInstant()
    {
        _behaviour.Mover.Enabled = false;
        TeleportBehindTarget();
        _behaviour.Mover.Enabled = true;
    }

    /// <summary>It lands the nearer, the more steeply the player looks up or down.</summary>
    public void TeleportBehindTarget()
    {
        // Placed before the move, so the effect marks the spot it leaves.
        GRLParticles.GetVampireTeleportParticle().Owner.Position = Owner.Position;
        GameLog.Warning("TeleportBehindTarget");
        var player = PlayerReference.Instance;
        var view = player.WalkerController.cameraTransform ?? player.Owner;
        // Flattening shortens the view vector: level it gives 20 metres, at 60 degrees up or down
        // only 10.
        Owner.Position = player.Owner.Position - view.Forward.Flat * TeleportMetres;
    }

    protected override void OnCreate()
    {
        _behaviour.OverrideAttackUpdateEvent += UpdateAttack;
        _behaviour.Health.DiedEvent += _ => _teleportSequence?.Cancel();
    }

    private void UpdateAttack()
    {
        _attackTimer = Maths.MoveTowards(_attackTimer, 0, Time.Delta);
        if (_attackTimer == 0 && _behaviour.DistanceToTarget < _attackRange + EnemyZombieBehaviour.LungeMetres)
        {
            _behaviour.AnimatorController.Attack();
            _teleportSequence = After(EnemyZombieBehaviour.WindUpSeconds, StrikeAndVanish);
            _attackTimer = _attackTime;
        }
    }

    private void StrikeAndVanish()
    {
        _behaviour.Strike(_attackRange, _damage);
        TeleportInstant();
    }
}
