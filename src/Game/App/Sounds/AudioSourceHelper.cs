/*
 * Drives one audio source of the pool: it starts a sound, fades it, moves it with an object and
 * varies it as it loops. Starting a sound, setting the volume and beginning a fade all kill the
 * running fade first, so two never compete for the volume. The channel is free whenever its source
 * is not playing, but its sound and target remain from the last use, so the manager calls Attach
 * before each start. While the source plays, Update handles the loop and then the target.
 */
namespace Haven.Game.App.Sounds;

/// <summary>One channel of the <see cref="AudioManager"/>.</summary>
internal sealed class AudioSourceHelper : Component
{
    /// <summary>Metres within which a sound that follows an object plays at its full volume.</summary>
    private const float FullVolumeDistance = 8f;
    private const float AudibleDistance = 90f;

    internal required AudioSource _audioSource;
    internal required AudioManager _manager;
    private float _previousPlaybackTime;
    private Sound? _sound;
    private SceneObject? _attachTo;

    public Sound? CurrentSound => _sound;
    public bool IsFree => !_audioSource.IsPlaying;
    /// <summary>
    /// Remains set after the fade has stopped the source, until KillFade runs again, for instance
    /// at the next start.
    /// </summary>
    public bool IsFadingOut { get; private set; }

    /// <summary>
    /// A pitch of 1 with an offset of 0.1 draws between 0.9 and 1.1; an offset of 0 leaves the
    /// pitch as it is.
    /// </summary>
    public static float GetRandomPitch(Sound sound) =>
        Rng.Range(sound.Pitch - sound.PitchOffset, sound.Pitch + sound.PitchOffset);

    public void Attach(SceneObject? target)
    {
        _attachTo = target;
        _audioSource.SpatialBlend = target is null ? 0f : 1f;
        // Takes the channel back from where its last target left it; FollowTarget then moves it if
        // there is a new one.
        Owner.LocalPosition = Vector3.Zero;
        FollowTarget();
    }

    public void Play(Sound sound) => PlayDelayed(sound, 0f);

    public void PlayDelayed(Sound sound, float delay)
    {
        // A fade left over from the last sound would go on changing the volume of the new one, and
        // a fade-out would stop it.
        KillFade();
        _sound = sound;
        _previousPlaybackTime = 0f;
        _audioSource.Output = sound.mixerGroup;
        _audioSource.Volume = sound.Volume;
        _audioSource.Loop = sound.Loop;
        AssignNewClip(sound);
        _audioSource.Play(delay);
    }

    /// <summary>Starts at the sound's own volume: the fade itself is <see cref="FadeIn"/>.</summary>
    public void PlayFadeIn(Sound sound, float fadeTime) => Play(sound);

    public void FadeIn(float targetVolume, float duration)
    {
        // Also kills a running fade, so the rise starts from silence.
        SetVolume(0f);
        _audioSource.TweenVolume(targetVolume, duration);
    }

    public void FadeOut(float duration)
    {
        KillFade();
        IsFadingOut = true;
        // Stopping the source at the end is what makes the channel free again.
        _audioSource.TweenVolume(0f, duration).OnComplete(_audioSource.Stop);
    }

    public void SetVolume(float volume)
    {
        KillFade();
        _audioSource.Volume = volume;
    }

    public void CheckSoundPlaying()
    {
        _audioSource.Stop();
        GameLog.Info("IsPlaying: " + _audioSource.IsPlaying);
    }

    protected override void OnCreate()
    {
        _audioSource.MinDistance = FullVolumeDistance;
        _audioSource.MaxDistance = AudibleDistance;
    }

    protected override void Update()
    {
        if (IsFree)
        {
            return;
        }

        if (_audioSource.Loop)
        {
            VaryAfterWrap();
        }

        FollowTarget();
    }

    private void VaryAfterWrap()
    {
        // A playback time lower than in the last frame means that the loop has wrapped, as from
        // 9.98 to 0.01 in a ten-second clip. Only then are a new pitch and clip drawn.
        if (_previousPlaybackTime > _audioSource.PlaybackTime && _sound is not null)
        {
            AssignNewClip(_sound);

            // The same clip has just begun again by itself, and restarting it would tear its seam.
            if (IsFree)
            {
                _audioSource.Play();
            }
        }

        // Read after a possible change of clip, so that the next frame compares against the clip
        // now playing.
        _previousPlaybackTime = _audioSource.PlaybackTime;
    }

    private void AssignNewClip(Sound sound)
    {
        var pitch = GetRandomPitch(sound);
        var clip = sound.DrawClip();
        (_audioSource.Pitch, _audioSource.Clip) = (pitch, clip);
        _manager.Log(clip.Name);
    }

    private void FollowTarget()
    {
        // Without a living target the channel stays where it is, and its sound plays on from
        // there.
        if (_attachTo.IsAlive)
        {
            Owner.Position = _attachTo.Position;
        }
    }

    private void KillFade()
    {
        Tween.KillAll(_audioSource);
        IsFadingOut = false;
    }
}
