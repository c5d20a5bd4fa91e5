using Haven.Content.Forest;
using Haven.Content.Forest.Models;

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
    ];

    private static void BootScene(SceneObject root) => root.Add(new BootManager());
}
