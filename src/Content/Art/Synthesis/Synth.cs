namespace Haven.Content.Art.Synthesis;

/// <summary>
/// Makes clips out of tones. A clip is rendered when it is first heard, always alike. An effect peaks at the same level
/// as every other, and a piece of music is as loud as every other: how loud it plays is up to whoever plays it.
/// </summary>
internal static class Synth
{
    private const int Rate = AudioOutput.SampleRate;
    private const float Peak = 0.85f;

    /// <summary>In LUFS: what every piece of music is levelled to, which the busiest of them reaches within the peak.</summary>
    private const double MusicLoudness = -18;

    /// <summary>A mono sound that lasts until its last tone ends.</summary>
    public static AudioClip Effect(string name, params Tone[] tones)
    {
        var frames = (int)(tones.Max(tone => tone.End) * Rate) + 1;
        return new AudioClip(name, Rate, 1, frames, () => Quantize(MixDown(name, tones, frames), channels: 1));
    }

    /// <summary>Several takes of one effect, for a sound that is heard too often to be the same each time.</summary>
    public static AudioClip[] Takes(string name, int count, Func<RandomSource, IEnumerable<Tone>> tones)
    {
        var random = RandomFor(name);
        return [.. Enumerable.Range(1, count).Select(take => Effect($"{name}{take}", [.. tones(random)]))];
    }

    /// <summary>A seamless stereo loop: whatever rings on past the end is heard over the beginning.</summary>
    /// <param name="loudness">In LUFS, in place of the common peak; a loop that would pass the peak stops at it.</param>
    public static AudioClip Loop(
        string name,
        float seconds,
        Func<RandomSource, IEnumerable<Tone>> tones,
        float reverb = 0f,
        double? loudness = null
    )
    {
        var frames = (int)MathF.Round(seconds * Rate);
        return new AudioClip(name, Rate, 2, frames, Render);

        short[] Render()
        {
            var mix = MixDown(name, tones(RandomFor(name)), frames);
            if (reverb > 0f)
            {
                Reverb.AddToLoop(mix, reverb);
            }

            return Quantize(mix, channels: 2, loudness);
        }
    }

    /// <summary>A loop of music, with one bar of four beats to each of the <paramref name="chords"/> ("C Am F G7").</summary>
    public static AudioClip Music(string name, float beatsPerMinute, string chords, params Phrase[] phrases)
    {
        var bars = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Harmony.Chord).ToArray();
        var barSeconds = 4 * 60f / beatsPerMinute;
        return Loop(
            name,
            bars.Length * barSeconds,
            random => phrases.SelectMany(phrase => phrase.Play(bars, barSeconds, random)),
            reverb: 0.45f,
            MusicLoudness
        );
    }

    private static RandomSource RandomFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    private static Vector2[] MixDown(string name, IEnumerable<Tone> tones, int frames)
    {
        var random = RandomFor(name);
        var mix = new Vector2[frames];
        foreach (var alike in tones.GroupBy(tone => tone.Unplaced()))
        {
            var samples = new ToneRenderer(alike.Key, random).Render();
            foreach (var tone in alike)
            {
                var gain = new Vector2(MathF.Min(1f - tone.Side, 1f), MathF.Min(1f + tone.Side, 1f)) * tone.Level;
                var frame = (int)(tone.Start * Rate) % frames;
                foreach (var sample in samples)
                {
                    mix[frame] += gain * sample;
                    frame = frame + 1 == frames ? 0 : frame + 1;
                }
            }
        }

        return mix;
    }

    private static short[] Quantize(Vector2[] mix, int channels, double? loudness = null)
    {
        var loudest = new Vector2(float.Epsilon);
        foreach (var frame in mix)
        {
            loudest = Vector2.Max(loudest, Vector2.Abs(frame));
        }

        var gain = Peak / MathF.Max(loudest.X, loudest.Y);
        if (loudness is { } target)
        {
            gain = MathF.Min(gain, (float)Math.Pow(10, (target - Loudness.Integrated(mix, Rate)) / 20));
        }

        var scale = gain * short.MaxValue;
        var samples = new short[mix.Length * channels];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i * channels] = (short)(mix[i].X * scale);
            samples[(i + 1) * channels - 1] = (short)(mix[i].Y * scale);
        }

        return samples;
    }
}
