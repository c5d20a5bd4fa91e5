using Haven.Content.App.Sounds;
using Haven.Content.Courses;
using Haven.Content.Debugging;
using Haven.Content.Forest.Animals;
using Haven.Content.Forest.Camp;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Shell;
using Haven.Game.Forest;
using Haven.Game.Forest.Map;

namespace Haven.Content.Forest;

/// <summary>The night forest, where the game starts.</summary>
internal static class GloamwoodScene
{
    public static void Build(SceneObject root)
    {
        root.Add(new MainSceneInstaller());
        DayAndNight.AddTo(root);
        SceneAudio.AddThemes(root);
        PropRig.AddTo(root, PlayerRigs.FirstPerson(root, new(0, 0, -6.5f), yaw: 0));
        InteractionPrompt.AddTo(root);
        AddMap(root.Child("Map"));
        ForestAir.AddTo(root.Child("Air"));
        Bunnies.AddTo(root.Child("Bunnies"));
        Hearths.Campfire(root.Child("Fire"));
        PauseScreen.Add(root, PauseScreen.PropKeys);
        DebugScreens.Add(root);
    }

    private static void AddMap(SceneObject map)
    {
        map.Add(
            new TilemapView
            {
                TilesRoot = map.Child("Tiles"),
                HomeTile = Campsite.Build(map.Child("Camp")),
                MatrixTool = map.Child("Matrix tool"),
            }
        );
        map.Add(
            new MainSceneBootController
            {
                _surface = map.Add(new NavSurface { Layers = ForestLayers.Soil | Layer.Default, CellSize = 1 }),
            }
        );
    }
}
