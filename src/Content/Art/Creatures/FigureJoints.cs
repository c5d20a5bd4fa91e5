namespace Haven.Content.Art;

/// <summary>One built <see cref="Figure"/>: where to hang a tool, a collider or a ragdoll's bodies.</summary>
internal sealed record FigureJoints(
    Animator Animator,
    SceneObject Hips,
    SceneObject Spine,
    SceneObject Head,
    FigureLimb LeftArm,
    FigureLimb RightArm,
    FigureLimb LeftLeg,
    FigureLimb RightLeg
);

/// <summary>An arm or a leg. At rest it hangs straight down, each bone about 0.3 m long.</summary>
/// <param name="Tip">The hand or the foot.</param>
internal sealed record FigureLimb(SceneObject Upper, SceneObject Lower, SceneObject Tip);
