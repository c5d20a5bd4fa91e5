/*
 * Runs a held gun's firing and reloading, leaving the shot itself and each loading action to a
 * subclass. Pressing fire tries a shot at once, and Update tries again each frame while the gun is
 * equipped; both go through ShootIfDue, so they share one test of cooldown, reload state and
 * rounds. A reload is a chain of timed calls, with _reloadStep holding the latest, that alternates
 * between LoadAction and a check for a full magazine or an interruption. Shots and loading change
 * the count through SetRounds, which keeps the panel's label in step.
 */
using System.Globalization;
using Haven.Game.Props;

namespace Haven.Game.Combat.Guns;

/// <summary>
/// What every gun shares: it fires while its button is held, and reloads action by action until it is full or fire is
/// pressed. A reload runs to its end even if the gun is put away meanwhile.
/// </summary>
internal abstract class Gun : Component
{
    public const string ShootTrigger = "Shoot";
    public const string StartReloadTrigger = "StartReload";
    public const string EndReloadTrigger = "EndReload";

    /// <summary>Metres from the surface at which a hit's effect appears.</summary>
    private const float HitEffectLift = 0.05f;

    protected static readonly int _shootId = Animator.Hash(ShootTrigger);
    private static readonly int _startReloadId = Animator.Hash(StartReloadTrigger);
    private static readonly int _endReloadId = Animator.Hash(EndReloadTrigger);

    internal required InteractiveProp _interactiveProp;
    internal required Template _bulletHitParticle;
    internal required ParticleEffect _shotgunMuzzleFlash;
    internal required Animator _animator;
    /// <summary>
    /// Both the capacity and the load the gun starts with, so it has to be set before OnCreate
    /// runs.
    /// </summary>
    internal int _maxRoundsInMag;

    /// <summary>Of each ray.</summary>
    internal float _damage;
    internal EntityHealthType _damageType;

    // In seconds.
    internal float _shootCooldownTime = 0.5f;
    internal float _reloadStateEnterTime = 0.33f;
    internal float _reloadTime = 0.66f;
    internal float _reloadStateExitTime = 0.33f;

    private ShotgunUI? _shotgunUI;
    private TimedCall? _reloadStep;
    private int _roundsInMag;
    private float _shootCooldownTimer;
    private bool _IsFirePressed;
    private bool _IsReloading;
    private bool _InterruptReloadingFlag;
    /// <summary>
    /// True while the gun is being lowered, when _IsReloading is still true too; fire pressed in
    /// that stage has no loading left to interrupt.
    /// </summary>
    private bool _endingReload;

    /// <summary>The player has fired a round.</summary>
    public event Action? Fired;

    /// <summary>Fire was pressed with nothing loaded.</summary>
    public event Action? DryFired;
    public event Action? Loaded;

    public int RoundsInMag => _roundsInMag;

    /// <summary>
    /// The exact comparison with zero relies on MoveTowards stopping at its target instead of
    /// stepping past it.
    /// </summary>
    public bool CanShoot => _shootCooldownTimer == 0 && !_IsReloading && _roundsInMag > 0;

    protected bool IsEquipped => _interactiveProp.EquipmentModule.IsEquipped;

    protected bool IsReloadInterrupted => _InterruptReloadingFlag;

    /// <summary>
    /// Only raises a flag, which ContinueReload reads between actions, so a round already being
    /// loaded still goes in.
    /// </summary>
    public virtual void InterruptReloadingSequence() => _InterruptReloadingFlag = true;

    /// <summary>One loading action.</summary>
    public abstract void LoadAction();

    /// <summary>A direction within a cone, uniform over its cross-section.</summary>
    protected static Vector3 Scatter(Vector3 direction, float halfAngleDegrees)
    {
        // Picks a point on a disc one unit ahead whose radius is the tangent of the half angle:
        // for 2 degrees that is about 0.035, so a ray strays at most 2 degrees.
        var stray = Rng.InsideUnitCircle * MathF.Tan(halfAngleDegrees * Maths.ToRadians);
        return Quaternion.LookRotation(direction) * new Vector3(stray, 1).Normalized;
    }

    protected abstract void ShootFromPlayer();

    /// <summary>The gun has been raised for loading.</summary>
    protected virtual void OnReloadEntered() { }

