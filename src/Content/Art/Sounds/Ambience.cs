/*
 * Makes looping background sound out of generated tones. Each loop pairs a length in seconds with
 * a method that scatters tones over that length, using the random source it is given. Wind lies
 * beneath both the birds and the crickets, and other code can use it as well. The sequences are
 * lazy: numbers are drawn as the tones are read, so a second reading of the same sequence would
 * give different tones.
 */
using Haven.Content.Art.Synthesis;

namespace Haven.Content.Art.Sounds;

/// <summary>Loops of the outdoors.</summary>
internal static class Ambience
{
    /// <summary>
    /// Each length is used twice, for the loop itself and for spacing the tones inside it. Keeping
    /// it in one constant stops the two from drifting apart.
    /// </summary>
    private const float BirdsSeconds = 26f;
    private const float CricketsSeconds = 12f;
    private const float CrackleSeconds = 9f;

    public static readonly AudioClip Birds = Synth.Loop("Birds", BirdsSeconds, BirdsInTheWind, reverb: 0.35f);
    public static readonly AudioClip Crickets = Synth.Loop(
        "Crickets",
        CricketsSeconds,
        CricketsInTheWind,
        reverb: 0.3f
    );
    public static readonly AudioClip Crackle = Synth.Loop("Crackle", CrackleSeconds, BurningWood);

    private static IEnumerable<Tone> BirdsInTheWind(RandomSource random)
    {
        const int Calls = 15;
        var calls = Enumerable
            .Range(0, Calls)
            .SelectMany(call =>
            {
                // Each call has a slot of 26 / 15, about 1.73 s, and starts somewhere in its first
                // 80 percent. This keeps the calls irregular without clusters or long silences.
                var start = (call + random.Range(0f, 0.8f)) * BirdsSeconds / Calls;
                // Drawn once per call and shared by its notes, so that a whole phrase comes from
                // one place at one distance.
                var (gain, side) = (random.Range(0.25f, 1f), random.Range(-0.8f, 0.8f));
                return BirdCall(random).Select(tone => tone.After(start).Gain(gain).Pan(side));
            });
        return calls.Concat(Wind(BirdsSeconds, random).Select(tone => tone.Gain(0.1f)));
    }

    private static IEnumerable<Tone> BirdCall(RandomSource random)
    {
        var hertz = random.Range(2300f, 3600f);
        // Picks a falling chirp, a rising whistle, a single trill or a slow pair, all scaled from
        // one random pitch. Each gap is longer than its note, as 0.13 is against 0.08 s, so the
        // notes stay separate.
        var (note, count, gap) = random.Range(0, 4) switch
        {
            0 => (Tone.Sine(hertz * 1.35f).Glide(hertz * 0.8f).Swell(0.01f, 0.02f, 0.05f), random.Range(3, 7), 0.13f),
            1 => (Tone.Sine(hertz * 0.8f).Glide(hertz * 1.2f).Swell(0.06f, 0.04f, 0.04f), random.Range(2, 4), 0.27f),
            2 => (
                Tone.Sine(hertz).Glide(hertz * 0.85f).Vibrato(24, 0.08f).Tremolo(24, 0.8f).Swell(0.1f, 0.3f, 0.25f),
                1,
                0f
            ),
            _ => (Tone.Sine(hertz * 0.7f).Glide(hertz * 0.62f).Vibrato(9, 0.02f).Swell(0.05f, 0.15f, 0.1f), 2, 0.42f),
        };
        // Later notes fade by 0.08 each: the fourth has a gain of 0.76.
        return Enumerable.Range(0, count).Select(index => note.After(index * gap).Gain(1f - index * 0.08f));
    }

    private static IEnumerable<Tone> CricketsInTheWind(RandomSource random)
    {
        (float Hertz, int Chirps, float Gain, float Side)[] crickets =
        [
            (4300, 19, 1f, -0.6f),
            (4750, 26, 0.55f, 0.7f),
            (3900, 14, 0.4f, 0.1f),
        ];
        // Each cricket spreads its chirps evenly over the loop, so 19 chirps come every 0.63 s,
        // shifted by up to 15 percent of that. The three counts differ, which keeps the insects
        // from falling into step.
        var chirps = crickets.SelectMany(cricket =>
            Enumerable
                .Range(0, cricket.Chirps)
                .Select(chirp =>
                    Tone.Sine(cricket.Hertz)
                        .Tremolo(30)
                        .Swell(0.03f, 0.07f, 0.035f)
                        .After((chirp + random.Range(0f, 0.15f)) * CricketsSeconds / cricket.Chirps)
                        .Gain(cricket.Gain * random.Range(0.6f, 1f))
                        .Pan(cricket.Side)
                )
        );
        return chirps.Concat(Wind(CricketsSeconds, random).Select(tone => tone.Gain(0.14f)));
    }

    /// <summary>A low breath of air, and gusts that move through the leaves.</summary>
    public static IEnumerable<Tone> Wind(float seconds, RandomSource random)
    {
        // Two noises with slightly different cutoffs, one on each side, sound wider than one in
        // the middle.
        yield return Tone.Noise.LowPass(280).Steady(seconds).Pan(-0.7f);
        yield return Tone.Noise.LowPass(320).Steady(seconds).Pan(0.7f);
        // A gust lasts 5.5 s and the next starts 4 to 7 s after it, so gusts sometimes overlap and
        // sometimes leave a short lull.
        for (var start = 0f; start < seconds; start += random.Range(4f, 7f))
        {
            var gust = Tone.Noise.BandPass(random.Range(500f, 800f), to: random.Range(900f, 1600f), sharpness: 1);
            yield return gust.Swell(2.5f, 0f, 3f).After(start).Gain(0.6f).Pan(random.Range(-0.6f, 0.6f));
        }
    }

    private static IEnumerable<Tone> BurningWood(RandomSource random)
    {
        // The rate of 3 / 9 fits three whole swells into the loop, so the level meets itself at
        // the seam. A new rate should also be a whole number divided by the length.
        yield return Tone.Noise.LowPass(170).Tremolo(3 / CrackleSeconds, 0.35f).Steady(CrackleSeconds).Gain(0.22f);
        yield return Tone.Noise.BandPass(2600, sharpness: 0.7f).Steady(CrackleSeconds).Gain(0.02f);
        for (var start = 0f; start < CrackleSeconds; start += random.Range(0.005f, 0.13f))
        {
            // Many faint ticks and now and then a loud snap.
            var size = MathF.Pow(random.Range(0.3f, 1f), 4f);
            var snap = Tone.Noise.BandPass(random.Range(900f, 5000f), sharpness: 2);
            // Size sets both length and loudness. A draw of 0.65 gives a size of about 0.18 and 11
            // ms, a draw of 1 the full 36 ms.
            yield return snap.Decay(0.006f + size * 0.03f, attack: 0.0005f).After(start).Gain(size);
        }
    }
}
