/*
 * Lays out the rainbow course as data: Build hands CourseBuilder the course's settings, a
 * RainbowLook to draw with, and a callback that turns the obstacle kit it is given into rows of
 * stages.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Obstacles.ObstacleKit;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Rainbow;

/// <summary>The first course: wide floors and short gaps, with each kind of obstacle met once.</summary>
internal static class RainbowCourse
{
    /// <summary>
    /// A Turn stands last in its row. The turns run right, left, left, right and cancel out, so the
    /// course ends in the heading it began with; adding or dropping one swings all that follows.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(root, new("rainbow_vask", AppSounds.CourseMusic), new RainbowLook(), kit => [
                [kit.Steps(3, size: 5.5f, gap: 2)],
                [kit.Stairs(14), kit.Discs(2, size: 6, gap: 2.5f, rise: -1)],
                [kit.Ferry(distance: 14, speed: 4), Turn(Right)],
                [kit.Turntables(3, size: 8, speed: 30)],
                [kit.Belt(14, speed: 4, yaw: 0), kit.Belt(14, speed: 4, yaw: 180), Turn(Left)],
                [kit.Hurdles(3, spacing: 9)],
                [kit.Fading(4, size: 5, gap: 2, seconds: 1.6f), Turn(Left)],
                [kit.Spinner(length: 15, width: 4, speed: 24), kit.Steps(2, size: 5, gap: 3, rise: -1.5f)],
                [kit.LowGravity(2, gap: 12, rise: 3), Turn(Right)],
                [kit.Sliders(2, size: 5.5f, speed: 2.5f), kit.Discs(4, size: 5, gap: 3, rise: -1.5f, sway: 2)],
                [kit.Booster(gap: 6)],
            ]);
}
