namespace Haven.Engine.Audio;

/// <summary>
/// How loud a sound is to the ear, in loudness units relative to full scale (LUFS): the signal is weighted as the ear
/// hears it (the low end cut, the presence boosted) and its power averaged over blocks of 400 ms, one starting every
/// 100 ms. Stereo is weighed as heard: both channels at full weight, so a mono clip counts in both ears.
/// </summary>
public static class Loudness
{
    /// <summary>What silence measures.</summary>
    public const double Silent = -70;

    private const double BlockSeconds = 0.4;
    private const int StepsPerBlock = 4;

    /// <summary>Blocks this far below the average of all that sound are pauses, and do not count.</summary>
    private const double RelativeGate = -10;

    /// <summary>The whole sound's loudness, leaving out its pauses: for music and other loops.</summary>
    public static double Integrated(AudioClip clip) => Integrated(Frames(clip), clip.SampleRate);

    /// <inheritdoc cref="Integrated(AudioClip)"/>
    public static double Integrated(ReadOnlySpan<Vector2> frames, int sampleRate)
    {
        var blocks = BlockPowers(frames, sampleRate).Where(power => ToLoudness(power) > Silent).ToList();
        if (blocks.Count == 0)
        {
            return Silent;
        }

        var gate = ToLoudness(blocks.Average()) + RelativeGate;
        return ToLoudness(blocks.Where(power => ToLoudness(power) > gate).Average());
    }

    /// <summary>The loudest 400 ms: for a shot, a chirp and other short sounds, which are over before a block is.</summary>
    public static double Loudest(AudioClip clip) => Loudest(Frames(clip), clip.SampleRate);

    /// <inheritdoc cref="Loudest(AudioClip)"/>
    public static double Loudest(ReadOnlySpan<Vector2> frames, int sampleRate) =>
        Math.Max(ToLoudness(BlockPowers(frames, sampleRate).Max()), Silent);

    /// <summary>How many decibels a volume from 0 to 1 adds.</summary>
    public static double Decibels(float volume) => volume > 0 ? 20 * Math.Log10(volume) : double.NegativeInfinity;

    private static double ToLoudness(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.MinValue;

    /// <summary>The mean square of the weighted channels, summed, over each block; a short sound is one block.</summary>
    private static List<double> BlockPowers(ReadOnlySpan<Vector2> frames, int sampleRate)
    {
        var weighted = Weigh(frames, sampleRate);
        var length = (int)(BlockSeconds * sampleRate);
        var step = length / StepsPerBlock;
        var powers = new List<double>();
        var start = 0;
        do
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(start + length, weighted.Length); i++)
            {
                sum += weighted[i];
            }

            powers.Add(sum / length);
            start += step;
        } while (start + length <= weighted.Length);

        return powers;
    }

    /// <summary>The squares of both channels, each through the ear's two filters, summed frame by frame.</summary>
    private static double[] Weigh(ReadOnlySpan<Vector2> frames, int sampleRate)
    {
        var (leftPresence, leftCut) = (Biquad.Presence(sampleRate), Biquad.LowCut(sampleRate));
        var (rightPresence, rightCut) = (leftPresence, leftCut);
        var squares = new double[frames.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var left = leftCut.Next(leftPresence.Next(frames[i].X));
            var right = rightCut.Next(rightPresence.Next(frames[i].Y));
            squares[i] = left * left + right * right;
        }

        return squares;
    }

    /// <summary>The clip's frames as they are heard: its first channel on the left and its last on the right.</summary>
    private static Vector2[] Frames(AudioClip clip)
    {
        var samples = clip.Samples;
        var frames = new Vector2[clip.Frames];
        for (var i = 0; i < frames.Length; i++)
        {
            var first = i * clip.Channels;
            frames[i] = new Vector2(samples[first], samples[first + clip.Channels - 1]) / -(float)short.MinValue;
        }

        return frames;
    }

    /// <summary>A second-order filter, which keeps its own state: a copy is a fresh one.</summary>
    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1;
        private double _x2;
        private double _y1;
        private double _y2;

        /// <summary>A shelf of +4 dB above about 1.7 kHz, where the head makes sound louder.</summary>
        public static Biquad Presence(int sampleRate)
        {
            const double Hertz = 1681.974450955533;
            const double Gain = 3.999843853973347;
            const double Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / sampleRate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        /// <summary>A cut below about 38 Hz, which is felt more than heard.</summary>
        public static Biquad LowCut(int sampleRate)
        {
            const double Hertz = 38.13547087602444;
            const double Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / sampleRate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
