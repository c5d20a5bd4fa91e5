using Haven.Game.Combat;
using Haven.Game.Combat.Enemies;
using Haven.Game.Players;
using Haven.Game.Props.Backpack;
using Haven.Game.Train.Track;
using Haven.Game.Train.Trade;

namespace Haven.Game.Train.Driving;

/// <summary>
/// Tells the driver what the journey asks of them, a banner at a time: the levers while seated, the seat until they
/// have sat in it, an attack that the view does not show, fuel kept, or burnt for nothing, as the tank was full, an
/// empty tank (and, on foot by a store that sells coal, that it does), a station coming up, one that the train stopped
/// beyond, a prop that stayed in the backpack for want of room, the coming night, what a station where the train
/// stands has to offer, and a tank running low. Every blow also reddens the screen's edge. A player just revived is
/// told how long their shield lasts, over everything else.
/// </summary>
internal sealed class DriverAdvice : Component
{
    public const string ShieldedFormat = "Shielded for {0} s: get clear of the dead, or fight back";

    /// <summary>The train has no reverse, so a driver who stopped too late walks back, and is told how far.</summary>
    public const string StationBehindFormat =
        "Passed the station: its platform is {0} m behind; walk back, or drive on";

    internal required TrainView _train;
    internal required DaySchedule _day;
    internal required SceneObject _levers;
    internal required SceneObject _boarding;

    /// <summary>For a driver who stood up: the seat takes them again only once they have stepped off it.</summary>
    internal required SceneObject _reseating;
    internal required SceneObject _fuelLow;
    internal required SceneObject _stoking;
    internal required SceneObject _underAttack;

    /// <summary>For a player on foot who is struck by one of the dead whom they do not have in view.</summary>
    internal required SceneObject _attackedUnseen;
    internal required SceneObject _nightComing;

    /// <summary>For a seated driver, from some way before a station until the train stands by its platform or has passed it.</summary>
    internal required SceneObject _stationAhead;

    /// <summary>
    /// For a player with an empty tank who is on foot near a store that sells fuel, as at a station that the train
    /// stopped short of.
    /// </summary>
    internal required SceneObject _fuelOnSale;

    /// <summary>For a seated driver whose fuel stayed in the backpack, as the tank had no room for it.</summary>
    internal required SceneObject _tankFull;

    /// <summary>For a player on foot whose prop stayed in the backpack, as nothing in front of them had room for it.</summary>
    internal required SceneObject _noRoomOut;

    /// <summary>For a player who carried fuel into the furnace while the tank was full, where it burnt for nothing.</summary>
    internal required SceneObject _fuelWasted;

    /// <summary>For a player aboard a train that stopped not far beyond a station's platform, and its words.</summary>
    internal required SceneObject _stationBehind;
    internal required Label _stationBehindText;

    /// <summary>For a player aboard a train that stands by a station's platform: what the station offers.</summary>
    internal required SceneObject _atStation;
    internal required Image _hurtFlash;

    /// <summary>The banner of a revived player's shield, and its words, which count its seconds down.</summary>
    internal required SceneObject _shielded;
    internal required Label _shieldedText;
    internal Sound? _nightComingSound;

    /// <summary>Seconds that fuel kept in the backpack is told for.</summary>
    internal float _tankFullSeconds = 3;

    /// <summary>Seconds that a prop kept in the backpack for want of room is told for: long enough to read, and step back.</summary>
    internal float _noRoomOutSeconds = 4;

    /// <summary>Seconds that fuel burnt in a full tank is told for: long enough to read, as it is a loss.</summary>
    internal float _fuelWastedSeconds = 5;

    /// <summary>Seconds that the attack is told for after each blow.</summary>
    internal float _attackSeconds = 4;

    /// <summary>Share of the screen's width and height at each edge: an attacker's middle there counts as unseen.</summary>
    internal float _seenMargin = 0.05f;

