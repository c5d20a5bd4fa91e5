namespace Haven.Game.Hub.Drops;

/// <summary>Plays the scene's pooled hits, breaks and pickups.</summary>
internal sealed class WorldParticlesPlayer : Component
{
    internal required Dictionary<ParticleType, ParticleSystemSimplePool> _particlesPools;

    public enum ParticleType
    {
        HarvestableDestroyCommon,
        HarvestableDestroyDiamond,
        HarvestableHitCommon,
        PickupMoney,
        PickupItem,
        HarvestableHitDiamond,
        DirectionalConfetti,
    }

    public static void PlayParticle(ParticleType type, Vector3 position)
    {
        var player = Slot.Get<WorldParticlesPlayer>()
            ?? throw new InvalidOperationException("This scene has no world particles.");
        player._particlesPools[type].Get().Owner.Position = position;
    }

    protected override void OnCreate() => Slot.Set(this);
}

/// <summary>Effects that play when they are handed out, and free themselves by switching off.</summary>
internal sealed class ParticleSystemSimplePool : DefaultSceneObjectPool<ParticleEffect>;
