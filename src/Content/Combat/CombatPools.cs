/*
 * Hangs the shared effect pools under a location, so that they belong to it. Bullet trails have a
 * pool component of their own, while GRLParticles holds the references to the blast and bat pools,
 * which sit on separate child objects.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Combat.Weapons;
using Haven.Game.Combat;
using Haven.Game.Combat.Guns;

namespace Haven.Content.Combat;

/// <summary>The pooled effects that weapons and enemies expect of their location.</summary>
internal static class CombatPools
{
    public static void AddTo(SceneObject location)
    {
        var root = location.Child("Combat effects");
        root.Child("Trails").Add(new BulletTrailsPool { _template = WeaponEffects.Trail, _trailSpeed = 70 });
        root.Add(
            new GRLParticles
            {
                _dynamiteExplosionPool = root.Child("Blasts")
                    .Add(new ParticlesPool { _template = WeaponEffects.Blast }),
                _vampireTeleportParticlesPool = root.Child("Bats")
                    .Add(new ParticlesPool { _template = EnemyEffects.Bats }),
            }
        );
    }
}
