namespace Haven.Engine.Audio;

/// <summary>An immutable recording: 16-bit samples, mono or interleaved stereo, made when they are first needed.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, int sampleRate, int channels, short[] samples)
        : this(name, sampleRate, channels, samples.Length / channels, new Lazy<short[]>(samples)) { }

    /// <summary>A clip whose length is known in advance; <paramref name="render"/> may run on any thread.</summary>
    public AudioClip(string name, int sampleRate, int channels, int frames, Func<short[]> render)
        : this(name, sampleRate, channels, frames, new Lazy<short[]>(render)) { }

    private AudioClip(string name, int sampleRate, int channels, int frames, Lazy<short[]> samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
        _samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public ReadOnlySpan<short> Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Renders the samples in the background, so that a long piece of music holds up no frame.</summary>
    internal void Prepare()
    {
        if (!IsReady)
        {
            Task.Run(() => _samples.Value);
        }
    }
}
