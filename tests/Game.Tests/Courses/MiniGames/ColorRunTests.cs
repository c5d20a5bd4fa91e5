/*
 * Plays the colour run in the real game and checks its round times, the layout of its colours, the
 * fall of a player on a wrong block and the steps reported to analytics. The grid is read from the
 * generator that built it, while round and timer events arrive through subscriptions. Tests wait
 * for a visible state, such as a dropped block or a label at 0, before they go on.
 */
using Haven.Game.Courses.MiniGames.ColorRun;

namespace Haven.Game.Tests.Courses.MiniGames;

public sealed class ColorRunTests() : MiniGameFixture(LocationId.ColorBlockRun)
{
    private ColorRunGrid Grid => Game.Find<ColorRunGenerator>().Grid;

    [Fact]
    public void ARoundCountsDownFromFiveThenStopsForThreeSeconds()
    {
        // Blocks are gone only during a stop, so listening starts there and the first event heard
        // is the Run of a whole new round.
        Game.Until(() => Grid.Platforms.Any(block => !block.platform.IsActive));
        var heard = new List<(string What, double When)>();
        using var rounds = Game.Resolve<ISubscriber<ColorRunRoundEvent>>()
            .Subscribe(round => heard.Add(($"{round.ColorRunRoundType}", Time.Now)));
        using var timer = Game.Resolve<ISubscriber<ColorRunTimerEvent>>()
            .Subscribe(tick => heard.Add(($"{tick.Value}", Time.Now)));

        Game.Until(() => heard.Count >= 10, within: 15);

        Assert.Equal(
            "Run@0 5@0 4@1 3@2 2@3 1@4 0@5 Stop@5 Run@8 5@8",
            string.Join(' ', heard.Select(entry => $"{entry.What}@{Math.Round(entry.When - heard[0].When)}"))
        );
    }

    [Fact]
    public void EveryColumnHasOneOrTwoBlocksOfTheNamedColour()
    {
        var named = Game.Find<ColorRunInfoView>()._colorDisplay.Color;

        Assert.All(Grid.Platforms, block => Assert.Equal(block.IsSafe, block.OriginalMaterial!.Color == named));
        var counts = Grid.Platforms.GroupBy(block => block.GridPosition.X, (_, column) => column.Count(b => b.IsSafe));
        // The distinct counts must be exactly 1 and 2, so both have to occur somewhere in the
        // grid.
        Assert.Equal([1, 2], counts.Distinct().Order());
    }

    [Fact]
    public void WhoeverStandsOnAnotherColourFallsAtTheStop()
    {
        var place = Grid.Platforms.First(block => !block.IsSafe).Owner.Position;
        Game.Player.View.Position = place;

        Game.Until(() => Game.Find<ColorRunInfoView>()._timerLabel.Text == "0");
        Assert.Equal(0, Vector3.Distance(place, Game.Feet), 0.1f);

        Game.Until(() => Game.Feet.Y < -5, within: 1);
        Game.Until(() => Game.Feet.Length() < 0.5f, within: 2);
    }

    [Fact]
    public void AColumnIsReportedOnceAndNotWithinTwoSecondsOfAnother()
    {
        Array.ForEach([3, 4, 5], StepOn);
        Game.Idle(2);
        Array.ForEach([3, 4], StepOn);

        // A touch takes 0.2 seconds, so 4 and 5 first come too soon after 3. After the wait, 3 is
        // a repeat and goes unreported without holding up 4.
        Assert.Equal([0, 3, 4], StepsReported("color_run_step"));

        // Steps are numbered from 1 and grid columns from 0.
        void StepOn(int column) => Touch(Grid.GetRandomPlatformInColumn(column - 1).Owner);
    }
}
