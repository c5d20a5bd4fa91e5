/*
 * Lays out the candy obstacle course by handing CourseBuilder a name, a theme, a CandyLook and a
 * list of obstacle groups in order.
 */
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Obstacles.ObstacleKit;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Candy;

/// <summary>A fairground of sweets, where most floors turn, slide or melt.</summary>
internal static class CandyCourse
{
    /// <summary>
    /// A Turn closes every second group, from the second to the tenth. Obstacles return in harder
    /// form: turntables go from three of size 8 at speed 40 to four of size 6 at speed 75, and
    /// fading floors from 1.5 seconds to 1.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(root, new("girl_vask", CourseThemes.Candy), new CandyLook(), kit => [
                [kit.Discs(4, size: 6, gap: 2.5f, sway: 2.5f)],
                [kit.Turntables(3, size: 8, speed: 40), Turn(Right)],
                [kit.Stairs(10), kit.Fading(3, size: 5, gap: 2.5f, seconds: 1.5f)],
                [kit.Sweeper(speed: 45), Turn(Left)],
                [kit.Sliders(3, size: 5.2f, speed: 2.8f)],
                [kit.LowGravity(3, gap: 11, rise: -1.5f), Turn(Left)],
                [kit.Spiral(size: 5, rise: 1.3f)],
                [kit.Rams(3, seconds: 1.6f), kit.Steps(2, size: 4.5f, gap: 3.5f, rise: -2), Turn(Right)],
                [kit.Turntables(4, size: 6, speed: 75), kit.Fading(3, size: 4, gap: 3, seconds: 1, sway: 2)],
                [kit.Pendulums(3, seconds: 1.5f), Turn(Right)],
                [kit.Discs(3, size: 4, gap: 3.5f, rise: -1, sway: 2), kit.Booster(gap: 7.5f)],
            ]);
}
