/*
 * Runs one pet slot as a small state machine. Setup must come first, as it supplies the player
 * whom the pet appears beside and follows; SetPetData then fills, changes or empties the slot, and
 * the component is enabled only while there is a pet. Attack and FollowPlayer give orders, which
 * PhysicsStep carries out according to _petState. Orders given while the pet appears wait in
 * _onFinishedChangingSkin until Update ends that state. When a target breaks, the pet drops it and
 * raises an event, so that a listener can give the next order.
 */
using Haven.Game.Hub.Harvesting;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Pets;

/// <summary>What a pet is doing.</summary>
internal enum PetViewState
{
    FollowPlayer,
    Attack,

    /// <summary>Appearing; orders wait until it has.</summary>
    ChangeSkin,
}

/// <summary>The pet of one slot: it follows the player, or runs to a pile and punches it.</summary>
internal sealed partial class PetController : Component
{
    private const float ChangeSkinSeconds = 0.5f;
    private const float PopDelaySeconds = 0.8f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 1.25f;
    private const float HideSeconds = 0.15f;

    internal required ParticleEffect _spawnPetParticle;
    internal required ParticleEffect _updatePetParticle;
    internal required ParticleEffect _rarePetParticles;
    internal required PetView _petView;

    /// <summary>Seconds between punches.</summary>
    internal float _attackTime = 1;

    private PetData? _petData;
    private PetViewState _petState;
    private SceneObject _playerTransform = null!;
    private Vector3 _followPlayerLocalPosition;
    private Vector3 _attackPosition;
    private Harvestable? _currentTargetHarvestable;
    /// <summary>
    /// Holds only one order: a later one given while the pet appears replaces the earlier.
    /// </summary>
    private Action? _onFinishedChangingSkin;
    private float _changeSkinTimer;

    public event Action<PetController>? PetsTargetHarvestableDestroyedEvent;

    public PetData? PetData => _petData;

    public PetViewState PetViewState => _petState;

    public bool ReadyForFollowing => _petData is not null && _petState != PetViewState.ChangeSkin;

    public Harvestable? Target => _currentTargetHarvestable;

    private SceneObject View => _petView.Owner;

    public void Setup(SceneObject playerTransform)
    {
        _playerTransform = playerTransform;
        // The smoothing time in seconds, which movement divides by the pets' speed and halves for
        // an attack: 0.6 gives 0.6 s when following and 0.3 s when charging at speed 1.
        _randPercent = Rng.Range(0.3f, 1f);
        Enabled = false;
    }

    public void SetPetData(PetData? data, bool animate)
    {
        // Equal data changes nothing, so a repeated call restarts no effect, and emptying an empty
        // slot does nothing.
        if (Equals(data, _petData))
        {
            return;
        }

        if (_petData is null)
        {
            AppearNearPlayer(animate);
        }
        else
        {
            PlayAtView(_updatePetParticle);
        }

        _petData = data;
        _petView.SetPetData(data);
        View.SetActive(data is not null);
        // Without data the comparison with Rare is false, so the particles also go off when the
        // slot is emptied.
        _rarePetParticles.Owner.SetActive(data?.PetRelativeRarity == PetRarity.Rare);
        Enabled = data is not null;
        if (data is null)
        {
            // Lets go of the pile and drops a waiting order, so that neither outlives the pet.
            StandDown();
            return;
        }

        // The cast turns a negative value into a very large one, so this single comparison rejects
        // values on both sides of the range from 0 to Rare.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)data.PetRelativeRarity, (uint)PetRarity.Rare);
        // Read after the view has received the new data. A pet of scale 2 is bumped with 2 and
        // 2.5.
        var scale = new Vector3(_petView.PetScale);
        View.BumpScale(scale, scale * PopScale, PopSeconds).WithDelay(PopDelaySeconds).WithEase(Ease.OutBack);
    }

