using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Combat;

/// <summary>The health of anything that can be hurt. Once dead it ignores harm and healing until it is revived.</summary>
internal sealed class EntityHealth : Component
{
    private const float MaxPlayerDamageModifier = 10;
    private const float MatchingToolFactor = 2;

    internal float _maxHealth;
    internal EntityHealthType _entityHealthType;
    internal List<HurtBox> _hurtBoxes = [];
    internal Sound? _hurtSound;
    internal bool _IsPlayer;
    internal float _damageModifier = 1;

    private float _health;
    private bool _IsAlive = true;
    private bool _isShieldOn;
    private bool _isRegen;
    private float _regenPerSecond;
    private float _regenTimer;

    public event Action<EntityHealth>? DiedEvent;
    public event Action<EntityHealth>? HealthChangedEvent;

    public float Health => _health;
    public float MaxHealth => _maxHealth;

    /// <summary>Whether it has health left. For whether the component still exists, see <see cref="Component.IsDestroyed"/>.</summary>
    public bool IsAlive => _IsAlive;
    public bool IsPlayer => _IsPlayer;

    /// <summary>Whether harm is ignored for now, as it is for a while after a revival.</summary>
    public bool IsShielded => _isShieldOn;
    public IReadOnlyList<HurtBox> HurtBoxes => _hurtBoxes;
    public EntityHealthType EntityHealthType => _entityHealthType;

    public void Damage(float damage, EntityHealthType damageType)
    {
        if (!_IsAlive || _isShieldOn)
        {
            return;
        }

        var isMatchingTool = damageType == _entityHealthType && damageType != EntityHealthType.Alive;
        _health = Maths.MoveTowards(_health, 0, _damageModifier * damage * (isMatchingTool ? MatchingToolFactor : 1));
        HealthChangedEvent?.Invoke(this);
        SafePlayHitSound();
        if (_health == 0 && _IsAlive)
        {
            _IsAlive = false;
            DiedEvent?.Invoke(this);
        }
    }

    /// <summary>The player's own blows never hurt the player.</summary>
    public void OnDamageReceived(DamageData data)
    {
        if (!(_IsPlayer && data.IsPlayer))
        {
            Damage(data.Damage, data.DamageType);
        }
    }

    public void Heal(float heal)
    {
        if (_IsAlive && _health != _maxHealth)
        {
            _health = Maths.MoveTowards(_health, _maxHealth, heal);
            HealthChangedEvent?.Invoke(this);
        }
    }

    /// <summary>Heals an amount evenly over some seconds, in place of any such healing under way.</summary>
    public void SetRegen(float health, float time)
    {
        (_regenPerSecond, _regenTimer) = (health / time, time);
        if (!_isRegen)
        {
            _isRegen = true;
            StartRoutine(Regenerate());
        }
    }

    public void SetShield(bool v) => _isShieldOn = v;

    public void Revive()
    {
        _IsAlive = true;
        Heal(_maxHealth);
    }

    public void SetMaxHealth(float maxHealth) => _maxHealth = maxHealth;

    public void SetupDamageEvent(HurtBox hurtBox) => hurtBox.DamagedEvent += OnDamageReceived;

    public void ApplyAbConfig()
    {
        if (_IsPlayer)
        {
            var modifier = GameAnalyticsRemoteConfigHandler.PlayerParametersConfig.PlayerIncomingDamageMod;
            _damageModifier = Math.Clamp(modifier, 0, MaxPlayerDamageModifier);
        }
    }

    public void SafePlayHitSound()
    {
        if (_hurtSound is not null)
        {
            AudioManager.PlaySound(_hurtSound);
        }
    }

    protected override void OnCreate()
    {
        _health = _maxHealth;
        foreach (var hurtBox in _hurtBoxes)
        {
            hurtBox.SetHealth(this);
            SetupDamageEvent(hurtBox);
        }

        if (_IsPlayer)
        {
            ApplyAbConfig();
            GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyAbConfig;
        }
    }

    protected override void OnDisable() => _isRegen &= Owner.IsActive;

    protected override void OnDestroy() => GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyAbConfig;

    /// <summary>A routine, so that a forest of trees has nothing to do each frame.</summary>
    private IEnumerable<Wait> Regenerate()
    {
        while (_regenTimer > 0)
        {
            yield return Wait.NextFrame;
            _regenTimer = Maths.MoveTowards(_regenTimer, 0, Time.Delta);
            Heal(_regenPerSecond * Time.Delta);
        }

        _isRegen = false;
    }
}