    /// <summary>Fuel units at and below which the tank is told to be running low: 500 m of track.</summary>
    internal float _lowFuel = 25;

    /// <summary>
    /// Seconds for which the coming night is told over a low tank. The first night falls about when the full tank of the
    /// start runs low, and a driver can do something about the tank, so for the rest of the warning that is told.
    /// </summary>
    internal float _nightNewsSeconds = 6;

    /// <summary>Metres before a station's middle from which it is told of: 13 s at full speed, of which full brakes need 4.</summary>
    internal float _stationLead = 400;

    /// <summary>Metres beyond a station's middle within which a train that stops there is told that it passed it.</summary>
    internal float _passedReach = 500;

    /// <summary>Metres from a station's middle to either end of its platform.</summary>
    internal float _platformReach;

    /// <summary>
    /// Metres from a store within which a player on foot counts as at it: its platform's far end, and its street.
    /// </summary>
    internal float _storeReach = 40;

    /// <summary>Seconds in which the red edge of a blow fades.</summary>
    internal float _flashSeconds = 0.6f;

    /// <summary>Opacity of the red edge as a blow lands.</summary>
    internal float _flashPeak = 0.55f;

    [Inject]
    private readonly ISubscriber<PlayerHealthChangedEvent> _playerHealthChangedSub = null!;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    [Inject]
    private readonly PlayerPropStorage _backpack = null!;

    private float _shieldEnds = float.NegativeInfinity;

    private float _health = float.MaxValue;
    private float _attackLeft;
    private float _flashLeft;
    private bool _hasBoarded;
    private bool _wasNightComing;
    private float _nightComingSince;
    private float _stationTold = float.NaN;
    private float _stationPassed = float.NaN;
    private EnemyZombieBehaviour? _attacker;
    private LevelChunk? _storesChunk;
    private readonly List<StoreController> _stores = [];

    protected override void OnCreate()
    {
        _playerHealthChangedSub.Subscribe(OnHealthChanged).DisposeWith(this);
        _playerRespawnedSub
            .Subscribe(_ => _shieldEnds = Time.Now + PlayerHealth.RespawnShieldSeconds)
            .DisposeWith(this);
    }

    protected override void Update()
    {
        var isSeated = _train._mountController.IsPlayerMounted;
        _hasBoarded |= isSeated;
        (_attackLeft, _flashLeft) = (MathF.Max(_attackLeft - Time.Delta, 0), MathF.Max(_flashLeft - Time.Delta, 0));
        _hurtFlash.Color = _hurtFlash.Color.WithAlpha(_flashPeak * _flashLeft / _flashSeconds);
        if (_day.IsNightComing && !_wasNightComing)
        {
            AudioManager.PlaySound(_nightComingSound);
            _nightComingSince = Time.Now;
        }

        _wasNightComing = _day.IsNightComing;
        _levers.SetActive(isSeated);
        _boarding.SetActive(!_hasBoarded);
        _reseating.SetActive(_hasBoarded && !isSeated && _train._mountController.IsDisarmed);

        var z = _train.Owner.Position.Z;
        var station = ChunkGenerator.Instance.StationAhead(z, _platformReach);
        if (station != _stationTold && z > _stationTold)
        {
            _stationPassed = _stationTold;
        }

        _stationTold = station;
        var toStation = station - z;
        var beyondPlatform = z - _stationPassed - _platformReach;
        var isStopped = _train.Speed == 0 && toStation <= _platformReach;
        var fuel = _train.FuelAmount;
        var isAttacked = _attackLeft > 0;

        // A station's store sells coal, so where the train stands by one, that is the way out of an empty tank.
        var isAtStation = isStopped && (isSeated || IsAboard());
        var shieldLeft = _shieldEnds - Time.Now;
        var isShielded = shieldLeft > 0 && PlayerReference.Instance.PlayerHealth.IsShielded;
        if (isShielded)
        {
            _shieldedText.Text = Translator.Format(ShieldedFormat, Maths.CeilToInt(shieldLeft));
        }

        var hasStoppedBeyond =
            _train.Speed == 0 && beyondPlatform <= _passedReach - _platformReach && (isSeated || IsAboard());
        if (hasStoppedBeyond)
        {
            _stationBehindText.Text = Translator.Format(StationBehindFormat, Maths.RoundToInt(beyondPlatform));
        }

        Show(
            isShielded ? _shielded
            : isAttacked && isSeated ? _underAttack
            : isAttacked && IsAttackerUnseen() ? _attackedUnseen
            : Time.Now - _train._mountController.FuelKeptAt < _tankFullSeconds ? _tankFull
            : Time.Now - _backpack.KeptAt < _noRoomOutSeconds ? _noRoomOut
            : Time.Now - _train.FuelWastedAt < _fuelWastedSeconds ? _fuelWasted
            : fuel == 0 && !isAtStation && !isSeated && IsByFuelStore() ? _fuelOnSale
            : fuel == 0 && !isAtStation ? _stoking
            : isSeated && toStation <= _stationLead && !isStopped ? _stationAhead
            : hasStoppedBeyond ? _stationBehind
            : _day.IsNightComing && (fuel > _lowFuel || Time.Now - _nightComingSince < _nightNewsSeconds) ? _nightComing
            : isAtStation ? _atStation
            : fuel <= _lowFuel ? _fuelLow
            : null
        );
    }

