using Haven.Content.Courses.Rainbow;
using Haven.Content.Forest;
using Haven.Content.Forest.Models;
using Haven.Game.Courses;

namespace Haven.Content.App;

/// <summary>Every location of the game.</summary>
internal static class LocationTable
{
    /// <summary>
    /// In the order of the menus and of the rotation. A row's place is also its build index, and the rules count on
    /// the boot scene having 0 and the hub 1.
    /// </summary>
    public static readonly IReadOnlyList<Location> All =
    [
        new(LocationId.Boot, "Loading", BootScene, () => LoadingArt.Island.Icon) { Type = SceneType.Boot },
        new(LocationId.Gloamwood, "Gloamwood", GloamwoodScene.Build, () => CampModels.Tent.Icon),
        new(LocationId.RainbowVask, "Rainbow Vask", RainbowCourse.Build, () => RainbowModels.Bow.Icon)
        {
            MiniGame = MiniGameType.Vask,
        },
    ];

    private static void BootScene(SceneObject root) => root.Add(new BootManager());
}