    protected override void OnCreate()
    {
        _roundsInMag = _maxRoundsInMag;
        _interactiveProp.UiSetEvent += OnUiSet;
        _interactiveProp.EquippedEvent += _ => _animator.Enabled = true;
        // A press left standing here would fire by itself as soon as the gun was equipped again.
        _interactiveProp.DeselectedEvent += _ => OnFireButtonUp();
        _interactiveProp.DroppedEvent += OnDropped;
    }

    protected override void Update()
    {
        if (IsEquipped)
        {
            // The cooldown runs down only in the hand, so putting the gun away does not wait it
            // out.
            _shootCooldownTimer = Maths.MoveTowards(_shootCooldownTimer, 0, Time.Delta);
            ShootIfDue();
        }
    }

    protected void Load(int rounds)
    {
        // With 7 of 8 rounds loaded, adding 2 gives 8; the surplus is dropped and Loaded is still
        // raised.
        SetRounds(Math.Min(_roundsInMag + rounds, _maxRoundsInMag));
        Loaded?.Invoke();
    }

    protected void ClearReloading() => _IsReloading = false;

    protected void ShowHit(HitData hit, SceneObject? parent) =>
        _bulletHitParticle.Copy(
            hit.HitPoint + hit.HitNormal * HitEffectLift,
            Quaternion.LookRotation(hit.HitNormal),
            parent
        );

    private void ShootIfDue()
    {
        if (_IsFirePressed && CanShoot)
        {
            ShootFromPlayer();
            SetRounds(_roundsInMag - 1);
            _shootCooldownTimer = _shootCooldownTime;
            Fired?.Invoke();
        }
    }

    private void SetRounds(int rounds)
    {
        _roundsInMag = rounds;
        if (_shotgunUI.IsAlive)
        {
            _shotgunUI.AmmoAmountLabel.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                _roundsInMag,
                _maxRoundsInMag
            );
        }
    }

    private void OnUiSet()
    {
        _shotgunUI = _interactiveProp.EquipmentPropActionsUI as ShotgunUI;
        _shotgunUI?.FireButton.PointerDownEvent += _ => OnFireButtonDown();
        _shotgunUI?.FireButton.PointerUpEvent += OnFireButtonUp;
        _shotgunUI?.ReloadButton.Clicked += OnReloadButtonClicked;
        SetRounds(_roundsInMag);
    }

    private void OnDropped(InteractiveProp prop)
    {
        OnFireButtonUp();
        _animator.Enabled = false;
    }

    /// <summary>Fires here and now, so that a click which ends within the frame still counts.</summary>
    private void OnFireButtonDown()
    {
        _IsFirePressed = true;
        // During loading the press asks for an early end, and the shot follows from Update if the
        // button is still held when the reload is over.
        if (_IsReloading && !_endingReload)
        {
            InterruptReloadingSequence();
        }
        else if (!_IsReloading && _roundsInMag == 0)
        {
            DryFired?.Invoke();
        }

        ShootIfDue();
    }

    private void OnFireButtonUp() => _IsFirePressed = false;

    private void OnReloadButtonClicked()
    {
        if (_IsReloading || _roundsInMag == _maxRoundsInMag)
        {
            return;
        }

        // One that was left running when the gun was put away would load alongside this one.
        _reloadStep?.Cancel();
        (_IsReloading, _endingReload, _InterruptReloadingFlag) = (true, false, false);
        _animator.SetTrigger(_startReloadId);
        _reloadStep = After(_reloadStateEnterTime, () =>
        {
            OnReloadEntered();
            ContinueReload();
        });
    }

    /// <summary>
    /// With 4 of 6 rounds, one loaded per action and the default times, a reload takes 0.33 + 2 ×
    /// 0.66 + 0.33 = 1.98 seconds. LoadAction has to add rounds, or the chain goes on until fire
    /// interrupts it.
    /// </summary>
    private void ContinueReload()
    {
        if (_roundsInMag == _maxRoundsInMag || _InterruptReloadingFlag)
        {
            (_InterruptReloadingFlag, _endingReload) = (false, true);
            _animator.SetTrigger(_endReloadId);
            _reloadStep = After(_reloadStateExitTime, () => _endingReload = _IsReloading = false);
            return;
        }

        _reloadStep = After(_reloadTime, () =>
        {
            LoadAction();
            ContinueReload();
        });
    }
}