    /// <summary>
    /// Whether a store near the player, in the chunk under their feet or either beside it, has fuel on its shelves.
    /// </summary>
    private bool IsByFuelStore()
    {
        var feet = PlayerReference.Instance.View.Position;
        var chunk = ChunkGenerator.Instance.GetChunkAtZ(feet.Z);
        if (!ReferenceEquals(chunk, _storesChunk))
        {
            _storesChunk = chunk;
            _stores.Clear();
            foreach (var near in (ReadOnlySpan<LevelChunk?>)[chunk?.PreviousChunk, chunk, chunk?.NextChunk])
            {
                if (near.IsAlive)
                {
                    near!.Owner.FindAllInChildren(into: _stores);
                }
            }
        }

        foreach (var store in _stores)
        {
            if (store.IsAlive && Vector3.Distance(store.Owner.Position, feet) <= _storeReach && store.SellsFuel)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsAboard() => _train._mountController.IsAboard(PlayerReference.Instance.View.Position + Vector3.Up);

    private bool IsAttackerUnseen()
    {
        if (_attacker is not { IsAlive: true, IsChasing: true, Health.IsAlive: true } attacker)
        {
            return false;
        }

        if (Camera.Main is not { } view)
        {
            return false;
        }

        var point = view.WorldToScreenPoint(attacker.Owner.Position + Vector3.Up);
        var margin = view.PixelSize * _seenMargin;
        return point.Z <= 0 || !Rect.FromMinMax(margin, view.PixelSize - margin).Contains(new(point.X, point.Y));
    }

    private void Show(SceneObject? banner)
    {
        foreach (
            var each in (ReadOnlySpan<SceneObject>)
                [
                    _shielded,
                    _underAttack,
                    _attackedUnseen,
                    _tankFull,
                    _noRoomOut,
                    _fuelWasted,
                    _fuelOnSale,
                    _stoking,
                    _stationAhead,
                    _stationBehind,
                    _nightComing,
                    _atStation,
                    _fuelLow,
                ]
        )
        {
            each.SetActive(each == banner);
        }
    }

    private void OnHealthChanged(PlayerHealthChangedEvent now)
    {
        if (now.Health < _health)
        {
            _flashLeft = _flashSeconds;
            _attacker = Stage
                .FindAll<EnemyZombieBehaviour>()
                .Where(enemy => enemy.IsChasing)
                .MinBy(enemy => enemy.DistanceToTarget);
            if (_attacker is not null)
            {
                _attackLeft = _attackSeconds;
            }
        }

        _health = now.Health;
    }
}
