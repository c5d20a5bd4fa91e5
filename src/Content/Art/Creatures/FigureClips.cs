/*
 * Defines the figure's animations as curves and keys on the joints that Figure.Build names; Pair
 * drives the left and right joint of a kind together. Times are fractions of the clip, not
 * seconds: the blow in Attack is keyed at 0.625 of 1.6 s, which is one second. Turns add up along
 * the chain of joints, so many values are chosen to cancel those of a parent. Walk, Run and
 * Shamble take their legs from Stride and add the upper body.
 */
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Art;

/// <summary>
/// How the figure moves. About x, a positive turn leans the spine forwards and swings a hanging limb backwards; about
/// z, it lifts a right limb outwards.
/// </summary>
internal static class FigureClips
{
    /// <summary>Raised by <see cref="Attack"/> as the blow lands.</summary>
    public const string HitSignal = "Hit";

    /// <summary>
    /// Breathing lifts the spine and not the hips, so the head and arms rise with it while the feet
    /// stay put. The head nods slightly later than the chest.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip(3.2f, loops: true)
        .Move("Spine", t => new(0, 0.012f * Wave(t, 2), 0))
        .Turn("Head", t => new(2 * Wave(t - 0.05f, 2), 6 * Wave(t), 0))
        .Pair("Arm", t => new(2 * Wave(t), 0, 9 + 2 * Wave(t, 2)))
        .Pair("Forearm", new Vector3(-14, 0, 0))
        .Pair("Thigh", new Vector3(0, 6, 2));

    /// <summary>The left foot lands at 0.4 of the cycle and the right at 0.85, where the footsteps sound.</summary>
    public static readonly AnimationClip Run = Stride(0.56f, 52)
        .Turn("Spine", t => new(12, 10 * Wave(t - 0.55f), 0))
        .Turn("Head", t => new(-8, -7 * Wave(t - 0.55f), 0))
        .Pair("Arm", t => new(55 * Wave(t - 0.55f), 0, 12), lag: 0.5f)
        .Pair("Forearm", t => new(-70 + 18 * Wave(t - 0.55f), 0, 0), lag: 0.5f);

    /// <summary>
    /// The arms share the phase of the thighs in Stride but have the opposite sign, so each arm
    /// swings against the leg on its side. At a wave of 1 the arm is 24 degrees back and the thigh
    /// 26 × 1.15, about 30, forward.
    /// </summary>
    public static readonly AnimationClip Walk = Stride(0.95f, 26)
        .Pair("Arm", t => new(24 * Wave(t - 0.55f), 0, 9), lag: 0.5f)
        .Pair("Forearm", new Vector3(-22, 0, 0));

    /// <summary>
    /// The arms stay stretched out in front, around 92 degrees up from hanging, and only waver. The
    /// head lolls to one side and follows the spine's sway a little late.
    /// </summary>
    public static readonly AnimationClip Shamble = Stride(1, 28)
        .Turn("Spine", t => new(12, 0, 7 * Wave(t)))
        .Turn("Head", t => new(-4, 0, 12 + 6 * Wave(t - 0.15f)))
        .Pair("Arm", t => new(-92 + 9 * Wave(t), 0, 4), lag: 0.5f)
        .Pair("Forearm", new Vector3(-8, 0, 0));

    /// <summary>
    /// Only the arms travel, from beside the body to above the head; the legs hold one pose from
    /// the start, with the right knee drawn up and the left leg trailing.
    /// </summary>
    public static readonly AnimationClip Jump = new AnimationClip(0.3f)
        .Pair("Arm", (0, new(20, 0, 20)), (1, new(-30, 0, 135)))
        .Pair("Forearm", new Vector3(-20, 0, 0))
        .Turn("RightThigh", new Vector3(-60, 0, 0))
        .Turn("RightShin", new Vector3(80, 0, 0))
        .Turn("LeftThigh", new Vector3(14, 0, 0))
        .Turn("LeftShin", new Vector3(25, 0, 0))
        .Turn("Head", new Vector3(-10, 0, 0));

