/*
 * Checks the rules that tie together day and night, the fire's level, the deer and hunger. Apart
 * from the first test, which steps a bare cycle, they run the whole forest: the phase is switched
 * by hand or left to run, the fire is fed through the life cycle, and the outcome is read from the
 * player's health and the deer's place. Health starts at 100, so any loss means the deer or hunger
 * got through. Tests that wait for dawn run at 10 frames a second to get through several minutes
 * of play.
 */
using Haven.Content.Forest;
using Haven.Game.Combat;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Enemies;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class LifeCycleTests : IDisposable
{
    private readonly ForestScript _game = new() { FrameRate = 30 };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_long_frame_switches_the_phase_once_and_the_day_counts_after_each_night()
    {
        var cycle = new DayNightCycle(10, 5, TimeOfDay.Day);

        // The day lasts 10, so 14 overshoots by 4. The surplus is dropped: had it counted towards
        // the night of 5, the next 4.9 would have ended it. The night ends at 4.9 + 0.2 = 5.1.
        cycle.Update(14);
        cycle.Update(4.9f);
        Assert.Equal((TimeOfDay.Night, 0), (cycle.Current, cycle.GetTimeCycle()));
        cycle.Update(0.2f);
        Assert.Equal((TimeOfDay.Day, 1), (cycle.Current, cycle.GetTimeCycle()));
    }

    [Fact]
    public void Fuel_raises_the_level_only_above_the_maximum_less_one_and_never_beyond_the_last()
    {
        _game.Boot();
        var fire = _game.Fire;

        Feed(to: 99);
        Assert.Equal(1, _game.FireLevel);
        // The first level's maximum is 100, so 99 is not above 99 and changes nothing, while 99.5
        // raises the level and leaves a strength of 80. A frame's burning brings that just below
        // 80, shown as 79.
        Feed(to: 99.5f);
        Assert.Equal(80, fire.ActiveStrength, 0.01f);
        _game.Frames(1);
        Assert.Equal(@"Level 2 progress: 79\180", _game.Find<BonfireGUI>()._title.Text);

        Feed(to: 180);
        Feed(to: 280);
        // This fills level 4 to its maximum; the level stays at 4 because it is the last.
        Feed(to: 400);
        _game.Frames(1);
        Assert.Equal(
            (4, 217.5f, 20f),
            (_game.FireLevel, _game.Find<CirclePlacer>()._radius, fire._navMeshObstacle.Radius)
        );
        // A single child shows that the views of the earlier levels were removed.
        Assert.Equal("Beacon", Assert.Single(fire._viewRoot.Children).Name);
    }

    [Fact]
    public void A_dead_fire_lets_the_deer_in_and_fuel_drives_it_out_again()
    {
        _game.Boot();
        _game.Fire.AddStrength(-100);
        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        _game.Until(() => _game.Health.Health < 100, within: 15);

        Feed(to: 50);
        // The deer gets three seconds to leave before health is noted; from then on it must not
        // fall.
        _game.Idle(3);
        var health = _game.Health.Health;
        _game.Idle(6);

        Assert.True(_game.Health.Health >= health);
        Assert.True(_game.Find<Deer>().Owner.Position.Length() > _game.Fire.ActiveConfig.safeRadius);
    }

    [Fact]
    public void A_ring_that_grows_in_the_night_shelters_the_player_at_once()
    {
        _game.Boot();
        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        _game.Until(() => _game.Find<Deer>().Owner.Position.Length() < 10, within: 20);

        Feed(to: 100);
        _game.WalkTo(new Vector3(0, 0, -9.5f));
        _game.Idle(8);

        // The deer has to be close by, or the untouched health would prove nothing about the ring.
        Assert.True(Vector3.Distance(_game.Find<Deer>().Owner.Position, _game.Feet) < 4);
        Assert.Equal(100, _game.Health.Health);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_deer_catches_a_walker_and_not_a_runner(bool runs, bool isCaught)
    {
        _game.Boot();
        // With the ring off and only the soil solid, nothing stops or shelters the player during
        // the chase.
        _game.Find<CirclePlacer>().Owner.SetActive(false);
        foreach (var collider in _game.Find<Game.Forest.Map.TilemapView>().TilesRoot.FindAllInChildren<Collider>())
        {
            collider.Enabled = collider.Owner.Layer == ForestLayers.Soil;
        }

        _game.WalkTo(new Vector3(0, 0, -22));
        _game.Face(180);
        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        // The deer starts 10 behind a player who faces away from the fire, so speed alone decides
        // the outcome.
        _game.Find<Deer>().Owner.Position = new(0, 0, -12);
        if (runs)
        {
            _game.KeyDown(Key.LeftShift);
        }

        _game.Hold(Key.W, 11);

        Assert.Equal(isCaught, _game.Health.Health < 100);
    }

    [Fact]
    public void The_player_walks_into_neither_the_fire_nor_a_standing_deer()
    {
        _game.Boot();
        _game.WalkTo(new Vector3(0.3f, 0, -5));
        _game.Face(0);
        // The lower bound shows that the fire stopped the player, the upper one that the player
        // did reach it.
        Assert.InRange(_game.NearestWhileWalking(() => _game.DistanceFromFire, seconds: 2), 1.15f, 1.5f);

        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        var deer = _game.Find<Deer>().Owner;
        // Without its behaviour and its navigation the deer stands still, so only its body is
        // tested.
        deer.Get<BehaviorTree>().Enabled = deer.Get<NavAgent>().Enabled = false;
        deer.Position = _game.Feet + new Vector3(0, 0, -4);
        _game.Face(180);

        Assert.InRange(
            _game.NearestWhileWalking(() => Vector3.Distance(_game.Feet, deer.Position), seconds: 2),
            1.25f,
            1.6f
        );
        Assert.Equal(100, _game.Health.Health);
    }

    [Fact]
    public void A_beaten_deer_is_neither_seen_nor_heard_until_the_next_night()
    {
        _game.Boot();
        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        // The call must be heard first, so that its silence after the blow means something.
        _game.Until(IsCalling, within: 2);

        _game.Find<Deer>().Owner.Get<HurtBox>().Damage(300, IsPlayer: true, EntityHealthType.Wooden);
        _game.Until(() => !IsCalling());
        while (_game.Cycle.Current == TimeOfDay.Night)
        {
            // The search skips inactive objects, so null means the deer is hidden; the next night
            // must bring it back alive.
            Assert.False(IsCalling() || Stage.Find<Deer>() is not null);
            _game.Idle(0.5f);
        }

        _game.Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        Assert.True(_game.Find<Deer>().Owner.Get<EntityHealth>().IsAlive);

        static bool IsCalling() => Pilot.Script.IsHeard("Deer call");
    }

    [Fact]
    public void A_fresh_player_is_never_hungry_the_first_fire_sees_the_first_dawn_and_an_idle_one_starves_by_daylight()
    {
        _game.FrameRate = 10;
        _game.Launch();
        _game.Until(() => PlayerStamina.Instance is not null);
        Assert.True(_game.Stamina.Stamina > 99);
        // A minute without food may cost no health.
        _game.Idle(60);
        Assert.Equal(100, _game.Health.Health);

        _game.Until(() => _game.Cycle.GetTimeCycle() == 1, within: 300);
        Assert.True(_game.Fire.IsFireActive && !_game.Stamina.IsOutOfStamina);
        _game.Until(() => !_game.Health.IsAlive, within: 300);

        // Hunger that came at dusk would hold the player at the fire through the night, to starve there.
        Assert.Equal((1, TimeOfDay.Day), (_game.Cycle.GetTimeCycle(), _game.Cycle.Current));
    }

    [Fact]
    public void A_first_fire_raised_to_its_second_level_by_one_log_still_sees_the_first_dawn()
    {
        _game.FrameRate = 10;
        _game.Launch();
        _game.Until(() => PlayerStamina.Instance is not null);
        var firstLevel = _game.Fire.ActiveConfig;
        // Goes round the Feed helper, which empties the fire first; here the log's 15 must add to
        // the strength the fire starts with.
        _game
            .Find<GameGloamwoodLifeCycle>()
            .BonfireEnterFood(ForestProps.Log.Template.Copy(), new() { strengthValue = 15 });
        Assert.NotEqual(firstLevel, _game.Fire.ActiveConfig);

        _game.Until(() => _game.Cycle.GetTimeCycle() == 1, within: 300);
        Assert.True(_game.Fire.IsFireActive);
    }

    /// <summary>
    /// Empties the fire before feeding it, so the argument is the strength reached and not an
    /// amount added. The log must be used up by the fire.
    /// </summary>
    private void Feed(float to)
    {
        var log = ForestProps.Log.Template.Copy();
        _game.Fire.AddStrength(-_game.Fire.ActiveStrength);
        _game.Find<GameGloamwoodLifeCycle>().BonfireEnterFood(log, new() { strengthValue = to });
        Assert.True(log.IsDeleted);
    }
}
