namespace Haven.Content.Art;

/// <summary>What jointed models and their clips have in common.</summary>
internal static class Rigging
{
    /// <summary>A sine wave between −1 and 1 that goes through so many cycles in one clip.</summary>
    public static float Wave(float phase, float cycles = 1) => MathF.Sin(MathF.Tau * phase * cycles);

    /// <summary>The upper half of <see cref="Wave"/>.</summary>
    public static float Pulse(float phase, float cycles = 1) => Math.Max(Wave(phase, cycles), 0);

    /// <summary>The arcs of a bouncing ball, between 0 and 1.</summary>
    public static float Bounce(float phase, float bounces = 1) => Math.Abs(MathF.Sin(MathF.PI * phase * bounces));

    public static SceneObject Joint(this SceneObject parent, string name, Vector3 position, Model model)
    {
        var joint = parent.Child(name, position);
        joint.Show(model);
        return joint;
    }

    /// <summary>Turns the right one of a pair of joints, and the left one as its mirror image.</summary>
    /// <param name="lag">The share of the clip by which the left follows: a half makes them alternate.</param>
    public static AnimationClip Pair(
        this AnimationClip clip,
        string joint,
        Func<float, Vector3> angles,
        float lag = 0
    ) => clip.Turn($"Right{joint}", angles).Turn($"Left{joint}", phase => angles(phase - lag) * new Vector3(1, -1, -1));

    public static AnimationClip Pair(this AnimationClip clip, string joint, Vector3 angles) =>
        clip.Pair(joint, _ => angles);

    public static AnimationClip Pair(
        this AnimationClip clip,
        string joint,
        params (float Phase, Vector3 Angles)[] keys
    ) =>
        clip.Turn($"Right{joint}", keys)
            .Turn($"Left{joint}", [.. keys.Select(key => (key.Phase, key.Angles * new Vector3(1, -1, -1)))]);
}
