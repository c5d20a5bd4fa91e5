/*
 * Describes the hard course as rows of stages for CourseBuilder, which also gets the course's
 * settings and a WorksLook to draw with. The callback receives the obstacle kit and only lists
 * what to build, so sizes, gaps and timings can be tuned in this table without touching the kit or
 * the look.
 */
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Obstacles.ObstacleKit;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Works;

/// <summary>The hard course: fast machinery, and two or three kinds of it between checkpoints.</summary>
internal static class WorksCourse
{
    /// <summary>
    /// A Turn closes its row. The turns run left, right, right, left, left, so the last rows head a
    /// quarter turn to the left of the start. Rams and Crushers come back in smaller numbers but
    /// with a shorter time, 1 second after 1.2.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(root, new("obstacle_vask", CourseThemes.Works), new WorksLook(), kit => [
                [kit.Belt(16, speed: 6, yaw: 180), kit.Steps(2, size: 4, gap: 3.5f)],
                [kit.Rams(4, seconds: 1.2f), Turn(Left)],
                [
                    kit.Belt(12, speed: 4, yaw: 90),
                    kit.Belt(12, speed: 4, yaw: 270),
                    kit.Turntables(2, size: 6, speed: 80),
                ],
                [kit.Crushers(4, seconds: 1.2f), Turn(Right)],
                [kit.Sweeper(speed: 90), kit.Hurdles(2, spacing: 8, height: 1.3f)],
                [kit.Sliders(4, size: 4, speed: 4), Turn(Right)],
                [kit.Spiral(size: 3.4f, rise: 1.7f), kit.Fading(3, size: 3.6f, gap: 4, seconds: 0.8f)],
                [kit.Pendulums(4, seconds: 1.25f, width: 2.2f), Turn(Left)],
                [kit.Spinner(length: 18, width: 2, speed: 45), kit.Steps(4, size: 3, gap: 4.5f, rise: -2, sway: 1.5f)],
                [kit.Maze(2, 2, -2, -2, 1, -1, 2), kit.Sweeper(speed: 120), Turn(Left)],
                [
                    kit.Zigzag(bends: 2, width: 1.2f),
                    kit.Crushers(2, seconds: 1),
                    kit.Discs(3, size: 3, gap: 4.5f, sway: 1.5f),
                ],
                [kit.Rams(2, seconds: 1), kit.Booster(gap: 9.5f)],
            ]);
}
