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
