namespace Haven.Engine.Animation;

/// <summary>Plays one clip at a time on the joints under its object: a door, a lever, a windmill.</summary>
public sealed class ClipPlayer : Component
{
    private Skeleton? _skeleton;
    private float _time;

    /// <summary>Raised by <see cref="Play"/>, for the sound that goes with a movement.</summary>
    public event Action? Started;

    public AnimationClip? Clip { get; set; }

    /// <summary>Set it in a template for a clip that plays from the start.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Starts the clip from its beginning. One that does not loop leaves the joints in its last pose.</summary>
    public void Play()
    {
        _time = 0;
        IsPlaying = true;
        Started?.Invoke();
    }

    private protected override void Animate()
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        _time += Time.Delta / Clip.Seconds;
        IsPlaying = Clip.Loops || _time < 1;
        _time = Clip.PhaseAt(_time);
        _skeleton ??= new Skeleton(Owner);
        _skeleton.Mix(Clip, _time, 1);
        _skeleton.Apply();
    }
}
