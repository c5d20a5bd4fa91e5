/*
 * Drives guns, auto-aim and explosives with simulated keys and time in a Yard, then checks health,
 * ammunition and the aim marker. xUnit builds a new instance for each test case, so each has its
 * own Yard, which Dispose ends. Gun tests go through Draw, which also fixes the timings their
 * durations rely on; auto-aim tests set the switch and place their targets before that.
 */
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat;
using Haven.Game.Combat.Aiming;
using Haven.Game.Combat.Blasts;
using Haven.Game.Combat.Guns;
using Haven.Game.Tests.Props;
using Haven.Services;
using static Haven.Game.Combat.EntityHealthType;

namespace Haven.Game.Tests.Combat;

public sealed class GunTests : IDisposable
{
    private readonly Yard _yard = new();

    /// <summary>
    /// Read from the label on screen, so the assertions cover the display as well as the gun.
    /// </summary>
    private static string Count => Stage.Find<ShotgunUI>()!.AmmoAmountLabel.Text;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void HeldFireShootsAtOnceAndThenAtEachCooldownUntilEmpty()
    {
        var gun = Draw(Arsenal.Revolver);
        var target = _yard.Target(Alive, health: 1000);

        // With the 0.5 s cooldown set in Draw, shots fall at 0, 0.5 and 1 s, so 1.2 s spends three
        // of six rounds.
        _yard.Press(Key.MouseLeft, seconds: 1.2);
        Assert.Equal("3/6", Count);

        _yard.Press(Key.MouseLeft, seconds: 4);
        Assert.Equal(("0/6", 1000 - 6 * gun._damage), (Count, target.Health));
    }

    /// <summary>
    /// Two rounds are missing, and 1.98 s is three steps of 0.66 s. The count is still 4/6 after
    /// 0.7 s, so the first step adds nothing and the rounds follow at about 1.32 and 1.98 s. Fire
    /// pressed at 0.7 s still lets the next round in, then ends the reload at 5/6.
    /// </summary>
    [Theory]
    [InlineData(false, "6/6", 1.98)]
    [InlineData(true, "5/6", 1.32)]
    public void AReloadAddsRoundByRoundAndFireCutsItShort(bool isInterrupted, string count, double seconds)
    {
        var gun = Draw(Arsenal.Revolver);
        _yard.Press(Key.MouseLeft, seconds: 0.7);
        _yard.App.Run(1);

        _yard.Press(Key.MouseRight);
        var began = Time.Now;
        _yard.App.Run(0.7);
        Assert.Equal("4/6", Count);
        if (isInterrupted)
        {
            _yard.Press(Key.MouseLeft);
        }

        _yard.App.Run(began + seconds - 0.1 - Time.Now);
        Assert.False(gun.CanShoot);
        _yard.App.Run(0.2);
        Assert.Equal((true, count), (gun.CanShoot, Count));
    }

