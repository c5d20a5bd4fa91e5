namespace Haven.Content.Art.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

internal enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// One layer of a sound: a wave, shaped by an envelope and a filter and placed in time. Times are in seconds and
/// frequencies in hertz. Every method returns a changed copy, so a tone can be kept and varied.
/// </summary>
internal sealed record Tone(Wave Wave, float Hertz)
{
    public static readonly Tone Noise = new(Wave.Noise, 0f);

    public float EndHertz { get; private init; } = Hertz;
    public Envelope Envelope { get; private init; } = new(0.003f, 0f, 0.2f, IsStruck: true);
    public (FilterKind Kind, float Hertz, float EndHertz, float Sharpness) Filter { get; private init; }
    public (float Ratio, float Depth) Overtone { get; private init; }
    public (float Hertz, float Depth) PitchWobble { get; private init; }
    public (float Hertz, float Depth) LevelWobble { get; private init; }
    public float Level { get; private init; } = 1f;
    public float Start { get; private init; }
    public float Side { get; private init; }

    public float End => Start + Envelope.Length;

    public static Tone Sine(float hertz) => new(Wave.Sine, hertz);

    public static Tone Triangle(float hertz) => new(Wave.Triangle, hertz);

    public static Tone Saw(float hertz) => new(Wave.Saw, hertz);

    public static Tone Square(float hertz) => new(Wave.Square, hertz);

    /// <summary>Slides the pitch to <paramref name="hertz"/> over the tone's length.</summary>
    public Tone Glide(float hertz) => this with { EndHertz = hertz };

    /// <summary>Struck or plucked: rises quickly, then dies away over <paramref name="seconds"/>.</summary>
    public Tone Decay(float seconds, float attack = 0.003f) => this with { Envelope = new(attack, 0f, seconds, true) };

    /// <summary>Blown or bowed: rises, holds and falls smoothly.</summary>
    public Tone Swell(float rise, float hold, float fall) => this with { Envelope = new(rise, hold, fall, false) };

    /// <summary>Even through a whole loop of that length. A pitched tone must fit it a whole number of times.</summary>
    public Tone Steady(float loopSeconds) => Swell(0.1f, loopSeconds - 0.1f, 0.1f);

    public Tone LowPass(float hertz, float? to = null) => Filtered(FilterKind.LowPass, hertz, to, 0.7f);

    public Tone HighPass(float hertz, float? to = null) => Filtered(FilterKind.HighPass, hertz, to, 0.7f);

    /// <summary>Keeps one band; from a <paramref name="sharpness"/> of about 8, noise takes on its pitch.</summary>
    public Tone BandPass(float hertz, float? to = null, float sharpness = 1.5f) =>
        Filtered(FilterKind.BandPass, hertz, to, sharpness);

    /// <summary>Adds overtones that fade with the tone: whole ratios sound like strings and reeds, others like metal.</summary>
    public Tone Ring(float ratio, float depth = 1f) => this with { Overtone = (ratio, depth) };

    /// <summary>Wobbles the pitch; a <paramref name="depth"/> of 0.06 is a semitone.</summary>
    public Tone Vibrato(float hertz, float depth) => this with { PitchWobble = (hertz, depth) };

    /// <summary>Wobbles the level; at a <paramref name="depth"/> of 1 it dips to silence.</summary>
    public Tone Tremolo(float hertz, float depth = 1f) => this with { LevelWobble = (hertz, depth) };

    /// <summary>Scales the level, which only matters beside the sound's other tones.</summary>
    public Tone Gain(float factor) => this with { Level = Level * factor };

    /// <summary>Starts the tone that much later.</summary>
    public Tone After(float seconds) => this with { Start = Start + seconds };

    /// <summary>From -1 (left) to 1 (right); heard in loops and music, since effects are mono.</summary>
    public Tone Pan(float side) => this with { Side = Side + side };

    /// <summary>The same sound without its level and place: tones that agree in this are rendered only once.</summary>
    public Tone Unplaced() => this with { Level = 1f, Start = 0f, Side = 0f };

    private Tone Filtered(FilterKind kind, float hertz, float? to, float sharpness) =>
        this with
        {
            Filter = (kind, hertz, to ?? hertz, sharpness),
        };
}
