/*
 * Turns a note's frequency and held length into the layered tones that sound it. Phrase.Play calls
 * one of these methods through the Instrument delegate for each pitch of a step, then delays,
 * scales and pans the tones it gets back. Nothing is kept between calls, and the levels and sides
 * set here are a base that the phrase multiplies or adds to.
 */
namespace Haven.Content.Art.Synthesis;

/// <summary>The band. Each is an <see cref="Instrument"/>, balanced so that equal gains sit well together.</summary>
internal static class Instruments
{
    /// <summary>Slow strings, a little out of tune with each other, for whole chords.</summary>
    public static Tone[] Pad(float hertz, float seconds)
    {
        // At 440 Hz the two saws run at about 438.7 and 441.3 and so beat some 2.6 times a second.
        return [Bowed(0.997f).Pan(-0.5f), Bowed(1.003f).Pan(0.5f)];

        Tone Bowed(float detune) =>
            Tone.Saw(hertz * detune).LowPass(750).Swell(seconds * 0.35f, seconds * 0.6f, seconds * 0.4f).Gain(0.13f);
    }

    public static Tone[] Bass(float hertz, float seconds) =>
        [Tone.Sine(hertz).Ring(1, 1.1f).Decay(seconds + 0.5f, attack: 0.012f).Gain(0.8f)];

    public static Tone[] Keys(float hertz, float seconds) =>
        [
            Tone.Sine(hertz).Ring(1, 1.4f).Decay(seconds + 1.2f, attack: 0.006f).Gain(0.55f),
            Tone.Sine(hertz * 4).Decay(0.18f).Gain(0.04f),
        ];

    /// <summary>
    /// The cut-off falls from six times the note to the note itself, passing about 2.45 times
    /// halfway, so high and low notes dull alike.
    /// </summary>
    public static Tone[] Guitar(float hertz, float seconds) =>
        [
            Tone.Saw(hertz).LowPass(hertz * 6, to: hertz).Decay(seconds + 0.9f).Gain(0.3f),
            Tone.Sine(hertz).Decay(seconds + 0.9f).Gain(0.2f),
        ];

    public static Tone[] Marimba(float hertz, float seconds) =>
        [Tone.Sine(hertz).Decay(seconds + 0.35f).Gain(0.6f), Tone.Sine(hertz * 4).Decay(0.09f).Gain(0.18f)];

    public static Tone[] Bell(float hertz, float seconds) =>
        [
            Tone.Sine(hertz).Ring(3.5f, 0.55f).Decay(seconds * 3).Gain(0.45f),
            Tone.Sine(hertz * 2).Decay(seconds).Gain(0.1f),
        ];

    public static Tone[] Flute(float hertz, float seconds) =>
        [
            Tone.Sine(hertz).Ring(1, 0.5f).Vibrato(5, 0.004f).Swell(0.06f, seconds * 0.7f, seconds * 0.35f).Gain(0.3f),
            Tone.Noise.BandPass(hertz * 2, sharpness: 6).Decay(0.2f, attack: 0.04f).Gain(0.04f),
        ];

    /// <summary>A short, biting string, for driving rhythms.</summary>
    public static Tone[] Stab(float hertz, float seconds) =>
        [Tone.Saw(hertz).LowPass(2200, to: 300).Decay(seconds + 0.12f, attack: 0.008f).Gain(0.5f)];

    /// <summary>
    /// Ignores both arguments, so a hit sounds the same under any chord, and MixDown can render its
    /// tones once for all hits.
    /// </summary>
    public static Tone[] Kick(float hertz, float seconds) =>
        [Tone.Sine(130).Glide(38).Decay(0.24f), Tone.Noise.LowPass(900).Decay(0.02f).Gain(0.2f)];

    public static Tone[] Snare(float hertz, float seconds) =>
        [
            Tone.Noise.BandPass(2400, sharpness: 0.8f).Decay(0.17f).Gain(0.4f),
            Tone.Sine(200).Glide(160).Decay(0.09f).Gain(0.3f),
        ];

    public static Tone[] Shaker(float hertz, float seconds) =>
        [Tone.Noise.BandPass(7000, sharpness: 2).Decay(0.07f, attack: 0.012f).Gain(0.13f)];
}
