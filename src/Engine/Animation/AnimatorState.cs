namespace Haven.Engine.Animation;

/// <summary>One state of a graph: a clip, or a row of clips kept in step and blended by a float parameter.</summary>
internal sealed class AnimatorState(
    string name,
    int blendParameter,
    (float At, AnimationClip Clip)[] clips,
    Func<Animator, float>? speed
)
{
    public string Name => name;

    public int Hash { get; } = Animator.Hash(name);

    public float Speed(Animator animator) => speed?.Invoke(animator) ?? 1;

    /// <summary>The two clips either side of the parameter's value, and the share of the upper one.</summary>
    public (AnimationClip Lower, AnimationClip Upper, float Share) Clips(Animator animator)
    {
        var value = animator.GetFloat(blendParameter);
        for (var i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
            {
                var share = (value - clips[i - 1].At) / (clips[i].At - clips[i - 1].At);
                return (clips[i - 1].Clip, clips[i].Clip, Math.Max(share, 0));
            }
        }

        return (clips[^1].Clip, clips[^1].Clip, 0);
    }
}
