/*
 * Defines the sounds and particles of enemies from synthesised tones and small meshes. Unearth,
 * Wound and Bats are built once as shared assets, and CombatPools puts Bats into a pool. Earth
 * instead makes a new effect on each call, which has to clean up after itself.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props.Effects;

namespace Haven.Content.Combat.Enemies;

/// <summary>What is seen and heard as an enemy rises, is wounded or vanishes.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// A deep rumble carries the sound, and a higher band of noise at 0.15 gain adds grit. Both
    /// sweep downwards in pitch.
    /// </summary>
    public static readonly Shared<Sound> Unearth = SoundAssets.Effect(
        Synth.Effect(
            "Unearth",
            Tone.Noise.LowPass(500, to: 160).Tremolo(13, 0.7f).Swell(0.2f, 0.6f, 0.7f),
            Tone.Noise.BandPass(1500, to: 700).Tremolo(29).Swell(0.3f, 0.3f, 0.8f).Gain(0.15f)
        ),
        0.45f,
        pitchOffset: 0.15f
    );

    /// <summary>
    /// The chips mix two shades of Rot with bone, so recolouring the zombie's skin recolours its
    /// wounds too.
    /// </summary>
    public static readonly Template Wound = Impacts.Effect(
        "Wound",
        Particles.Chips(7, EnemyFigures.Rot, EnemyFigures.Rot.Shade(0.6f), Palette.Bone) with
        {
            Spread = 110,
        }
    );

    /// <summary>
    /// A wing is two triangles. The inner corner of the outer one, at (0.33, 0, 0.07), lies two
    /// thirds of the way down the inner one's far edge, so the wing shows no gap and its rear edge
    /// is notched. Keep this above Bats, whose initialiser reads it.
    /// </summary>
    private static readonly Model Bat = new(m =>
        m.Blob(default, new(0.12f, 0.18f, 0.12f), Palette.Black, 0)
            .Mirrored(side =>
                side.Triangle(default, new(0.4f, 0.3f, 0), new(0.3f, -0.15f, 0.1f), Palette.Black)
                    .Triangle(new(0.4f, 0.3f, 0), new(0.75f, -0.05f, 0.1f), new(0.33f, 0, 0.07f), Palette.Black)
            )
    );

    /// <summary>
    /// A rising purple puff hides the spot while twelve bat meshes scatter out of it. It is typed
    /// by its ParticleEffect because the pool takes its template in that form.
    /// </summary>
    public static readonly Template<ParticleEffect> Bats = WeaponEffects.Pooled(
        "Bats",
        Synth.Effect(
            "Bats",
            Tone.Noise.BandPass(400, to: 2600).Decay(0.35f, attack: 0.03f),
            Tone.Noise.BandPass(900, to: 600).Tremolo(17).Swell(0.1f, 0.3f, 0.5f).Gain(0.7f),
            Tone.Sine(3400).Glide(2500).Tremolo(11).Vibrato(30, 0.05f).Decay(0.6f).After(0.1f).Gain(0.1f)
        ),
        volume: 0.6f,
        reach: 50,
        Particles.Puff(16, Palette.Purple.Shade(0.5f).WithAlpha(0.45f)) with
        {
            Direction = Vector3.Up,
            Spread = 25,
            Speed = (2, 9),
            Size = (0.3f, 0.55f),
        },
        new ParticleStyle
        {
            Mesh = Bat,
            Count = 12,
            Spread = 45,
            Speed = (3, 6),
            Size = (0.4f, 0.6f),
            Lifetime = (0.9f, 1.4f),
            Wander = 2,
            Spin = 160,
        }
    );

    /// <summary>Thrown up for as long as a rise takes.</summary>
    public static ParticleEffect Earth() =>
        new(
            Particles.Chips(10, Palette.Earth, Palette.Bark) with
            {
                Rate = 22,
                Duration = 1.4f,
                Size = (0.1f, 0.24f),
                Area = new(0.4f, 0, 0.4f),
                Spread = 40,
            },
            Particles.Puff(4, Palette.Earth.WithAlpha(0.55f)) with
            {
                Rate = 9,
                Duration = 1.5f,
                Spread = 80,
                Size = (0.4f, 0.7f),
            }
        )
        {
            // No pool takes this effect back, so it destroys itself once its emitters, which run
            // for 1.4 and 1.5 seconds, have stopped.
            StopAction = ParticleStopAction.Destroy,
        };
}
