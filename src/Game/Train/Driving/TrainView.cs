using System.Globalization;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Players.Inputs;
using Haven.Game.Props;
using Haven.Game.Props.Daylight;

namespace Haven.Game.Train.Driving;

/// <summary>Runs the train straight ahead as its driver asks, for as long as the furnace is fed. It has no reverse.</summary>
internal sealed class TrainView : Component
{
    /// <summary>Fuel burnt for each metre, which also turns the configured metres into fuel.</summary>
    private const float _fuelConsumptionPerUnit = 0.05f;
    private const float MaxFuelCapacity = 20_000;
    private const float LeverThreshold = 0.5f;

    /// <summary>Metres per second at the end of the speed gauge.</summary>
    private const float SpeedGaugeRange = 100;

    // In metres and seconds.
    internal float maxSpeed = 30;
    internal float acceleration = 2;
    internal float deceleration = 4;
    internal float brakeForce = 8;

    /// <summary>The band below the top speed in which the acceleration tapers to nothing.</summary>
    internal float slowDownThreshold = 10;

    internal required RadialIndicator _fuelIndicator;
    internal required RadialIndicator _speedIndicator;
    internal required Label _timeText;
    internal required Label _distanceText;
    internal required InteractivePropTrigger _furnaceTrigger;
    internal required MountController _mountController;
    internal required ParticleEffect _furnaceParticles;
    internal required ParticleEffect _furnaceSplashParticles;
    internal required Sound _fireWhooshSound;
    internal required List<TrainWheel> _wheels;

    [Inject]
    private readonly CharacterInput _playerInput = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private RigidBody _rigidbody = null!;
    private float currentSpeed;
    private float _dampedAcceleration;
    private float _fuelAmount;
    private float _fuelCapacity;
    private int? _shownMetres;

    public float Speed => currentSpeed;
    public float FuelAmount => _fuelAmount;

    /// <summary>Whether the tank takes so much more fuel: what is burnt beyond its capacity is lost.</summary>
    public bool HasRoomFor(float fuel) => _fuelAmount + fuel <= _fuelCapacity;

    /// <summary>
    /// Fuel units of room in the tank below which what burns counts as burnt for nothing: the tank that starts full has
    /// lost a trace of its fuel by the time a player first feeds it, as the train settles on the line.
    /// </summary>
    private const float WastedBelow = 1;

    /// <summary>When fuel last burnt in a full tank, for nothing; never, to begin with.</summary>
    public float FuelWastedAt { get; private set; } = float.NegativeInfinity;

    public bool IsPulling => Lever > LeverThreshold && _fuelAmount > 0;
    public bool IsBraking => Lever < -LeverThreshold;

    private float Lever => _mountController.IsPlayerMounted ? _playerInput.GetVerticalMovementInput() : 0;

    public void SetFuelAmount(float amount)
    {
        _fuelAmount = amount;
        if (amount == 0)
        {
            _furnaceParticles.Stop();
        }
        else if (!_furnaceParticles.IsEmitting)
        {
            _furnaceParticles.Play();
        }

        _fuelIndicator.SetNormalizedValue(_fuelCapacity > 0 ? _fuelAmount / _fuelCapacity : 0);
    }

    /// <summary>Also in mid-journey, when it puts the tank back to what it held at the start.</summary>
    public void ApplyAbConfig()
    {
        var range = GameAnalyticsRemoteConfigHandler.TrainParametersConfig.TrainFuelCapacityMod;
        var start = GameAnalyticsRemoteConfigHandler.StartParametersFor(_dataLoader.PlayerData);
        _fuelCapacity = Math.Clamp(range * _fuelConsumptionPerUnit, 0, MaxFuelCapacity);
        SetFuelAmount(Math.Clamp(start.TrainStartFuel * _fuelConsumptionPerUnit, 0, _fuelCapacity));
    }

    protected override void OnCreate()
    {
        _rigidbody = Owner.Get<RigidBody>();
        _furnaceTrigger.PropEnteredTriggerEvent += Burn;
        ApplyAbConfig();
        GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyAbConfig;
    }

    protected override void OnDestroy() => GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyAbConfig;

    protected override void Update()
    {
        _dampedAcceleration = acceleration * Maths.InverseLerp(maxSpeed, maxSpeed - slowDownThreshold, currentSpeed);
        currentSpeed = IsPulling
            ? Maths.MoveTowards(currentSpeed, maxSpeed, _dampedAcceleration * Time.Delta)
            : Maths.MoveTowards(currentSpeed, 0, (IsBraking ? brakeForce : deceleration) * Time.Delta);
        UpdateLabels();
    }

    protected override void PhysicsStep()
    {
        _speedIndicator.SetNormalizedValue(currentSpeed / SpeedGaugeRange);
        var displacement = Owner.Forward * currentSpeed * Time.Delta;
        SetFuelAmount(Maths.MoveTowards(_fuelAmount, 0, displacement.Length() * _fuelConsumptionPerUnit));
        _rigidbody.MovePosition(_rigidbody.Position + displacement);
        if (currentSpeed > 0)
        {
            foreach (var wheel in _wheels)
            {
                wheel.Roll(displacement.Z);
            }
        }
    }

    private void UpdateLabels()
    {
        var metres = Maths.RoundToInt(Owner.Position.Z);
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            _distanceText.Text = string.Create(CultureInfo.InvariantCulture, $"{metres}M");
        }

        _timeText.Text = InGameTimeManager.Instance.GetTimeFormatted();
    }

    private void Burn(InteractiveProp prop)
    {
        if (prop is { IsBurnable: true, IsDeleted: false } && prop.TryGetFuelModule() is { } fuel)
        {
            AudioManager.PlaySound(_fireWhooshSound);
            _furnaceSplashParticles.Play();
            prop.Delete();
            if (_fuelCapacity - _fuelAmount < WastedBelow)
            {
                FuelWastedAt = Time.Now;
            }

            SetFuelAmount(Maths.MoveTowards(_fuelAmount, _fuelCapacity, fuel.FuelValue));
        }
    }
}
