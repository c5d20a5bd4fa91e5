/*
 * Lists the stages of one course in walking order and hands them to CourseBuilder, which calls the
 * list back with a kit built on NetherLook. Each inner array is one leg: the builder puts a plaza
 * before it and a link after it, then closes the course with a last plaza and the finish.
 */
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Obstacles.ObstacleKit;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Nether;

/// <summary>A crossing of the lava, where most of what is not floor kills.</summary>
internal static class NetherCourse
{
    /// <summary>
    /// Eleven rows make twelve plazas, counting the finish. Splitting or joining rows therefore
    /// moves the checkpoints.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(root, new("nether_cubrant_vask", CourseThemes.Nether), new NetherLook(), kit => [
                [kit.Discs(4, size: 5, gap: 3, rise: -1, sway: 2)],
                [kit.Hurdles(3, spacing: 10, height: 0.3f, depth: 3), Turn(Right)],
                [kit.Maze(-1, -1, 1, 2, 2, 0, -2)],
                [kit.Ferry(distance: 20, speed: 6, rise: 5), Turn(Left)],
                [kit.Pendulums(3, seconds: 1.5f)],
                [kit.Fading(6, size: 4.2f, gap: 3, seconds: 1.1f, sway: 2), Turn(Left)],
                [kit.Sweeper(speed: 65), kit.Discs(3, size: 4, gap: 3.5f, rise: -1)],
                [kit.Crushers(3, seconds: 1.4f), Turn(Right)],
                [kit.LowGravity(3, gap: 14, rise: 2)],
                [kit.Spinner(length: 16, width: 2.6f, speed: 34), kit.Zigzag(bends: 2, width: 1.7f), Turn(Right)],
                [
                    kit.Discs(4, size: 3.4f, gap: 4, rise: -1.5f, sway: 2),
                    kit.Fading(3, size: 3.4f, gap: 4, seconds: 0.8f),
                ],
            ]);
}
