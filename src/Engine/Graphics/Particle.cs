namespace Haven.Engine.Graphics;

/// <summary>One living particle. Its position is relative to the effect's object if its style follows that.</summary>
public struct Particle
{
    /// <summary>The share of its life after which a particle starts to vanish.</summary>
    private const float FadeOutFrom = 0.6f;

    internal Vector3 Position;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal float Scale;
    internal float SpinSpeed;
    internal Color StartColor;

    public ParticleStyle Style { get; internal init; }
    public Vector3 Velocity { get; internal set; }

    /// <summary>A random angle in radians that sets this particle's rhythms apart from the others'.</summary>
    public float Phase { get; internal init; }

    /// <summary>In radians.</summary>
    public readonly float Angle => SpinSpeed == 0 ? 0 : Phase + SpinSpeed * Age;

    public readonly float Size =>
        StartSize * float.Lerp(1, Style.Growth, Progress) * (Style.IsSolid ? MathF.Sqrt(Presence) : 1);

    public readonly Color Color
    {
        get
        {
            var color = Color.Lerp(StartColor, Style.EndColor ?? StartColor, Progress);
            var blink = Style.Twinkle > 0 ? 0.55f + 0.45f * MathF.Sin(Phase + Age * Style.Twinkle * MathF.Tau) : 1;
            return Style.IsSolid ? color : color with { A = color.A * Presence * blink };
        }
    }

    private readonly float Progress => Age / Lifetime;

    private readonly float Presence =>
        Math.Clamp(MathF.Min(Style.FadeIn > 0 ? Progress / Style.FadeIn : 1, (1 - Progress) / (1 - FadeOutFrom)), 0, 1);

    internal void Advance(float seconds)
    {
        Age += seconds;
        Velocity = (Velocity - Vector3.UnitY * (Style.Gravity * Scale * seconds)) / (1 + Style.Drag * seconds);
        Position += Velocity * seconds;
        if (Style.Wander > 0)
        {
            var drift = Vector3.Sin(new Vector3(1.7f, 1.1f, 1.4f) * Age + new Vector3(1, 3, 7) * Phase);
            Position += drift * (Style.Wander * Scale * seconds);
        }
    }
}
