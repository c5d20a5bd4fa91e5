namespace Haven.Game.Combat;

/// <summary>What a thing is made of. Wood and stone take double damage from a tool of their own type.</summary>
internal enum EntityHealthType
{
    Alive,
    Wooden,
    Stone,
}

/// <summary>One blow, before the target's modifier.</summary>
/// <param name="IsPlayer">The player dealt it.</param>
internal sealed record DamageData(float Damage, bool IsPlayer, EntityHealthType DamageType);

/// <summary>Whoever holds a prop.</summary>
internal sealed record HolderEntityData(EntityHealth Health);

/// <summary>What one ray or one sweep met.</summary>
internal sealed class HitData
{
    public bool IsHit;

    /// <summary>Set when a hurt box took the blow.</summary>
    public DamageData? DamageData;
    public Vector3 HitPoint;
    public Vector3 HitNormal;
    public Collider? HitCollider;
    public HurtBox? HurtBox;
}
