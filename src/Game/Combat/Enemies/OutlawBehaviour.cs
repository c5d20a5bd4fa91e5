/*
 * Replaces the enemy's own attack with timed shots from a firearm. UpdateAttack hangs on an event
 * that the behaviour raises only during a chase and with _overrideAttack set, so ChaseTarget can
 * be read there. Creation also picks the animator flag that suits the gun's grip.
 */
using Haven.Game.Combat.Guns;
using Haven.Game.Props;

namespace Haven.Game.Combat.Enemies;

/// <summary>Shoots at the player in place of clawing. It never runs dry, and hits whatever is in the way.</summary>
internal sealed class OutlawBehaviour : Component
{
    public const string TwoHandedFlagName = "IsTwoHandedFirearm";

    /// <summary>Metres above the player's feet.</summary>
    private const float AimHeight = 1.5f;

    public static readonly int WalkTwoHandedFirearmFlag = Animator.Hash(TwoHandedFlagName);
    public static readonly int WalkOneHandedFirearmFlag = Animator.Hash("IsOneHandedFirearm");

    internal required EnemyZombieBehaviour _enemyZombieBehaviour;
    internal required Firearm _firearm;
    internal float _shootingCooldown;
    internal float _shootingDistance;

    private float _shootingTimer;

    protected override void OnCreate()
    {
        _enemyZombieBehaviour.OverrideAttackUpdateEvent += UpdateAttack;
        var isTwoHanded = _firearm.Owner.Get<PropEquipmentModule>().EquipmentType == EquipmentType.TwoHandedFirearm;
        var flag = isTwoHanded ? WalkTwoHandedFirearmFlag : WalkOneHandedFirearmFlag;
        _enemyZombieBehaviour.AnimatorController.Animator?.SetBool(flag, true);
    }

    protected override void OnStart() => _firearm.SetHolder(_enemyZombieBehaviour.HolderEntityData);

    private void UpdateAttack()
    {
        // The cooldown runs down only on chase frames and starts at zero, so the first shot comes
        // as soon as the target is within range.
        _shootingTimer = Maths.MoveTowards(_shootingTimer, 0, Time.Delta);
        if (_shootingTimer == 0 && _enemyZombieBehaviour.DistanceToTarget < _shootingDistance)
        {
            _shootingTimer = _shootingCooldown;
            var muzzle = _firearm.BulletsOrigin.Position;
            // The direction runs from the muzzle to a point above the target's feet: with feet at
            // height 0 and the muzzle at 1.2, it rises by 0.3.
            _firearm.ShootGeneral(
                muzzle,
                _enemyZombieBehaviour.ChaseTarget.Position + Vector3.Up * AimHeight - muzzle,
                false
            );
        }
    }
}
