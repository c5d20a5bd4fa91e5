using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Kit;
using static Haven.Game.Hub.Drops.WorldParticlesPlayer;

namespace Haven.Game.Hub.Harvesting;

/// <summary>Something on a field that pets punch and the player taps until it breaks.</summary>
internal class Harvestable : Component, IChanceEntryDataPassable<HarvestableStageCapped>
{
    /// <summary>A pile with less than this share of its health breaks.</summary>
    private const float LeastHealthShare = 0.0001f;
    private const float EffectHeight = 0.5f;

    /// <summary>Where the health bar and the damage numbers appear.</summary>
    internal float _visualHeight = 3;

    /// <summary>The radius of the ring of pets, and the pile's footprint on the field.</summary>
    internal float _petsAttackingDistance;
    internal int _pileMultiplier = 1;

    /// <summary>From the lowest health up.</summary>
    internal required SceneObject[] _healthStagesVisuals;
    internal required SceneObject _visualRoot;

    private readonly List<PetController> _attackingPets = [];
    private BigInteger _health;
    private BigInteger _maxHealth;
    private float _petsPositionsAngleOffset;
    private LocationTemplateData _locationTemplate = null!;
    private HealthbarPool _healthbarPool = null!;
    private FurvaleGameConfig _gameConfig = null!;
    private Healthbar? _currentHealthbar;
    private int _currentVisualHealthStage;
    private int _stageCap;

    public event Action<Harvestable>? TappedEvent;
    public event Action<Harvestable>? DestroyedEvent;
    public event Action<ValueParticle>? EmittedValueParticleEvent;

    /// <summary>A chest has none.</summary>
    public HarvestablePilesPool? ParentPool { get; private set; }
    public HarvestingField Field { get; private set; } = null!;
    public bool HasHealth => _health > 0;
    public float HealthPercent => (float)((double)_health / (double)_maxHealth);
    public BigInteger Health => _health;
    public BigInteger MaxHealth => _maxHealth;
    public int PileMultiplier => _pileMultiplier;
    public int StageCap => _stageCap;
    public int Level => _locationTemplate.Level;
    public int AveragePetLevel => _locationTemplate.AveragePetLevel;

    /// <summary>
    /// The remote values may be anything finite, but an amount can be multiplied by no more than its limb's base, and
    /// a negative income would take money away.
    /// </summary>
    public float SoftMoneyMultiplier =>
        _locationTemplate.SoftMoneyMultiplier * GameAnalyticsRemoteConfigHandler.moneyIncome is var multiplier
        && multiplier > 0
            ? Math.Min(multiplier, SoftValue.CurrencyLimit)
            : 0;
    public BigInteger NumbersMultiplier => _locationTemplate.NumbersMultiplier;
    public IReadOnlyList<PetController> AttackingPets => _attackingPets;
    public float PetsAttackingDistance => _petsAttackingDistance;

    protected InventoryItemsList ItemsList { get; private set; } = null!;

    public void SetData(
        LocationTemplateData locationTemplate,
        HealthbarPool healthbarPool,
        FurvaleGameConfig gameConfig,
        HarvestablePilesPool? pool,
        InventoryItemsList itemsList,
        HarvestingField field
    )
    {
        (_locationTemplate, _healthbarPool, _gameConfig) = (locationTemplate, healthbarPool, gameConfig);
        (ParentPool, ItemsList, Field) = (pool, itemsList, field);
        _health = _maxHealth = _pileMultiplier * (int)(AveragePetLevel * 3f) * NumbersMultiplier * _stageCap / 3;
    }

    public virtual void PassChanceEntryData(HarvestableStageCapped entry) => SetStageCap(entry.StageCap);

    public void SetStageCap(int stageCap)
    {
        _stageCap = stageCap;
        UpdateStageVisuals(force: true);
    }

    public virtual void Damage(BigInteger amount)
    {
        if (!HasHealth)
        {
            return;
        }

        _health = BigInteger.Max(_health - amount, 0);
        if (HealthPercent < LeastHealthShare)
        {
            _health = 0;
        }

        ShowHealthbar();
        DamagePopupManager.SpawnDamageParticle(amount, Above(_visualHeight));
        if (HasHealth)
        {
            UpdateStageVisuals(force: false);
        }
        else
        {
            Destroy();
        }
    }

