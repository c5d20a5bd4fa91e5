/*
 * Describes the hoverboard course and hands it to CourseBuilder: a name and theme, a way to make
 * the player, a key hint, a look and the track itself. The track is a list of lists, in which each
 * inner list groups pieces made by the kit.
 */
using Haven.Content.Courses.Obstacles;
using Haven.Content.Hub.Riding;
using Haven.Content.Players;
using Haven.Game.Players;
using static Haven.Game.Courses.Editing.StageDirectionType;

namespace Haven.Content.Courses.Neon;

/// <summary>The hoverboard's course: sweeping bends to drift through, and a road in ever more pieces.</summary>
internal static class NeonCourse
{
    /// <summary>
    /// OnTheBoard is passed as a function, not called here; the builder supplies the location,
    /// position and yaw.
    /// </summary>
    public static void Build(SceneObject root) =>
        CourseBuilder.Build(
            root,
            new("skate_vask", CourseThemes.Neon) { Player = OnTheBoard, Keys = [new("Hoverboard", Key.Q)] },
            new NeonLook(),
            kit =>
                [
                    [kit.Road(42, shift: -12), kit.Corner(Right)],
                    [kit.Gap(6), kit.Road(30, rise: 4)],
                    [kit.Slalom(4, spacing: 22, reach: 5), kit.Corner(Left, radius: 24)],
                    [kit.Bars(3, spacing: 28)],
                    [kit.Fork(48), kit.Corner(Left, radius: 24)],
                    [kit.Gap(8, rise: 1.5f), kit.Gap(8, rise: 1.5f, width: 9)],
                    [
                        kit.Road(39, shift: 12, width: 6),
                        kit.Road(39, shift: -12, width: 6),
                        kit.Corner(Right, radius: 20),
                    ],
                    [kit.Pendulums(3, seconds: 1.4f), kit.Road(12), kit.Gap(10, rise: -2)],
                    [kit.Humps(2, height: 2), kit.Slalom(5, spacing: 22, reach: 6), kit.Corner(Right, radius: 20)],
                    [kit.Gap(11, rise: -1, width: 7), kit.Road(42, shift: -10, width: 4), kit.Bars(2, spacing: 26)],
                    [kit.Gap(11, rise: -1, width: 6), kit.Gap(13, rise: -1, width: 5), kit.Gap(13, rise: -1)],
                ]
        );

    private static PlayerReference OnTheBoard(SceneObject location, Vector3 position, float yaw)
    {
        // The player's rig has to exist first, since the board is added to it. Setting the flag
        // before the player is returned means that whoever receives it finds it already marked to
        // start riding.
        var player = PlayerRigs.ThirdPerson(location, position, yaw);
        Hoverboards.AddTo(player)._startsRiding = true;
        return player;
    }
}
