/*
 * Exercises progress along a Strip, a course whose checkpoints lie Strip.Spacing apart along Z and
 * are numbered from 0. Tests move the player with Touch, keys or a direct index change, then
 * compare the course, the saved progress, the recorded events and where the player's feet are.
 * Each test opens its own Strip and disposes it at the end, so no progress passes between them.
 */
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Pickups;
using Haven.Game.Players;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Tests.Courses;

public sealed class CheckpointTests
{
    [Fact]
    public void Only_a_later_checkpoint_advances_and_the_last_wins_and_starts_the_level_over()
    {
        using var game = new Strip(checkpoints: 12);
        var (reached, wins) = (game.Record<CheckpointReachedEvent>(), game.Record<LevelWinEvent>());

        // Checkpoint 3 comes after 10 and lies behind it, so it is neither announced nor saved.
        Array.ForEach([2, 10, 3], game.Touch);
        Assert.Equal([2, 10], reached.Select(message => message.CheckpointNumber));
        Assert.Equal(
            (10, 10 * Strip.Spacing),
            (game.Saved.GetLastCheckpoint(Strip.Name), game.Course.CurrentCheckpoint.Position.Z)
        );
        Assert.Empty(wins);

        // Number 11 is the last of twelve. Reaching it raises both events and puts the saved
        // checkpoint back to 0, so the next visit starts afresh.
        game.Touch(11);
        Assert.Equal((3, 1, 0), (reached.Count, wins.Count, game.Saved.GetLastCheckpoint(Strip.Name)));
        Assert.Equal("100%", game.Find<VaskProgressBar>().percentageLabel.Text);

        // After the win this key must not send the player back; the feet stay beyond checkpoint
        // 10.
        game.Press(Key.R);
        Assert.True(game.HasWon && game.Feet.Z > 10 * Strip.Spacing);
    }

    /// <summary>
    /// The default Strip has checkpoints 0 to 3, so 4 is just past the end and, like -1, falls back
    /// to the start.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void A_visit_resumes_at_the_saved_checkpoint_unless_there_is_no_such_one(int saved, int resumed)
    {
        using var game = new Strip();
        game.Saved.SetLastCheckpoint(Strip.Name, saved);

        game.Reload();

        Assert.Equal(resumed, game.Course.CurrentCheckpointIndex);
        Assert.Equal(resumed * Strip.Spacing, game.Feet.Z, 0.01f);
    }

    [Fact]
    public void A_skip_past_the_last_checkpoint_is_neither_saved_nor_announced()
    {
        using var game = new Strip();
        game.Course.SetCurrentCheckpointIndex(3);
        // Recording starts after the move to 3, so only the attempt to go on to 4 could appear in
        // the list.
        var reached = game.Record<CheckpointReachedEvent>();

        game.Course.SetCurrentCheckpointIndex(4);

        Assert.Empty(reached);
        Assert.Equal((3, 3), (game.Course.CurrentCheckpointIndex, game.Saved.GetLastCheckpoint(Strip.Name)));
        Assert.Null(game.Course.NextCheckpoint);
        Assert.Equal(2, game.Course.PreviousCheckpoint!.Number);
    }

    [Fact]
    public void Only_the_stages_round_the_current_checkpoint_are_active()
    {
        using var game = new Strip(checkpoints: 40, root => root.Add(new CheckpointRenderer()));
        IEnumerable<int> Active() =>
            game.Course.Checkpoints.Where(checkpoint => checkpoint.IsLive).Select(checkpoint => checkpoint.Number);
        // The window runs from 5 behind to 15 ahead and is cut off at the start: 0 to 15 at first,
        // 5 to 25 at checkpoint 10, and 0 to 16 at checkpoint 1. The second argument of Range is a
        // count, not an end.
        Assert.Equal(Enumerable.Range(0, 16), Active());

        game.Touch(10);
        Assert.Equal(Enumerable.Range(5, 21), Active());

        game.Course.SetCurrentCheckpointIndex(1);
        Assert.Equal(Enumerable.Range(0, 17), Active());
    }

    [Fact]
    public void Each_checkpoint_reports_the_deaths_since_the_one_before()
    {
        using var game = new Strip();
        var respawns = game.Record<PlayerRespawnEvent>();
        game.Idle(2);

        // Only the three presses of R count as respawns. The first checkpoint reports them and the
        // second reports 0, so the tally restarts at each one.
        Array.ForEach([Key.R, Key.R, Key.R, Key.F], game.Press);
        game.Touch(1);
        game.Touch(2);

        Assert.Equal(3, respawns.Count);
        var reports = File.ReadLines(Path.Join(game.DataFolder, AnalyticsJournal.FileName))
            .Where(line => line.Contains("fails_count"))
            .ToList();
        Assert.Matches("fails_count\\W+3", reports[0]);
        Assert.Matches("fails_count\\W+0", reports[^1]);
    }

    [Fact]
    public void The_lose_popup_holds_the_player_until_an_ad_has_bought_a_skip()
    {
        using var game = new Strip();
        game.Idle(3);
        Array.ForEach([Key.R, Key.R, Key.R], game.Press);
        // With the popup open, walking has no effect; the same key moves the player once the skip
        // has closed it.
        game.Hold(Key.W, 0.5f);
        Assert.Equal(0, game.Feet.Z, 0.01f);

        game.Click("Skip stage");
        game.Until(() => Stage.Find<LosePopup>() is null);
        game.Hold(Key.W, 0.2f);

        Assert.Equal(1, game.Course.CurrentCheckpointIndex);
        Assert.InRange(game.Feet.Z, Strip.Spacing + 1, Strip.Spacing + 3);
    }

    [Fact]
    public void A_coin_hangs_over_every_second_checkpoint_and_pays_once()
    {
        using var game = new Strip(checkpoints: 7);
        var earned = new List<int>();

        for (var checkpoint = 1; checkpoint < 7; checkpoint++)
        {
            game.Touch(checkpoint);
            // Less the 100 the player starts with. Coins worth 5 hang over checkpoints 1, 3 and 5,
            // so the sum rises at every second step.
            earned.Add(game.Saved.SoftMoney - 100);
        }

        Assert.Equal([5, 5, 10, 10, 15, 15], earned);
        Assert.Null(Stage.Find<CoinPickup>());
    }

    [Fact]
    public void A_spawn_checkpoint_fetches_the_player_and_turns_the_view()
    {
        using var game = new Strip();

        // Turned by 90°, the spawn point makes the forward key lead along X; without the turn of
        // the view the player would walk along Z.
        game.Build(place => place.Turned(90).Add(new SpawnCheckpoint { _playerRespawn = game.Find<PlayerRespawn>() }));
        game.Hold(Key.W, 0.2f);

        Assert.InRange(game.Feet.X, Strip.Yard.X + 1, Strip.Yard.X + 3);
    }
}
