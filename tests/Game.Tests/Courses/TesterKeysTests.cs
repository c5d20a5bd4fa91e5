/*
 * Plays seven courses, jumping with the digit keys between the last nine checkpoints, and checks
 * after each jump that the player stands alive on the right spot. One running game serves a whole
 * course, so position, stage and death count carry over from key to key. The last checkpoint must
 * come at the end of the order, since reaching it wins.
 */
using Haven.Game.Players;
using Haven.Pilot;

namespace Haven.Game.Tests.Courses;

[Trait("Kind", "Playthrough")]
public sealed class TesterKeysTests
{
    /// <summary>
    /// Far ahead of the first checkpoint first, then far back, then on in order to the finish, so that each key is met
    /// with its stage out of sight at least once; the player rides or runs on into each.
    /// </summary>
    private static readonly int[] Keys = [8, 1, 2, 3, 4, 5, 6, 7, 9];

    [Theory]
    [InlineData("RainbowVask")]
    [InlineData("CubrantVask")]
    [InlineData("GirlVask")]
    [InlineData("ObstacleVask")]
    [InlineData("BikeLevelFirst")]
    [InlineData("NetherCubrantVask")]
    [InlineData("SkateVask")]
    public void Each_digit_stands_the_player_still_on_the_start_of_its_stage(string course)
    {
        using var game = new Script();
        game.Visit(Enum.Parse<LocationId>(course));
        var checkpoints = game.Course.Checkpoints;
        var deaths = 0;
        // The event is static, so the handler has to come off in the finally block or it would
        // outlive this course.
        Player.OnDeath += Died;
        try
        {
            game.Press(Key.T);
            foreach (var key in Keys)
            {
                // Counts back from the finish: with 30 checkpoints, key 1 gives index 21 and key 9
                // gives 29, the last.
                var stage = checkpoints.Count - 10 + key;
                game.Step($"key {key}, to stage {stage} of {course}");
                // W stays down through the key press, so the jump has to cope with a player in
                // motion.
                game.KeyDown(Key.W);
                game.Idle(0.5f);
                game.Press(Key.Digit0 + key);
                game.KeyUp(Key.W);
                game.Idle(2);
                var (start, feet) = (checkpoints[stage].Position, game.Feet);
                game.Expect(deaths == 0, $"no fall, where {deaths} came");
                game.Expect(Vector3.Distance(start, feet) < 1, $"to stand at {start}, not at {feet}");
                game.Expect(OnTheGround(game), "to stand on the ground");
                game.Expect(
                    game.HasWon || game.Course.CurrentCheckpointIndex == stage,
                    $"stage {stage} to be current, not {game.Course.CurrentCheckpointIndex}"
                );
            }

            game.Expect(game.HasWon, "the finish to win");
        }
        finally
        {
            Player.OnDeath -= Died;
        }

        void Died(Player _) => deaths++;
    }

    /// <summary>
    /// The ray starts 1 above the feet and is 1.3 long, so ground up to 0.3 below them counts; the
    /// player's own body is ignored.
    /// </summary>
    private static bool OnTheGround(Script game) =>
        PhysicsQuery.Raycast(
            game.Feet + Vector3.Up,
            Vector3.Down,
            out _,
            1.3f,
            new QueryFilter(IgnoredBody: game.Player.PlayerRigidbody)
        );
}
