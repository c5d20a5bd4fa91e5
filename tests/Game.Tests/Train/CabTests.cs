using Haven.Content.Combat.Enemies;
using Haven.Content.Train.Driving;
using Haven.Game.Combat.Enemies;

namespace Haven.Game.Tests.Train;

public sealed class CabTests : JourneyFixture
{
    /// <summary>Places in the train's space, on the ground or aboard, from which a zombie comes at the seated driver.</summary>
    [Theory]
    [InlineData(-3.5f, 0, 0.3f, false)]
    [InlineData(-6, 0, -1.95f, false)]
    [InlineData(0, EngineModels.Floor, -6, true)]
    public void TheCabsWallTakesTheBlowsOfTheDeadOutsideItButNotOfThoseAboard(float x, float y, float z, bool isHurt)
    {
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat);
        Game.Idle(0.1f);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(Game.Aboard(new Vector3(x, y, z)), Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        Game.Until(() => zombie.IsChasing, within: 5);

        Game.Idle(8);
        Assert.True(Game.IsSeated);
        Assert.InRange(zombie.DistanceToTarget, 0, zombie._attackRange);
        Assert.Equal(isHurt, Game.Player.PlayerHealth.Health < 100);
    }
}
