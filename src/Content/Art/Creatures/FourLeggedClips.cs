/*
 * Makes the clips of a four-legged animal from its leg length. Walk, Gallop and Hop begin with
 * Gait, which swings the legs, and then add the movement of body and head; Idle and Strike start
 * from an empty clip. Joint names must match those that FourLegged.Build creates: Pair("ForeLeg")
 * turns "RightForeLeg" and "LeftForeLeg". A new clip is made at each call.
 */
using static Haven.Content.Art.Rigging;

namespace Haven.Content.Art;

/// <summary>How a <see cref="FourLegged"/> animal moves. Longer legs take longer and rise higher.</summary>
internal static class FourLeggedClips
{
    /// <summary>Raised by <see cref="Strike"/> as the blow lands.</summary>
    public const string HitSignal = "Hit";

    /// <summary>
    /// Gait multiplies its seconds by the square root of the leg length, so legs of 0.25 m walk at
    /// 0.4 s a stride instead of 0.8. hindLag delays the hind legs behind the fore, and sideLag the
    /// left behind the right. In Walk both are a half, which add up to a whole cycle and put the
    /// left hind leg in step with the right foreleg. Shins fold while their leg swings forward and
    /// are straight while it swings back.
    /// </summary>
    extension(FourLegged animal)
    {
        /// <summary>Breathes, looks about and flicks its tail.</summary>
        public AnimationClip Idle() =>
            new AnimationClip(4, loops: true)
                .Move("Body", t => new(0, animal.LegLength * 0.012f * Wave(t, 3), 0))
                .Turn("Head", t => new(4 * Wave(t, 2), 16 * Wave(t), 0))
                .Turn("Tail", t => new(0, 25 * Wave(t, 8) * Pulse(t), 0));

        /// <summary>Diagonal legs move together.</summary>
        public AnimationClip Walk() =>
            animal
                .Gait(0.8f, swing: 24, sideLag: 0.5f, hindLag: 0.5f)
                .Move("Body", t => new(0, animal.LegLength * 0.03f * (Bounce(t + 0.25f, 2) - 1), 0))
                .Turn("Head", t => new(6 + 4 * Wave(t, 2), 0, 0))
                .Turn("Tail", t => new(0, 14 * Wave(t), 0));

        /// <summary>The forelegs reach out together, then the hind legs.</summary>
        public AnimationClip Gallop() =>
            animal
                .Gait(0.45f, swing: 48, sideLag: 0.1f, hindLag: 0.45f)
                .Move("Body", t => new(0, animal.LegLength * 0.14f * Pulse(t), 0))
                .Turn("Body", t => new(-8 * Wave(t + 0.15f), 0, 0))
                .Turn("Head", t => new(24 + 9 * Wave(t + 0.15f), 0, 0))
                .Turn("Tail", t => new(30 + 12 * Wave(t), 0, 0));

        // With no sideLag, left and right legs move as one, and the hind pair is half a cycle
        // behind the fore. Pulse keeps the body in the air for the first half of the clip, up to
        // 1.1 leg lengths, and at rest height for the second. The body's tilt is multiplied by the
        // same Pulse, so the nose points up on the rise, down on the fall, and is level on the
        // ground; the product of the waves peaks near 0.77, about 14 degrees.
        public AnimationClip Hop() =>
            animal
                .Gait(1.1f, swing: 40, sideLag: 0, hindLag: 0.5f)
                .Move("Body", t => new(0, animal.LegLength * 1.1f * Pulse(t), 0))
                .Turn("Body", t => new(-18 * Wave(t, 2) * Pulse(t), 0, 0))
                .Turn("Head", t => new(8 * Wave(t - 0.2f), 0, 0));

        /// <summary>Rears up, then comes down head first; the blow lands at 0.6 of the clip.</summary>
        public AnimationClip Strike(float seconds) =>
            new AnimationClip(seconds)
                .Turn("Body", (0, default), (0.42f, new(-38, 0, 0)), (0.6f, new(10, 0, 0)), (1, default))
                .Move(
                    "Body",
                    (0, default),
                    (0.42f, new Vector3(0, 0.26f, -0.15f) * animal.LegLength),
                    (0.6f, new Vector3(0, -0.05f, 0.5f) * animal.LegLength),
                    (1, default)
                )
                .Turn("Head", (0, default), (0.42f, new(5, 0, 0)), (0.6f, new(55, 0, 0)), (1, default))
                .Pair("ForeLeg", (0, default), (0.42f, new(-50, 0, 0)), (0.6f, new(-25, 0, 0)), (1, default))
                .Pair("ForeShin", (0, default), (0.42f, new(95, 0, 0)), (0.6f, default))
                .Pair("HindLeg", (0, default), (0.42f, new(34, 0, 0)), (0.6f, new(15, 0, 0)), (1, default))
                .Signal(0.6f, HitSignal);

        /// <param name="seconds">The length of a stride on legs of one metre.</param>
        private AnimationClip Gait(float seconds, float swing, float sideLag, float hindLag) =>
            new AnimationClip(seconds * MathF.Sqrt(animal.LegLength), loops: true)
                .Pair("ForeLeg", t => new(-swing * Wave(t), 0, 0), sideLag)
                .Pair("ForeShin", t => new(1.6f * swing * Pulse(t + 0.25f), 0, 0), sideLag)
                .Pair("HindLeg", t => new(-swing * Wave(t - hindLag), 0, 0), sideLag)
                .Pair("HindShin", t => new(1.2f * swing * Pulse(t - hindLag + 0.25f), 0, 0), sideLag);
    }
}
