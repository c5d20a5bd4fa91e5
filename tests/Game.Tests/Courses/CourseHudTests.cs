/*
 * Checks the two progress bars on a Strip and the win popup's button in a fully booted game. The
 * bar tests choose the kind of bar when they create the Strip, then move the player and read the
 * label. The popup test boots the game, sets what the player owns, wins a level and follows the
 * button to the next location.
 */
using Haven.Content.Courses.Kit;
using Haven.Game.Shell.Bars;
using Haven.Game.Shop.Purchases;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

public sealed class CourseHudTests
{
    /// <summary>
    /// With four checkpoints, reaching number 1 shows 2 of 4 and number 2 shows 3 of 4, so the
    /// starting one is counted too, though the bar opens at 0%. In the lava run the label stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("Strip", true, new[] { "0%", "50%", "75%" })]
    [InlineData(nameof(LocationId.LavaRun), false, new[] { "", "", "" })]
    public void The_room_bar_counts_the_checkpoints_reached_except_in_the_lava_run(
        string scene,
        bool isShown,
        string[] shown
    )
    {
        using var game = new Strip(progress: LevelProgress.Rooms, scene: scene);
        var bar = game.Find<CheckpointProgressBar>(includeInactive: true);
        var seen = new List<string> { bar._percentageLabel.Text };

        foreach (var checkpoint in new[] { 1, 2 })
        {
            game.Touch(checkpoint);
            seen.Add(bar._percentageLabel.Text);
        }

        Assert.Equal(isShown, bar._view.ActiveSelf);
        Assert.Equal(shown, seen);
    }

    [Fact]
    public void The_distance_bar_is_full_once_the_last_checkpoint_is_reached()
    {
        using var game = new Strip(progress: LevelProgress.Distance);
        var bar = game.Find<DistanceProgressBar>();
        var last = game.Course.LastCheckpoint;

        // The trigger is met short of the checkpoint, and a won level stops the player there.
        game.StandAt(last.Position - Vector3.Forward);
        // Called directly while the player stands a metre short, so the full bar must come from
        // the win and not from the position.
        last.OnTriggerEnter(game.Player.View.Get<Collider>());
        game.Idle(0.5f);

        Assert.Equal("100%", bar.percentageLabel.Text);
    }

    /// <summary>
    /// Without the bike level the button passes over it to ObstacleVask; once bought, it comes next
    /// after GirlVask.
    /// </summary>
    [Theory]
    [InlineData(false, LocationId.ObstacleVask)]
    [InlineData(true, LocationId.BikeLevelFirst)]
    internal void The_next_button_of_the_win_popup_leads_to_the_next_location_that_is_owned(
        bool ownsTheBike,
        LocationId next
    )
    {
        using var game = new Script();
        game.Boot();
        if (ownsTheBike)
        {
            // Bought after the boot and before the visit, so that ownership is settled when the
            // popup picks its destination.
            game.Resolve<DataLoader>()
                .PlayerData.BoughtLocationsStorage.BuyLocation(LocationId.BikeLevelFirst, PurchaseSourceType.Cheat);
        }

        game.Visit(LocationId.GirlVask);
        game.Course.LastCheckpoint.OnTriggerEnter(game.Player.View.Get<Collider>());
        game.Until(() => game.HasWon);
        game.Idle(0.5f);
        game.Click("Next level");
        game.ArriveIn(next);
    }
}
