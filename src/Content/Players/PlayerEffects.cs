/*
 * Defines the puffs of dust for a step and a landing as templates, which PlayerRigs gives to the
 * components that spawn them. Both start from one dust colour and differ in number, size, speed
 * and spread of particles.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;

namespace Haven.Content.Players;

/// <summary>The dust that the player's feet raise. Each effect removes itself.</summary>
internal static class PlayerEffects
{
    /// <summary>
    /// Stays above the two styles, whose initialisers read it.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xf1e8d5, 0.55f);

    // Soft-edged, as the view passes over the puffs it raised when the player walks backwards.
    private static readonly ParticleStyle StepDust = Particles.Puff(3, Dust) with
    {
        Shape = ParticleShape.Glow,
        Size = (0.12f, 0.22f),
        Speed = (0.4f, 1f),
        Lifetime = (0.3f, 0.5f),
        Spread = 80,
    };
    private static readonly ParticleStyle LandingDust = Particles.Puff(12, Dust) with
    {
        Size = (0.2f, 0.36f),
        Speed = (1.2f, 2.6f),
        Lifetime = (0.35f, 0.55f),
        Area = new(0.35f, 0f, 0.35f),
        Spread = 95,
    };

    public static readonly Template Step = new("StepEffect", root =>
        root.Add(new ParticleEffect(StepDust) { StopAction = ParticleStopAction.Destroy })
    );

    /// <summary>
    /// The sound starts as the object is enabled, so spawning the template is enough. It shares an
    /// object with the particles, whose end removes both.
    /// </summary>
    public static readonly Template Landing = new("LandingEffect", root =>
    {
        root.Add(new ParticleEffect(LandingDust) { StopAction = ParticleStopAction.Destroy });
        root.Add(
            new AudioSource
            {
                Clip = CommonEffects.Landing,
                Volume = 0.4f,
                PlayOnEnable = true,
                Output = SoundAssets.EffectsGroup,
            }
        );
    });
}
