using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Players;

namespace Haven.Game.Forest.Hunger;

/// <summary>
/// The player's stamina, which drains all the time and faster while running. A revival leaves a starving player enough
/// to walk to food, since starvation would otherwise strike again as soon as the revival's shield is off.
/// </summary>
internal sealed class PlayerStamina : Component
{
    private const float LowShare = 0.2f;

    internal float _staminaDrainPerSecondIdle;
    internal float _staminaDrainPerSecondRunning;
    internal float _maxStamina;

    /// <summary>The least stamina that a revived player gets up with, in the same units as the maximum.</summary>
    internal float _revivedStamina;

    [Inject]
    private readonly IPublisher<PlayerStaminaSetEvent> _playerStaminaSetPub = null!;

    [Inject]
    private readonly IPublisher<PlayerStaminaModeChangedEvent> _playerStaminaModeSetPub = null!;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    private float _stamina;
    private bool _IsRunning;
    private bool _IsLowOnStamina;
    private bool _IsOutOfStamina;
    private bool _updateModeFlag;

    /// <summary>Null in a location without hunger.</summary>
    public static PlayerStamina? Instance => Slot.Get<PlayerStamina>();

    public float Stamina => _stamina;

    public bool IsRunning => _IsRunning;

    public bool IsLowOnStamina => _IsLowOnStamina;

    public bool IsOutOfStamina => _IsOutOfStamina;

    /// <summary>One of the three flags changed in this frame.</summary>
    public bool UpdateModeFlag => _updateModeFlag;

    /// <summary>Does not clamp.</summary>
    public void SetStamina(float value)
    {
        _stamina = value;
        _playerStaminaSetPub.Publish(new() { Stamina = value, MaxStamina = _maxStamina });
    }

    public void ChangeStamina(float delta) => SetStamina(Math.Clamp(Stamina + delta, 0, _maxStamina));

    protected override void OnCreate()
    {
        Slot.Set(this);
        _stamina = _maxStamina;
        _playerRespawnedSub.Subscribe(_ => SetStamina(MathF.Max(Stamina, _revivedStamina))).DisposeWith(this);
    }

    protected override void OnStart() => StartRoutine(FillOnceConfigured());

    protected override void Update()
    {
        var before = (IsRunning, IsLowOnStamina, IsOutOfStamina);
        _IsRunning = PlayerReference.Instance.WalkerController.IsRunning && Stamina > 0;
        _IsLowOnStamina = Stamina / _maxStamina < LowShare;
        _IsOutOfStamina = Stamina == 0;
        _updateModeFlag = before != (IsRunning, IsLowOnStamina, IsOutOfStamina);
        if (UpdateModeFlag)
        {
            _playerStaminaModeSetPub.Publish(
                new()
                {
                    IsRunning = IsRunning,
                    IsLowOnStamina = IsLowOnStamina,
                    IsOutOfStamina = IsOutOfStamina,
                }
            );
        }

        var drain = IsRunning ? _staminaDrainPerSecondRunning : _staminaDrainPerSecondIdle;
        SetStamina(Maths.MoveTowards(Stamina, 0, drain * Time.Delta));
    }

    private IEnumerable<Wait> FillOnceConfigured()
    {
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
        SetStamina(_maxStamina);
    }
}
