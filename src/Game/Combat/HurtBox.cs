namespace Haven.Game.Combat;

/// <summary>Sits on the object of a solid collider, and passes the blows that land there on to its health.</summary>
internal sealed class HurtBox : Component
{
    /// <summary>From the object to the point that others aim at, along its own axes.</summary>
    internal Vector3 _aimTargetOffset;

    private EntityHealth? _health;

    public event Action<DamageData>? DamagedEvent;

    /// <summary>Null until a health that lists this box has been created.</summary>
    public EntityHealth? Health => _health;

    /// <summary>Where others aim, in the world.</summary>
    public Vector3 AimPoint => Owner.Position + GetAimOffsetGlobal();

    public void SetHealth(EntityHealth health) => _health = health;

    public DamageData Damage(float damage, bool IsPlayer, EntityHealthType damageType)
    {
        var data = new DamageData(damage, IsPlayer, damageType);
        DamagedEvent?.Invoke(data);
        return data;
    }

    public Vector3 GetAimOffsetGlobal() => Owner.TransformDirection(_aimTargetOffset * Owner.WorldScale);
}
