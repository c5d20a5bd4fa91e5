/*
 * Sets up a scene's supply of thrown money, items and eggs, and the short effects for hits, breaks
 * and pickups. Add does the wiring: it hangs a "Drops" object under the location and gives each
 * emitter there a pool, and each pool a template that says how to build one instance. Value, Item
 * and Egg are the templates of things to collect, and share the helpers Trigger and Trail. Effects
 * makes a pool of sound and particles for each type of world effect, styled by Hit, Break or a
 * plain burst. The sounds are synthesised once into static fields, so pooled instances share the
 * clips.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Art.Synthesis;
using Haven.Game.Hub.Drops;

namespace Haven.Content.Hub.Drops;

/// <summary>The money and items that are thrown into the world, and the effects of breaking and collecting.</summary>
internal static class DropEmitters
{
    /// <summary>
    /// Radius of the trigger sphere that money, items and eggs alike get from Trigger; a change
    /// here moves all three.
    /// </summary>
    private const float PickupReach = 1.6f;

    /// <summary>
    /// Colours for common harvestables, both hit and broken, and for the burst when money is picked
    /// up.
    /// </summary>
    private static readonly Color[] Golds = [Theme.Accent, Theme.Warm, Color.Hex(0xfff3a0)];
    /// <summary>
    /// Takes the place of Golds for diamond harvestables; their sounds, volumes and chip shapes are
    /// the same as for common ones.
    /// </summary>
    private static readonly Color[] Ices = [Color.Hex(0x6fd8ff), Color.Hex(0xc8f4ff), Theme.Cool];

    /// <summary>
    /// Four takes of one knock: a low thump that glides down to 80, a quieter ring that enters
    /// 0.015 later, and a short burst of noise. Each take draws its own two pitches from the
    /// ranges, so repeated hits don't all sound alike.
    /// </summary>
    private static readonly AudioClip[] Knocks = Synth.Takes("Knock", 4, random =>
        [
            Tone.Sine(random.Range(170f, 230f)).Glide(80).Decay(0.09f),
            Tone.Sine(random.Range(2100f, 2900f)).Ring(2.76f, 0.6f).Decay(0.12f).After(0.015f).Gain(0.3f),
            Tone.Noise.BandPass(1500).Decay(0.04f).Gain(0.5f),
        ]
    );

    /// <summary>
    /// A falling thud and a wash of noise, then seven small rings, 0.045 apart. The term i * 3 % 5
    /// runs 0, 3, 1, 4, 2, 0, 3, so the pitches jump about (1900, 3010, 2270, 3380, 2640, 1900,
    /// 3010) rather than climb like a scale.
    /// </summary>
    private static readonly AudioClip Spill = Synth.Effect(
        "Spill",
        [
            Tone.Sine(140).Glide(50).Decay(0.22f),
            Tone.Noise.LowPass(2400, to: 300).Decay(0.25f).Gain(0.6f),
            .. Enumerable
                .Range(0, 7)
                .Select(i =>
                    Tone.Sine(1900 + 370 * (i * 3 % 5))
                        .Ring(2.76f, 0.6f)
                        .Decay(0.14f)
                        .After(0.03f + 0.045f * i)
                        .Gain(0.3f)
                ),
        ]
    );

    /// <summary>
    /// The initialiser runs before root.Add receives the component, so icon, trigger and trail
    /// already exist when the particle joins its object. Item and Egg rely on the same order.
    /// </summary>
    private static readonly Template<ValueParticle> Value = new("Money", root => root.Add(
            new ValueParticle
            {
                _valueIcon = root.Child("Icon", Vector3.Up * 0.15f)
                    .Add(new SpriteRenderer { Height = 0.7f, FacesCamera = true }),
                _pickupTrigger = Trigger(root),
                _trail = Trail(root, Theme.Accent),
            }
        ));

    /// <summary>
    /// Unlike money, an item also carries a particle effect of its own, on the same object as its
    /// trigger and trail.
    /// </summary>
    private static readonly Template<ItemParticle> Item = new("Item", root =>
    {
        // A burst count of 0 with a rate of 5 gives a steady trickle of sparkles for as long as
        // the effect plays, instead of one puff at the start.
        root.Add(
            new ParticleEffect(
                Particles.Burst(0, Color.White, Theme.Accent) with
                {
                    Rate = 5,
                    Speed = (0.5f, 1),
                    Drag = 0,
                    Size = (0.15f, 0.25f),
                    Area = new(0.4f),
                }
            )
        );
        return root.Add(
            new ItemParticle
            {
                _valueIcon = root.Child("Icon").Add(new SpriteRenderer { Height = 1.3f, FacesCamera = true }),
                _pickupTrigger = Trigger(root),
                _trail = Trail(root, Color.White),
            }
        );
    });

    /// <summary>
    /// Egg models are one unit tall with the foot at the origin, so lowering the shell by 0.5 puts
    /// its middle on the root, where the trigger is. The renderer starts without a mesh, since one
    /// template serves eggs of different looks.
    /// </summary>
    private static readonly Template<EggParticle> Egg = new("Egg", root => root.Add(
            new EggParticle
            {
                _eggMeshRenderer = root.Child("Shell", Vector3.Down * 0.5f).Add(new MeshRenderer()),
                _pickupTrigger = Trigger(root),
                _trail = Trail(root, Color.White),
            }
        ));

    /// <summary>Every scene in which money or items are thrown needs this once.</summary>
    public static void Add(SceneObject location)
    {
        var root = location.Child("Drops");
        // Money starts with 48 instances against 8 for items; the egg pool below keeps its default
        // capacity.
        root.Add(
            new ValueEmitter
            {
                _valueParticlesPool = root.Child("Money")
                    .Add(new ValueParticlesPool { _template = Value, _startCapacity = 48 }),
            }
        );
        root.Add(
            new ItemsEmitter
            {
                _itemsParticlesPool = root.Child("Items")
                    .Add(new ItemsParticlesPool { _template = Item, _startCapacity = 8 }),
            }
        );
        root.Add(
            new EggsEmitter { _itemsParticlesPool = root.Child("Eggs").Add(new EggParticlesPool { _template = Egg }) }
        );
        // Maps each effect type to its own pool. A new ParticleType needs an entry here before
        // this player has anything to show for it.
        root.Add(
            new WorldParticlesPlayer
            {
                _particlesPools = new()
                {
                    [WorldParticlesPlayer.ParticleType.HarvestableDestroyCommon] = Effects(
                        root,
                        [Spill],
                        0.4f,
                        Break(Golds)
                    ),
                    [WorldParticlesPlayer.ParticleType.HarvestableDestroyDiamond] = Effects(
                        root,
                        [Spill],
                        0.4f,
                        Break(Ices)
                    ),
                    [WorldParticlesPlayer.ParticleType.HarvestableHitCommon] = Effects(root, Knocks, 0.22f, Hit(Golds)),
                    [WorldParticlesPlayer.ParticleType.HarvestableHitDiamond] = Effects(root, Knocks, 0.22f, Hit(Ices)),
                    [WorldParticlesPlayer.ParticleType.PickupMoney] = Effects(
                        root,
                        [CommonEffects.Coin],
                        0.14f,
                        Particles.Burst(5, Golds)
                    ),
                    [WorldParticlesPlayer.ParticleType.PickupItem] = Effects(
                        root,
                        [CommonEffects.Pickup],
                        0.45f,
                        Particles.Burst(14, Color.White, Theme.Good)
                    ),
                },
            }
        );
    }

    /// <summary>
    /// Starts disabled, and nothing here enables it: the particle that receives it as
    /// _pickupTrigger must do so before the drop can be collected by touch.
    /// </summary>
    private static SphereCollider Trigger(SceneObject root) =>
        root.Add(
            new SphereCollider
            {
                Radius = PickupReach,
                IsTrigger = true,
                Enabled = false,
            }
        );

    private static TrailRenderer Trail(SceneObject root, Color color) =>
        root.Add(
            new TrailRenderer
            {
                Color = color,
                Width = 0.3f,
                Enabled = false,
            }
        );

    /// <summary>
    /// Returns an array so that it passes straight into the params argument of Effects, as Break
    /// does with its two styles.
    /// </summary>
    private static ParticleStyle[] Hit(Color[] colors) =>
        [Particles.Chips(6, colors) with { Speed = (4, 7), Size = (0.12f, 0.24f), Area = new(0.5f) }];

    private static ParticleStyle[] Break(Color[] colors) =>
        [
            Particles.Chips(22, colors) with
            {
                Speed = (5, 10),
                Size = (0.16f, 0.34f),
                Area = new(0.7f),
            },
            Particles.Puff(10, Color.White.WithAlpha(0.8f)) with
            {
                Speed = (3, 5),
                Size = (0.6f, 1.1f),
            },
        ];

    /// <summary>
    /// The sound is picked inside the template's lambda, so the draw happens when an instance is
    /// built, not when the pool is. Knocks therefore vary between pooled instances, while the
    /// one-clip arrays always give the same sound.
    /// </summary>
    private static ParticleSystemSimplePool Effects(
        SceneObject root,
        AudioClip[] sounds,
        float volume,
        params ParticleStyle[] styles
    ) =>
        root.Child("Effects")
            .Add(
                new ParticleSystemSimplePool
                {
                    _startCapacity = 4,
                    _template = new("Effect", effect => AddEffect(effect, Rng.Pick(sounds), volume, styles)),
                }
            );

    /// <summary>
    /// Builds one pooled effect and returns its particles, which is the component the template
    /// hands to the pool.
    /// </summary>
    private static ParticleEffect AddEffect(SceneObject root, AudioClip sound, float volume, ParticleStyle[] styles)
    {
        // PlayOnEnable starts the sound whenever the instance is switched on, so reuse from the
        // pool needs no separate call. Pitch is drawn once, at building, and stays with the
        // instance.
        root.Add(
            new AudioSource
            {
                Clip = sound,
                Volume = volume,
                Pitch = Rng.Range(0.92f, 1.1f),
                Output = SoundAssets.EffectsGroup,
                PlayOnEnable = true,
            }
        );
        var particles = root.Add(new ParticleEffect(styles));
        root.Add(new ParticleDisable { _particle = particles });
        return particles;
    }
}
