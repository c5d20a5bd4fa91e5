using Haven.Game.Players;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

[Trait("Kind", "Playthrough")]
public sealed class CourseLayoutTests
{
    /// <summary>The runs from start to finish meet each stage with speed in hand; a player who has fallen does not.</summary>
    [Theory]
    [InlineData("BikeLevelFirst")]
    [InlineData("SkateVask")]
    public void Every_stage_of_a_ridden_course_can_be_crossed_from_a_standstill(string course)
    {
        using var game = new Script();
        game.Visit(Enum.Parse<LocationId>(course));

        for (var next = 1; next < game.Course.Checkpoints.Count; next++)
        {
            game.Find<PlayerRespawn>().TeleportToCurrentCheckpoint();
            game.Idle(0.5f);
            game.CrossStages(upTo: next);
        }

        Assert.True(game.HasWon);
    }
}
