/*
 * Checks health pools, both on plain targets and on the player, along with the health bar, the
 * vignette and the restart button that depend on them. Blows are dealt either through a hurt box,
 * which knows the tool and who struck, or straight to the pool. Each test case gets its own Yard,
 * and time passes only when a test runs or steps its app.
 */
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat;
using Haven.Game.Tests.Props;
using Haven.Services;
using static Haven.Game.Combat.EntityHealthType;

namespace Haven.Game.Tests.Combat;

public sealed class HealthTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void OnlyAMatchingToolDoublesTheDamage()
    {
        // A match turns 10 damage into 20, leaving 80 of 100, for wood and stone; Alive on Alive
        // stays at 10.
        foreach (
            var (target, tool, left) in new[]
            {
                (Wooden, Wooden, 80),
                (Stone, Stone, 80),
                (Wooden, Stone, 90),
                (Alive, Alive, 90),
            }
        )
        {
            var pool = _yard.Target(target);
            pool.HurtBoxes[0].Damage(10, IsPlayer: true, tool);
            Assert.Equal(left, pool.Health);
        }
    }

    [Fact]
    public void APoolDiesOnceAndIgnoresEverythingUntilItIsRevived()
    {
        var pool = _yard.Target(Alive, health: 5);
        var seen = "";
        pool.HealthChangedEvent += _ => seen += $"{pool.Health} ";
        pool.DiedEvent += _ => seen += "died ";

        // Healing a full pool raises no event, so the record starts with the fatal blow, held at
        // 0. The calls on the dead pool are silent too, but the new maximum is kept, since Revive
        // fills it to 8.
        pool.Heal(1);
        pool.Damage(20, Alive);
        pool.Damage(20, Alive);
        pool.Heal(1);
        pool.SetMaxHealth(8);
        pool.Revive();

        Assert.Equal("0 died 8 ", seen);
    }

    [Fact]
    public void ANewRegenerationReplacesTheOneUnderWay()
    {
        var pool = _yard.Target(Alive);
        pool.Damage(90, Alive);
        // 40 points over 4 s bring 10 up to 20 in the first second; the second call then adds 10
        // more for 30. Were both to run on, the pool would end at 60.
        pool.SetRegen(40, 4);
        _yard.App.Run(1);
        pool.SetRegen(10, 2);
        _yard.App.Run(5);

        Assert.Equal(30, pool.Health, 0.3);
    }

    /// <summary>
    /// The blow of 5 marked as the player's own does nothing. The other deals 1 times the modifier:
    /// 25 is cut to 10, leaving 90, and -3 costs no health.
    /// </summary>
    [Theory]
    [InlineData(25, 90)]
    [InlineData(-3, 100)]
    public void ThePlayerTakesOthersBlowsTimesTheClampedRemoteModifier(int modifier, float left)
    {
        ServiceSettings.Current.RemoteValues["player_params"] = $$"""{"PlayerIncomingDamageMod":{{modifier}}}""";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();

        _yard.Health.HurtBoxes[0].Damage(5, IsPlayer: true, Alive);
        _yard.Health.HurtBoxes[0].Damage(1, IsPlayer: false, Alive);

        Assert.Equal(left, _yard.Health.Health);
    }

    [Fact]
    public void TheBarAndTheVignetteShowThePlayersHealth()
    {
        var (label, vignette) = (Stage.Find<PlayerHealthbar>()!._healthLabel, PostProcessVolume.Current!.Vignette);

        // 37.2 points remain and the label rounds them up to 38. The intensity of 0.314 is half
        // the lost share of 0.628.
        _yard.Health.Damage(62.8f, Alive);
        Assert.Equal(("38/100", true), (label.Text, vignette.Active));
        Assert.Equal(0.314, vignette.Intensity, 0.001);

        _yard.Health.Heal(100);
        Assert.Equal(("100/100", false), (label.Text, vignette.Active));
    }

    [Fact]
    public void RestartLoadsOnceHoweverOftenItIsClicked()
    {
        var loads = 0;
        _yard.App.Resolve<ScenesManager>().StartSceneLoadEvent += () => loads++;
        var screen = Stage.Find<ReviveScreen>()!;
        _yard.Health.Damage(100, Alive);
        Assert.False(_yard.App.Resolve<DataLoader>().PlayerData.FirstPlaySession);

        // The load is not announced within this click; after a step and two more clicks the total
        // is still one.
        screen.OnClickedRestartButton();
        Assert.Equal(0, loads);

        _yard.App.Step();
        screen.OnClickedRestartButton();
        screen.OnClickedRestartButton();
        Assert.Equal(1, loads);
    }
}
