namespace Haven.Game.Combat.Melee;

/// <summary>The sweep of a blow.</summary>
internal static class HitScanSphere
{
    private const float _maxDistance = 3;

    /// <summary>Lists everything solid that the sphere meets, nearest first, and damages each hurt box among it.</summary>
    public static List<HitData> ShootProjectile(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float combatDamage,
        bool IsPlayer,
        EntityHealthType damageType
    ) =>
        PhysicsQuery
            .SphereCastAll(origin, radius, direction, _maxDistance)
            .ConvertAll(hit =>
            {
                var hurtBox = hit.Collider.Owner.Find<HurtBox>();
                return new HitData
                {
                    HitPoint = hit.Point,
                    HitNormal = hit.Normal,
                    HurtBox = hurtBox,
                    DamageData = hurtBox?.Damage(combatDamage, IsPlayer, damageType),
                };
            });
}
