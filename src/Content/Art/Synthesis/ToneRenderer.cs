namespace Haven.Content.Art.Synthesis;

/// <summary>Turns one tone into mono samples.</summary>
internal sealed class ToneRenderer(Tone tone, RandomSource random)
{
    private const float Rate = AudioOutput.SampleRate;

    /// <summary>Pitch, level and filter change slowly, so they are worked out once for this many samples.</summary>
    private const int BlockSize = 16;

    /// <summary>
    /// The pole of the two high-passes that noise goes through first, at about 25 Hz: below that it is not heard, and a
    /// low-passed noise would otherwise wander like an offset and take up the headroom.
    /// </summary>
    private const float RumblePole = 1f - MathF.Tau * 25f / Rate;

    private double _phase;
    private double _overtonePhase;
    private float _band;
    private float _low;
    private Vector2 _lastNoise;
    private Vector2 _noise;

    public float[] Render()
    {
        var samples = new float[(int)(tone.Envelope.Length * Rate)];
        for (var first = 0; first < samples.Length; first += BlockSize)
        {
            var block = samples.AsSpan(first, Math.Min(BlockSize, samples.Length - first));
            var seconds = first / Rate;
            var progress = (float)first / samples.Length;
            var level = LevelAt(seconds);
            Oscillate(block, seconds, progress, level);
            ApplyFilter(block, progress);

            var slope = (LevelAt(seconds + block.Length / Rate) - level) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] *= level + slope * i;
            }
        }

        return samples;
    }

    private static float Sin(double turns) => MathF.Sin((float)(turns % 1.0) * MathF.Tau);

    private static float Sweep(float from, float to, float progress) =>
        from == to ? from : from * MathF.Pow(to / from, progress);

    /// <summary>A saw with its corner rounded over one sample, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var saw = 2f * phase - 1f;
        if (phase < step)
        {
            var after = 1f - phase / step;
            return saw + after * after;
        }

        var before = MathF.Max(1f - (1f - phase) / step, 0f);
        return saw - before * before;
    }

    private float LevelAt(float seconds)
    {
        var level = tone.Envelope.LevelAt(seconds);

        // Overlapping noises add in power rather than in level, so their fades follow the square root.
        if (tone is { Wave: Wave.Noise, Envelope.IsStruck: false })
        {
            level = MathF.Sqrt(level);
        }

        var (hertz, depth) = tone.LevelWobble;
        return level * (1f - depth * (0.5f + 0.5f * Sin(hertz * seconds + 0.25)));
    }

    private void Oscillate(Span<float> block, float seconds, float progress, float level)
    {
        var wobble = 1f + tone.PitchWobble.Depth * Sin(tone.PitchWobble.Hertz * seconds);
        var step = Sweep(tone.Hertz, tone.EndHertz, progress) * wobble / Rate;
        var bend = tone.Overtone.Depth * level / MathF.Tau;
        foreach (ref var sample in block)
        {
            var turns = bend == 0f ? _phase : _phase + bend * Sin(_overtonePhase);
            var phase = (float)(turns - Math.Floor(turns));
            sample = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
                _ => Noise(),
            };
            _phase += step;
            _overtonePhase += step * tone.Overtone.Ratio;
        }
    }

    private float Noise()
    {
        var white = random.Range(-1f, 1f);
        var once = white - _lastNoise.X + RumblePole * _noise.X;
        var twice = once - _lastNoise.Y + RumblePole * _noise.Y;
        (_lastNoise, _noise) = (new(white, once), new(once, twice));
        return twice;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
    private void ApplyFilter(Span<float> block, float progress)
    {
        var (kind, from, to, sharpness) = tone.Filter;
        if (kind == FilterKind.None)
        {
            return;
        }

        var cutoff = MathF.Min(Sweep(from, to, progress), Rate * 0.45f);
        var tuning = MathF.Tan(MathF.PI * cutoff / Rate);
        var damping = 1f / sharpness;
        var scale = 1f / (1f + tuning * (tuning + damping));
        var makeUp = tone.Wave == Wave.Noise ? NoiseMakeUp(kind, cutoff, sharpness) : 1f;
        foreach (ref var sample in block)
        {
            var high = (sample - (damping + tuning) * _band - _low) * scale;
            var band = tuning * high + _band;
            var low = tuning * band + _low;
            _band = tuning * high + band;
            _low = tuning * band + low;
            sample =
                makeUp
                * kind switch
                {
                    FilterKind.LowPass => low,
                    FilterKind.BandPass => band * damping,
                    _ => high,
                };
        }
    }

    /// <summary>Gives back the power that a filter takes from noise, so that gains mean the same at any cut-off.</summary>
    private static float NoiseMakeUp(FilterKind kind, float cutoff, float sharpness)
    {
        var width = kind switch
        {
            FilterKind.LowPass => cutoff,
            FilterKind.BandPass => cutoff / sharpness * MathF.PI / 2f,
            _ => Rate / 2f - cutoff,
        };
        return 0.7f * MathF.Sqrt(Rate / 2f / width);
    }
}
