/*
 * Synthesizes the effects and loops of the mini-games by layering tones, with no recorded samples.
 * Most effects are wrapped as shared sounds ready to play, while the time-up call, the rumble and
 * the gale are bare clips. Run turns note names into a timed sequence; Shatter and Gusts take a
 * random source and scatter short tones over a span of time.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using static Haven.Content.Art.Synthesis.Harmony;

namespace Haven.Content.Courses.MiniGames;

/// <summary>The effects of the mini-games.</summary>
internal static class MiniGameSounds
{
    /// <summary>
    /// Sets the loop's length, its steady bed of noise and the span in which gusts may start, so
    /// the three stay in step.
    /// </summary>
    private const float GaleSeconds = 14;
    /// <summary>
    /// Both layers of the rumble last exactly as long as the loop, so neither falls silent before
    /// it repeats.
    /// </summary>
    private const float RumbleSeconds = 2;

    /// <summary>
    /// Four rising notes, 0.07 s apart, so the last one starts at 0.21 s.
    /// </summary>
    public static readonly Shared<Sound> RoundStart = SoundAssets.Effect(
        Synth.Effect("RoundStart", [.. Run(Instruments.Marimba, 0.07f, "A4", "C5", "E5", "A5")])
    );

    /// <summary>
    /// Two very short bursts of noise, one high and one low, make the click; the ringing sine gives
    /// it a pitch.
    /// </summary>
    public static readonly Shared<Sound> RoundTick = SoundAssets.Effect(
        Synth.Effect(
            "RoundTick",
            Tone.Sine(Hertz("E5")).Ring(2.4f, 1.8f).Decay(0.1f, attack: 0.001f),
            Tone.Noise.BandPass(2200, sharpness: 4).Decay(0.04f, attack: 0.001f).Gain(0.9f),
            Tone.Noise.BandPass(700, sharpness: 3).Decay(0.05f, attack: 0.001f).Gain(0.5f)
        )
    );

    /// <summary>A horn, and the floor whisked away.</summary>
    public static readonly Shared<Sound> RoundStop = SoundAssets.Effect(
        Synth.Effect(
            "RoundStop",
            Tone.Saw(Hertz("A3")).LowPass(2000, to: 500).Swell(0.01f, 0.2f, 0.3f).Gain(0.6f),
            Tone.Saw(Hertz("E4")).LowPass(2000, to: 500).Swell(0.01f, 0.2f, 0.3f).Gain(0.4f),
            Tone.Sine(160).Glide(45).Decay(0.45f),
            Tone.Noise.BandPass(3200, to: 300).Decay(0.7f, attack: 0.03f).Gain(0.6f)
        )
    );

    /// <summary>
    /// Shatter draws its splinters at random, so the three takes differ and repeated breaks don't
    /// sound alike.
    /// </summary>
    public static readonly Shared<Sound> GlassBreak = SoundAssets.Effect(
        Synth.Takes("GlassBreak", 3, Shatter),
        0.6f,
        pitchOffset: 0.06f
    );

    /// <summary>A thud in the snow, and birds round the head.</summary>
    public static readonly Shared<Sound> AvalancheHit = SoundAssets.Effect(
        Synth.Effect(
            "AvalancheHit",
            [
                Tone.Sine(140).Glide(38).Decay(0.35f),
                Tone.Noise.LowPass(2400, to: 200).Decay(0.45f).Gain(0.8f),
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        Tone.Sine(i % 2 == 0 ? 1900 : 1550)
                            .Glide(2300)
                            .Swell(0.04f, 0.04f, 0.08f)
                            .After(0.4f + i * 0.24f)
                            .Gain(0.14f)
                    ),
            ]
        ),
        0.65f,
        pitchOffset: 0.06f
    );

    /// <summary>
    /// Four falling notes, 0.2 s apart.
    /// </summary>
    public static readonly AudioClip TimeUp = Synth.Effect(
        "TimeUp",
        [.. Run(Instruments.Bell, 0.2f, "B4", "G4", "E4", "B3")]
    );

    public static readonly AudioClip Rumble = Synth.Loop("Rumble", RumbleSeconds, _ =>
        [
            Tone.Noise.LowPass(150).Tremolo(7, 0.5f).Steady(RumbleSeconds),
            Tone.Noise.BandPass(650).Tremolo(11, 0.7f).Steady(RumbleSeconds).Gain(0.14f),
        ]
    );

    public static readonly AudioClip Gale = Synth.Loop("Gale", GaleSeconds, Gusts, reverb: 0.3f);

    /// <summary>
    /// Must stay below GlassBreak: static fields are set in the order they are written, and above
    /// it this array would capture null.
    /// </summary>
    public static readonly Shared<Sound>[] Named = [GlassBreak];

    /// <summary>Notes one after another.</summary>
    private static IEnumerable<Tone> Run(Instrument instrument, float gap, params string[] notes) =>
        notes.SelectMany((note, index) => instrument(Hertz(note), 0.3f).Select(tone => tone.After(index * gap)));

    /// <summary>
    /// A bright crack and a dull thud come first, both at time 0, then the splinters.
    /// </summary>
    private static IEnumerable<Tone> Shatter(RandomSource random)
    {
        yield return Tone.Noise.HighPass(2200).Decay(0.3f, attack: 0.001f);
        yield return Tone.Sine(260).Glide(110).Decay(0.08f).Gain(0.6f);
        // Steps of 0.01 to 0.06 s fill 0.9 s with at least 15 splinters, and about 26 on average.
        for (var start = 0f; start < 0.9f; start += random.Range(0.01f, 0.06f))
        {
            var shard = Tone.Sine(random.Range(2200f, 6200f)).Ring(1.47f, 0.5f).Decay(random.Range(0.06f, 0.22f));
            // Later splinters are quieter: 0.4 at the start, 0.2 after half a second. The gain
            // stays above zero because the start stays below 0.9.
            yield return shard.After(start).Gain(0.4f * (1 - start));
        }
    }

    private static IEnumerable<Tone> Gusts(RandomSource random)
    {
        yield return Tone.Noise.LowPass(300).Steady(GaleSeconds).Gain(0.6f);
        // The first gust starts at 0 and the others follow 2 to 4 s apart, which makes four to
        // seven in a loop.
        for (var start = 0f; start < GaleSeconds; start += random.Range(2f, 4f))
        {
            var gust = Tone.Noise.BandPass(random.Range(380f, 600f), to: random.Range(600f, 1100f), sharpness: 5);
            yield return gust.Swell(1.8f, 0.3f, 2.2f).After(start).Pan(random.Range(-0.7f, 0.7f));
        }
    }
}
