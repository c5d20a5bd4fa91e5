/*
 * Runs the forest as a loop of day and night around one bonfire. OnCreate builds the clock, the
 * fire, the wall and the watcher of the fire's ring, then subscribes to their events; Update
 * drives the clock and the watcher, and the handlers do the rest. Nightfall spawns a deer and sets
 * the fog by whether the player is in the ring, and dawn clears both. Food strengthens the fire,
 * and a nearly full fire goes up a level and resets the wall's radius.
 */
using Haven.Game.Analytics;
using Haven.Game.Combat;
using Haven.Game.Forest.Enemies;
using Haven.Game.Forest.Fire;
using Haven.Game.Players;
using Haven.Game.Props;
using Haven.Game.Props.Daylight;

namespace Haven.Game.Forest.Cycle;

/// <summary>The forest's loop: it makes the fire and the wall, feeds the fire, and brings a deer with every night.</summary>
internal sealed class GameGloamwoodLifeCycle : Component
{
    /// <summary>A new level loses its strength divided by this, and so starts at about 44 %.</summary>
    private const float LevelStartDivisor = 1.8f;

    // Shares of the lighting's switch time.
    private const float FogLiftTime = 0.4f;
    private const float FogCloseTime = 0.1f;

    internal required InGameTimeManager _lightView;
    internal required Player _player;
    internal required EntityHealth _playerHealth;
    internal required Template<CirclePlacer> _circleWall;
    internal float _dayDuration = 10;
    internal float _nightDuration = 10;
    /// <summary>
    /// Indexed by fire level: entry 0 is used in OnCreate and later ones as the level rises, so a
    /// level with no entry here throws.
    /// </summary>
    internal float[] _circleRadius = [52.5f, 97.5f, 157.5f, 217.5f];
    private readonly List<Deer> _enemies = [];
    private EnemyFactory _enemyFactory = null!;
    private BonfireMarkerVisualizer _markerVisualizer = null!;
    private BonfirePlayerEnteredListener _bonfireGuests = null!;
    private Bonfire _bonfire = null!;
    private CirclePlacer _wall = null!;

    /// <summary>
    /// Null until OnCreate. Other components subscribe to it in their OnStart and rely on that
    /// order.
    /// </summary>
    public DayNightCycle TimeOfDay { get; private set; } = null!;

    public Bonfire Bonfire => _bonfire;

    /// <summary>Whether the player stands in the safe ring of a burning fire, where the deer does not strike.</summary>
    public bool IsPlayerInFirelight => _bonfireGuests.IsPlayerInside && _bonfire.IsFireActive;

