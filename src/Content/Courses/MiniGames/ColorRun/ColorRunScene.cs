/*
 * Builds the whole level under one root: a start deck, a field of 5 by 40 blocks and a finish
 * deck. Build makes the rig and the stages first, since the rules need the finish stage's core and
 * the scenery needs the start stage's end, which Field works out. AddRules then hands the grid,
 * the colors and the block template to the game components, and AddBoard gives the HUD its view.
 * Decks, field and arches fit together because they are worked out from the same constants.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses.MiniGames.ColorRun;

namespace Haven.Content.Courses.MiniGames.ColorRun;

/// <summary>The colour-block run: a dance floor on a funfair's pier, long enough for about three rounds.</summary>
internal static class ColorRunScene
{
    private const int Rows = 5;
    private const int Columns = 40;
    private const float BlockSize = 4;
    /// <summary>
    /// Spaced 24 apart from 6 past the first column, seven arches put the last at 150, just short
    /// of the last column at 156. A change to Columns or ArchSpacing calls for a new count.
    /// </summary>
    private const int ArchCount = 7;

    /// <summary>Its edge meets the last column when its middle lies at the finish.</summary>
    private const float DeckDepth = 2 * ColorRunGenerator.FinishOffset - BlockSize;

    private static readonly Vector2 DeckSize = new(Rows * BlockSize, DeckDepth);
    /// <summary>
    /// The start deck ends at FinishOffset - 2, which is where a 4 m block centered here begins, so
    /// there is no gap to cross.
    /// </summary>
    private static readonly Vector3 FirstColumn = Vector3.Forward * ColorRunGenerator.FinishOffset;

    /// <summary>
    /// The root is scaled by 4, so sizes in here are fractions of a block. The trigger's 0.8
    /// becomes 3.2 m, which keeps the triggers of neighboring blocks 0.8 m apart, and its height is
    /// divided by BlockSize so that it comes out as TriggerHeight.
    /// </summary>
    private static readonly Template<ColorRunPlatform> Block = new("Color block", root =>
    {
        const float Reach = MiniGameKit.TriggerHeight / BlockSize;
        root.Scaled(BlockSize).AddBox(new(0.8f, Reach, 0.8f), Vector3.Up * Reach / 2).AsTrigger();
        var pane = root.Child("Block");
        pane.Show(FunfairModels.Block).CastsShadows = false;
        // Becomes 1 m thick once scaled, with its top at the pane's origin. It sits on the pane
        // and the trigger on the root, so the pane can change without the trigger.
        pane.AddBox(new(1, 0.25f, 1), Vector3.Down * 0.125f);
        return root.Add(new ColorRunPlatform { platform = pane });
    });

    public static void Build(SceneObject root)
    {
        var level = MiniGameKit.AddRig(root, "color_block_run", MiniGameMusic.FunfairMusic);
        CourseBuilder.RaiseCamera(level.Player.View.FindInChildren<Camera>()!.Owner);
        var start = level.Stages.Add(Deck, Field);
        var finish = level.Stages.Add(Deck, Finish);
        AddRules(root.Child("Color run"), finish.Core);
        AddBoard(level.Hud);
        Funfair.Surround(root, level.Player.View, start.End);
    }

    private static void AddRules(SceneObject rules, SceneObject finish)
    {
        rules.Add(
            new ColorRunConfig
            {
                _rows = Rows,
                _columns = Columns,
                _colors = [.. FunfairModels.BlockColors.Select(entry => BlockColor(entry.Name, entry.Color))],
            }
        );
        rules.AddBound(
            new ColorRunGenerator
            {
                _platformTemplate = Block,
                _endCheckpoint = finish,
                _platformsRoot = rules.Child("Blocks", FirstColumn),
            }
        );
        rules.Add(new ColorRunRoundController());
        rules.Add(new ColorRunCoinSpawner { coinTemplate = Coins.Coin });
        rules.Add(new ColorRunEventSender());
        rules.Add(
            new ColorRunAnnouncer
            {
                _runSound = MiniGameSounds.RoundStart,
                _tickSound = MiniGameSounds.RoundTick,
                _stopSound = MiniGameSounds.RoundStop,
            }
        );
    }

    /// <summary>The blocks give some light of their own, so that the dusk does not change their hues.</summary>
    private static ColorBlockData BlockColor(string name, Color color) =>
        new()
        {
            _colorName = name,
            _color = color,
            _material = new(name) { Color = color, Emission = color.Shade(0.45f) },
        };

    private static void AddBoard(Canvas hud)
    {
        var board = MiniGameKit.AddBoard(hud, "Round", height: 76).Pin(Alignment.Top, y: -52);
        var timer = board.Text(size: Theme.Huge).Wide(48);
        var swatch = board.Patch("Swatch", Theme.Raised).Sized(96, 52);
        (swatch.BorderWidth, swatch.BorderColor) = (3, Color.White);
        hud.Owner.Add(
            new ColorRunInfoView
            {
                _background = board.Owner,
                _timerLabel = timer,
                _colorDisplay = swatch,
                _colorLabel = board.Text(size: Theme.Title).Wide(180),
                _roundTypeLabel = board.Text(size: Theme.Heading, color: Theme.Accent).Wide(96),
            }
        );
    }

    private static void Deck(StageSite site)
    {
        site.Backdrop.Deck(DeckSize);
        // DeckSize is a Vector2, so its Y is the depth along Z. Centered 0.5 down, the 1 m box has
        // its top at height 0.
        site.Solid(Vector3.Down * 0.5f, new(DeckSize.X, 1, DeckSize.Y));
        site.CheckpointReach = new(DeckSize.X - 6, 8, DeckDepth - 4);
        foreach (var side in (int[])[-1, 1])
        {
            // At a width of 20 the middle is at x = 8.7, so the 2 m wide speaker ends at 9.7,
            // still on the deck.
            var corner = new Vector3(side * (DeckSize.X / 2 - 1.3f), 0, DeckDepth / 2 - 1.3f);
            site.Fixed.At(corner, m => m.Speaker());
            site.Solid(corner + Vector3.Up * 2, new(2, 4, 1.8f));
        }
    }

    private static void Field(StageSite site)
    {
        const string Advice = "Be on the named color when the count hits 0!";
        MiniGameKit.AddSign(site, new(-5.2f, 0, 4.5f), yaw: -22, Advice, FunfairModels.Magenta);
        // One FinishOffset to the first column, 39 steps of 4 to the last, and one more
        // FinishOffset to the finish: 156 plus twice the offset.
        site.End = 2 * FirstColumn + Vector3.Forward * BlockSize * (Columns - 1);
        for (var i = 0; i < ArchCount; i++)
        {
            var arch = site.Core.Child("Arch", FirstColumn + Vector3.Forward * (6 + i * FunfairModels.ArchSpacing));
            arch.Show(FunfairModels.Arches[i % FunfairModels.Arches.Length]).CastsShadows = false;
            // A string of pennants runs from its own arch to the next, so the last arch gets none.
            if (i + 1 < ArchCount)
            {
                arch.Child("Pennants").Show(FunfairModels.Pennants).CastsShadows = false;
            }
        }
    }

    private static void Finish(StageSite site)
    {
        // Replaces the reach that Deck sets, so Deck has to run first: a strip 2 m deep over the
        // full width.
        site.CheckpointReach = new(DeckSize.X, 8, 2);
        site.Fixed.FinishArch(DeckSize.X / 2 - 0.6f, FunfairModels.Magenta);
        site.Core.Child("Fountain", Vector3.Up * 9).Add(new ParticleEffect(Particles.Confetti(0) with { Rate = 24 }));
    }
}
