namespace Haven.Content.Art;

/// <summary>
/// The figure's animator graphs. Each state answers to the trigger of its name. Besides those, a walker follows the
/// flags "IsAirborne" (with the float "VerticalSpeed"), "IsClimbing" and "IsSeated", and when they clear it goes
/// back to running or standing by the float "GroundSpeed"; a model that nothing tells of these keeps to its triggers.
/// </summary>
internal static class FigureGraphs
{
    /// <summary>The speed, in m/s, at which the running clip plays at its own rate.</summary>
    private const float RunningPace = 9;

    public static readonly AnimatorGraph Walker = ForWalker(FigureClips.Idle, FigureClips.Run, RunningPace);

    public static readonly AnimatorGraph Zombie = ForWalker(FigureClips.Idle, FigureClips.Shamble, 2.5f);

    /// <summary>For a model on display: "UpdateAnim" starts the dance "DanceIndex", from 1 to 11, and "Idle" ends it.</summary>
    public static readonly AnimatorGraph Dancer = ForDancer();

    /// <summary>A walker with a stance and a gait of its own.</summary>
    /// <param name="pace">The "RunningSpeed" at which the gait plays at its own rate.</param>
    public static AnimatorGraph ForWalker(AnimationClip idle, AnimationClip gait, float pace)
    {
        var graph = new AnimatorGraph()
            .State("Idle", idle)
            .State("Running", gait, a => Math.Clamp(a.GetFloat("RunningSpeed") / pace, 0.6f, 1.7f))
            .State("Jumping", FigureClips.Jump)
            .State("Falling", FigureClips.Fall)
            .State("Landing", FigureClips.Land)
            .State("Ladder", FigureClips.Climb, a => Math.Min(Math.Abs(a.GetFloat("VerticalSpeed")) / 3, 1.8f))
            .State("Sitting", FigureClips.Sit)
            .State("Ride", FigureClips.Ride)
            .State("Skateboarding", FigureClips.Skate)
            .State("Stunned", FigureClips.Stunned)
            .State("Attack", FigureClips.Attack)
            .State("Spawn", FigureClips.Rise)
            .State("Death", FigureClips.Collapse)
            .OnTrigger("Spawn", fade: 0);
        foreach (
            var trigger in new[]
            {
                "Death",
                "Stunned",
                "Attack",
                "Ride",
                "Skateboarding",
                "Ladder",
                "Jumping",
                "Falling",
                "Landing",
            }
        )
        {
            graph.OnTrigger(trigger);
        }

        graph
            .OnTrigger("Idle", when: a => IsOnFoot(a) || IsHeld(a))
            .OnTrigger("Running", when: a => IsOnFoot(a) || IsHeld(a))
            .When(a => a.GetBool("IsSeated") && !IsHeld(a), "Sitting")
            .When(a => a.GetBool("IsClimbing") && !IsHeld(a) && !a.GetBool("IsSeated"), "Ladder")
            .When(a => IsFlying(a) && a.GetFloat("VerticalSpeed") > 1, "Jumping", fade: 0.08f)
            .When(a => IsFlying(a) && a.GetFloat("VerticalSpeed") < -3, "Falling", fade: 0.25f);
        foreach (var state in new[] { "Jumping", "Falling", "Landing", "Ladder", "Sitting" })
        {
            graph.When(a => IsOnFoot(a) && a.GetFloat("GroundSpeed") > 0.1f, "Running", from: state);
        }

        return graph
            .When(a => IsOnFoot(a) && a.NormalizedTime >= 1, "Landing", from: "Jumping")
            .When(IsOnFoot, "Landing", from: "Falling", fade: 0.06f)
            .When(IsOnFoot, "Idle", from: "Ladder")
            .When(IsOnFoot, "Idle", from: "Sitting")
            .After("Landing", "Idle")
            .After("Attack", "Idle")
            .After("Spawn", "Idle");
    }

    private static AnimatorGraph ForDancer()
    {
        var graph = new AnimatorGraph().State("Idle", FigureClips.Idle).OnTrigger("Idle");
        foreach (var (index, dance) in FigureDances.All.Index())
        {
            var state = $"Dance{index + 1}";
            graph
                .State(state, dance)
                .OnTrigger("UpdateAnim", state, when: a => a.GetInteger("DanceIndex") == index + 1, fade: 0.3f);
        }

        return graph;
    }

    private static bool IsOnFoot(Animator a) => !a.GetBool("IsAirborne") && !IsHoldingOn(a);

    private static bool IsFlying(Animator a) => a.GetBool("IsAirborne") && !IsHoldingOn(a) && !IsHeld(a);

    private static bool IsHoldingOn(Animator a) => a.GetBool("IsClimbing") || a.GetBool("IsSeated");

    /// <summary>In a state that only a trigger ends.</summary>
    private static bool IsHeld(Animator a) =>
        a.IsIn("Ride") || a.IsIn("Skateboarding") || a.IsIn("Stunned") || a.IsIn("Death");
}
