namespace Haven.Framework.Audio;

/// <summary>
/// One playing of a sound. It starts when it is made and, unless it loops, stops itself after the length of its clip.
/// Once it has stopped, or another sound has taken its source, it no longer touches that source.
/// </summary>
public sealed class AudioSound
{
    private readonly IAudioManager _audioManager;

    public AudioSound(Sound audio, Source source, IAudioManager audioManager)
    {
        (Audio, Source, _audioManager) = (audio, source, audioManager);
        Initialize();
    }

    public Sound Audio { get; }

    public Source Source { get; }

    private bool HasSource => Source.Playing == this;

    public void SetWorldPosition(Vector3 position)
    {
        if (HasSource)
        {
            Source.Owner.Position = position;
        }
    }

    /// <summary>Stops after the down-fade, or at once when the sound has none.</summary>
    public void StopFaded()
    {
        if (HasSource && Audio.Fade.enableDownFade)
        {
            Source.FadeSource(Audio.Fade.downFadeDuration, 0, Stop);
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Leaves the manager, and returns the source to its pool if it came from one.</summary>
    public void Stop()
    {
        var hadSource = HasSource;
        End();
        if (hadSource)
        {
            Source.ReturnToPool();
        }
    }

    private void Initialize()
    {
        Source.Playing?.End();
        Source.Playing = this;
        Audio.SetupSource(Source);
        Source.AudioSource.Play();
        if (Audio.Fade.enableUpFade)
        {
            Source.FadeSource(Audio.Fade.upFadeDuration, 1);
        }

        if (!Audio.Loop)
        {
            Source.EnableAutoAction(Audio.Clip?.Length ?? 0, Stop);
        }
    }

    private void End()
    {
        if (HasSource)
        {
            Source.Playing = null;
            Source.StopSource();
        }

        _audioManager.Stop(this);
    }
}
