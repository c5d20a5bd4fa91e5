using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Combat.Melee;

/// <summary>
/// Swings while its button is held. The blow lands when the swing's animation says so, on all that it sweeps that the
/// player could reach: not on what a wall or the cab's side hides from the eye.
/// </summary>
internal sealed class MeleeWeapon : Component
{
    public const string AttackTrigger = "Attack";

    /// <summary>The animation's signal for the moment of the blow.</summary>
    public const string CastSignal = "AttackCast";

    private const float SweepRadius = 0.5f;

    private static readonly int _attackId = Animator.Hash(AttackTrigger);

    internal required InteractiveProp _interactiveProp;
    internal required Animator _animator;
    internal float _combatDamage;
    internal float _attackCooldown;
    internal EntityHealthType _damageType;

    private HolderEntityData? _holder;
    private bool _IsFirePressed;
    private float _shootCooldownTimer;

    public event Action? Swung;

    /// <summary>Everything that one blow met, which may be nothing.</summary>
    public event Action<List<HitData>>? DealtDamageEvent;

    public HolderEntityData? Holder => _holder;

    public void SetHolder(HolderEntityData holder) => _holder = holder;

    public void Attack()
    {
        _animator.SetTrigger(_attackId);
        Swung?.Invoke();
    }

    public void OnAnimatorSignalAttackCast()
    {
        var aim = PlayerWorldInteraction.Instance.Owner;
        var hits = HitScanSphere.ShootProjectile(
            aim.Position + aim.Forward,
            SweepRadius,
            aim.Forward,
            _combatDamage,
            true,
            _damageType,
            Cover.HidesFromPlayer
        );
        DealtDamageEvent?.Invoke(hits);
    }

    protected override void OnCreate()
    {
        _animator.On(CastSignal, OnAnimatorSignalAttackCast);
        _interactiveProp.UiSetEvent += OnUiSet;
        _interactiveProp.EquippedEvent += OnEquipped;
        _interactiveProp.DeselectedEvent += _ => OnFireButtonUp();
        _interactiveProp.DroppedEvent += OnDropped;
    }

    protected override void Update()
    {
        if (_interactiveProp.EquipmentModule.IsEquipped)
        {
            _shootCooldownTimer = Maths.MoveTowards(_shootCooldownTimer, 0, Time.Delta);
            SwingIfDue();
        }
    }

    private void SwingIfDue()
    {
        if (_IsFirePressed && _shootCooldownTimer == 0)
        {
            Attack();
            _shootCooldownTimer = _attackCooldown;
        }
    }

    private void OnUiSet()
    {
        if (_interactiveProp.EquipmentPropActionsUI is OneActionEquipmentUI ui)
        {
            ui.MainActionButton.PointerDownEvent += _ => OnFireButtonDown();
            ui.MainActionButton.PointerUpEvent += OnFireButtonUp;
        }
    }

    /// <summary>Swings here and now, so that a click which ends within the frame still counts.</summary>
    private void OnFireButtonDown()
    {
        _IsFirePressed = true;
        SwingIfDue();
    }

    private void OnFireButtonUp() => _IsFirePressed = false;

    private void OnEquipped(HolderEntityData holder)
    {
        _animator.Enabled = true;
        SetHolder(holder);
    }

    private void OnDropped(InteractiveProp prop)
    {
        OnFireButtonUp();
        _animator.Enabled = false;
    }
}
