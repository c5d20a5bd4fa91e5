namespace Haven.Engine.Audio;

/// <summary>How a voice should sound; the gain is left in x and right in y.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop);

/// <summary>One playing of a clip, as the device hears it.</summary>
internal sealed class Voice(AudioClip clip, VoiceSettings settings)
{
    /// <summary>The share of a change of gain that is made per frame: quick, yet too slow to click.</summary>
    private const float GainEasing = 0.005f;
    private const float Inaudible = 0.0001f;

    /// <summary>A first sample louder than this, about -60 dB, would click in at full gain.</summary>
    private const float Hushed = 0.001f;

    private Vector2 _gain = settings.Gain;
    private double _cursor;
    private bool _hasBegun;
    private volatile bool _isStopping;

    public VoiceSettings Settings { get; set; } = settings;

    public void Stop() => _isStopping = true;

    /// <returns>False once the voice has nothing more to play.</returns>
    public bool MixInto(Span<Vector2> frames)
    {
        if (!clip.IsReady)
        {
            return !_isStopping;
        }

        var samples = clip.Samples;
        if (!_hasBegun)
        {
            // A clip that begins in mid-sound, as a loop does, would click if it came in at full level.
            _hasBegun = true;
            _gain = Read(samples, 0).Length() > Hushed ? Vector2.Zero : _gain;
        }

        var (target, pitch, loop) = Settings;
        target = _isStopping ? Vector2.Zero : target;
        var stride = (double)pitch * clip.SampleRate / AudioOutput.SampleRate;
        foreach (ref var frame in frames)
        {
            var index = (int)_cursor;
            var next = index + 1 < clip.Frames ? index + 1 : (loop ? 0 : index);
            var sample = Vector2.Lerp(Read(samples, index), Read(samples, next), (float)(_cursor - index));
            _gain = Vector2.Lerp(_gain, target, GainEasing);
            frame += sample * _gain;
            _cursor += stride;
            if (_cursor >= clip.Frames)
            {
                if (!loop)
                {
                    return false;
                }

                _cursor %= clip.Frames;
            }
        }

        if (Vector2.Distance(_gain, target) < Inaudible)
        {
            _gain = target;
        }

        return !_isStopping || _gain != Vector2.Zero;
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int frame)
    {
        var first = frame * clip.Channels;
        return new Vector2(samples[first], samples[first + clip.Channels - 1]) / -(float)short.MinValue;
    }
}
