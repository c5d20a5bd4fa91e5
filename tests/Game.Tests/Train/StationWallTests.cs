using Haven.Content.Combat.Enemies;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props.Daylight;

namespace Haven.Game.Tests.Train;

/// <summary>The dead of a station's street at night, come up against the trading post's wall with the player inside.</summary>
public sealed class StationWallTests : JourneyFixture
{
    /// <summary>
    /// The kinds that a station's spawners raise and that strike or shoot, each outside the post's south wall; the
    /// gunmen stand back at their shooting distance. The dynamite zombie's blast reaches whatever lies between.
    /// </summary>
    public static TheoryData<string, float> Kinds =>
        new()
        {
            { nameof(EnemyKinds.Zombie), -16.4f },
            { nameof(EnemyKinds.Widow), -16.4f },
            { nameof(EnemyKinds.Outlaw), -20 },
            { nameof(EnemyKinds.Rifleman), -20 },
            { nameof(EnemyKinds.Vampire), -16.4f },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoBlowOrShotReachesAPlayerAStepInsideTheWall(string kind, float z)
    {
        Game.WalkTo(new Vector3(13, 0, -10));
        Game.WalkTo(new Vector3(16.5f, 0, -14.2f));
        InGameTimeManager.Instance.SwitchToNight();
        Game.Idle(3);
        var enemy = Raise(EnemyKinds.All.Single(each => each.Template.Name == kind), new(15.5f, 0, z));
        Game.Until(() => enemy.IsChasing, within: 5);

        Game.Idle(15);
        Assert.Equal(100, Game.Player.PlayerHealth.Health);
    }

    private static EnemyZombieBehaviour Raise(EnemyKind kind, Vector3 place)
    {
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, kind))
            .Copy(place, Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        return grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
    }
}
