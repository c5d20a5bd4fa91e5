/*
 * Lays out the bike course by passing CourseBuilder its settings, a CanyonLook and the track
 * pieces in riding order.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Players;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Canyon;

/// <summary>The bike's course: hills and ramps first, then gaps that need a hop.</summary>
internal static class CanyonCourse
{
    /// <summary>
    /// The settings put the player on a bike through BikeRig.Add and count progress by distance.
    /// Ramp gaps widen from 4 to 5.5, 6 and 6.5, and bare gaps come only in the ninth group, at 6
    /// and 7, before the last group asks for 8 on a road of width 7. The right corner is followed
    /// by a left one.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(
            root,
            new("bike_level_first", CourseThemes.Canyon) { Player = BikeRig.Add, Progress = LevelProgress.Distance },
            new CanyonLook(),
            kit =>
                [
                    [kit.Road(45, shift: 10)],
                    [kit.Humps(2, height: 1.4f)],
                    [kit.Ramp(gap: 4), kit.Road(30, rise: 3)],
                    [kit.Slalom(3, spacing: 24, reach: 5), kit.Corner(Right)],
                    [kit.Ramp(gap: 5.5f), kit.Corner(Left)],
                    [kit.Bars(2, spacing: 28), kit.Road(42, shift: -12, rise: -4)],
                    [kit.Fork(54), kit.Road(15), kit.Ramp(gap: 6, height: 2.4f)],
                    [kit.Pendulums(3, seconds: 1.7f), kit.Road(36, rise: 4)],
                    [kit.Gap(6, rise: -1), kit.Gap(7, rise: -1), kit.Road(48, shift: 10, width: 6)],
                    [kit.Humps(2, height: 1.8f), kit.Slalom(3, spacing: 22, reach: 6)],
                    [kit.Ramp(gap: 6.5f, height: 2.6f), kit.Gap(8, rise: -1.5f, width: 7), kit.Bars(1, spacing: 24)],
                ]
        );
}
