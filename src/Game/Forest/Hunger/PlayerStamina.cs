using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Players;

namespace Haven.Game.Forest.Hunger;

/// <summary>The player's stamina, which drains all the time and faster while running.</summary>
internal sealed class PlayerStamina : Component
{
    private const float LowShare = 0.2f;

    internal float _staminaDrainPerSecondIdle;
    internal float _staminaDrainPerSecondRunning;
    internal float _maxStamina;

    [Inject]
    private readonly IPublisher<PlayerStaminaSetEvent> _playerStaminaSetPub = null!;

    [Inject]
    private readonly IPublisher<PlayerStaminaModeChangedEvent> _playerStaminaModeSetPub = null!;

    /// <summary>Null in a location without hunger.</summary>
    public static PlayerStamina? Instance => Slot.Get<PlayerStamina>();

    public float Stamina { get; private set; }

    public bool IsRunning { get; private set; }

    public bool IsLowOnStamina { get; private set; }

    public bool IsOutOfStamina { get; private set; }

    /// <summary>One of the three flags changed in this frame.</summary>
    public bool UpdateModeFlag { get; private set; }

    /// <summary>Does not clamp.</summary>
    public void SetStamina(float value)
    {
        Stamina = value;
        _playerStaminaSetPub.Publish(new() { Stamina = value, MaxStamina = _maxStamina });
    }

    public void ChangeStamina(float delta) => SetStamina(Math.Clamp(Stamina + delta, 0, _maxStamina));

    protected override void OnCreate()
    {
        Slot.Set(this);
        Stamina = _maxStamina;
    }

    protected override void OnStart() => StartRoutine(FillOnceConfigured());

    protected override void Update()
    {
        var before = (IsRunning, IsLowOnStamina, IsOutOfStamina);
        IsRunning = PlayerReference.Instance.WalkerController.IsRunning && Stamina > 0;
        IsLowOnStamina = Stamina / _maxStamina < LowShare;
        IsOutOfStamina = Stamina == 0;
        UpdateModeFlag = before != (IsRunning, IsLowOnStamina, IsOutOfStamina);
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
