/*
 * Makes the short sounds of play by layering tones that start together unless After delays them.
 * Most effects mix a pitched tone for the body with filtered noise for the touch of a surface.
 * Steps is built as five random takes, so that walking does not repeat one sound, and Chime plays
 * the notes of a chord on a bell one after another. Hertz turns note names into frequencies while
 * the fields are being set, so a misspelt name or a missing octave throws there and makes the
 * whole class unusable.
 */
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Harmony;

namespace Haven.Content.Art.Sounds;

/// <summary>The effects that every location uses.</summary>
internal static class CommonEffects
{
    /// <summary>
    /// The noise lasts only 15 ms with an attack of 1 ms, which gives the hard edge; the rising
    /// tone carries the pitch.
    /// </summary>
    public static readonly AudioClip Click = Synth.Effect(
        "Click",
        Tone.Sine(620).Glide(940).Ring(2, 0.6f).Decay(0.07f),
        Tone.Noise.BandPass(2800, sharpness: 3).Decay(0.015f, attack: 0.001f).Gain(0.5f)
    );

    /// <summary>
    /// The body rises from 190 to 520 and the noise sweeps up with it, which is heard as going up.
    /// Landing does the reverse, so keep their directions opposed when changing either.
    /// </summary>
    public static readonly AudioClip Jump = Synth.Effect(
        "Jump",
        Tone.Noise.LowPass(500).Decay(0.06f).Gain(0.5f),
        Tone.Sine(190).Glide(520).Ring(1, 0.8f).Decay(0.2f, attack: 0.015f),
        Tone.Noise.BandPass(700, to: 2200).Decay(0.2f, attack: 0.05f).Gain(0.25f)
    );

    /// <summary>A heel, then a toe brushing the ground.</summary>
    public static readonly AudioClip[] Steps = Synth.Takes("Step", 5, random =>
        [
            Tone.Sine(random.Range(105f, 135f)).Glide(60).Decay(0.08f).Gain(0.8f),
            Tone.Noise.LowPass(random.Range(600f, 900f), to: 250).Decay(0.09f).Gain(0.7f),
            Tone
                .Noise.BandPass(random.Range(1700f, 2800f))
                .Decay(0.1f, attack: 0.012f)
                .After(random.Range(0.02f, 0.045f))
                .Gain(0.2f),
        ]
    );

    /// <summary>
    /// Pitch and noise all fall. The last layer comes 0.04 s late, like loose ground settling after
    /// the thud.
    /// </summary>
    public static readonly AudioClip Landing = Synth.Effect(
        "Landing",
        Tone.Sine(125).Glide(45).Decay(0.2f),
        Tone.Noise.LowPass(1100, to: 180).Decay(0.2f).Gain(0.7f),
        Tone.Noise.BandPass(2200, to: 1200).Decay(0.16f, attack: 0.01f).After(0.04f).Gain(0.15f)
    );

    /// <summary>A thump, and three notes that sag.</summary>
    public static readonly AudioClip Death = Synth.Effect(
        "Death",
        Tone.Sine(150).Glide(40).Decay(0.3f),
        Tone.Noise.LowPass(1800, to: 150).Decay(0.35f).Gain(0.6f),
        Tone.Saw(Hertz("G4")).LowPass(1500, to: 600).Decay(0.3f, attack: 0.02f).After(0.08f).Gain(0.6f),
        Tone.Saw(Hertz("Eb4")).LowPass(1300, to: 500).Decay(0.3f, attack: 0.02f).After(0.24f).Gain(0.6f),
        Tone.Saw(Hertz("C4"))
            .Glide(Hertz("A3"))
            .Vibrato(7, 0.015f)
            .LowPass(1200, to: 250)
            .Decay(0.8f, attack: 0.02f)
            .After(0.4f)
            .Gain(0.7f)
    );

    /// <summary>
    /// The C6, about 1047 Hz, enters at 0.07 s, before the sweep to 780 has ended at 0.11, so the
    /// two join into one upward gesture without a gap.
    /// </summary>
    public static readonly AudioClip Pickup = Synth.Effect(
        "Pickup",
        Tone.Noise.BandPass(1200, to: 3200).Decay(0.08f, attack: 0.01f).Gain(0.25f),
        Tone.Sine(330).Glide(780).Ring(2, 0.5f).Decay(0.11f),
        Tone.Sine(Hertz("C6")).Ring(2, 0.6f).Decay(0.22f).After(0.07f).Gain(0.5f)
    );

    /// <summary>
    /// The second note is a fifth above the first and starts after 0.06 s, while the first is still
    /// ringing. The ring ratio of 2.76 is not a whole number, unlike the 2 in Pickup, and that
    /// gives the sound its metallic edge.
    /// </summary>
    public static readonly AudioClip Coin = Synth.Effect(
        "Coin",
        Tone.Noise.BandPass(6000, sharpness: 4).Decay(0.03f, attack: 0.001f).Gain(0.3f),
        Tone.Sine(Hertz("D6")).Ring(2.76f, 0.7f).Decay(0.16f).Gain(0.8f),
        Tone.Sine(Hertz("A6")).Ring(2.76f, 0.6f).Decay(0.45f).After(0.06f)
    );

    /// <summary>A rising chord, for something reached or won.</summary>
    public static readonly AudioClip Chime = Synth.Effect(
        "Chime",
        [
            .. new[] { "C5", "E5", "G5", "C6" }.SelectMany(
                (note, index) => Instruments.Bell(Hertz(note), 0.3f).Select(tone => tone.After(index * 0.075f))
            ),
        ]
    );
}
