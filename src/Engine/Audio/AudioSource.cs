namespace Haven.Engine.Audio;

/// <summary>How a placed sound fades between its minimum and its maximum distance.</summary>
public enum Rolloff
{
    Logarithmic,
    Linear,
}

/// <summary>
/// Plays one clip at a time. Playback follows the application's real clock rather than the device, so it ignores the
/// time scale and is the same with or without a window.
/// </summary>
public sealed class AudioSource : Component
{
    private float _delay;
    private double _seconds;
    private Voice? _voice;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public MixerGroup? Output { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Playback speed; 2 is an octave up. Never negative.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float StereoPan { get; set; }

    /// <summary>From 0 (heard alike everywhere) to 1 (heard from where the object is).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The width of a placed sound in degrees; at 180 it surrounds the listener.</summary>
    public float Spread { get; set; }

    public Rolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    /// <summary>Settings that are carried for their owner and do not change what is heard.</summary>
    public AudioHints Hints { get; set; } = new();

    /// <summary>True from the call to play, so also while a delayed start is pending.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; wraps on a loop.</summary>
    public float PlaybackTime => (float)_seconds;

    /// <summary>Starts the clip from its beginning. Does nothing without a clip or on a source that is not live.</summary>
    public void Play(float delay = 0f)
    {
        Stop();
        if (Clip is { Frames: > 0 } && IsLive)
        {
            _delay = MathF.Max(delay, 0f);
            IsPlaying = true;
            Soundscape.Current.Add(this);
        }
    }

    public void Stop()
    {
        _voice?.Stop();
        Finish();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves playback on by one frame and tells the output how the source should sound now.</summary>
    internal void Advance(float seconds, AudioOutput? output, SceneObject? ears)
    {
        _delay -= seconds;
        if (_delay > 0f)
        {
            return;
        }

        var clip = Clip!;
        _seconds += -_delay * Pitch;
        _delay = 0f;
        if (output is not null)
        {
            var gain = Panning.GainOf(this, ears) * Volume * (Output?.Gain ?? 1f);
            _voice = output.Sound(_voice, clip, new VoiceSettings(gain, Pitch, Loop));
        }

        if (Loop)
        {
            _seconds %= clip.Length;
        }
        else if (_seconds >= clip.Length)
        {
            // The device runs a little behind the clock, so its voice is left to play out.
            Finish();
        }
    }

    private void Finish()
    {
        if (IsPlaying)
        {
            Soundscape.Current.Remove(this);
        }

        IsPlaying = false;
        _seconds = 0;
        _voice = null;
    }
}

/// <summary>What a source would ask of an output that had effects, reverberation and a limit on voices.</summary>
public sealed record AudioHints(
    bool BypassEffects = false,
    bool BypassListenerEffects = false,
    bool BypassReverbZones = false,
    int Priority = 128,
    float ReverbZoneMix = 1f,
    float DopplerLevel = 1f
);
