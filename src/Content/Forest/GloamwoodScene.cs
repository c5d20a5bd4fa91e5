using Haven.Content.App.Sounds;
using Haven.Content.Courses;
using Haven.Content.Debugging;
using Haven.Content.Forest.Animals;
using Haven.Content.Forest.Camp;
using Haven.Content.Forest.Trees;
using Haven.Content.Hub;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Shell;
using Haven.Game.Forest;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Hunger;
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;

namespace Haven.Content.Forest;

/// <summary>The night forest, where the game starts.</summary>
internal static class GloamwoodScene
{
    /// <summary>
    /// Long enough that a player who neither eats nor feeds the fire meets both by daylight, with time left before the
    /// second night to mend them: walking, hunger comes at some 220 s and the first fire, untended, goes out at some 250 s.
    /// Short enough that the first fire outlasts the first day and night, and hunger the first dawn.
    /// </summary>
    private const float DaySeconds = 130;

    private const float NightSeconds = 45;

    /// <summary>
    /// The least stamina that a player is revived with: some 45 s of walking before hunger bites again and 20 s more
    /// before it kills, while food lies within some 25 m of anywhere in the forest.
    /// </summary>
    private const float RevivedStamina = 20;

    /// <summary>What the forest's rules ask for by key.</summary>
    public static void RegisterContent()
    {
        Catalog.Add(TreeConfigData.Key, Oaks.Config);
        foreach (var template in Hearths.Levels.Append(Bonfires.Base).Append(DeerEnemy.Template))
        {
            Catalog.Add(template);
        }
    }

    public static void Build(SceneObject root)
    {
        root.Add(
            new MainSceneInstaller
            {
                _inputController = PlayerRigs.InputOf(root),
                _petHub = PetHubServices.AddIdle(root),
            }
        );

        // A high sun and a bright sky, or the camp would lie in the shade of whatever grew beside it.
        var sky = DayAndNight.AddTo(
            root,
            new Atmosphere
            {
                AmbientSky = Color.Hex(0xa9bed8),
                AmbientEquator = Color.Hex(0xa6b0ae),
                AmbientGround = Color.Hex(0x9ca070),
            }
        );
        sky._globalLight.Owner.Turned(57, 48, 0);
        SceneAudio.AddThemes(root);
        sky.StartedDayToNightSwitchEvent += () => GrimlineThemeMusicPlayer.Instance?.PlayNightTheme();
        sky.EndedNightToDaySwitchEvent += () => GrimlineThemeMusicPlayer.Instance?.PlayLoungeTheme();

        var player = PlayerRigs.FirstPerson(root, new(0, 0, -6.5f), yaw: 0);
        var hud = PropRig.AddTo(root, player, ForestHud.TopBand, ForestHud.BannerBand);
        player.Owner.Add(
            new PlayerStamina
            {
                _maxStamina = 100,
                _staminaDrainPerSecondIdle = 0.45f,
                _staminaDrainPerSecondRunning = 2,
                _revivedStamina = RevivedStamina,
            }
        );

        AddMap(root.Child("Map"));
        root.Add(
            new GameGloamwoodLifeCycle
            {
                _lightView = sky,
                _player = player.Player,
                _playerHealth = player._playerHealth!,
                _circleWall = Palisade.Wall,
                _dayDuration = DaySeconds,
                _nightDuration = NightSeconds,
            }
        );
        ForestAir.AddTo(root.Child("Air"));
        Bunnies.AddTo(root.Child("Bunnies"));

        ForestHud.AddTo(hud);

        InteractionPrompt.AddTo(root);
        PauseScreen.Add(root, KeyTips.Props);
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
        map.Add(new FellableTreeCard());
    }
}
