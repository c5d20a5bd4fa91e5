/*
 * Plays enemies against the player of a Yard, who stands at the origin with 100 health. Raise puts
 * an enemy ahead along Z and runs the game until it has risen, so the times in the tests count
 * from then. The tests then let time pass, hurt the enemy or move the player, and read health,
 * distance and the body that is left. Many waits are tuned to fall before or after a certain blow
 * or shot, so a change to an enemy's timing can break them.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat.Enemies;
using Haven.Game.Combat.Guns;
using Haven.Game.Props.Daylight;
using Haven.Game.Tests.Props;
using static Haven.Game.Combat.EntityHealthType;

namespace Haven.Game.Tests.Combat;

public sealed class EnemyTests : IDisposable
{
    private readonly Yard _yard = new();

    /// <summary>
    /// Passes names, which the test turns back into kinds with Single, so two kinds must not share
    /// a template name.
    /// </summary>
    public static TheoryData<string> Kinds => [.. EnemyKinds.All.Select(kind => kind.Template.Name)];

    public void Dispose() => _yard.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindCanBeShotDownAndLeavesABodyThatLiesStillAndBurnsAndSells(string name)
    {
        var kind = EnemyKinds.All.Single(kind => kind.Template.Name == name);
        _yard.Hotbar.SelectProp(_yard.Give(Arsenal.DrumGun));
        // A third of the kind's health per shot, so about three hits fell any kind, however tough.
        _yard.Hotbar.SelectedProp!.Owner.Get<Firearm>()._damage = kind.Health / 3;
        var enemy = Raise(kind, 14);
        // Keeps a captain from calling a wave, whose members could get in the way of the shots;
        // the other kinds have no such component.
        enemy.Owner.Find<CaptainVessick>()?._spawnWaveCount = 0;
        _yard.App.Run(0.1);
        Assert.True(enemy.IsChasing);

        _yard.Press(Key.MouseLeft, seconds: 0.8);
        _yard.App.Run(5);

        var body = enemy.Prop;
        Assert.True(body is { IsDraggable: true, IsCollectible: true, IsBurnable: true, IsEquippable: false });
        Assert.Equal(kind.SellValue, body.GetSellTradingPostModule()!.Value);
        // Every bone must lie below three quarters of the standing height, which a body still
        // upright would exceed.
        Assert.All(body.AllColliders, bone => Assert.InRange(bone.Bounds.Center.Y, 0, 0.75f * kind.Stature));
        Assert.InRange(body.Rigidbody.Velocity.Length(), 0, 0.1f);
    }

    /// <summary>
    /// The rows stand 1 m either side of each reach: 30 m by day, 3 * 30 = 90 at night and 1.5 * 30
    /// = 45 under the red moon, for which night is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 29, true)]
    [InlineData(0, 31, false)]
    [InlineData(1, 89, true)]
    [InlineData(1, 91, false)]
    [InlineData(2, 44, true)]
    [InlineData(2, 46, false)]
    public void SightReachesThreeTimesAsFarAtNightButOnlyHalfAgainUnderTheRedMoon(int night, float metres, bool isSeen)
    {
        var clock = InGameTimeManager.Instance;
        // Whether a night gets the red moon is not chosen here, so nights are switched until one
        // of the wanted sort comes up. By day the loop is skipped, and if 100 tries bring none,
        // the next assertion fails.
        for (
            var tries = 0;
            night > 0 && (!clock.IsNight || clock.IsRedMoonNight != (night == 2)) && tries < 100;
            tries++
        )
        {
            clock.SwitchToDay();
            clock.SwitchToNight();
        }

        Assert.Equal((night > 0, night == 2), (clock.IsNight, clock.IsRedMoonNight));
        Assert.Equal(isSeen, Raise(EnemyKinds.Zombie, metres).IsChasing);
    }

    [Fact]
    public void ASwingTwistsTheModelWhichThenStraightensAndNeverLeavesItsWalker()
    {
        // At 60 m by day the player is out of sight, so the zombie does not start a chase that
        // would mix with the swing.
        var zombie = Raise(EnemyKinds.Zombie, 60);
        var model = zombie.Owner.FindInChildren<RootMotionFixer>()!.Owner;
        var rest = model.LocalPosition;
        // The angle of a turn from its quaternion, 2·acos|W|. The absolute value is taken because
        // a quaternion and its negative are the same turn, and the minimum keeps rounding from
        // pushing W past 1, where acos gives NaN.
        static float Degrees(Quaternion turn) => 2 * MathF.Acos(Math.Min(1, Math.Abs(turn.W))) * 180 / MathF.PI;

        zombie.AnimatorController.Attack();
        var twist = 0f;
        for (var frame = 0; frame < 100; frame++)
        {
            _yard.App.Step();
            twist = Math.Max(twist, Degrees(model.LocalRotation));
            Assert.Equal(rest.Flat, model.LocalPosition.Flat);
        }

        _yard.App.Run(1.5);
        Assert.InRange(twist, 3, 30);
        Assert.InRange(Degrees(model.LocalRotation), 0, 0.5f);
    }

    [Fact]
    public void AZombieClosesInAndClawsUntilThePlayerIsDeadAndThenWandersOff()
    {
        var zombie = Raise(EnemyKinds.Zombie, 12);
        _yard.App.Run(3.5);
        // It has to stop within reach instead of walking into the player, and by now has taken 20
        // health.
        Assert.InRange(zombie.DistanceToTarget, 1.7f, 2);
        Assert.Equal(80, _yard.Health.Health);

        _yard.App.Run(9);
        // Both must be false: the player is dead and the chase is over.
        Assert.False(_yard.Health.IsAlive || zombie.IsChasing);
        var place = zombie.Owner.Position;
        _yard.App.Run(5);
        Assert.InRange(Vector3.Distance(place, zombie.Owner.Position), 1, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowIsEscapedBySteppingBackOrByKillingFirst(bool kills)
    {
        var zombie = Raise(EnemyKinds.Zombie, 1.8f);
        // Long enough for the blow to begin but not to land, so stepping back or killing can still
        // avoid it.
        _yard.App.Run(0.8);

        if (kills)
        {
            zombie.Health.Damage(1000, Alive);
        }
        else
        {
            _yard.Move(_yard.Player, Vector3.Back * 4);
        }

        _yard.App.Run(0.5);
        Assert.Equal(100, _yard.Health.Health);
    }

    [Fact]
    public void AWallBetweenTakesTheBlowOfOneThatComesUpAgainstIt()
    {
        _yard.App.Build(root => root.AddBox(new(12, 3, 0.2f), new(0, 1.5f, 1.2f)));
        var zombie = Raise(EnemyKinds.Zombie, 6);
        _yard.App.Run(8);

        // Without this the full health below would prove nothing: the zombie has to be near enough
        // to strike through the wall.
        Assert.InRange(zombie.DistanceToTarget, 0, zombie._attackRange);
        Assert.Equal(100, _yard.Health.Health);
    }

    [Fact]
    public void OnANavigationSurfaceItWalksRoundAWall()
    {
        _yard.App.Build(root => root.AddBox(new(12, 3, 1), new(0, 1.5f, 6)));
        // Built after the wall, so that the surface takes it in as an obstacle.
        _yard
            .App.Build(root => root.Add(new NavSurface { Layers = Layer.Default, Size = new(40, 10, 40) }))
            .Get<NavSurface>()
            .Build();

        var zombie = Raise(EnemyKinds.Zombie, 12);
        _yard.App.Run(8);

        Assert.InRange(zombie.DistanceToTarget, 0, 2);
    }

    [Fact]
    public void OneKilledAsItRisesLiesOnTheGroundAndCanBeWeldedStoredAndTakenOut()
    {
        var spawner = _yard
            .App.Build(root => root.AddSpawner(new(0, 0, 3), only: EnemyKinds.Widow))
            .FindInChildren<ZombieSpawner>()!;
        spawner._triggerListener.InvokeTrigger();
        // Far short of the 2.1 s that Raise allows for rising, so the widow dies half risen.
        _yard.App.Run(0.3);
        var widow = spawner.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        widow.Health.Damage(1000, Alive);
        _yard.App.Run(3);
        var body = widow.Prop;
        Assert.InRange(body.CenterTransform.Position.Y, 0, 0.5f);

        var stone = Breakables.Stone.Template.Copy(
            body.CenterTransform.Position + Vector3.Up * 0.4f,
            Quaternion.Identity
        );
        _yard.App.Run(0.3);
        // Several bones can touch the same stone, which would then be listed more than once.
        Assert.Equal([stone], body.CollidedItems.Distinct());
        stone.Delete();

        _yard.Aim.TryCollect(body);
        // The player moves away before taking the body out, so it has to appear 4 m ahead of the
        // new place, with all its bones and not just its root.
        _yard.Move(_yard.Player, Vector3.Left * 30);
        _yard
            .App.Resolve<IPublisher<Game.Props.RemovePropFromStorageCalledEvent>>()
            .Publish(new() { PropData = body.PropData });
        _yard.App.Run(3);
        Assert.All(body.AllColliders, bone =>
            Assert.InRange(Vector3.Distance(bone.Bounds.Center, new(-30, 0, 4)), 0, 2)
        );
    }

    [Fact]
    public void AnOutlawShootsOnlyWithinRangeWithTrailsAndNoAmmunition()
    {
        var outlaw = Raise(EnemyKinds.Outlaw, 27);
        var gun = outlaw.Owner.Get<OutlawBehaviour>()._firearm;
        // Without spread the bullets cannot miss by chance, which makes the damage below exact.
        gun._bulletsSpreadDegrees = 0;
        _yard.App.Run(1);
        // At 27 m the outlaw is still out of range and must hold its fire while it comes closer.
        Assert.Equal(100, _yard.Health.Health);

        _yard.App.Run(2.2);
        // Two hits have landed, yet the magazine still reads 6, so an outlaw's shots use up no
        // rounds.
        Assert.Equal((100 - 2 * gun._damage, 6), (_yard.Health.Health, gun.RoundsInMag));
        Assert.Single(BulletTrailsPool.Instance.ActiveItemsList);
    }

    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 100)]
    public void AVampireStrikesAndComesAgainFromBehindUnlessKilledFirst(bool isKilled, float healthLeft)
    {
        var vampire = Raise(EnemyKinds.Vampire, 1.8f);
        _yard.App.Run(0.5);
        // A single point of damage leaves the vampire alive and must not stop its blow. That blow
        // costs 10 health and sends it to about 20 m behind the player, while a killed one stays
        // where it stood, at 1.8 m.
        vampire.Health.Damage(isKilled ? 1000 : 1, Alive);
        _yard.App.Run(0.52);

        Assert.Equal(healthLeft, _yard.Health.Health);
        Assert.Equal(isKilled ? 1.8f : -20, vampire.Owner.Position.Z, 1f);
    }

    [Fact]
    public void ALitBomberBlowsUpWhereItsBodyLiesAndCannotBeDisposedOf()
    {
        var bomber = Raise(EnemyKinds.DynamiteZombie, 1.8f);
        bomber.Health.Damage(1000, Alive);
        _yard.App.Run(4);
        Assert.False(bomber.Prop.IsBurnable || bomber.Prop.IsTradingPostSellable || bomber.Prop.IsCollectible);
        // Measured before the blast, after which the body is gone. The player stands at the
        // origin, so the length of the position is the distance.
        var distance = bomber.Prop.CenterTransform.Position.Length();

        _yard.App.Run(3.1);

        Assert.True(bomber.IsDestroyed);
        // The damage falls evenly from 90 at the centre to nothing at 8 m: at 2 m it is 90 * 0.75
        // = 67.5, which leaves 32.5.
        Assert.Equal(100 - 90 * (1 - distance / 8), _yard.Health.Health, 1f);
    }

    [Fact]
    public void TheCaptainCallsWavesUpToHisMaximumAndOneMoreForEachNewChase()
    {
        // The shield keeps the player alive through more than 40 s of attacks; a death would end
        // the chase and with it the waves.
        _yard.Health.SetShield(true);
        var captain = Raise(EnemyKinds.Captain, 20);
        List<int> counts = [];
        for (var i = 0; i < 4; i++)
        {
            // The captain is one of the enemies found, so he is subtracted.
            counts.Add(Stage.FindAll<EnemyZombieBehaviour>().Count - 1);
            _yard.App.Run(10.1);
        }

        // Going out of sight ends the chase and coming back starts another, which brings one more
        // wave of four beyond the three that had been the limit: 12 becomes 16.
        _yard.Move(_yard.Player, new(90, 0, 90));
        _yard.Move(_yard.Player, captain.Owner.Position.Flat + Vector3.Right * 20);
        counts.Add(Stage.FindAll<EnemyZombieBehaviour>().Count - 1);

        Assert.Equal([4, 8, 12, 12, 16], counts);
    }

    [Fact]
    public void ThoseLeftWithoutGroundAreDeletedDeadOrAlive()
    {
        // So far out that there is no ground under them; one is left alive and the other killed,
        // since both have to be cleared away.
        EnemyZombieBehaviour[] lost = [Raise(EnemyKinds.Zombie, 150), Raise(EnemyKinds.Zombie, 160)];
        lost[1].Health.Damage(1000, Alive);

        _yard.App.Run(12);

        Assert.All(lost, enemy => Assert.True(enemy.IsDestroyed));
    }

    [Fact]
    public void AVariantMayTakeOverTheDeath()
    {
        var zombie = Raise(EnemyKinds.Zombie, 10);
        List<string> heard = [];
        zombie._overrideDeath = true;
        zombie.OverrideDeathEvent += () => heard.Add("override");
        zombie.AppendDeathEvent += () => heard.Add("append");

        zombie.Health.Damage(1000, Alive);

        Assert.Equal(["override"], heard);
        // The usual death has not run: the behaviour is still enabled and its prop has not become
        // a body that can be dragged.
        Assert.True(zombie.Enabled && !zombie.Prop.IsDraggable);
    }

    [Fact]
    public void ASwappedModelIsTheOneThatFalls()
    {
        var zombie = Raise(EnemyKinds.Zombie, 10);
        var model = new Template<RagdollController>("Other", root =>
            Ragdolls.AddTo(EnemyFigures.Widow.Build(root), girth: 1)
        ).Copy(zombie.Owner);
        // The old hips are fetched before the swap, after which the zombie may refer to the new
        // model's.
        var (oldHips, hips) = (zombie._hips.Get<RigidBody>(), model._boneRigidbodies[0]);

        zombie.SetCharacterView(hips.Owner, model._animator, model._boneColliders, model);
        zombie.Health.Damage(1000, Alive);

        // The old hips stay kinematic while the new ones are let go to fall, and the prop takes
        // its centre from the new hips.
        Assert.Equal((true, false, hips.Owner), (oldHips.IsKinematic, hips.IsKinematic, zombie.Prop.CenterTransform));
    }

    /// <summary>Puts an enemy so far ahead, facing the player, and lets it rise.</summary>
    private EnemyZombieBehaviour Raise(EnemyKind kind, float metres)
    {
        // Measured from the world's origin and not from the player, so raise an enemy before
        // moving the player.
        var enemy = kind.Template.Copy(Vector3.Forward * metres, Quaternion.Euler(0, 180, 0));
        _yard.App.Run(2.1);
        return enemy;
    }
}