    /// <summary>
    /// Thigh and shin must share a lag: at a wave of -1 the thigh is 36 degrees forward with the
    /// knee bent by 54, and at 1 it hangs straight with the knee at 22. The arms' two turns are a
    /// quarter cycle apart, so they circle.
    /// </summary>
    public static readonly AnimationClip Fall = new AnimationClip(0.6f, loops: true)
        .Pair("Arm", t => new(14 * Wave(t), 0, 115 + 14 * Wave(t + 0.25f)), lag: 0.5f)
        .Pair("Thigh", t => new(-18 + 18 * Wave(t), 0, 8), lag: 0.5f)
        .Pair("Shin", t => new(38 - 16 * Wave(t), 0, 0), lag: 0.5f)
        .Turn("Head", new Vector3(12, 0, 0));

    /// <summary>
    /// Thigh, shin and foot turn by -40, 80 and -40 degrees, which cancel, so the soles stay level
    /// throughout. At the full bend the legs of 0.31 and 0.3 m shorten by about 0.14, just what the
    /// hips drop, which keeps the feet on the ground.
    /// </summary>
    public static readonly AnimationClip Land = new AnimationClip(0.24f)
        .Move("Hips", t => new(0, -0.14f * Bounce(t), 0))
        .Turn("Spine", t => new(18 * Bounce(t), 0, 0))
        .Pair("Arm", t => new(0, 0, 10 + 35 * Bounce(t)))
        .Pair("Thigh", t => new(-40 * Bounce(t), 0, 0))
        .Pair("Shin", t => new(80 * Bounce(t), 0, 0))
        .Pair("Foot", t => new(-40 * Bounce(t), 0, 0));

    /// <summary>
    /// Thigh and shin add up to 12 degrees at any moment, so the knee rises while the shin keeps
    /// its slope. The elbow straightens as the arm reaches higher: 8 degrees of bend at 157, but 52
    /// at 93.
    /// </summary>
    public static readonly AnimationClip Climb = new AnimationClip(0.7f, loops: true)
        .Pair("Arm", t => new(-125 + 32 * Wave(t), 0, 10), lag: 0.5f)
        .Pair("Forearm", t => new(-30 - 22 * Wave(t), 0, 0), lag: 0.5f)
        .Pair("Thigh", t => new(-48 - 32 * Wave(t), 0, 4), lag: 0.5f)
        .Pair("Shin", t => new(60 + 32 * Wave(t), 0, 0), lag: 0.5f)
        .Turn("Head", new Vector3(-16, 0, 0));

    /// <summary>The seat is 0.32 m above the figure's origin.</summary>
    public static readonly AnimationClip Sit = new AnimationClip(3.2f, loops: true)
        .Move("Hips", new Vector3(0, -0.31f, 0))
        .Turn("Head", t => new(0, 8 * Wave(t), 0))
        .Pair("Arm", new Vector3(-24, 0, 4))
        .Pair("Forearm", new Vector3(-40, 0, 0))
        .Pair("Thigh", new Vector3(-88, 8, 0))
        .Pair("Shin", t => new(86 + 5 * Wave(t, 2), 0, 0), lag: 0.25f);

    /// <summary>Astride a saddle at hip height; the hands and feet are then placed by an <see cref="IKRig"/>.</summary>
    public static readonly AnimationClip Ride = new AnimationClip(1.6f, loops: true)
        .Turn("Spine", t => new(24 + 1.5f * Wave(t), 0, 0))
        .Turn("Head", new Vector3(-20, 0, 0))
        .Pair("Arm", new Vector3(-70, 0, 6))
        .Pair("Forearm", new Vector3(-25, 0, 0))
        .Pair("Thigh", new Vector3(-55, 0, 8))
        .Pair("Shin", new Vector3(70, 0, 0));

    /// <summary>
    /// The body stands sideways while the face looks ahead: the hips turn 65 degrees, and the spine
    /// and head take back 18 and 45, leaving 2. The leg's pitches of -28, 52 and -24 cancel, so the
    /// feet stay flat on the board, and the lowered hips make up for the bent legs.
    /// </summary>
    public static readonly AnimationClip Skate = new AnimationClip(2, loops: true)
        .Move("Hips", t => new(0, -0.09f + 0.015f * Wave(t, 2), 0))
        .Turn("Hips", new Vector3(0, 65, 0))
        .Turn("Spine", t => new(12, -18, 4 * Wave(t)))
        .Turn("Head", new Vector3(-8, -45, 0))
        .Pair("Arm", t => new(0, 0, 60 + 10 * Wave(t)), lag: 0.5f)
        .Pair("Forearm", new Vector3(-25, 0, 0))
        .Pair("Thigh", new Vector3(-28, 0, 16))
        .Pair("Shin", new Vector3(52, 0, 0))
        .Pair("Foot", new Vector3(-24, 0, -14));

