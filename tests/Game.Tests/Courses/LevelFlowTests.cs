/*
 * Checks what happens around a course: leaving it for the hub, switching stages on and off, and
 * the bars that show progress. Each test gets a fresh Strip, builds what it needs in the yard, and
 * then moves the player or calls the component. Frames must pass before the result is read, since
 * triggers, starts and bar animations act over time.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Interactions;
using Haven.Game.Courses.Pickups;
using Haven.Game.Hub.Travel;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Tests.Courses;

public sealed class LevelFlowTests : IDisposable
{
    private readonly Strip _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_win_and_an_exit_both_lead_to_the_hub_with_or_without_a_portal_record(bool wins, bool hasRecord)
    {
        // The record starts with the opposite of the expected outcome, so that only a real write
        // can satisfy the check, for a win and for an exit alike. Without a record in the
        // controller this object must stay as it was made.
        var record = new MinigameData
        {
            MinigameName = "Elsewhere",
            IsCompleted = !wins,
            Rewards = new(),
        };
        MinigamesController.CurrentMinigameData = hasRecord ? record : null;
        if (wins)
        {
            _game.Touch(3);
        }

        _game.Press(Key.H);
        _game.Until(() => Stage.Active.Name == nameof(LocationId.FurvaleMain));

        Assert.Equal(hasRecord ? wins : !wins, record.IsCompleted);
    }

    [Fact]
    public void Load_triggers_switch_their_stage_on_every_entry_and_set_off_their_reactors()
    {
        var (room, door) = _game.Build(yard =>
        {
            // The gate hangs nine metres up, out of the player's way, and is only read. The two
            // trigger spheres have a radius of 2 and lie 9 apart, so the player is never in both.
            var (stage, gate) = (yard.Child("Room").Inactive(), yard.Child("Door", Vector3.Up * 9).AddBox(Vector3.One));
            yard.Child("In").AddSphere(2).AsTrigger().Owner.Add(new StageLoad { _stage = stage });
            var unload = yard.Child("Out", Vector3.Forward * 9)
                .AddSphere(2)
                .AsTrigger()
                .Owner.Add(new StageUnload { _stage = stage });
            yard.Add(
                new StageLoadReactor
                {
                    _stageLoadBase = unload,
                    _colliders = [new InteractCollider(gate, state: false)],
                }
            );
            return (stage, gate);
        });
        var seen = new List<(bool, bool)>();

        foreach (var z in new[] { 0, 9, 0 })
        {
            _game.StandAt(Strip.Yard + Vector3.Forward * z);
            seen.Add((room.IsActive, door.IsTrigger));
        }

        // The third visit switches the room on again but leaves the gate open: the reactor listens
        // to the unload trigger alone, and a later load does not undo it.
        Assert.Equal([(true, false), (false, true), (true, true)], seen);
    }

    [Fact]
    public void A_counter_keeps_a_maximum_that_was_set_before_it_started_and_stops_there()
    {
        var counter = _game.Build(yard =>
        {
            // The yard is inactive while it is built, so the counter has not started when its
            // maximum is set below. A start that cleared the maximum would show in the text.
            var canvas = yard.Inactive().ScreenCanvas("Counter");
            return yard.Add(
                new ProgressBarController
                {
                    ProgressBar = canvas.ProgressBar("Bar", Color.White),
                    ProgressText = canvas.Text(),
                }
            );
        });

        counter.Owner.SetActive(true);
        counter.SetMaxValue(1);
        _game.Frames(2);
        Assert.Equal("0/1", counter.ProgressText!.Text);

        counter.AddProgress();
        // One more than the maximum of 1; both the text and the bar must stay at it.
        counter.AddProgress();
        Assert.Equal(("1/1", 1), (counter.ProgressText.Text, counter.ProgressBar.Value));
    }

    [Fact]
    public void A_count_restored_in_the_frame_of_its_reset_is_drawn_at_once_rather_than_emptied_and_filled_again()
    {
        var counter = _game.Build(yard =>
        {
            var canvas = yard.ScreenCanvas("Counter");
            return yard.Add(new ProgressBarController { ProgressBar = canvas.ProgressBar("Bar", Color.White) });
        });
        var fill = counter.Owner.FindInChildren<ProgressBar>()!._fillingRectTransform;
        counter.SetMaxValue(3);
        counter.AddProgress();
        counter.AddProgress();
        // Gives the bar time to finish its animation, so that the frames checked later begin from
        // a settled 2/3.
        _game.Idle(0.5f);
        Assert.Equal(2 / 3f, fill.AnchorMax.X, 0.001f);

        // As a stage entered again does with what was collected in it.
        counter.SetMaxValue(3);
        counter.AddProgress();
        counter.AddProgress();
        for (var frame = 0; frame < 20; frame++)
        {
            _game.Frames(1);
            // Twenty frames are watched one by one because a bar that emptied and refilled would
            // look right again at the end.
            Assert.Equal(2 / 3f, fill.AnchorMax.X, 0.001f);
        }

        // A collection still fills the bar up to its new share.
        counter.AddProgress();
        _game.Frames(1);
        // One frame after the third collection the bar must still be on its way, short of 1; half
        // a second later it has arrived.
        Assert.InRange(fill.AnchorMax.X, 2 / 3f, 0.999f);
        _game.Idle(0.5f);
        Assert.Equal(1, fill.AnchorMax.X, 0.001f);
    }

    [Fact]
    public void The_distance_bar_counts_any_way_from_the_start_and_stops_at_full()
    {
        var bar = _game.Build(yard =>
        {
            var canvas = yard.ScreenCanvas("Distance");
            return yard.Add(
                new DistanceProgressBar
                {
                    view = yard,
                    progressBar = canvas.ProgressBar("Bar", Color.White),
                    percentageLabel = canvas.Text(),
                }
            );
        });

        // 15 metres showing 25% puts full at 60, so 90 is past the end and is held at 100%. The
        // minus sign shows that distance counts and not direction.
        foreach (var (x, shown) in new[] { (15, "25%"), (-90, "100%") })
        {
            _game.StandAt(Vector3.Right * x);
            _game.Idle(0.3f);
            Assert.Equal(shown, bar.percentageLabel.Text);
        }
    }
}
