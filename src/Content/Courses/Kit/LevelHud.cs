using Haven.Content.Shell;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Coins;

namespace Haven.Content.Courses.Kit;

/// <summary>What the bar at the top of a level measures.</summary>
internal enum LevelProgress
{
    None,

    /// <summary>The stages of a course that have been crossed.</summary>
    Stages,

    /// <summary>The rooms of an escape that have been left behind.</summary>
    Rooms,

    /// <summary>The straight line from the start, for a level that never turns back.</summary>
    Distance,
}

/// <summary>The screen of a stage level.</summary>
internal static class LevelHud
{
    /// <summary>Clear in the middle, so that the flash of a death does not hide where the player has come back.</summary>
    private static readonly Lazy<Sprite> Flash = new(() =>
        new(
            Texture.Paint("Flash", 64, 64, uv =>
                Color.White.WithAlpha(0.2f + (uv - new Vector2(0.5f)).LengthSquared() * 1.5f)
            )
        )
    );

    public static Canvas AddTo(SceneObject location, LevelProgress progress)
    {
        // On a canvas of its own, so that it tints every button of the HUD, whichever canvas holds it.
        location
            .ScreenCanvas("Death flash", ScreenOrder.Tint)
            .Patch("Flash", Theme.Bad.WithAlpha(0), 0)
            .Stretch()
            .With(new BloodOverlay())
            .Sprite = Flash.Value;

        var hud = location.ScreenCanvas(Game.Debugging.DebugMenu.GameplayCanvasName);

        var exit = hud.Button("Exit", Theme.Panel, key: Key.H).Pin(Alignment.TopLeft, x: 104);
        exit.With(new ExitMinigameButton { _button = exit });
        hud.LevelTimer().Pin(Alignment.TopRight);
        var coins = hud.Counter("Coins", Icons.Coin).Pin(Alignment.TopRight, y: -52);
        coins.With(new GameCoinsView { _amountLabel = coins.Label });
        if (progress != LevelProgress.None)
        {
            AddProgress(hud, progress);
        }

        return hud;
    }

    private static void AddProgress(Canvas hud, LevelProgress progress)
    {
        var pill = hud.Patch("Progress", Theme.Panel, Image.Round)
            .Row(12, Insets.Symmetric(18, 0))
            .Hug()
            .Tall(44)
            .Pin(Alignment.Top);
        pill.Picture(Icons.Flag, 24, Theme.Accent);
        var (view, bar, label) = (pill.Owner, pill.ProgressBar("Bar", Theme.Good, 300, value: 0), pill.Text().Wide(56));
        pill.With(
            progress switch
            {
                LevelProgress.Stages => new VaskProgressBar
                {
                    view = view,
                    progressBar = bar,
                    percentageLabel = label,
                },
                LevelProgress.Distance => new DistanceProgressBar
                {
                    view = view,
                    progressBar = bar,
                    percentageLabel = label,
                },
                _ => new CheckpointProgressBar
                {
                    _view = view,
                    _progressBar = bar,
                    _percentageLabel = label,
                },
            }
        );
    }
}
