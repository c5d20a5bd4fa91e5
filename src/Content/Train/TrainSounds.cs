/*
 * Synthesises the train's sounds from layered tones and noise, and keeps them in static fields, so
 * that each is set up once and shared by its users. The loops are plain clips of a fixed length,
 * and their layers are timed against that length so that the end runs on into the start. The other
 * sounds are one-shot effects, some built here from tones and some taken from the common effects
 * with their own volume or pitch spread.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Harmony;

namespace Haven.Content.Train;

/// <summary>The sounds of the engine, the desert and the tills.</summary>
internal static class TrainSounds
{
    /// <summary>
    /// Eight puffs share this, one every 0.25 s, which makes two turns of the wheels. The last
    /// starts at 1.75 s and has died away before the loop comes round.
    /// </summary>
    private const float BeatSeconds = 2;
    /// <summary>
    /// The knocks are listed in seconds, not as fractions of this: four from 0 s, and the same four
    /// again 1.5 s later. At 3 s the pattern stays even across the seam; another length needs new
    /// times.
    /// </summary>
    private const float RumbleSeconds = 3;
    /// <summary>
    /// Three tremolo swings a second fit six whole times into this, so the wobble meets itself at
    /// the seam.
    /// </summary>
    private const float SquealSeconds = 2;
    /// <summary>
    /// Given both to the loop and to the wind inside it, which have to agree.
    /// </summary>
    private const float WindSeconds = 16;

    /// <summary>Four puffs to a turn of the wheels, the first the strongest.</summary>
    public static readonly AudioClip Beat = Synth.Loop("Engine beat", BeatSeconds, _ =>
        Enumerable
            .Range(0, 8)
            .SelectMany(puff =>
                new[]
                {
                    Tone
                        .Noise.BandPass(puff % 2 == 0 ? 1000 : 760, to: 380, sharpness: 0.9f)
                        .Decay(0.22f, attack: 0.012f),
                    Tone.Sine(88).Glide(52).Decay(0.13f).Gain(0.5f),
                }.Select(tone => tone.After(puff * BeatSeconds / 8).Gain(puff % 4 == 0 ? 1 : 0.6f))
            )
    );

    /// <summary>The roll of the wheels, and their knock over the joints of the rails.</summary>
    public static readonly AudioClip Rumble = Synth.Loop("Rails", RumbleSeconds, _ =>
        new[] { 0, 0.13f, 0.55f, 0.68f, 1.5f, 1.63f, 2.05f, 2.18f }
            .Select(at => Tone.Noise.BandPass(420, to: 240, sharpness: 4).Decay(0.08f, attack: 0.001f).After(at))
            .Append(Tone.Noise.LowPass(150).Steady(RumbleSeconds).Gain(0.7f))
    );

    public static readonly AudioClip Squeal = Synth.Loop("Brakes", SquealSeconds, _ =>
        [
            Tone.Noise.BandPass(2300, sharpness: 30).Steady(SquealSeconds),
            Tone.Noise.BandPass(3450, sharpness: 24).Tremolo(3, 0.5f).Steady(SquealSeconds).Gain(0.5f),
            Tone.Noise.BandPass(900).Steady(SquealSeconds).Gain(0.3f),
        ]
    );

    public static readonly AudioClip Wind = Synth.Loop("Desert wind", WindSeconds, random =>
        Ambience.Wind(WindSeconds, random)
    );

    /// <summary>
    /// Four pipes, each starting 2% flat and gliding up to its note, and a band of noise for the
    /// steam. Every one of the five sounds twice: a short toot, then from 0.36 s a long one.
    /// </summary>
    public static readonly Shared<Sound> Whistle = SoundAssets.Effect(
        Synth.Effect(
            "Whistle",
            [
                .. new[] { "Eb4", "G4", "Bb4", "C5" }
                    .Select(note => Tone.Triangle(Hertz(note) * 0.98f).Glide(Hertz(note)).Vibrato(6, 0.004f))
                    .Append(Tone.Noise.BandPass(2400).Gain(0.6f))
                    .SelectMany(pipe =>
                        new[] { pipe.Swell(0.05f, 0.15f, 0.08f), pipe.Swell(0.07f, 0.6f, 0.4f).After(0.36f) }
                    ),
            ]
        ),
        volume: 0.3f
    );

    /// <summary>
    /// The noise opens from a dull 260 Hz to 2400 Hz while a low tone climbs from 60 to 105 Hz, so
    /// the flare seems to grow.
    /// </summary>
    public static readonly Shared<Sound> Whoosh = SoundAssets.Effect(
        Synth.Effect(
            "Furnace",
            Tone.Noise.LowPass(260, to: 2400).Swell(0.1f, 0.1f, 0.7f),
            Tone.Sine(60).Glide(105).Decay(0.6f, attack: 0.04f).Gain(0.7f),
            Tone.Sine(210).Ring(2.76f, 0.8f).Decay(0.25f).Gain(0.3f)
        ),
        pitchOffset: 0.08f
    );

    /// <summary>The drawer, then the bell.</summary>
    public static readonly Shared<Sound> Till = SoundAssets.Effect(
        Synth.Effect(
            "Till",
            [
                Tone.Noise.BandPass(900, to: 1800, sharpness: 3).Tremolo(40).Decay(0.14f).Gain(0.6f),
                .. Instruments.Bell(Hertz("E6"), 0.5f).Select(tone => tone.After(0.11f)),
            ]
        )
    );

    public static readonly Shared<Sound> Sale = SoundAssets.Effect(CommonEffects.Chime, volume: 0.4f);
    public static readonly Shared<Sound> Cash = SoundAssets.Effect(CommonEffects.Coin, pitchOffset: 0.06f);
}
