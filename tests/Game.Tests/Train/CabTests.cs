using Haven.Content.Combat.Enemies;
using Haven.Content.Combat.Weapons;
using Haven.Content.Train.Driving;
using Haven.Game.App.Sounds;
using Haven.Game.Combat;
using Haven.Game.Combat.Aiming;
using Haven.Game.Combat.Enemies;
using Haven.Game.Players.Animators;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Train;

public sealed class CabTests : JourneyFixture
{
    /// <summary>
    /// Places in the train's space from which a zombie comes at the seated driver: on the ground below the cab's left
    /// wall, on the ground by the boarding step, and on the deck behind, the only one in the open.
    /// </summary>
    public static TheoryData<float, float, float, bool> Places =>
        new()
        {
            { -3.5f, 0, 0.3f, false },
            { -6, 0, -1.95f, false },
            { 0, EngineModels.Floor, -6, true },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheCabsWallTakesTheBlowsOfTheDeadOutsideItButNotOfThoseAboard(float x, float y, float z, bool isHurt)
    {
        var zombie = RaiseBesideTheSeatedDriver(new(x, y, z));

        Game.Idle(8);
        Assert.True(Game.IsSeated);
        Assert.InRange(zombie.DistanceToTarget, 0, zombie._attackRange);
        Assert.Equal(isHurt, Game.Player.PlayerHealth.Health < 100);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void TheDriversAxeAimAndHandsReachOnlyTheDeadThatTheCabsWallDoesNotHide(
        float x,
        float y,
        float z,
        bool isSeen
    )
    {
        Game.Player.PlayerHealth.SetShield(true);
        var zombie = RaiseBesideTheSeatedDriver(new(x, y, z));
        Game.Idle(6);
        Assert.InRange(zombie.DistanceToTarget, 0, zombie._attackRange);

        Game.LookAt(Cover.AimPointOf(zombie.Health));
        Game.Press(Key.MouseLeft);
        Game.Idle(1);
        Assert.True(Game.IsSeated);
        Assert.Equal(isSeen, zombie.Health.Health < zombie.Health.MaxHealth);

        var gun = Arsenal.DrumGun.Template.Copy();
        Game.Aim.EquipProps([gun]);
        Game.Hotbar.SelectProp(gun);
        Game.Idle(0.5f);
        Assert.Equal(isSeen, AimCrosshair.Instance.Target?.Health == zombie.Health);

        // Felled back where it rose, clear of the wall that a lunging zombie leans in through, a body lies on the side
        // of the wall where it fell.
        zombie.Owner.Position = Game.Aboard(new(x, y, z));
        Game.Frames(2);
        zombie.Health.Damage(1000, EntityHealthType.Alive);
        Game.Idle(3);
        var body = zombie.Prop;
        Game.LookAt(TrainScript.MiddleOf(body));
        Game.Frames(2);
        Assert.Equal(isSeen, Game.Aim.HighlightedProp == body);
        Game.Press(Key.C);
        Assert.Equal(isSeen, !body.Owner.IsActive);
    }

    /// <summary>
    /// The dashboard's words are read from the seat and from the furnace's mouth, off to its side; between the
    /// dashboard and the cab's front wall, behind it, they are left out rather than shown mirrored.
    /// </summary>
    [Theory]
    [InlineData(-1.3f, 2.9f, -0.2f, true)]
    [InlineData(0.55f, 2.7f, 0.6f, true)]
    [InlineData(-1.3f, 2.9f, 1.45f, false)]
    [InlineData(0.2f, 2.7f, 1.4f, false)]
    public void TheDashboardsWordsAreReadOnlyFromItsFront(float x, float y, float z, bool isRead)
    {
        var dashboard = Game.Train.Owner.FindChild("Dashboard")!.Find<Canvas>()!;
        Assert.Equal(isRead, dashboard.ShowsWordsTo(Game.Aboard(new(x, y, z))));
    }

    /// <summary>
    /// The figure runs on, unseen, while the driver sits: standing up, none of the steps it ran through sound, where
    /// they once all sounded in one frame and filled every channel, and more than a hundred sounds were dropped.
    /// </summary>
    [Fact]
    public void ADriverWhoStandsUpInAStoppedCabTakesNoStepsAndDropsNoSound()
    {
        var steps = 0;
        FootstepFrameListener.OnLeftFoot += () => steps++;
        FootstepFrameListener.OnRightFoot += () => steps++;
        Game.Player.PlayerHealth.SetShield(true);
        Game.Board();
        Game.TakeTheSeat();
        Game.DriveTo(600);
        (steps, var logged) = (0, Game.Log.Count);

        Game.StandUp();
        Game.Idle(10);
        Assert.Equal(0, steps);
        Assert.DoesNotContain(Game.Log.Skip(logged), entry => entry.Message == AudioManagerConfig.NoFreeChannel);
    }

    private EnemyZombieBehaviour RaiseBesideTheSeatedDriver(Vector3 place)
    {
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat);
        Game.Idle(0.1f);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(Game.Aboard(place), Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        Game.Until(() => zombie.IsChasing, within: 5);
        return zombie;
    }
}
