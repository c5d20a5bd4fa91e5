/*
 * Plays three mini-games, each as a playthrough of its own that goes from the hub through a portal
 * and ends in Finish, which follows the route to the last checkpoint and waits for the win. On the
 * way each one meets its hazard: tiles that vanish, panes that break, or an avalanche that stuns
 * and a countdown that runs out. Onto turns a place into a route step for the first two and the
 * finish, while Climb steers by the keys, guided by Oncoming.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.MiniGames.Avalanche;
using Haven.Game.Courses.MiniGames.Avalanche;
using Haven.Game.Courses.MiniGames.ColorRun;
using Haven.Game.Courses.MiniGames.GlassBridge;
using Haven.Game.Players.Animators;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Pause;

namespace Haven.Pilot.Playthroughs;

/// <summary>Each mini-game from its portal in the hub to its win popup, meeting what can go wrong in it on the way.</summary>
internal sealed class MiniGameRuns : Script
{
    /// <summary>As many as are crossed at a walk within a countdown, with time left to find the colour.</summary>
    private const int ColumnsToARound = 10;

    /// <summary>Metres from the middle of the piste to the lane along each fence.</summary>
    private const float Lane = Mountainside.HalfWidth - 1.5f;

    private bool IsStunned => Player._animatorController!.GetState() == CharacterState.Stunned;

    private string TimeLeft => Find<AvalancheTimerView>()._timerLabel.Text;

    [Playthrough(nameof(LocationId.ColorBlockRun))]
    public void ColorBlockRun()
    {
        Visit(LocationId.FurvaleMain);
        EnterPortal(LocationId.ColorBlockRun);
        var (grid, board) = (Find<ColorRunGenerator>().Grid, Find<ColorRunInfoView>());
        Shot("start");
        // Waiting for a stop first makes the next "Run" a fresh round with its whole countdown
        // ahead.
        Until(() => Phase() == "Stop");
        // Goes to columns 7, 17, 27 and so on, one for each round, as far as the grid reaches.
        for (var column = ColumnsToARound - 3; column < grid.Columns; column += ColumnsToARound)
        {
            Step($"the named colour in column {column}");
            Until(() => Phase() == "Run");
            var named = board._colorDisplay.Color;
            var block = grid.Platforms.First(b => b.GridPosition.X == column && b.OriginalMaterial!.Color == named);
            Follow([Onto(block.Owner, Gait.Walk)]);
            Face(0);
            Shot($"column {column} run");

            Until(() => board._timerLabel.Text == "0");
            var stoppedAt = Time.Now;
            // Checked both ways: the tiles of the named colour are still there and all others are
            // gone.
            Expect(grid.Platforms.All(b => b.platform.IsActive == (b.OriginalMaterial!.Color == named)));
            Idle(1);
            Shot($"column {column} stop");
            Until(() => grid.Platforms.All(b => b.platform.IsActive));
            // The stop lasts 3 s, and the player must still be within a metre of the tile's
            // middle, so has not fallen.
            ExpectNear(3, (float)(Time.Now - stoppedAt), 0.05f);
            ExpectNear(0, Vector3.Distance(Feet, block.Owner.Position), 1);
        }

        ExpectNoClippedText();
        Finish(Gait.Walk);

        string Phase() => board._roundTypeLabel.Text;
    }

    [Playthrough(nameof(LocationId.GlassBridge))]
    public void GlassBridge()
    {
        Visit(LocationId.FurvaleMain);
        EnterPortal(LocationId.GlassBridge);
        var panes = Find<GlassBridgeGenerator>().Grid.Platforms.OrderBy(pane => pane.GridPosition.X).ToList();
        Shot("start");

        Step("a wrong pane");
        var wrong = panes.First(pane => !pane.IsSafe);
        WalkTo(wrong.Owner.Position with { Z = 6.5f });
        Face(0);
        // A running hop at the wrong pane: forward is let go 1.5 m before its middle, so that the
        // player comes down on it and does not fly past.
        KeyDown(Key.W);
        Hold(Key.Space, 0.05f);
        Until(() => Feet.Z > wrong.Owner.Position.Z - 1.5f);
        KeyUp(Key.W);
        Until(() => wrong.IsBroken, within: 1);
        Idle(0.15f);
        Shot("shatter");
        // Falling brings the player back to the start, which lies at the origin.
        Until(() => Feet.Length() < 0.5f, within: 3);
        Idle(1);
        Expect(!wrong.platform.IsActive, "the pane to stay gone");

        Step("the safe panes");
        var coins = Resolve<SoftCurrencyController>();
        var before = coins.Amount;
        foreach (var pane in panes.Where(pane => pane.IsSafe))
        {
            Follow([Onto(pane.Owner, Gait.Jump)]);
            // Takes a shot at every fourth pair only: 3, 7, 11 and so on.
            if (pane.GridPosition.X % 4 == 3)
            {
                Face(0);
                Shot($"pair {pane.GridPosition.X}");
            }
        }

        ExpectEqual(before + 20, coins.Amount);
        Finish(Gait.Jump);
    }

    [Playthrough(nameof(LocationId.Avalanche))]
    public void Avalanche()
    {
        Visit(LocationId.FurvaleMain);
        EnterPortal(LocationId.Avalanche);
        Shot("start");

        Step("a hit");
        var rolling = Find<AvalancheSpawner>()._objectsParent;
        using var watch = Watch(() => ExpectCameraOutOf(rolling, closed: true));
        WalkTo(Mountainside.Ground(0, 45));
        // With no piece coming, the difference is null and the comparison false, so the wait goes
        // on.
        Until(() => Oncoming()?.Z - Feet.Z < 28, within: 15);
        Shot("oncoming");
        Until(() => IsStunned, within: 25);
        var (hitAt, place) = (Time.Now, Feet);
        // The key is held from the hit on, so the first half metre of movement marks the end of
        // the stun, about 2.5 s later.
        KeyDown(Key.D);
        Idle(0.7f);
        Shot("stunned");
        Until(() => Vector3.Distance(Feet, place) > 0.5f, within: 3);
        KeyUp(Key.D);
        ExpectNear(2.5f, (float)(Time.Now - hitAt), 0.15f);

        Step("out of time");
        Until(() => Shows("Time's up!"), within: 50);
        // Ended here and not at the end of the method, because the restart below replaces the
        // stage that holds the watched objects.
        watch.Dispose();
        ExpectEqual("0", TimeLeft);
        Idle(0.5f);
        ExpectNoClippedText();
        Shot("time is up");
        Press(Key.Escape);
        Expect(Find<PausePanel>(includeInactive: true).IsOpen && Shows("Time's up!"));
        // The clock must read the same 2.5 s later, which shows that pausing stops it even with
        // the time-up popup open.
        var clock = Find<TimerView>().Owner.Get<Label>().Text;
        Idle(2.5f);
        ExpectEqual(clock, Find<TimerView>().Owner.Get<Label>().Text);
        Shot("paused at time up");
        Press(Key.Escape);
        Expect(!Find<PausePanel>(includeInactive: true).IsOpen);
        // Waiting for the old stage to go keeps the checks after it from finding the old timer.
        var lost = Stage.Active;
        Click("Start again");
        Until(() => !lost.IsAlive);
        Idle(0.2f);
        ExpectEqual("49", TimeLeft);

        Step("in time");
        Climb(to: Mountainside.SlopeEnd / 2);
        Shot("half way");
        Climb(to: Mountainside.SlopeEnd - 30);
        Shot("below the summit");
        Climb(to: Mountainside.SlopeEnd);
        Finish(Gait.Walk);
        Expect(Find<AvalancheGameController>()._confettiParticles.IsPlaying);
        // After the win the countdown still runs to zero, and that must not bring up the loss.
        Until(() => TimeLeft == "0", within: 50);
        Idle(2);
        Expect(!Shows("Time's up!"));
    }

    private static RouteStep Onto(SceneObject place, Gait gait) => new(gait, place, Vector3.Zero, When: null);

    /// <summary>Where the nearest piece of the avalanche is that has yet to pass.</summary>
    private Vector3? Oncoming() =>
        Find<AvalancheSpawner>()
            ._objectsParent.Children.FirstOrDefault(piece => piece.Position.Z > Feet.Z - 3)
            ?.Position;

    /// <summary>Runs up beside a fence, and crosses to the other when something is coming down that side.</summary>
    private void Climb(float to)
    {
        // Starts in the lane on the player's own side: at X = -3 that is -Lane.
        var lane = float.CopySign(Lane, Feet.X);
        KeyDown(Key.LeftShift);
        KeyDown(Key.W);
        Face(0);
        Until(
            () =>
            {
                // Changes sides when the nearest piece is within 4 m of the lane, measured across
                // the slope.
                lane = Oncoming() is { } piece && MathF.Abs(piece.X - lane) < 4 ? -lane : lane;
                // Within half a metre of the lane neither key is down, so the player does not
                // swing from side to side.
                Application.Devices.SetKey(Key.A, Feet.X > lane + 0.5f);
                Application.Devices.SetKey(Key.D, Feet.X < lane - 0.5f);
                return Feet.Z > to;
            },
            within: 40,
            $"to climb {to} m"
        );
        // A or D may still be down when the climb ends, so all four keys are let go.
        Array.ForEach([Key.LeftShift, Key.W, Key.A, Key.D], KeyUp);
    }

    private void Finish(Gait gait)
    {
        Step("the finish");
        Follow([Onto(Course.LastCheckpoint.Owner, gait)]);
        Until(() => HasWon, within: 2);
        Idle(0.6f);
        Shot("won");
    }
}
