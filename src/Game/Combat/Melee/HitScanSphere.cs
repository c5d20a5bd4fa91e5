namespace Haven.Game.Combat.Melee;

/// <summary>The sweep of a blow.</summary>
internal static class HitScanSphere
{
    private const float _maxDistance = 3;

    /// <summary>
    /// Lists everything solid that the sphere meets, nearest first, and damages each hurt box among it that it
    /// reaches: one that cover hides from the striker is listed as a plain solid.
    /// </summary>
    /// <param name="isHidden">Whether cover hides a point of what was met from the striker.</param>
    public static List<HitData> ShootProjectile(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float combatDamage,
        bool IsPlayer,
        EntityHealthType damageType,
        Func<Vector3, SceneObject, bool>? isHidden = null
    ) =>
        PhysicsQuery
            .SphereCastAll(origin, radius, direction, _maxDistance)
            .ConvertAll(hit =>
            {
                var hurtBox = hit.Collider.Owner.Find<HurtBox>();
                if (hurtBox is not null && isHidden?.Invoke(hit.Point, BodyOf(hurtBox)) == true)
                {
                    hurtBox = null;
                }

                return new HitData
                {
                    HitPoint = hit.Point,
                    HitNormal = hit.Normal,
                    HurtBox = hurtBox,
                    DamageData = hurtBox?.Damage(combatDamage, IsPlayer, damageType),
                };
            });

    private static SceneObject BodyOf(HurtBox hurtBox) => hurtBox.Health?.Owner ?? hurtBox.Owner;
}
