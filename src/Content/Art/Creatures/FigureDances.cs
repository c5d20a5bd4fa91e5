/*
 * Builds looping clips from functions of t, the share of the clip that has passed. A dance starts
 * from Bobbing, Stepping or Hopping, which creates the clip with its length in seconds and moves
 * hips and legs, then chains its own turns onto that. Whole numbers of cycles, or of full turns,
 * make a clip end in the pose it began with. The clips are built once, when All is initialised,
 * and FigureGraphs.ForDancer makes a state from each.
 */
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Art;

/// <summary>The figure's eleven dances. Each is a movement of the upper body over one of three kinds of footwork.</summary>
internal static class FigureDances
{
    /// <summary>
    /// The order matters: ForDancer numbers the entries from 1, so "DanceIndex" 1 plays Cheer and
    /// 11 plays Sway. Moving an entry changes which dance a number starts.
    /// </summary>
    public static readonly IReadOnlyList<AnimationClip> All =
    [
        Cheer(),
        Disco(),
        Twist(),
        Chicken(),
        Robot(),
        Greeting(),
        StarJumps(),
        Twirl(),
        Clap(),
        Swim(),
        Sway(),
    ];

    private static AnimationClip Cheer() =>
        Hopping(1)
            .Pair("Arm", t => new(-15, 0, 135 + 18 * Wave(t, 2)))
            .Pair("Forearm", t => new(-30 * Pulse(t, 2), 0, 0));

    private static AnimationClip Disco() =>
        Bobbing(1.1f)
            .Turn("RightArm", t => new(-35, 0, 60 + 85 * Wave(t)))
            .Turn("LeftArm", new Vector3(0, 0, -50))
            .Turn("LeftForearm", new Vector3(0, 0, 95))
            .Turn("Spine", t => new(0, 12 * Wave(t), 9 * Wave(t)))
            .Turn("Head", t => new(-12 * Wave(t), 18 * Wave(t), 0));

    private static AnimationClip Twist() =>
        Bobbing(0.8f)
            .Turn("Hips", t => new(0, 32 * Wave(t), 0))
            .Turn("Spine", t => new(8, -55 * Wave(t), 0))
            .Pair("Arm", new Vector3(-15, 0, 35))
            .Pair("Forearm", new Vector3(-85, 0, 0));

    private static AnimationClip Chicken() =>
        Stepping(1.2f)
            .Pair("Arm", t => new(25, 0, 50 + 28 * Wave(t, 4)))
            .Pair("Forearm", new Vector3(-130, 0, 0))
            .Move("Head", t => new(0, 0, 0.06f * Wave(t, 2)));

    /// <summary>
    /// The arms swing at t * 2, so a lag of 0.25 of the clip is half of their cycle: one arm is up
    /// as the other is down.
    /// </summary>
    private static AnimationClip Robot() =>
        Bobbing(2)
            .Turn("Spine", t => new(0, 30 * Jerk(t), 0))
            .Turn("Head", t => new(0, -35 * Jerk(t + 0.25f), 0))
            .Pair("Arm", t => new(-70 * Jerk(t * 2), 0, 0), lag: 0.25f)
            .Pair("Arm", new Vector3(0, 0, 80))
            .Pair("Forearm", new Vector3(-90, 0, 0));

    private static AnimationClip Greeting() =>
        Bobbing(1.4f)
            .Turn("RightArm", new Vector3(-15, 0, 125))
            .Turn("RightForearm", t => new(0, 0, 12 + 28 * Wave(t, 3)))
            .Turn("LeftArm", new Vector3(0, 0, -12))
            .Turn("Head", t => new(0, 0, 7 + 4 * Wave(t)));

    /// <summary>
    /// The added quarter makes the wave start at its peak. At t = 0 the arms are at 145 degrees and
    /// the thighs at 26, at t = 0.5 they are at 15 and 0, and both moments fall where Hopping has
    /// the hips lowest.
    /// </summary>
    private static AnimationClip StarJumps() =>
        Hopping(0.9f)
            .Pair("Arm", t => new(0, 0, 80 + 65 * Wave(t + 0.25f)))
            .Pair("Thigh", t => new(0, 0, 13 + 13 * Wave(t + 0.25f)));

    private static AnimationClip Twirl() =>
        Stepping(1.6f)
            .Turn("Hips", t => new(0, 360 * t, 0))
            .Pair("Arm", t => new(0, 0, 90 + 22 * Wave(t, 2)), lag: 0.25f);

    private static AnimationClip Clap() =>
        Stepping(1.1f)
            .Pair("Arm", t => new(-75, -28 + 45 * Bounce(t, 2), 0))
            .Pair("Forearm", new Vector3(-30, 0, 0))
            .Turn("Spine", t => new(0, 0, 8 * Wave(t)));

    private static AnimationClip Swim() =>
        Bobbing(1.3f).Pair("Arm", t => new(360 * t, 0, 18), lag: 0.5f).Turn("Spine", t => new(14, 20 * Wave(t), 0));

    /// <summary>
    /// Pair mirrors the left arm, and the lag of a half reverses its wave as well. The two
    /// reversals cancel, so both arms lean to the same side instead of opening and closing.
    /// </summary>
    private static AnimationClip Sway() =>
        Bobbing(1.8f)
            .Turn("Spine", t => new(0, 0, 15 * Wave(t)))
            .Turn("Head", t => new(0, 0, 10 * Wave(t - 0.08f)))
            .Pair("Arm", t => new(-20, 0, 130 + 20 * Wave(t - 0.1f)), lag: 0.5f);

    /// <summary>
    /// Thigh, shin and foot pitch by -28, 56 and -28 degrees, which add up to 0 and keep the sole
    /// level. Two bones of 0.3 m tilted by 28 degrees are 0.6 * (1 - cos 28°) = 0.07 m shorter,
    /// hence the drop of the hips. Squaring the bounce follows that cosine closely in between, so
    /// the feet stay on the ground.
    /// </summary>
    private static AnimationClip Bobbing(float seconds) =>
        new AnimationClip(seconds, loops: true)
            .Move("Hips", t => new(0, -0.07f * Bounce(t, 2) * Bounce(t, 2), 0))
            .Pair("Thigh", t => new(-28 * Bounce(t, 2), 8, 4))
            .Pair("Shin", t => new(56 * Bounce(t, 2), 0, 0))
            .Pair("Foot", t => new(-28 * Bounce(t, 2), 0, 0));

    /// <summary>
    /// The right leg lifts in the first half of the clip and the left, lagging by a half, in the
    /// second. The hips rise at the middle of both steps.
    /// </summary>
    private static AnimationClip Stepping(float seconds) =>
        new AnimationClip(seconds, loops: true)
            .Move("Hips", t => new(0, 0.03f * Bounce(t, 2), 0))
            .Pair("Thigh", t => new(-55 * Pulse(t), 0, 3), lag: 0.5f)
            .Pair("Shin", t => new(80 * Pulse(t), 0, 0), lag: 0.5f);

    private static AnimationClip Hopping(float seconds) =>
        new AnimationClip(seconds, loops: true)
            .Move("Hips", t => new(0, 0.2f * Bounce(t, 2), 0))
            .Pair("Shin", t => new(30 * Bounce(t, 2), 0, 0));

    /// <summary>A wave that snaps from one end to the other.</summary>
    private static float Jerk(float phase) => Math.Clamp(4 * Wave(phase), -1, 1);
}
