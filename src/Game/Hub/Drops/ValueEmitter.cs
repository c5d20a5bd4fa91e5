/*
 * Serves static calls through the one emitter that the scene registers in OnCreate. A throw takes
 * a particle from the pool, gives it an amount and a sprite, and lets it jump. When the particle
 * reaches its target, the emitter credits the money, adds it to the period totals, publishes them,
 * plays an effect and returns the particle to the pool. Update clears the totals once no pickup
 * has come for the whole period.
 */
using Haven.Game.Hub.Harvesting;

namespace Haven.Game.Hub.Drops;

/// <summary>Throws money into the world, and credits it when it has been collected. A scene has one.</summary>
internal sealed class ValueEmitter : Component
{
    /// <summary>Pickups less than so many seconds apart add up in one total.</summary>
    private const float PeriodSeconds = 3;
    /// <summary>
    /// Added to the pickup's position to give the event's DisplayPosition.
    /// </summary>
    private const float TotalHeight = 2;

    internal required ValueParticlesPool _valueParticlesPool;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    [Inject]
    private readonly FurvMoneyController _moneyController = null!;

    [Inject]
    private readonly IPublisher<PlayerPickupIncomeUpdatedEvent> _moneyPickupIncomeUpdatedPub = null!;

    /// <summary>
    /// Soft and hard income share one timer, so a pickup of either currency keeps both totals
    /// alive.
    /// </summary>
    private SoftValue _periodPickupIncome;
    private int _periodPickupHardIncome;
    private float _periodPickupIncomeTimer;

    public static Sprite[] CurrenciesSprites => Instance._gameConfig.CurrencySprites;

    /// <summary>
    /// Looked up on each use, so it follows whichever emitter was registered last. It throws if
    /// OnCreate has not yet run.
    /// </summary>
    private static ValueEmitter Instance =>
        Slot.Get<ValueEmitter>() ?? throw new InvalidOperationException("This scene has no value emitter.");

    /// <summary>Nothing is thrown for zero.</summary>
    public static ValueParticle? EmitValueParticle(
        SoftValue softValue,
        Vector3 position,
        HarvestingField? field,
        float enablePickupTime = ValueParticle.DefaultPickupTime
    ) => softValue.IsZero() ? null : Instance.Throw(0, softValue, position, field, enablePickupTime);

    public static ValueParticle? EmitValueParticle(
        SoftValue softValue,
        Vector3 position,
        float enablePickupTime = ValueParticle.DefaultPickupTime
    ) => EmitValueParticle(softValue, position, null, enablePickupTime);

    /// <summary>Nothing is thrown for zero.</summary>
    public static ValueParticle? EmitValueParticle(
        int hardValue,
        Vector3 position,
        HarvestingField? field,
        float enablePickupTime = ValueParticle.DefaultPickupTime
    ) => hardValue == 0 ? null : Instance.Throw(hardValue, SoftValue.Zero, position, field, enablePickupTime);

    public static ValueParticle? EmitValueParticle(
        int hardValue,
        Vector3 position,
        float enablePickupTime = ValueParticle.DefaultPickupTime
    ) => EmitValueParticle(hardValue, position, null, enablePickupTime);

    /// <summary>
    /// The hard amount must be set before the icon is chosen, because IsHard reads it. A hard value
    /// above 0 selects the hard currency sprite; otherwise the order of the soft value is the index
    /// into the currency sprites.
    /// </summary>
    public static void SetValue(ValueParticle particle, int hardValue, SoftValue softValue)
    {
        particle.SetHardvalue(hardValue);
        particle.SetSoftValue(softValue);
        particle.SetIcon(
            particle.IsHard ? Instance._gameConfig.HardCurrencySprite : CurrenciesSprites[softValue.GetMaxOrder()]
        );
    }

    /// <summary>Takes a particle out of the world without crediting it.</summary>
    public static void ReleaseParticle(ValueParticle particle)
    {
        // Each throw adds this handler. Left in place on a pooled particle, it would run twice
        // after the next throw and credit the money twice.
        particle.ReachedTargetEvent -= Instance.OnParticleReachedTarget;
        Instance._valueParticlesPool.Release(particle);
    }

    protected override void OnCreate() => Slot.Set(this);

    protected override void Update()
    {
        _periodPickupIncomeTimer = Maths.MoveTowards(_periodPickupIncomeTimer, 0, Time.Delta);
        // The exact comparison works because MoveTowards stops at 0 and doesn't pass it.
        if (_periodPickupIncomeTimer == 0)
        {
            (_periodPickupIncome, _periodPickupHardIncome) = (SoftValue.Zero, 0);
        }
    }

    private ValueParticle Throw(
        int hardValue,
        SoftValue softValue,
        Vector3 position,
        HarvestingField? field,
        float enablePickupTime
    )
    {
        var particle = _valueParticlesPool.Get();
        particle.ReachedTargetEvent += OnParticleReachedTarget;
        // Must come before Jump, which works out the climb from the current height.
        particle.Owner.Position = position;
        SetValue(particle, hardValue, softValue);
        if (field is not null)
        {
            particle.SetField(field);
        }

        // Jump starts the wait that uses this time, so it has to be set first.
        particle.SetEnablePickupTime(enablePickupTime);
        particle.Jump();
        return particle;
    }

    private void OnParticleReachedTarget(ValueParticle particle)
    {
        // The position and both amounts are read before the release, since a disabled particle
        // resets its amounts to zero.
        var position = particle.Owner.Position;
        _moneyController.AddSoftValue(particle.SoftValue);
        _moneyController.AddHardValue(particle.HardValue);
        _periodPickupIncome += particle.SoftValue;
        _periodPickupHardIncome += particle.HardValue;
        _moneyPickupIncomeUpdatedPub.Publish(
            new()
            {
                PeriodIncome = _periodPickupIncome,
                HardIncome = _periodPickupHardIncome,
                DisplayPosition = position + Vector3.Up * TotalHeight,
            }
        );
        // Each pickup restarts the full period. Pickups at 0, 2 and 4 seconds form one total,
        // which is cleared at about 7, so one at 8 starts a new total.
        _periodPickupIncomeTimer = PeriodSeconds;
        WorldParticlesPlayer.PlayParticle(WorldParticlesPlayer.ParticleType.PickupMoney, position);
        ReleaseParticle(particle);
    }
}