    [Fact]
    public void AShotgunLandsEightPelletsAndIsNotJammedByBeingStowedInMidReload()
    {
        var gun = Draw(Arsenal.Shotgun);
        var target = _yard.Target(Alive);
        _yard.Press(Key.MouseLeft);
        // The target loses 80 of 100 points, 10 for each of eight pellets.
        Assert.Equal(20, target.Health);

        _yard.Press(Key.MouseRight);
        _yard.Hotbar.SelectProp(_yard.Axe);
        _yard.App.Run(2);
        _yard.Hotbar.SelectProp(gun._interactiveProp);
        _yard.App.Run(1);

        Assert.Equal((true, "5/5"), (gun.CanShoot, Count));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AGunPutAwayWithFireHeldIsQuietWhenNextInHand(bool isShotgun, bool isDropped)
    {
        var gun = Draw(isShotgun ? Arsenal.Shotgun : Arsenal.Revolver);
        var prop = gun._interactiveProp;
        _yard.App.Devices.SetKey(Key.MouseLeft, isDown: true);
        _yard.App.Step(3);

        (isDropped ? prop.Drop : (Action)_yard.Hotbar.DeselectProp)();
        // The button comes up while the gun is out of hand, so the gun cannot count on seeing the
        // release. The 2 s below leave time for several more shots, yet only the first round may
        // be missing.
        _yard.App.Devices.SetKey(Key.MouseLeft, isDown: false);
        _yard.App.Step(3);
        _yard.Aim.EquipProps(isDropped ? [prop] : []);
        _yard.Hotbar.SelectProp(prop);
        _yard.App.Run(2);

        Assert.Equal(gun._maxRoundsInMag - 1, gun.RoundsInMag);
    }

    /// <summary>
    /// At 10 m, a target at 5° beats the rival at -10°, but one at 15° loses to it. At 30 m even 5°
    /// loses, so distance counts as well as angle. The near target at 21° and the straight one at
    /// 40.2 m must not be picked while the aid is on.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 5, 0)]
    [InlineData(true, 10, 15, 1)]
    [InlineData(true, 30, 5, 1)]
    [InlineData(false, 10, 5, null)]
    public void AutoAimSendsTheShotToTheBestTargetInItsCone(bool isOn, float metres, float degrees, int? expected)
    {
        SwitchAutoAim(isOn);
        EntityHealth[] targets =
        [
            TargetAt(metres, degrees),
            TargetAt(10, -10),
            TargetAt(3, 21),
            TargetAt(40.2f, 0.01f),
        ];
        Draw(Arsenal.Rifle);

        _yard.Press(Key.MouseLeft);

        // The farthest lies straight ahead, where an unaided shot goes.
        Assert.Equal([targets[expected ?? 3]], targets.Where(target => target.Health < target.MaxHealth));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AutoAimPassesOverTheBestTargetWhenAWallHidesIt(bool isWalled)
    {
        SwitchAutoAim(true);
        var (best, next) = (TargetAt(10, 5), TargetAt(10, -10));
        if (isWalled)
        {
            // Centred about 0.44 m to the side and 1.5 m wide, the wall reaches only 0.31 m across
            // the middle, while the line to the other target passes 0.88 m out on that side and
            // stays clear.
            _yard.App.Build(root => root.At(_yard.Eye + Vector3.FromYaw(5) * 5).AddBox(new(1.5f, 3, 0.2f)));
        }

        Draw(Arsenal.Rifle);
        _yard.Press(Key.MouseLeft);

        var locked = isWalled ? next : best;
        Assert.Same(locked, AimCrosshair.Instance.Target?.Health);
        Assert.Equal([locked], new[] { best, next }.Where(target => target.Health < target.MaxHealth));
    }

    [Fact]
    public void TheMarkerFollowsItsTargetAndLetsGoOfTheDeadAndWhenTheGunIsGone()
    {
        SwitchAutoAim(true);
        var (first, second, third) = (TargetAt(10, 5), TargetAt(10, -10), TargetAt(10, 15));
        var gun = Draw(Arsenal.Revolver);
        var marker = AimCrosshair.Instance;
        _yard.App.Run(1);
        Assert.Equal(Camera.Main!.WorldToScreenPoint(first.Owner.Position).X, marker._autoAimRoot.Position.X, 1f);
        Assert.Equal(1, marker._autoAimCrosshairCanvasGroup.Alpha);

        // One target dies in place and the other is removed outright; the marker must let go of
        // both, which leaves the one at 15°.
        first.Damage(1000, Alive);
        second.Owner.Destroy();
        _yard.App.Step(2);
        Assert.Same(third, marker.Target?.Health);

        gun._interactiveProp.Delete();
        _yard.App.Run(0.6);
        Assert.Equal((null, 0), (marker.Target, marker._autoAimCrosshairCanvasGroup.Alpha));
    }

    [Fact]
    public void ABlastFallsOffWithDistanceAndAlwaysReachesThePlayer()
    {
        var origin = new Vector3(0, 5, 20);
        var near = _yard.Float(Breakables.Crate, origin + Vector3.Right * 2.5f);
        var far = _yard.Float(Breakables.Crate, origin + Vector3.Left * 6);
        var playerHits = 0;
        _yard.Health.HealthChangedEvent += _ => playerHits++;

        // At 2.5 m of a 5 m radius half the strength is left: 50 damage takes the near crate from
        // 60 to 10, and a push of 30 is divided by its mass. The player keeps all 100 points, yet
        // the change event is raised once.
        HitScanExploding.Explode(origin, maxDamage: 100, radius: 5, maxForce: 60, Alive);

        Assert.Equal(30 / near.Rigidbody.Mass, near.Rigidbody.Velocity.X, 0.01f);
        Assert.Equal(
            [10, 60, 100, 1],
            [near.GetEntityHealth()!.Health, far.GetEntityHealth()!.Health, _yard.Health.Health, playerHits]
        );
    }

    [Fact]
    public void LitDynamiteLeavesTheHandForGoodAndGoesOffAfterSevenSeconds()
    {
        var stick = _yard.Give(Arsenal.Dynamite);
        _yard.Hotbar.SelectProp(stick);

        _yard.Press(Key.MouseLeft);
        _yard.App.Run(6.8);
        Assert.Equal([_yard.Axe], _yard.Hotbar.EquippedProps);
        Assert.False(stick.IsDeleted || stick.IsEquippable || stick.IsCollectible);

        _yard.App.Run(0.3);
        Assert.True(stick.IsDeleted && !_yard.Health.IsAlive);
    }

    private static void SwitchAutoAim(bool isOn)
    {
        ServiceSettings.Current.RemoteValues["auto_aim"] = $"{isOn}";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();
    }

    private EntityHealth TargetAt(float metres, float degrees)
    {
        var target = _yard.Target(Alive);
        _yard.Move(target, _yard.Eye + Vector3.FromYaw(degrees) * metres);
        return target;
    }

    /// <summary>
    /// Overrides the weapon's own cooldown and reload times, on which the durations in the tests
    /// depend, then steps twice so that the selection takes hold before a key is pressed.
    /// </summary>
    private Gun Draw(PropKind kind)
    {
        var gun = _yard.Give(kind).Owner.Get<Gun>();
        (gun._shootCooldownTime, gun._reloadTime) = (0.5f, 0.66f);
        _yard.Hotbar.SelectProp(gun._interactiveProp);
        _yard.App.Step(2);
        return gun;
    }
}
