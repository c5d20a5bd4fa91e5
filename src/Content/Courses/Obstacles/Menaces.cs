using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Obstacles;

/// <summary>The deadly things that are met both on foot and on wheels.</summary>
internal static class Menaces
{
    /// <summary>The player's capsule floats half a metre above the feet, and a trigger must reach it.</summary>
    public const float LowestTrigger = 0.8f;

    /// <summary>A little smaller than what is drawn, so that a near miss is a miss.</summary>
    public static void AddKillTrigger(this SceneObject parent, Vector3 foot, Vector3 size)
    {
        var deadly = Vector3.Max(size - new Vector3(0.5f, 0.1f, 0.5f), new(0.2f, LowestTrigger, 0.2f));
        parent.Child("Hazard", foot).AddBox(deadly, Vector3.Up * deadly.Y / 2).AsTrigger().Owner.Add(new KillPart());
    }

    extension(StageSite site)
    {
        public void AddHazard(LevelLook look, Vector3 foot, Vector3 size)
        {
            site.Fixed.At(foot, m => look.Hazard(m, size));
            site.Core.AddKillTrigger(foot, size);
        }

        /// <summary>Hangs a weight that swings across the way, taking so many seconds from side to side.</summary>
        /// <returns>Whether this is the moment to pass under it.</returns>
        public Func<bool> AddPendulum(LevelLook look, Vector3 foot, float seconds, float delay)
        {
            const float Length = 7;
            const float Height = 8.5f;
            const float Swing = 50;
            const float Radius = 1.25f;
            site.Fixed.At(foot, m => m.Gantry(7.6f, Height, look.Frame, look.ColorOf(site.Number)));
            var arm = site.Part("Pendulum", foot + Vector3.Up * Height, m =>
                m.Rod(default, Vector3.Down * Length, 0.12f, look.Frame)
                    .At(Vector3.Down * Length, end => look.Weight(end, Radius))
                    .CameraBox(Vector3.Down * Length, new(2 * Radius))
            );
            arm.Child("Weight", Vector3.Down * Length).AddSphere(Radius - 0.2f).AsTrigger().Owner.Add(new KillPart());
            var body = arm.Turned(0, 0, -Swing).AddKinematicBody();
            arm.Add(
                new ObjectLoopAnimatorRigidbody
                {
                    _rotation = new()
                    {
                        vector = new(0, 0, 2 * Swing),
                        speed = seconds,
                        startDelay = delay,
                        ease = Ease.InOutSine,
                        shouldReset = true,
                    },
                }
            );
            return () =>
                Maths.DeltaAngle(0, arm.LocalEulerAngles.Z) * MathF.Sign(Vector3.Dot(body.AngularVelocity, arm.Forward))
                    is > 5
                        and < 18;
        }
    }
}