    public void Attack(Harvestable harvestable)
    {
        if (_petState == PetViewState.ChangeSkin)
        {
            _onFinishedChangingSkin = () => AttackIfStanding(harvestable);
            return;
        }

        // A repeated order for the same pile must not subscribe or register the pet twice; it only
        // works out the attack position again.
        if (harvestable != _currentTargetHarvestable)
        {
            _petState = PetViewState.Attack;
            // The old pile must be left before the field is overwritten, since LeaveTarget finds
            // it through that field.
            LeaveTarget();
            _currentTargetHarvestable = harvestable;
            harvestable.DestroyedEvent += OnTargetDestroyed;
            harvestable.AddAttackingPet(this);
        }

        _attackPosition = harvestable.Owner.TransformPoint(harvestable.GetAttackingPositionForPet(this));
    }

    public void FollowPlayer(Vector3 localPosition)
    {
        // Stored at once even if the order has to wait. It is relative to the player, and movement
        // turns it into a world position at each step.
        _followPlayerLocalPosition = localPosition;
        if (_petState == PetViewState.ChangeSkin)
        {
            _onFinishedChangingSkin = StandDown;
        }
        else
        {
            StandDown();
        }
    }

    public void Hide(bool animate, float delay) =>
        View.TweenScale(0, HideSeconds).WithDelay(delay).WithEase(Ease.InBack);

    public void Show(bool animate, float delay) =>
        View.TweenScale(_petView.PetScale, HideSeconds).WithDelay(delay).WithEase(Ease.OutBack);

    protected override void Update()
    {
        if (_petState == PetViewState.ChangeSkin && (_changeSkinTimer -= Time.Delta) <= 0)
        {
            // The state must change before the waiting order runs, or Attack would see ChangeSkin
            // and put itself off again. The field is emptied first as well, so the order runs
            // once.
            _petState = PetViewState.FollowPlayer;
            (var deferred, _onFinishedChangingSkin) = (_onFinishedChangingSkin, null);
            deferred?.Invoke();
        }
    }

    private void AppearNearPlayer(bool animate)
    {
        // The point lies within 3 m of the player. A circle point of (0.5, -0.4) times 2.5 puts
        // the pet 1.25 along X, -1 along Z and 1 up.
        var offset = Rng.InsideUnitCircle * Rng.Range(2f, 3f);
        View.LocalScale = Vector3.Zero;
        View.Position = _playerTransform.Position + new Vector3(offset.X, 1, offset.Y);
        if (animate)
        {
            _petState = PetViewState.ChangeSkin;
            _changeSkinTimer = ChangeSkinSeconds;
            PlayAtView(_spawnPetParticle);
        }
    }

    private void PlayAtView(ParticleEffect effect)
    {
        effect.Owner.Position = View.Position;
        effect.Play();
    }

    // The others may have broken the pile while this pet was still appearing.
    private void AttackIfStanding(Harvestable harvestable)
    {
        if (harvestable.Owner.IsActive && harvestable.HasHealth)
        {
            Attack(harvestable);
        }
        else
        {
            // This pet never took the pile as its target, but the event still tells the listener
            // that it needs another order.
            PetsTargetHarvestableDestroyedEvent?.Invoke(this);
        }
    }

    private void StandDown()
    {
        LeaveTarget();
        _petState = PetViewState.FollowPlayer;
        _onFinishedChangingSkin = null;
        _petView.StopAttacking();
    }

    /// <summary>
    /// Undoes both the subscription and the registration made by Attack. Without a target it does
    /// nothing, so StandDown can call it at any time.
    /// </summary>
    private void LeaveTarget()
    {
        _currentTargetHarvestable?.DestroyedEvent -= OnTargetDestroyed;
        _currentTargetHarvestable?.RemoveAttackingPet(this);
        _currentTargetHarvestable = null;
    }

    private void OnTargetDestroyed(Harvestable harvestable)
    {
        if (harvestable != _currentTargetHarvestable)
        {
            throw new InvalidOperationException("DESTROYED HARVESTABLE HAS TO BE THE SAME AS CURRENT ONE");
        }

        // The target is dropped before the event, because a listener may order a new attack at
        // once, and dropping it afterwards would cancel that order. Without a new order the state
        // stays Attack, but no punch lands.
        LeaveTarget();
        PetsTargetHarvestableDestroyedEvent?.Invoke(this);
    }
}