    /// <summary>
    /// Leaning and tilting are a quarter cycle apart, so the body reels in a circle. The head does
    /// the same a tenth of a cycle later.
    /// </summary>
    public static readonly AnimationClip Stunned = new AnimationClip(1.1f, loops: true)
        .Turn("Spine", t => new(10 + 9 * Wave(t), 0, 9 * Wave(t + 0.25f)))
        .Turn("Head", t => new(14 * Wave(t - 0.1f), 0, 14 * Wave(t + 0.15f)))
        .Pair("Arm", t => new(-8 + 10 * Wave(t), 0, 16), lag: 0.5f)
        .Pair("Thigh", new Vector3(-10, -14, 4))
        .Pair("Shin", new Vector3(20, 0, 0));

    /// <summary>A two-handed blow that lands after one second.</summary>
    public static readonly AnimationClip Attack = new AnimationClip(1.6f)
        .Turn("Spine", (0, default), (0.5f, new(-20, 0, 0)), (0.625f, new(36, 0, 0)), (1, default))
        .Move("Hips", (0, default), (0.5f, new(0, 0.03f, -0.1f)), (0.625f, new(0, -0.06f, 0.3f)), (1, default))
        .Pair("Arm", (0, new(-40, 0, 9)), (0.5f, new(-170, 0, 22)), (0.625f, new(-70, 0, -8)), (1, new(-10, 0, 9)))
        .Pair("Forearm", (0, new(-14, 0, 0)), (0.5f, new(-45, 0, 0)), (0.625f, default))
        .Turn("RightThigh", (0.5f, default), (0.625f, new(-28, 0, 0)), (1, default))
        .Turn("LeftThigh", (0.5f, default), (0.625f, new(26, 0, 0)), (1, default))
        .Signal(0.625f, HitSignal);

    /// <summary>Claws its way up out of the ground.</summary>
    public static readonly AnimationClip Rise = new AnimationClip(1.9f)
        .Move("Hips", (0, new(0, -2.1f, 0)), (0.35f, new(0, -1.15f, 0)), (0.5f, new(0, -1.05f, 0)), (0.9f, default))
        .Turn("Spine", t => new(30 * Bounce(t), 0, 9 * Wave(t, 3) * (1 - t)))
        .Pair("Arm", (0.2f, new(-170, 0, 15)), (0.55f, new(-85, 0, 35)), (1, new(-15, 0, 9)));

    /// <summary>
    /// Falls on its back: turning the hips carries the whole body over, as every other joint hangs
    /// from them. They end 0.24 m above the origin, 0.78 less 0.54, leaving room for half the
    /// body's depth. The legs fold during the fall and then stretch out.
    /// </summary>
    public static readonly AnimationClip Collapse = new AnimationClip(0.9f)
        .Move("Hips", (0, default), (0.25f, new(0, 0.12f, -0.1f)), (0.7f, new(0, -0.54f, -0.5f)))
        .Turn("Hips", (0, default), (0.7f, new(-90, 0, 0)))
        .Pair("Arm", (0, default), (0.4f, new(-90, 0, 40)), (0.9f, new(0, 0, 70)))
        .Pair("Thigh", (0.3f, default), (0.65f, new(-45, 0, 10)), (1, new(0, 0, 14)));

    /// <summary>The legs and hips of a walk or a run, with the thighs swinging so many degrees each way.</summary>
    public static AnimationClip Stride(float seconds, float swing) =>
        new AnimationClip(seconds, loops: true)
            .Move("Hips", t => new(0, swing * (0.0014f * Bounce(t - 0.4f, 2) - 0.0008f), 0))
            .Pair("Thigh", t => new(-swing * (0.15f + Wave(t - 0.55f)), 0, 0), lag: 0.5f)
            .Pair("Shin", t => new(swing * (0.2f + 1.6f * Pulse(t - 0.27f)), 0, 0), lag: 0.5f)
            .Pair("Foot", t => new(swing * 0.3f * Wave(t - 0.1f), 0, 0), lag: 0.5f);
}
