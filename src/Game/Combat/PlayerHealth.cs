using Haven.Game.Forest.Hunger;
using Haven.Game.Players;

namespace Haven.Game.Combat;

/// <summary>
/// Announces the player's health, darkens the edges of the picture as it falls, and brings the player back. A dead
/// player neither walks, jumps nor looks round behind the revive screen, until they are revived.
/// </summary>
internal sealed class PlayerHealth : Component
{
    internal const float RespawnShieldSeconds = 5;
    private const float DeepestVignette = 0.5f;
    private const float WellFedStamina = 80;
    private const float WellFedHealingPerSecond = 0.25f;
    private const float StarvationDamage = 5;

    internal required EntityHealth _entityHealth;

    /// <summary>Seconds between the pangs of starvation.</summary>
    internal float _staminaDamageCd = 1;

    [Inject]
    private readonly IPublisher<PlayerHealthChangedEvent> _playerHealthChangedPub = null!;

    [Inject]
    private readonly IPublisher<PlayerHealthSetEvent> _playerHealthSetPub = null!;

    [Inject]
    private readonly IPublisher<PlayerDiedEvent> _playerDiedPub = null!;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    private Vignette? _vignette;
    private float _staminaDamageCdTimer;
    private bool _isStarving;

    /// <summary>The last death came from a pang of starvation, and not from a blow.</summary>
    public bool HasStarved { get; private set; }

    public void Respawn()
    {
        SetControlled(true);
        _entityHealth.Revive();
        _entityHealth.SetShield(true);
        After(RespawnShieldSeconds, () => _entityHealth.SetShield(false));
    }

    protected override void OnCreate()
    {
        _vignette = Stage.Find<PostProcessVolume>()?.Vignette;
        _entityHealth.HealthChangedEvent += OnHealthChanged;
        _entityHealth.DiedEvent += OnDied;
        _playerRespawnedSub.Subscribe(_ => Respawn()).DisposeWith(this);
    }

    protected override void OnStart() =>
        _playerHealthSetPub.Publish(new() { Health = _entityHealth.Health, MaxHealth = _entityHealth.MaxHealth });

    protected override void Update()
    {
        if (PlayerStamina.Instance is not { } stamina)
        {
            return;
        }

        if (stamina.Stamina > WellFedStamina)
        {
            _entityHealth.Heal(Time.Delta * WellFedHealingPerSecond);
        }

        if (stamina.IsOutOfStamina)
        {
            Starve();
        }
    }

    private void Starve()
    {
        _staminaDamageCdTimer = Maths.MoveTowards(_staminaDamageCdTimer, 0, Time.Delta);
        if (_staminaDamageCdTimer == 0)
        {
            _staminaDamageCdTimer = _staminaDamageCd;
            _isStarving = true;
            _entityHealth.Damage(StarvationDamage, EntityHealthType.Alive);
            _isStarving = false;
        }
    }

    private void OnHealthChanged(EntityHealth pool)
    {
        _playerHealthChangedPub.Publish(new() { Health = pool.Health, MaxHealth = pool.MaxHealth });
        var ratio = pool.Health / pool.MaxHealth;
        _vignette?.Active = ratio < 1;
        _vignette?.Intensity = DeepestVignette * (1 - Maths.Clamp01(ratio));
    }

    private void OnDied(EntityHealth pool)
    {
        HasStarved = _isStarving;
        SetControlled(false);
        _playerDiedPub.Publish();
    }

    /// <summary>The controls leave the jump to the movement, which holds it back on its own.</summary>
    private static void SetControlled(bool isControlled)
    {
        var player = PlayerReference.Instance;
        if (isControlled)
        {
            player.EnableControls();
        }
        else
        {
            player.DisableControls();
        }

        player._walkerController?.CanJump = isControlled;
    }
}
