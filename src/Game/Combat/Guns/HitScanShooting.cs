namespace Haven.Game.Combat.Guns;

/// <summary>The flight of a bullet, which takes no time.</summary>
internal static class HitScanShooting
{
    private const float _maxDistance = 500;

    /// <summary>Damages the first solid thing in the way, if that has a hurt box on its own object.</summary>
    public static HitData ShootProjectile(
        Vector3 origin,
        Vector3 direction,
        float damage,
        bool IsPlayer,
        EntityHealthType damageType
    ) =>
        PhysicsQuery.Raycast(origin, direction, out var hit, _maxDistance)
            ? new HitData
            {
                IsHit = true,
                HitPoint = hit.Point,
                HitNormal = hit.Normal,
                HitCollider = hit.Collider,
                DamageData = hit.Collider.Owner.Find<HurtBox>()?.Damage(damage, IsPlayer, damageType),
            }
            : new HitData();
}
