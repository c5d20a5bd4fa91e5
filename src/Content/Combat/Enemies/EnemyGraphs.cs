/*
 * Builds the animator graphs that enemies play, one for each way of hunting. A clip goes through
 * two stages. Reaching, Flailing, Pointing and Shouldering lay an upper-body pose over a clip that
 * carries the legs, and Common and Wire then turn the clips into states and transitions. Common
 * names the states that all the graphs share, the caller adds Hunting and Facing, and Wire must
 * come last because its rules refer to all six names. The strings used as states, triggers and the
 * chasing flag are a contract with the code that drives the animator.
 */
using Haven.Game.Combat.Enemies;
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Combat.Enemies;

/// <summary>How the enemies move. Each idles, strolls, rises and attacks alike, and hunts in a way of its own.</summary>
internal static class EnemyGraphs
{
    /// <summary>Raised as an attack's arm comes down.</summary>
    public const string SwipeSignal = "Swipe";

    /// <summary>
    /// Sway and Swipe must stay above the graphs. Static fields are initialised in the order they
    /// are written, so a graph declared earlier would be handed null clips.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip(3, loops: true)
        .Turn("Spine", t => new(12 + 3 * Wave(t, 2), 0, 5 * Wave(t)))
        .Turn("Head", t => new(4, 14 * Wave(t - 0.2f), 12))
        .Pair("Arm", t => new(-22 + 6 * Wave(t), 0, 8), lag: 0.3f)
        .Pair("Forearm", new Vector3(-16, 0, 0));

    /// <summary>A wind-up of one second, while it lunges, and then the blow.</summary>
    private static readonly AnimationClip Swipe = new AnimationClip(2)
        .Turn("Spine", (0, new(12, 0, 0)), (0.4f, new(-16, 25, 0)), (0.5f, new(30, -25, 0)), (1, new(12, 0, 0)))
        .Move("Hips", (0, default), (0.4f, new(0, 0.03f, -0.1f)), (0.5f, new(0, -0.05f, 0.55f)), (0.95f, default))
        .Turn("RightArm", (0, new(-90, 0, 4)), (0.38f, new(-185, 0, 35)), (0.5f, new(-60, 0, -20)), (1, new(-40, 0, 8)))
        .Turn(
            "LeftArm",
            (0, new(-90, 0, -4)),
            (0.4f, new(-120, 0, -35)),
            (0.52f, new(-50, 0, -10)),
            (1, new(-40, 0, -8))
        )
        .Pair("Forearm", (0, default), (0.38f, new(-45, 0, 0)), (0.5f, default))
        .Pair("Thigh", t => new(-30 * Wave(t, 3) * (1 - t), 0, 0), lag: 1 / 6f)
        .RootMotion(angles: t => new(0, 14 * Wave(t), 0))
        .Signal(0.4f, SwipeSignal);

    /// <summary>
    /// The facing clip is a bare 1.4-second loop with no leg movement of its own, so only what
    /// Reaching adds is animated while it stands before the player.
    /// </summary>
    public static readonly AnimatorGraph Shambler = For(
        Sway,
        FigureClips.Shamble,
        Reaching(FigureClips.Stride(0.7f, 40)),
        Reaching(new(1.4f, loops: true))
    );

    public static readonly AnimatorGraph Bomber = For(
        Sway,
        FigureClips.Shamble,
        Flailing(FigureClips.Stride(0.5f, 48)),
        Flailing(new(0.5f, loops: true))
    );

    /// <summary>
    /// Only the lean tells the four poses apart: upright when idle, 12 degrees when strolling, 26
    /// when hunting, and upright again when facing the player.
    /// </summary>
    public static readonly AnimatorGraph Flier = For(
        Hovering(0),
        Hovering(12),
        Reaching(Hovering(26)),
        Reaching(Hovering(0))
    );

    /// <summary>
    /// Idle and stroll use the plain figure clips instead of Sway and Shamble, so until it gives
    /// chase it carries itself like the gunman.
    /// </summary>
    public static readonly AnimatorGraph Marcher = For(
        FigureClips.Idle,
        FigureClips.Walk,
        Pointing(FigureClips.Stride(1, 32)),
        Pointing(new(2, loops: true))
    );

    /// <summary>Aims with one hand or with both, by the flag that an outlaw sets.</summary>
    public static readonly AnimatorGraph Gunman = Wire(
        Common(FigureClips.Idle, FigureClips.Walk)
            .Blend(
                "Hunting",
                OutlawBehaviour.TwoHandedFlagName,
                (0, Pointing(FigureClips.Stride(0.7f, 36))),
                (1, Shouldering(FigureClips.Stride(0.7f, 36)))
            )
            .Blend(
                "Facing",
                OutlawBehaviour.TwoHandedFlagName,
                (0, Pointing(new(2, loops: true))),
                (1, Shouldering(new(2, loops: true)))
            )
    );

