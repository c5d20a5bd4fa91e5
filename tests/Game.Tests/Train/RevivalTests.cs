using Haven.Content.Combat.Enemies;
using Haven.Game.Combat.Enemies;

namespace Haven.Game.Tests.Train;

/// <summary>A player revived among the dead who killed them, at the back of a station's store.</summary>
public sealed class RevivalTests : JourneyFixture
{
    /// <summary>
    /// Six of the dead between the player and the store's door neither hold the revived player in nor keep up with
    /// them: out of the door at a run and along the platform, the player is far off when the shield goes, and unhurt.
    /// </summary>
    [Fact]
    public void ARevivedPlayerWalksOutThroughTheDeadAndOutrunsThemBeforeTheShieldGoes()
    {
        Game.WalkTo(new Vector3(6.5f, 0, 3));
        Game.WalkTo(new Vector3(17, 0, 3));
        var back = Game.Feet;
        var dead = new List<EnemyZombieBehaviour>();
        foreach (
            var (x, z) in new[] { (-1.5f, -1.5f), (-1.5f, 0), (-1.5f, 1.5f), (-3, -0.75f), (-3, 0.75f), (-4.5f, 0) }
        )
        {
            var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
                .Copy(back + new Vector3(x, 0, z), Quaternion.Identity)
                .FindInChildren<ZombieSpawner>()!;
            grave.Trigger();
            dead.Add(grave.Owner.FindInChildren<EnemyZombieBehaviour>()!);
        }

        var health = Game.Player.PlayerHealth;
        Game.Until(() => !health.IsAlive, within: 20);
        Game.Idle(1);
        Game.Click("Revive");
        Game.Until(() => health.IsAlive, within: 15);
        Assert.All(dead, one => Assert.InRange(Vector3.Distance(one.Owner.Position, Game.Feet), 0, 5));

        Game.WalkTo(new Vector3(9, 0, 3), within: 1.5f);
        Game.Face(0);
        Game.HoldUntil(Key.W, () => !health.IsShielded, within: 5);
        Assert.All(dead, one =>
            Assert.True(Vector3.Distance(one.Owner.Position, Game.Feet) > 15, $"{one.Owner.Position}")
        );
        Game.Idle(2);
        Assert.Equal(100, health.Health);
    }
}
