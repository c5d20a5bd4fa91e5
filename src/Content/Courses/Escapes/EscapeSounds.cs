/*
 * Synthesises the effects of the escapes by layering tones and filtered noise, each layer with its
 * own envelope, delay and gain. Stomp and Fanfare are offered as bare clips. The private clips are
 * reached only through the shared sounds at the end, such as the Clunk that Mechanisms plays for
 * the lever.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Harmony;

namespace Haven.Content.Courses.Escapes;

/// <summary>The noises of doors, mechanisms and bosses.</summary>
internal static class EscapeSounds
{
    public static readonly AudioClip Stomp = Synth.Effect(
        "Stomp",
        Tone.Sine(110).Glide(32).Decay(0.6f),
        Tone.Noise.LowPass(1400, to: 120).Decay(0.5f).Gain(0.7f),
        Tone.Noise.BandPass(300, to: 1600).Swell(0.2f, 0.2f, 0.6f).Gain(0.15f)
    );

    /// <summary>
    /// Notes start 0.11 s apart, so the seventh comes at 0.66 s, and the low thump waits until 1.1
    /// s. SelectMany gives all the tones of one note the same delay.
    /// </summary>
    public static readonly AudioClip Fanfare = Synth.Effect(
        "Fanfare",
        [
            .. new[] { "G4", "C5", "E5", "G5", "E5", "G5", "C6" }.SelectMany(
                (note, index) => Instruments.Keys(Hertz(note), 0.1f).Select(tone => tone.After(index * 0.11f))
            ),
            Tone.Sine(90).Glide(30).Decay(0.5f).After(1.1f),
            Tone.Noise.LowPass(900, to: 100).Decay(0.4f).After(1.1f).Gain(0.6f),
        ]
    );

    private static readonly AudioClip Ratchet = Synth.Effect(
        "Ratchet",
        Tone.Noise.BandPass(2400, sharpness: 4).Tremolo(38).Decay(0.16f).Gain(0.6f),
        Tone.Sine(210).Glide(90).Ring(2.7f, 0.8f).Decay(0.2f).After(0.12f),
        Tone.Sine(Hertz("E6")).Ring(2, 0.4f).Decay(0.35f).After(0.2f).Gain(0.3f)
    );

    private static readonly AudioClip Rumble = Synth.Effect(
        "Rumble",
        Tone.Noise.LowPass(300, to: 700).Tremolo(17, 0.5f).Swell(0.15f, 0.5f, 0.25f),
        Tone.Saw(55).Glide(82).LowPass(260).Swell(0.2f, 0.45f, 0.2f).Gain(0.4f),
        Tone.Sine(120).Glide(55).Decay(0.22f).After(0.85f).Gain(0.8f)
    );

    /// <summary>
    /// The hit is made of two layers that share a delay of 0.27 s. Change both, or it falls apart
    /// into two knocks.
    /// </summary>
    private static readonly AudioClip Clang = Synth.Effect(
        "Clang",
        Tone.Noise.BandPass(400, to: 1200).Swell(0.2f, 0.05f, 0.05f).Gain(0.3f),
        Tone.Sine(140).Glide(70).Ring(3.3f, 1.2f).Decay(0.6f).After(0.27f),
        Tone.Noise.LowPass(2200, to: 200).Decay(0.3f).After(0.27f).Gain(0.6f)
    );

    /// <summary>
    /// Voice and breath share their delay and swell, so they are heard as one roar.
    /// </summary>
    private static readonly AudioClip Bellow = Synth.Effect(
        "Bellow",
        Tone.Saw(115).Glide(68).Vibrato(23, 0.07f).LowPass(1100, to: 300).Swell(0.12f, 0.5f, 0.5f).After(0.35f),
        Tone.Noise.BandPass(650, to: 300).Tremolo(23, 0.7f).Swell(0.12f, 0.5f, 0.5f).After(0.35f).Gain(0.5f)
    );

    /// <summary>
    /// These must stay below the clips they wrap: static fields are set in the order written, and a
    /// clip further down would still be unset here.
    /// </summary>
    public static readonly Shared<Sound> Clunk = SoundAssets.Effect(Ratchet, pitchOffset: 0.05f);
    public static readonly Shared<Sound> DoorSlide = SoundAssets.Effect(Rumble);
    public static readonly Shared<Sound> Slam = SoundAssets.Effect(Clang);
    public static readonly Shared<Sound> Roar = SoundAssets.Effect(Bellow);
}
