/*
 * Synthesises the sounds for props, blows and the player's health as layers of tones, and
 * publishes them as shared Sound assets. The private clip arrays hold several takes of one noise,
 * with random pitches so that repeats differ, and some feed two sounds at different volumes.
 * One-off sounds are built in place by Synth.Effect. Static fields are initialised in textual
 * order, so the arrays must stay above the sounds that use them; Clatter and Howl are methods and
 * may stand anywhere.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Harmony;

namespace Haven.Content.Props.Effects;

/// <summary>The sounds of handling, striking and breaking things, and of the player's health.</summary>
internal static class PropSounds
{
    /// <summary>
    /// Four layers: a very short click, a resonant knock, a falling body tone and a faint crackle
    /// that starts 0.03 s late. Only the knock and the body draw random pitches, so the takes
    /// differ in tone but keep the same bite.
    /// </summary>
    private static readonly AudioClip[] Chops = Synth.Takes("Chop", 4, random =>
        [
            Tone.Noise.HighPass(2200).Decay(0.025f, attack: 0.001f).Gain(0.6f),
            Tone.Noise.BandPass(random.Range(620f, 860f), sharpness: 7).Decay(0.13f, attack: 0.001f).Gain(1.4f),
            Tone.Sine(random.Range(190f, 230f)).Glide(85).Ring(2.3f, 0.6f).Decay(0.16f, attack: 0.001f),
            Tone.Noise.BandPass(2600, to: 1500).Tremolo(60).Decay(0.14f).After(0.03f).Gain(0.2f),
        ]
    );

    /// <summary>
    /// Built like a chop, but the ringing tone lies at 1500 to 1900 Hz, far above the chop's 190 to
    /// 230, which makes it sound like something hard. The steady 150 Hz tone falling to 70 gives
    /// the weight below it.
    /// </summary>
    private static readonly AudioClip[] Clinks = Synth.Takes("Clink", 4, random =>
        [
            Tone.Noise.HighPass(3500).Decay(0.04f, attack: 0.001f).Gain(0.7f),
            Tone.Sine(random.Range(1500f, 1900f)).Ring(2.76f, 0.9f).Decay(0.2f, attack: 0.001f).Gain(0.45f),
            Tone.Sine(150).Glide(70).Decay(0.1f).Gain(0.8f),
            Tone.Noise.BandPass(1700, to: 900).Tremolo(45).Decay(0.22f).After(0.03f).Gain(0.3f),
        ]
    );

    /// <summary>
    /// No click and no ring: a low falling tone and noise whose low-pass closes to 220 Hz, so the
    /// result is dull.
    /// </summary>
    private static readonly AudioClip[] Thuds = Synth.Takes("Thud", 3, random =>
        [
            Tone.Sine(random.Range(120f, 150f)).Glide(55).Decay(0.14f),
            Tone.Noise.LowPass(random.Range(900f, 1300f), to: 220).Decay(0.12f).Gain(0.8f),
        ]
    );

    /// <summary>
    /// The tone falls only to 120 Hz and is joined by a narrow band of noise, which keeps it more
    /// hollow than a thud.
    /// </summary>
    private static readonly AudioClip[] Knocks = Synth.Takes("Knock", 3, random =>
        [
            Tone.Sine(random.Range(170f, 210f)).Glide(120).Ring(2.3f, 0.7f).Decay(0.12f, attack: 0.001f),
            Tone.Noise.BandPass(random.Range(420f, 560f), sharpness: 6).Decay(0.09f, attack: 0.001f),
        ]
    );

    /// <summary>An axe that bounces off a living trunk: low and short, with none of a chop's bite.</summary>
    private static readonly AudioClip[] TrunkKnocks = Synth.Takes("Trunk knock", 3, random =>
        [
            Tone.Triangle(random.Range(95f, 115f)).Glide(70).Ring(2.1f, 0.5f).Decay(0.15f, attack: 0.002f),
            Tone.Noise.BandPass(random.Range(300f, 380f), sharpness: 5).Decay(0.08f, attack: 0.001f).Gain(0.9f),
            Tone.Noise.LowPass(700, to: 200).Decay(0.05f).Gain(0.4f),
        ]
    );

    /// <summary>
    /// The number after the clips is the volume, and pitchOffset adds variety on top of the random
    /// takes.
    /// </summary>
    public static readonly Shared<Sound> Chop = SoundAssets.Effect(Chops, 0.7f, pitchOffset: 0.06f);
    public static readonly Shared<Sound> TrunkKnock = SoundAssets.Effect(TrunkKnocks, 0.55f, pitchOffset: 0.08f);
    public static readonly Shared<Sound> Clink = SoundAssets.Effect(Clinks, 0.55f, pitchOffset: 0.06f);
    public static readonly Shared<Sound> Thump = SoundAssets.Effect(Thuds, 0.6f, pitchOffset: 0.08f);
    public static readonly Shared<Sound> WoodKnock = SoundAssets.Effect(Knocks, 0.3f, pitchOffset: 0.1f);
    /// <summary>
    /// The same clips as Clink at less than a third of its volume, 0.16 against 0.55, with a wider
    /// pitch offset. A change to Clinks therefore alters both blows and knocks; Thump and SoftKnock
    /// share Thuds in the same way.
    /// </summary>
    public static readonly Shared<Sound> HardKnock = SoundAssets.Effect(Clinks, 0.16f, pitchOffset: 0.15f);
    public static readonly Shared<Sound> SoftKnock = SoundAssets.Effect(Thuds, 0.25f, pitchOffset: 0.12f);

    /// <summary>Loudest just before the blow lands.</summary>
    public static readonly Shared<Sound> Swish = SoundAssets.Effect(
        Synth.Effect(
            "Swish",
            Tone.Noise.BandPass(350, to: 1700, sharpness: 2.5f).Swell(0.17f, 0.01f, 0.12f),
            Tone.Noise.LowPass(300).Swell(0.16f, 0, 0.1f).Gain(0.4f)
        ),
        0.28f,
        pitchOffset: 0.1f
    );

    /// <summary>
    /// A falling thump and rattling noise, followed by the five pieces of Clatter. The last piece
    /// starts at 0.45 s, so bits are still heard falling when the noise, with its decay of 0.4, has
    /// mostly gone.
    /// </summary>
    public static readonly Shared<Sound> Splinter = SoundAssets.Effect(
        Synth.Effect(
            "Splinter",
            [
                Tone.Sine(130).Glide(45).Decay(0.3f),
                Tone.Noise.BandPass(2200, to: 700).Tremolo(38).Decay(0.4f).Gain(0.7f),
                .. Clatter(700),
            ]
        ),
        0.7f,
        pitchOffset: 0.06f
    );

    /// <summary>
    /// The same plan as Splinter, but with a lower thump, a longer rumble of 0.7 and higher pieces,
    /// about 1900 Hz and up.
    /// </summary>
    public static readonly Shared<Sound> Crumble = SoundAssets.Effect(
        Synth.Effect(
            "Crumble",
            [
                Tone.Sine(95).Glide(35).Decay(0.45f),
                Tone.Noise.LowPass(2400, to: 200).Tremolo(24, 0.7f).Decay(0.7f).Gain(0.9f),
                .. Clatter(1900),
            ]
        ),
        0.7f,
        pitchOffset: 0.06f
    );

    /// <summary>
    /// Noise and tone both rise, whereas in Rustle both fall; this contrast sets taking hold apart
    /// from letting go.
    /// </summary>
    public static readonly Shared<Sound> Grab = SoundAssets.Effect(
        Synth.Effect(
            "Grab",
            Tone.Noise.BandPass(700, to: 1900).Decay(0.1f, attack: 0.015f).Gain(0.6f),
            Tone.Sine(170).Glide(300).Ring(2, 0.4f).Decay(0.1f)
        ),
        0.35f,
        pitchOffset: 0.08f
    );

    public static readonly Shared<Sound> Rustle = SoundAssets.Effect(
        Synth.Effect(
            "Rustle",
            Tone.Noise.BandPass(2000, to: 800).Tremolo(42, 0.6f).Decay(0.16f, attack: 0.02f),
            Tone.Sine(240).Glide(150).Decay(0.08f).Gain(0.4f)
        ),
        0.22f,
        pitchOffset: 0.1f
    );

    /// <summary>Two taps of a hammer.</summary>
    public static readonly Shared<Sound> Weld = SoundAssets.Effect(
        Synth.Effect(
            "Weld",
            Tone.Sine(980).Ring(2.76f, 0.8f).Decay(0.1f, attack: 0.001f).Gain(0.6f),
            Tone.Noise.BandPass(520, sharpness: 6).Decay(0.08f, attack: 0.001f),
            Tone.Sine(1240).Ring(2.76f, 0.8f).Decay(0.22f, attack: 0.001f).After(0.11f).Gain(0.7f),
            Tone.Noise.BandPass(600, sharpness: 6).Decay(0.08f, attack: 0.001f).After(0.11f)
        ),
        0.4f
    );

    /// <summary>A bolt drawn, and the creak of a hinge.</summary>
    public static readonly Shared<Sound> Unlock = SoundAssets.Effect(
        Synth.Effect(
            "Unlock",
            Tone.Sine(760).Ring(2.76f, 0.9f).Decay(0.08f, attack: 0.001f).Gain(0.6f),
            Tone.Noise.BandPass(380, sharpness: 6).Decay(0.16f, attack: 0.001f).After(0.1f).Gain(1.6f),
            Tone.Saw(70).Glide(115).BandPass(800, to: 1300, sharpness: 9).Swell(0.2f, 0.4f, 0.4f).After(0.2f).Gain(0.7f)
        )
    );

    /// <summary>
    /// The notes G, B and D of a major chord enter 0.09 s apart, and the last rings longest. The
    /// noise beneath sweeps upward with them.
    /// </summary>
    public static readonly Shared<Sound> Heal = SoundAssets.Effect(
        Synth.Effect(
            "Heal",
            Tone.Noise.BandPass(900, to: 4200).Swell(0.15f, 0, 0.3f).Gain(0.2f),
            Tone.Triangle(Hertz("G4")).Decay(0.5f, attack: 0.03f),
            Tone.Triangle(Hertz("B4")).Decay(0.5f, attack: 0.03f).After(0.09f),
            Tone.Sine(Hertz("D5")).Ring(2, 0.5f).Vibrato(6, 0.006f).Decay(0.8f, attack: 0.03f).After(0.18f)
        ),
        0.4f
    );

    /// <summary>
    /// A thump and a burst of noise come first; the filtered saw, falling from 190 to 115 Hz like a
    /// short voice, enters 0.02 s later.
    /// </summary>
    public static readonly Shared<Sound> PlayerHurt = SoundAssets.Effect(
        Synth.Effect(
            "Hurt",
            Tone.Sine(120).Glide(48).Decay(0.18f),
            Tone.Noise.LowPass(1600, to: 250).Decay(0.1f).Gain(0.6f),
            Tone.Saw(190).Glide(115).BandPass(650, to: 420, sharpness: 3).Decay(0.24f, attack: 0.02f).After(0.02f)
        ),
        0.6f,
        pitchOffset: 0.08f
    );

    /// <summary>
    /// Takes its audio from CommonEffects and passes neither volume nor pitch offset, so the
    /// defaults of SoundAssets.Effect apply.
    /// </summary>
    public static readonly Shared<Sound> PlayerDied = SoundAssets.Effect(CommonEffects.Death);

    /// <summary>A rise, a long fall, and the hills' answer.</summary>
    public static readonly Shared<Sound> WolfHowl = SoundAssets.Effect(
        Synth.Effect("Wolf howl", [.. Howl(), .. Howl().Select(tone => tone.After(0.45f).Gain(0.25f))]),
        0.22f,
        pitchOffset: 0.06f
    );

    /// <summary>
    /// Makes five short pieces that scatter in pitch, slow down and fade. The remainder i * 7 % 5
    /// runs 2, 4, 1, 3, 0, which shuffles the pitches without randomness: for 700 Hz they are 882,
    /// 1064, 791, 973 and 700. Starts fall at 0.058, 0.132, 0.222, 0.328 and 0.45 s, with widening
    /// gaps, and gains drop from 1.2 to 0.24.
    /// </summary>
    private static IEnumerable<Tone> Clatter(float hertz) =>
        Enumerable
            .Range(1, 5)
            .Select(i =>
                Tone.Noise.BandPass(hertz * (1 + i * 7 % 5 * 0.13f), sharpness: 7)
                    .Decay(0.07f, attack: 0.001f)
                    .After(0.05f * i + 0.008f * i * i)
                    .Gain(1.2f / i)
            );

    /// <summary>
    /// The first tone climbs from 300 to 520 Hz, and the second takes over at 0.5 s from 505 Hz,
    /// close to where the first ends, so that they join into one voice. The quiet noise adds
    /// breath. WolfHowl calls this twice and uses the second set, later and at a quarter of the
    /// gain, as the echo.
    /// </summary>
    private static Tone[] Howl() =>
        [
            Tone.Sine(300).Glide(520).Ring(1, 0.5f).Swell(0.35f, 0.15f, 0.25f),
            Tone.Sine(505).Glide(370).Ring(1, 0.5f).Vibrato(5, 0.012f).Swell(0.25f, 1.1f, 1.2f).After(0.5f),
            Tone.Noise.BandPass(1000, to: 750, sharpness: 6).Swell(0.6f, 1, 1.2f).Gain(0.08f),
        ];

    /// <summary>Two dull knocks, the second lower: there is no room for what the player would put down.</summary>
    public static readonly Shared<Sound> NoRoom = SoundAssets.Effect(
        Synth.Effect(
            "No room",
            Tone.Triangle(196).Glide(165).Ring(2.3f, 1.2f).Decay(0.11f),
            Tone.Noise.BandPass(520, sharpness: 4).Decay(0.07f, attack: 0.001f).Gain(0.8f),
            Tone.Triangle(147).Glide(117).Ring(2.3f, 1.2f).Decay(0.16f).After(0.12f),
            Tone.Noise.BandPass(390, sharpness: 4).Decay(0.09f, attack: 0.001f).After(0.12f).Gain(0.8f),
            Tone.Noise.LowPass(500).Decay(0.06f).Gain(0.4f)
        ),
        volume: 0.4f
    );
}
