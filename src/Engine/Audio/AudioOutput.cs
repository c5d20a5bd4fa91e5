namespace Haven.Engine.Audio;

/// <summary>
/// Mixes the playing voices into one stereo stream. The device pulls it from its own thread, so sound goes on through a
/// long frame or a scene load.
/// </summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44_100;

    /// <summary>About -1 dB of full scale, so that peaks between the samples do not clip in the converter.</summary>
    private const float Ceiling = 0.89f;

    /// <summary>Per frame; the limiter lets go over about a quarter of a second.</summary>
    private const float LimiterRelease = 0.0001f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1f;

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: left in x, right in y, within ±1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        Limit(frames);
    }

    /// <summary>Changes how <paramref name="voice"/> sounds, or starts a voice when there is none yet.</summary>
    internal Voice Sound(Voice? voice, AudioClip clip, VoiceSettings settings)
    {
        lock (_lock)
        {
            if (voice is null)
            {
                clip.Prepare();
                voice = new Voice(clip, settings);
                _voices.Add(voice);
            }

            voice.Settings = settings;
            return voice;
        }
    }

    /// <summary>Turns the whole mix down for a moment where it would otherwise clip.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain += (1f - _limiterGain) * LimiterRelease;
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }

            frame *= _limiterGain;
        }
    }
}
