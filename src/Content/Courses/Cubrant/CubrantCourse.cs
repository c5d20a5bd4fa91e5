/*
 * Hands CourseBuilder an ordered list of stretches, together with the course's id, its music and
 * the look that draws its pieces. The obstacle kit makes the pieces, and Build keeps no state, so
 * the course is changed by editing the list.
 */
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Obstacles.ObstacleKit;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Cubrant;

/// <summary>A climb over block islands: mostly jumps, on floors that grow smaller.</summary>
internal static class CubrantCourse
{
    /// <summary>
    /// Two left and two right turns balance out. Steps shrink from 4.8 m at the start to 3.2 m at
    /// the end.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(root, new("cubrant_vask", CourseThemes.Cubrant), new CubrantLook(), kit => [
                [kit.Steps(4, size: 4.8f, gap: 2.5f, sway: 2)],
                [kit.Zigzag(bends: 2, width: 3.2f), Turn(Left)],
                [kit.Steps(5, size: 4.8f, gap: 2.5f, rise: 1.2f)],
                [kit.Ferry(distance: 18, speed: 5, rise: -4), Turn(Right)],
                [kit.Discs(5, size: 4.5f, gap: 3, sway: 2.5f)],
                [kit.Maze(0, 1, 1, -1, -1, 0), Turn(Right)],
                [kit.Spiral(size: 4.2f, rise: 1.5f)],
                [kit.Pendulums(2, seconds: 1.8f, width: 4.8f), kit.Steps(3, size: 4.8f, gap: 4, rise: -2), Turn(Left)],
                [kit.Sliders(3, size: 4.8f, speed: 3)],
                [kit.Zigzag(bends: 3, width: 1.6f), kit.Hurdles(2, spacing: 8)],
                [kit.Steps(7, size: 3.2f, gap: 3.5f, rise: -0.5f, sway: 2)],
            ]);
}
