using Haven.Game.Combat.Aiming;
using Haven.Game.Props;

namespace Haven.Game.Combat.Guns;

/// <summary>The general gun. The player's shots go to the locked target if there is one; an enemy's leave trails.</summary>
internal sealed class Firearm : Gun
{
    /// <summary>Metres of trail behind a bullet that hits nothing.</summary>
    private const float MissTrailLength = 60;

    internal required Sound _shootingSoundName;
    internal int _bulletsPerRound = 1;
    internal int _roundsPerLoadingAction = 1;

    /// <summary>The half-angle of the cone.</summary>
    internal float _bulletsSpreadDegrees = 5;

    public SceneObject BulletsOrigin => _shotgunMuzzleFlash.Owner;

    /// <summary>Always empty: a bullet does not know whose it is, beyond being the player's or not.</summary>
    public HolderEntityData? Holder => null;

    public void SetHolder(HolderEntityData holder) { }

    public override void LoadAction() => Load(_roundsPerLoadingAction);

    /// <summary>Fires one round, which is not taken from the magazine.</summary>
    public void ShootGeneral(Vector3 origin, Vector3 shootingDirection, bool IsPlayer)
    {
        _shotgunMuzzleFlash.Play();
        AudioManager.PlaySound(_shootingSoundName, Owner);
        for (var i = 0; i < _bulletsPerRound; i++)
        {
            var ray = Scatter(shootingDirection, _bulletsSpreadDegrees);
            var hit = HitScanShooting.ShootProjectile(origin, ray, _damage, IsPlayer, _damageType);
            if (!IsPlayer)
            {
                var muzzle = BulletsOrigin.Position;
                BulletTrailsPool.Instance.Emit(muzzle, hit.IsHit ? hit.HitPoint : muzzle + ray * MissTrailLength);
            }

            if (hit.HitCollider is { } collider)
            {
                ShowHit(hit, collider.Owner);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _interactiveProp.SelectedEvent += static _ => AutoAim.Instance.Start();
        _interactiveProp.DeselectedEvent += OnLeftHand;
        _interactiveProp.DroppedEvent += OnLeftHand;
        _interactiveProp.DeletedEvent += OnDeleted;
        _interactiveProp.FillingPreviewEvent += static card => card.SetProperty("Firearm");
    }

    protected override void Update()
    {
        if (IsEquipped && !_interactiveProp.IsDeleted)
        {
            AutoAim.Instance.FindMostFitting();
        }

        base.Update();
    }

    protected override void ShootFromPlayer()
    {
        _animator.SetTrigger(_shootId);
        var aim = PlayerWorldInteraction.Instance.Owner;
        var target = AimCrosshair.Instance.Target;
        ShootGeneral(aim.Position, target.IsAlive ? (target.AimPoint - aim.Position).Normalized : aim.Forward, true);
    }

    private void OnLeftHand(InteractiveProp prop)
    {
        AutoAim.Instance.Stop();
        ClearReloading();
    }

    private void OnDeleted(InteractiveProp prop)
    {
        if (IsEquipped && Owner.IsActive)
        {
            OnLeftHand(prop);
        }
    }
}
