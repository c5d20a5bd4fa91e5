namespace Haven.Game.Combat;

/// <summary>The shared effects of a fight. The caller places the one that it is given.</summary>
internal sealed class GRLParticles : Component
{
    internal required ParticlesPool _dynamiteExplosionPool;
    internal required ParticlesPool _vampireTeleportParticlesPool;

    public static GRLParticles Instance =>
        Slot.Get<GRLParticles>() ?? throw new InvalidOperationException("This scene has no effect pools.");

    public static ParticleEffect GetDynamiteParticle() => Instance._dynamiteExplosionPool.Get();

    public static ParticleEffect GetVampireTeleportParticle() => Instance._vampireTeleportParticlesPool.Get();

    protected override void OnCreate() => Slot.Set(this);
}

/// <summary>A pool of effects that come back by deactivating themselves.</summary>
internal sealed class ParticlesPool : DefaultSceneObjectPool<ParticleEffect>;

/// <summary>Marks an effect that belongs to a <see cref="ParticlesPool"/>.</summary>
internal sealed class PoolParticles : Component;