    public void OnTimeChanged(TimeOfDay time)
    {
        switch (time)
        {
            // Qualified because in an expression TimeOfDay alone means the property above, not the
            // enum.
            case Cycle.TimeOfDay.Night:
                TransferToNight();
                break;
            case Cycle.TimeOfDay.Day:
                TransferToDay();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(time));
        }
    }

    public void OnPlayerLocationChange(BonfirePlayerEnteredListener listener)
    {
        if (TimeOfDay.Current == Cycle.TimeOfDay.Day)
        {
            return;
        }

        if (_bonfire.IsFireActive && listener.IsPlayerInside)
        {
            _lightView.SwitchFogToDay(FogLiftTime);
        }
        else
        {
            _lightView.SwitchFogToNight(FogCloseTime);
        }
    }

    public void BonfireEnterFood(InteractiveProp prop, BonfireFoodData food)
    {
        prop.Delete();
        // Both are read before the strength is added: the config shows afterwards whether the
        // level changed, and the old strength gives the gain to show.
        var (level, before) = (_bonfire.ActiveConfig, _bonfire.ActiveStrength);
        var maxStrength = level.maxStrength;
        var strength = _bonfire.AddStrength(food.strengthValue);
        _lightView.SwitchFogToDay(FogLiftTime);
        // Less than one short of full is enough: with a maximum of 100, 99.5 goes up a level and
        // 99 does not. At the last level the call changes nothing, so the gain is still shown
        // below.
        if (strength > maxStrength - 1)
        {
            UpdateBonfireLevel();
        }
        else
        {
            _bonfire.PlayBoost();
        }

        // A new level says so instead, over a gauge that has started again.
        if (_bonfire.ActiveConfig == level)
        {
            _bonfire.ShowGain(strength - before);
        }
    }

    public void UpdateBonfireLevel()
    {
        if (_bonfire.IsLastSetup)
        {
            return;
        }

        var level = _bonfire.SafeIncreaseSetupToNextLevel();
        _bonfire.UpdateView();
        // Taking away 1/1.8 of the strength leaves about 0.444 of it: 90 loses 50 and keeps 40.
        _bonfire.AddStrength(-_bonfire.ActiveStrength / LevelStartDivisor);
        _wall.SetRadius(_circleRadius[level]);
        _bonfire.AnnounceLevel();
        AnalyticsEventsHandler.SendUpgradeBonfire(level);
    }

    protected override void OnCreate()
    {
        // The clock starts in the day before anything listens to it, so the first day's light is
        // set by hand.
        _lightView.SwitchToDay();
        _enemyFactory = new EnemyFactory(Owner);
        TimeOfDay = new DayNightCycle(_dayDuration, _nightDuration, Cycle.TimeOfDay.Day);
        _bonfire = new BonfireFactory().Create(Vector3.Zero, null);
        _wall = _circleWall.Copy();
        _wall.SetRadius(_circleRadius[0]);
        _markerVisualizer = new(_player.Owner, _bonfire, new());
        _bonfireGuests = new(_player.Owner, _bonfire, activeIsPlayerInside: true);

        // Subscribed last, once the objects that the handlers use have been made.
        _bonfire.OnEnterFood += BonfireEnterFood;
        TimeOfDay.OnTimeOfDayChanged += OnTimeChanged;
        _bonfireGuests.OnLocationChanged += OnPlayerLocationChange;
    }

    protected override void Update()
    {
        TimeOfDay.Update(Time.Delta);
        _markerVisualizer.Update();
        _bonfireGuests.CheckForUpdateLocationChanges();
    }

    protected override void OnDestroy()
    {
        _bonfire.OnEnterFood -= BonfireEnterFood;
        TimeOfDay.OnTimeOfDayChanged -= OnTimeChanged;
        _bonfireGuests.OnLocationChanged -= OnPlayerLocationChange;
    }

    private static Vector3 GetRandomPointInAnnulus(float innerRadius, float outerRadius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // The distance is drawn evenly, not the area, so points lie denser towards the inner edge.
        return new Vector3(cos, 0, sin) * Rng.Range(innerRadius, outerRadius);
    }

    private void TransferToNight()
    {
        var radius = _bonfire.ActiveConfig.safeRadius;
        var spawnData = new DeerComponentBinder.Components(
            _bonfire.Owner,
            _player.Owner,
            radius,
            _playerHealth,
            _bonfire
        );
        // With a safe radius of 10 the deer appears 20 to 70 away from the fire, clear of the
        // ring.
        var position = _bonfire.Owner.Position + GetRandomPointInAnnulus(2 * radius, 7 * radius);
        _enemies.Add(_enemyFactory.CreateDeer(spawnData, position, Quaternion.Identity));

        _lightView.SwitchToNight();
        if (_bonfireGuests.IsPlayerInside)
        {
            _lightView.SwitchFogToDay(1);
        }
        else
        {
            _lightView.SwitchFogToNight(1);
        }
    }

    private void TransferToDay()
    {
        _enemies.ForEach(_enemyFactory.DestroyDeer);
        _enemies.Clear();
        _lightView.SwitchFogToDay(1);
        _lightView.SwitchToDay();
        AnalyticsEventsHandler.SendStarDay(TimeOfDay.GetTimeCycle());
    }
}
