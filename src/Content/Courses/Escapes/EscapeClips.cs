/*
 * Defines the motions of the escapes' mechanisms and bosses as clips of keyed or computed
 * movement. In the keys and the functions alike, time runs from 0 to 1 over the clip's length in
 * seconds. A clip moves either the object that plays it or joints found by name, such as "Handle",
 * "Marker" and "Cap", so a joint must bear exactly the name used here. The boss clips are reached
 * through the Boss graph, while Reaction binds a single clip to a player, as Mechanisms does for
 * the lever.
 */
using Haven.Game.Courses.Interactions;
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Courses.Escapes;

/// <summary>How the mechanisms and the bosses of the escape rooms move.</summary>
internal static class EscapeClips
{
    /// <summary>Too small to see, yet a scale that can be inverted.</summary>
    private static readonly Vector3 Speck = new(0.001f);

    /// <summary>
    /// Swells for the first 0.09 s (0.3 of 0.3 s), then shrinks to Speck, not to zero.
    /// </summary>
    public static readonly AnimationClip Vanish = new AnimationClip(0.3f).Scale(
        AnimationClip.Self,
        (0, Vector3.One),
        (0.3f, new(1.15f)),
        (1, Speck)
    );

    public static readonly AnimationClip Double = new AnimationClip(0.2f).Scale(
        AnimationClip.Self,
        (0, Vector3.One),
        (1, new(2))
    );

    /// <summary>
    /// One loop makes a full 360 degree turn, so its end meets its start without a jump.
    /// </summary>
    public static readonly AnimationClip Twirl = new AnimationClip(3, loops: true)
        .Turn(AnimationClip.Self, t => new(0, 360 * t, 0))
        .Move(AnimationClip.Self, t => Vector3.Up * 0.12f * Wave(t, 2));

    public static readonly AnimationClip Pull = new AnimationClip(0.45f)
        .Turn("Handle", (0, default), (0.7f, new(88, 0, 0)), (1, new(80, 0, 0)))
        .Scale("Marker", (0, Vector3.One), (0.6f, Speck));

    /// <summary>
    /// The "Cap" joint sinks 0.4 of the cap model's 0.45 height.
    /// </summary>
    public static readonly AnimationClip Press = new AnimationClip(0.25f)
        .Move("Cap", (0, default), (1, Vector3.Down * 0.4f))
        .Scale("Marker", (0, Vector3.One), (1, Speck));

    /// <summary>
    /// Falls from 6 m: the height is 4.5 m at t = 0.25 and 0 at t = 0.5, after 0.35 s. Max holds it
    /// on the floor from then on, and the squash at 0.6 follows the landing.
    /// </summary>
    public static readonly AnimationClip DropIn = new AnimationClip(0.7f)
        .Move(AnimationClip.Self, t => Vector3.Up * 6 * MathF.Max(1 - 4 * t * t, 0))
        .Scale(AnimationClip.Self, (0, Speck), (0.4f, Vector3.One), (0.6f, new(1.2f, 0.7f, 1.2f)), (1, Vector3.One));

    private static readonly AnimationClip Glower = new AnimationClip(2.4f, loops: true)
        .Move("Body", t => Vector3.Up * 0.1f * Wave(t, 2))
        .Turn("Body", t => new(0, 22 * Wave(t), 0))
        .Turn("Head", t => new(8, 16 * Wave(t + 0.1f), 0))
        .Pair("Arm", t => new(-25 + 8 * Wave(t, 2), 0, 22))
        .Turn("RightArm", new Vector3(-45, 0, 0));

    /// <summary>The wave sets out as the clip starts, so the blow lands at once.</summary>
    private static readonly AnimationClip Pound = new AnimationClip(0.8f)
        .Scale("Legs", (0, new(1, 1.1f, 1)), (0.15f, new(1.2f, 0.75f, 1.2f)), (0.7f, Vector3.One))
        .Turn("Body", (0, new(-14, 0, 0)), (0.15f, new(26, 0, 0)), (1, default))
        .Pair("Arm", (0, new(-165, 0, 15)), (0.15f, new(-40, 0, 10)), (1, new(-35, 0, 22)));

    private static readonly AnimationClip Topple = new AnimationClip(1.5f)
        .Turn(
            "Legs",
            (0, default),
            (0.2f, new(10, 0, 8)),
            (0.4f, new(-8, 0, -8)),
            (0.75f, new(-88, 0, 0)),
            (0.87f, new(-78, 0, 0)),
            (1, new(-85, 0, 0))
        )
        .Move("Legs", (0.4f, default), (0.75f, new(0, 1.2f, 2.6f)))
        .Turn("Head", (0.6f, default), (1, new(0, 35, 0)))
        .Pair("Arm", (0, default), (0.4f, new(-60, 0, 130)), (1, new(0, 0, 80)));

    /// <summary>
    /// An attack returns to "Idle" by itself. "Death" has no such step, so the boss stays down
    /// until another trigger comes.
    /// </summary>
    public static readonly AnimatorGraph Boss = new AnimatorGraph()
        .State("Idle", Glower)
        .State("Attack", Pound)
        .State("Death", Topple)
        .OnTrigger("Death")
        .OnTrigger("Attack", fade: 0.04f)
        .OnTrigger("Idle")
        .After("Attack", "Idle");

    /// <summary>Gives the object a player for a clip that a mechanism sets off.</summary>
    public static InteractAnimation Reaction(this SceneObject target, AnimationClip clip, Sound? sound = null)
    {
        var player = target.Add(new ClipPlayer());
        if (sound is not null)
        {
            // Tied to the player's start, so the sound needs no call of its own from whoever plays
            // the clip.
            player.Started += () => AudioManager.PlaySound(sound);
        }

        return new(player, clip);
    }
}