    public virtual void Tap(BigInteger amount)
    {
        _visualRoot.BumpScale(Vector3.One, new Vector3(0.75f), 0.1f);
        TappedEvent?.Invoke(this);
        Damage(amount);
    }

    /// <summary>Breaks the pile. Taking it off the field is up to the field.</summary>
    public virtual void Destroy()
    {
        DestroyedEvent?.Invoke(this);
        _currentHealthbar?.ScaleZero();
        ForgetHealthbar(_currentHealthbar);
    }

    /// <summary>Makes room in the ring; the pets already there move to their new places.</summary>
    public void AddAttackingPet(PetController pet)
    {
        PetController[] others = [.. _attackingPets];
        _attackingPets.Add(pet);
        foreach (var other in others)
        {
            other.Attack(this);
        }
    }

    public void RemoveAttackingPet(PetController pet) => _attackingPets.Remove(pet);

    /// <summary>The pet's place in the ring, as an offset from the pile.</summary>
    public Vector3 GetAttackingPositionForPet(PetController pet)
    {
        var angle = _petsPositionsAngleOffset + _attackingPets.IndexOf(pet) * MathF.Tau / _attackingPets.Count;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * _petsAttackingDistance;
    }

    protected override void OnEnable()
    {
        _petsPositionsAngleOffset = Rng.Range(0, MathF.Tau);
        _health = _maxHealth;
        _visualRoot.LocalScale = Vector3.Zero;
        _visualRoot.TweenScale(new Vector3(0.7f, 1.25f, 0.7f), 0.25f).WithEase(Ease.OutBack);
        _visualRoot.TweenScale(1, 0.25f).WithEase(Ease.OutBack).WithDelay(0.25f);
        _visualRoot.TweenLocalY(0.5f, 0.15f).WithEase(Ease.OutQuad);
        _visualRoot.TweenLocalY(0, 0.15f).WithEase(Ease.InQuad).WithDelay(0.15f);
        UpdateStageVisuals(force: true);
    }

    protected override void OnDisable() => Tween.KillAll(_visualRoot);

    protected Vector3 Above(float height) => Owner.Position + Vector3.Up * height;

    protected void PlayEffect(ParticleType type) => PlayParticle(type, Above(EffectHeight));

    /// <summary>Hands a thrown particle to the field. A value of zero throws none.</summary>
    protected void ReportThrown(ValueParticle? particle)
    {
        if (particle is not null)
        {
            EmittedValueParticleEvent?.Invoke(particle);
        }
    }

    private void ShowHealthbar()
    {
        if (_currentHealthbar is not { Owner.ActiveSelf: true })
        {
            ForgetHealthbar(_currentHealthbar);
            _currentHealthbar = _healthbarPool.Get();
            _currentHealthbar.ClosedEvent += ForgetHealthbar;
            _currentHealthbar.Owner.Position = Above(_visualHeight);
        }

        _currentHealthbar.SetData(HealthPercent, _health, animate: true);
        _currentHealthbar.SetSprite(_gameConfig.GetHealthbarSprites(HealthPercent));
    }

    private void ForgetHealthbar(Healthbar? bar)
    {
        bar?.ClosedEvent -= ForgetHealthbar;
        _currentHealthbar = null;
    }

    private void UpdateStageVisuals(bool force)
    {
        // After a tiny hit on a huge pile the share still rounds to 1.
        var stage = Math.Min(_health == _maxHealth ? _stageCap : (int)(HealthPercent * _stageCap), _stageCap - 1);
        if (!force && stage == _currentVisualHealthStage)
        {
            return;
        }

        _currentVisualHealthStage = stage;
        for (var i = 0; i < _healthStagesVisuals.Length; i++)
        {
            _healthStagesVisuals[i].SetActive(i == stage);
        }
    }
}

/// <summary>Leads from a collider to its pile.</summary>
internal sealed class HarvestableReference : Component
{
    internal required Harvestable _harvestable;

    public Harvestable Harvestable => _harvestable;
}