    /// <param name="facing">Its stance when it has stopped in front of the player.</param>
    private static AnimatorGraph For(
        AnimationClip idle,
        AnimationClip stroll,
        AnimationClip hunt,
        AnimationClip facing
    ) => Wire(Common(idle, stroll).State("Hunting", hunt).State("Facing", facing));

    /// <summary>
    /// Leaves the graph without Hunting and Facing, which the caller has to add before Wire.
    /// "Running" holds the strolling clip, because a chase diverts that trigger to Hunting.
    /// </summary>
    private static AnimatorGraph Common(AnimationClip idle, AnimationClip stroll) =>
        new AnimatorGraph()
            .State("Spawn", FigureClips.Rise)
            .State("Idle", idle)
            .State("Running", stroll)
            .State("Attack", Swipe);

    /// <summary>
    /// Idle and Running each have a guarded rule before the plain one, so the same trigger leads to
    /// the chasing pose while the flag is set. The When rules cover a flag that changes with no new
    /// trigger. An attack, for example, ends in Idle, and if the enemy is still chasing, the rule
    /// from Idle carries it on to Facing.
    /// </summary>
    private static AnimatorGraph Wire(AnimatorGraph graph) =>
        graph
            .OnTrigger("Spawn", fade: 0)
            .OnTrigger("Attack")
            .OnTrigger("Idle", "Facing", when: IsChasing)
            .OnTrigger("Running", "Hunting", when: IsChasing)
            .OnTrigger("Idle")
            .OnTrigger("Running")
            .When(IsChasing, "Facing", from: "Idle")
            .When(IsChasing, "Hunting", from: "Running")
            .When(a => !IsChasing(a), "Idle", from: "Facing")
            .When(a => !IsChasing(a), "Running", from: "Hunting")
            .After("Spawn", "Idle")
            .After("Attack", "Idle");

    /// <summary>
    /// Wire uses this test and its exact negation for opposite transitions, so the two directions
    /// can't both hold at once and flip the pose back and forth.
    /// </summary>
    private static bool IsChasing(Animator animator) => animator.GetBool("IsChasing");

    private static AnimationClip Reaching(AnimationClip legs) =>
        legs.Turn("Spine", t => new(14, 0, 7 * Wave(t)))
            .Turn("Head", t => new(-12, 0, 9 + 6 * Wave(t - 0.15f)))
            .Pair("Arm", t => new(-98 + 10 * Wave(t), 0, 6), lag: 0.5f);

    private static AnimationClip Flailing(AnimationClip legs) =>
        legs.Turn("Spine", t => new(6, 0, 9 * Wave(t)))
            .Pair("Arm", t => new(-20 * Wave(t), 0, 125 + 22 * Wave(t)), lag: 0.5f)
            .Pair("Forearm", new Vector3(0, 0, 25));

    /// <summary>
    /// Starts a new clip at each call, so a wrapper such as Reaching adds to a clip that no other
    /// state holds. The head turns back by 0.7 of the lean to keep looking ahead: a lean of 26
    /// gives the head -18.2, which leaves it 7.8 degrees down.
    /// </summary>
    private static AnimationClip Hovering(float lean) =>
        new AnimationClip(1.6f, loops: true)
            .Move("Hips", t => new(0, 0.22f + 0.07f * Wave(t), 0))
            .Turn("Hips", new Vector3(lean, 0, 0))
            .Turn("Head", new Vector3(-lean * 0.7f, 0, 0))
            .Pair("Arm", new Vector3(0, 0, 18))
            .Pair("Shin", t => new(22 + 10 * Wave(t), 0, 0), lag: 0.3f)
            .Pair("Foot", new Vector3(40, 0, 0));

    private static AnimationClip Pointing(AnimationClip legs) =>
        legs.Turn("RightArm", t => new(-90 + 1.5f * Wave(t), 0, 0))
            .Turn("LeftArm", new Vector3(12, 0, -22))
            .Turn("LeftForearm", new Vector3(-45, 0, 0));

    /// <summary>
    /// The spine turns 35 degrees to stand side-on, and the head and right arm turn back by the
    /// same 35 so that they still point ahead. Change the three together, or the aim drifts from
    /// where the body faces.
    /// </summary>
    private static AnimationClip Shouldering(AnimationClip legs) =>
        legs.Turn("Spine", new Vector3(0, 35, 0))
            .Turn("Head", new Vector3(4, -35, 0))
            .Turn("RightArm", t => new(-40 + Wave(t), -35, 0))
            .Turn("RightForearm", new Vector3(-50, 0, 0))
            .Turn("LeftArm", new Vector3(-78, 22, 0));
}
