using Haven.Game.Players;
using Haven.Game.Props;

namespace Haven.Game.Combat.Blasts;

/// <summary>A blast, whose push and damage fall off evenly to nothing at its radius.</summary>
internal static class HitScanExploding
{
    /// <summary>A prop is pushed once for each of its colliders. The player is hit at any distance, if only for 0.</summary>
    public static HitData[] Explode(
        Vector3 origin,
        float maxDamage,
        float radius,
        float maxForce,
        EntityHealthType damageType
    )
    {
        HashSet<InteractiveProp> props = [];
        foreach (var collider in PhysicsQuery.OverlapSphere(origin, radius))
        {
            if (InteractivePropReference.Of(collider) is { Rigidbody: var body } reference)
            {
                var away = (body.Position - origin).Normalized;
                body.AddForce(away * maxForce * StrengthAt(body.Position), ForceMode.Impulse);
                props.Add(reference.Prop);
            }
        }

        Damage(PlayerReference.Instance.PlayerHealth);
        foreach (var prop in props)
        {
            GameLog.Info($"affected prop: {prop.Owner.Name}");
            if (prop.GetEntityHealth() is { } health)
            {
                Damage(health);
            }
        }

        return [];

        float StrengthAt(Vector3 point) => 1 - Maths.Clamp01(Vector3.Distance(point, origin) / radius);

        void Damage(EntityHealth health)
        {
            var amount = maxDamage * StrengthAt(health.Owner.Position);
            GameLog.Info($"damage {health.Owner.Name}");
            GameLog.Info(FormattableString.Invariant($"damage {amount}"));
            health.Damage(amount, damageType);
        }
    }
}
