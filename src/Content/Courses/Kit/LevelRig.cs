using Haven.Content.App.Sounds;
using Haven.Content.Debugging;
using Haven.Content.Players;
using Haven.Content.Shell;
using Haven.Game.Analytics.Senders;
using Haven.Game.Courses;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Courses.Pickups;
using Haven.Game.Players;
using Haven.Game.Players.Inputs;

namespace Haven.Content.Courses.Kit;

/// <summary>What sets one stage level apart from another, before its stages.</summary>
/// <param name="Name">Keys its saved checkpoint and time, so it must never change.</param>
internal sealed record LevelSetup(string Name, Sound Music)
{
    /// <summary>Makes the player, given the location, the place of the feet and the yaw.</summary>
    public Func<SceneObject, Vector3, float, PlayerReference> Player { get; init; } = PlayerRigs.ThirdPerson;

    /// <summary>The height at which a fall ends.</summary>
    public float KillHeight { get; init; } = -14;

    public LevelProgress Progress { get; init; } = LevelProgress.Stages;

    /// <summary>Whether an arrow and, now and then, a coin hang over the next checkpoint.</summary>
    public bool MarksNextCheckpoint { get; init; } = true;

    /// <summary>Whether the lose popup offers to skip a stage for an ad.</summary>
    public bool OffersSkip { get; init; } = true;

    /// <summary>The level's own lines in the pause panel.</summary>
    public KeyTip[] Keys { get; init; } = [];
}

/// <summary>Everything that a course, an escape room and a mini-game have in common, but for their sky and stages.</summary>
/// <param name="Hud">Its top row is taken: pause and exit, the progress bar, the clock and the coins.</param>
/// <param name="Stages">Starts at the origin, heading along +z.</param>
internal sealed record LevelRig(PlayerReference Player, PlayerRespawn Respawn, Canvas Hud, StageChain Stages)
{
    /// <summary>Wide enough for the second by which it lags behind a respawn.</summary>
    private static readonly Vector3 KillBoxSize = new(2000, 40, 2000);

    private static readonly Material Shade = new("Landing shadow")
    {
        Color = Color.White.WithAlpha(0.4f),
        Blend = Blend.Transparent,
        Unlit = true,
    };

    public static LevelRig AddTo(SceneObject location, LevelSetup setup)
    {
        var player = setup.Player(location, Vector3.Zero, 0);
        location.Add(new SceneInstaller { _inputController = PlayerRigs.InputOf(location) });
        SceneAudio.AddMusic(location, setup.Music);

        var rules = location.Child("Rules");
        rules.Add(new LocationEventSender { _levelName = rules.Add(new LevelName { _levelName = setup.Name }) });
        rules.Add(new CheckpointController());
        rules.Add(new CheckpointEventSender());
        var respawn = rules.Add(
            new PlayerRespawn
            {
                _losePopup = setup.OffersSkip ? LevelPopups.Lose : LevelPopups.LoseWithoutSkip,
                _popupAnchor = LevelPopups.AddTo(location),
            }
        );
        if (setup.MarksNextCheckpoint)
        {
            rules.Add(new CheckpointArrow { _arrowTemplate = Checkpoints.Arrow, _arrowOffset = Vector3.Up * 3.2f });
            rules.Add(new CoinSpawner { _coinTemplate = Coins.Coin, _offset = Vector3.Up * 1.2f });
        }

        AddKillBox(location.Child("Kill box", Vector3.Up * setup.KillHeight));
        AddLandingShadow(location.Child("Landing shadow"), player);
        InteractionPrompt.AddTo(location);
        PauseScreen.Add(location, [.. KeyTips.Level(setup.OffersSkip), .. setup.Keys]);
        DebugScreens.Add(location);
        return new(player, respawn, LevelHud.AddTo(location, setup.Progress), new(location.Child("Course"), respawn));
    }

    private static void AddKillBox(SceneObject box) =>
        box.AddBox(KillBoxSize, Vector3.Down * KillBoxSize.Y / 2).AsTrigger().Owner.Add(new KillBox());

    private static void AddLandingShadow(SceneObject place, PlayerReference player)
    {
        var spot = place.Show(MarkerModels.Spot, Shade);
        spot.CastsShadows = false;
        place.Add(new LandingShadow { _player = player, _spot = spot });
    }
}
