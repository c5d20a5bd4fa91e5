namespace Haven.Engine.Audio;

/// <summary>Everything that is sounding in one application, and who hears it.</summary>
public sealed class Soundscape
{
    private readonly List<AudioSource> _playing = [];
    private readonly List<AudioListener> _listeners = [];

    public static Soundscape Current => Slot.Of<Soundscape>();

    /// <summary>Set by a host that has a device. Without one, sources only keep time and no clip is ever rendered.</summary>
    public AudioOutput? Output { get; set; }

    public IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>
    /// Renders a clip now, where there is a device to hear it, so that it sounds from its first frame: a clip is otherwise
    /// rendered when it first plays, and is silent for as long as that takes.
    /// </summary>
    public void Ready(AudioClip clip)
    {
        if (Output is not null)
        {
            _ = clip.Samples;
        }
    }

    /// <summary>Starts rendering a clip in the background, where there is a device, so that it is ready when called for.</summary>
    public void Prepare(AudioClip clip)
    {
        if (Output is not null)
        {
            clip.Prepare();
        }
    }

    internal void Add(AudioSource source) => _playing.Add(source);

    internal void Remove(AudioSource source) => _playing.Remove(source);

    internal void Add(AudioListener listener) => _listeners.Add(listener);

    internal void Remove(AudioListener listener) => _listeners.Remove(listener);

    internal void Advance(float realSeconds)
    {
        var ears = _listeners.Count > 0 ? _listeners[^1].Owner : null;

        // Backwards, because a source that ends takes itself off the list.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].Advance(realSeconds, Output, ears);
        }
    }
}
