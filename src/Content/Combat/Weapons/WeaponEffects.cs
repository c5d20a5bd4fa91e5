/*
 * Builds the particle effects and positioned sounds of the weapons. Bullet hits, trails and blasts
 * are templates to be spawned, while MuzzleFlash and AddFuse make effects that belong to one
 * weapon and wait to be started. Blast is made through Pooled, which joins particles, sound and
 * the delay before the object is switched off. Blast's styles are built while the class
 * initializes, so the colours they use must be declared above it.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Players;
using Haven.Game.Combat;

namespace Haven.Content.Combat.Weapons;

/// <summary>What is seen at the muzzle, where a bullet lands, and round dynamite.</summary>
internal static class WeaponEffects
{
    private static readonly Color Glare = Color.Hex(0xfff3c4);
    private static readonly Color Soot = Color.Hex(0x4a4440);

    /// <summary>
    /// The sprays point forward because the hit template faces out of the surface, so sparks and
    /// dust fly away from the wall instead of into it.
    /// </summary>
    private static readonly ParticleStyle[] Ricochet =
    [
        Particles.Flash(0.5f, Palette.FlameYellow) with
        {
            Lifetime = (0.08f, 0.08f),
        },
        Particles.Sparks(4, Palette.FlameYellow) with
        {
            Direction = Vector3.Forward,
            Spread = 60,
        },
        Particles.Chips(3, Palette.Earth, Palette.Bark) with
        {
            Direction = Vector3.Forward,
            Size = (0.04f, 0.09f),
        },
        Particles.Puff(3, Palette.Sand.WithAlpha(0.6f)) with
        {
            Direction = Vector3.Forward,
            Spread = 35,
            Size = (0.14f, 0.28f),
            Lifetime = (0.3f, 0.6f),
        },
    ];

    /// <summary>Faces out of the surface.</summary>
    public static readonly Template BulletHit = new("Bullet hit", root =>
    {
        // Moves the hit to another layer when its parent is the player's body.
        root.Add(new HiddenOnPlayer());
        // Each hit destroys its own object when the particles stop; it has no DelayDisable to send
        // it back, unlike the effects from Pooled.
        root.Add(new ParticleEffect(Ricochet) { StopAction = ParticleStopAction.Destroy });
    });

    public static readonly Template<TrailRenderer> Trail = new("Bullet trail", root => root.Add(
            new TrailRenderer
            {
                Color = Palette.FlameYellow,
                Width = 0.06f,
                Lifetime = 0.18f,
            }
        ));

    /// <summary>
    /// The layers end one after another: the flash at 0.25 s, the fire by 0.85 s, the sparks by 0.9
    /// s, the chips by 2 s and the smoke by 2.3 s. Negative gravity makes fire and smoke rise.
    /// </summary>
    public static readonly Template<ParticleEffect> Blast = Pooled(
        "Blast",
        WeaponSounds.Blast,
        volume: 1,
        reach: 160,
        Particles.Flash(15, Palette.FlameYellow) with
        {
            Lifetime = (0.25f, 0.25f),
        },
        Billow(14, Soot.WithAlpha(0.7f), Palette.Stone.WithAlpha(0.6f)) with
        {
            Lifetime = (1.3f, 2.3f),
            Growth = 1.9f,
            Gravity = -3.5f,
            FadeIn = 0.15f,
        },
        Billow(30, Glare, Palette.FlameYellow, Palette.FlameOrange) with
        {
            Shape = ParticleShape.Flame,
            EndColor = Palette.FlameRed,
            Lifetime = (0.45f, 0.85f),
            Size = (2, 3.4f),
            Growth = 0.5f,
            Gravity = -6,
            Spin = 200,
        },
        Particles.Sparks(36, Palette.FlameYellow) with
        {
            Speed = (12, 26),
            Size = (0.15f, 0.3f),
            Lifetime = (0.4f, 0.9f),
        },
        Particles.Chips(26, Palette.Earth, Palette.Bark, Soot) with
        {
            Speed = (6, 14),
            Size = (0.12f, 0.34f),
            Lifetime = (1.2f, 2),
        }
    );

    /// <summary>Points along +z, and waits to be played.</summary>
    public static ParticleEffect MuzzleFlash(float size) =>
        new(
            Particles.Flash(size * 1.7f, Palette.FlameOrange) with
            {
                Lifetime = (0.08f, 0.08f),
            },
            Particles.Burst(2, Palette.FlameYellow, Glare) with
            {
                Lifetime = (0.07f, 0.07f),
                Speed = (0.5f, 2),
                Size = (size * 0.8f, size * 1.2f),
                Growth = 1.2f,
                Direction = Vector3.Forward,
                Spread = 8,
                FollowsOwner = true,
            },
            Particles.Sparks(7, Palette.FlameYellow) with
            {
                Direction = Vector3.Forward,
                Spread = 14,
                Speed = (9, 20),
                Size = (0.025f, 0.05f),
                Lifetime = (0.07f, 0.18f),
            },
            Particles.Puff(4, Palette.White.WithAlpha(0.28f)) with
            {
                Direction = Vector3.Forward,
                Spread = 18,
                Size = (size * 0.25f, size * 0.45f),
                Lifetime = (0.3f, 0.55f),
                FadeIn = 0.2f,
            }
        )
        {
            // Enabling the gun's object must not set off a flash without a shot.
            PlayOnEnable = false,
        };

    /// <summary>A fuse's sparks and its hiss, neither of them started.</summary>
    public static (ParticleEffect Sparks, AudioSource Hiss) AddFuse(SceneObject tip)
    {
        // The rates turn the burst styles into a steady stream for as long as the fuse burns.
        // Smoke has Prewarm off, so it builds up from nothing when the fuse is lit.
        var sparks = new ParticleEffect(
            Particles.Sparks(6, Palette.FlameYellow) with
            {
                Rate = 60,
                Speed = (1, 3),
                Size = (0.03f, 0.06f),
            },
            Particles.Flash(0.45f, Palette.FlameOrange) with
            {
                Rate = 16,
            },
            Particles.Smoke() with
            {
                Rate = 7,
                Prewarm = false,
                Size = (0.12f, 0.2f),
                Lifetime = (0.8f, 1.3f),
            }
        )
        {
            // Unlit dynamite stays free of sparks when its object is enabled.
            PlayOnEnable = false,
        };
        var hiss = AddSource(tip, WeaponSounds.Fuse, volume: 0.35f, reach: 28);
        // Loops so that the hiss lasts until it is stopped, whatever the length of the clip.
        hiss.Loop = true;
        return (tip.Add(sparks), hiss);
    }

    /// <summary>An effect that sounds each time its pool hands it out, and goes back once it is over to eye and ear.</summary>
    public static Template<ParticleEffect> Pooled(
        string name,
        AudioClip sound,
        float volume,
        float reach,
        params ParticleStyle[] styles
    ) => new(name, root =>
        {
            // A pooled object is enabled again on each use, so playing on enable repeats the sound
            // without a call from the spawner.
            AddSource(root, sound, volume, reach).PlayOnEnable = true;
            root.Add(new PoolParticles());
            var particles = root.Add(new ParticleEffect(styles));
            // Added after the particles because it needs their duration. The longer of the two
            // counts: with 2.3 s of particles and a 3 s sound the object stays on for 3 s, so
            // neither is cut off.
            root.Add(new DelayDisable { _disableDelay = MathF.Max(particles.Duration, sound.Length) });
            return particles;
        });

    /// <summary>
    /// The near distance is an eighth of the reach: 20 for a blast that carries 160, and 3.5 for a
    /// fuse that carries 28.
    /// </summary>
    private static AudioSource AddSource(SceneObject place, AudioClip clip, float volume, float reach) =>
        place.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                Output = SoundAssets.EffectsGroup,
                SpatialBlend = 1,
                MinDistance = reach / 8,
                MaxDistance = reach,
            }
        );

    /// <summary>
    /// The default colour passed to Puff is only a placeholder, replaced by Colors. Callers refine
    /// the result with their own values, so a change here reaches just what they leave alone: the
    /// fire sets its own Size but keeps this Speed and Spread.
    /// </summary>
    private static ParticleStyle Billow(int count, params Color[] colors) =>
        Particles.Puff(count, default) with
        {
            Colors = colors,
            Speed = (5, 18),
            Size = (1.2f, 2.2f),
            Spread = 85,
        };

    /// <summary>A hit on the player lands just under their eyes, where its effect would blind them.</summary>
    private sealed class HiddenOnPlayer : Component
    {
        /// <summary>
        /// Reads the parent once, on creation, so the hit must already be attached by then. Without
        /// a parent the comparison with null is false and the layer stays as it was.
        /// </summary>
        protected override void OnCreate() =>
            Owner.Layer = Owner.Parent?.Layer == PlayerLayers.Body ? PlayerLayers.Model : Owner.Layer;
    }
}
