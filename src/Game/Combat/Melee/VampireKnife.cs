namespace Haven.Game.Combat.Melee;

/// <summary>Heals a weapon's holder once for each blow that wounds a living thing without killing it.</summary>
internal sealed class VampireKnife : Component
{
    internal float _lifeStealingPerHit = 5;
    internal required MeleeWeapon _melee;

    protected override void OnCreate() => _melee.DealtDamageEvent += OnDealtDamage;

    private void OnDealtDamage(List<HitData> hits)
    {
        var own = _melee.Holder?.Health;
        if (
            hits.Exists(hit =>
                hit.HurtBox?.Health is { IsAlive: true, EntityHealthType: EntityHealthType.Alive } victim
                && victim != own
            )
        )
        {
            own?.Heal(_lifeStealingPerHit);
        }
    }
}
