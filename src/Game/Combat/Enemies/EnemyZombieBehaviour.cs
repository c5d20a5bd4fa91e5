using Haven.Game.Players;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Inputs;
using Haven.Game.Players.Movement;
using Haven.Game.Props;
using Haven.Game.Props.Daylight;
using Haven.Game.Props.Modules;
using Haven.Game.Train.Trade;

namespace Haven.Game.Combat.Enemies;

/// <summary>
/// Rises from the ground, wanders, hunts the player on sight, and falls as a body that can be burnt or sold. The other
/// enemies are components beside it, which listen to its events and take over its attack or its death.
/// </summary>
internal sealed partial class EnemyZombieBehaviour : Component
{
    /// <summary>Seconds from the start of a swing to its blow.</summary>
    public const float WindUpSeconds = 1;

    /// <summary>Metres beyond its reach at which a swing is begun.</summary>
    public const float LungeMetres = 2;

    private const float SpawnSeconds = 2;
    private const float NightSight = 3;
    private const float RedMoonSight = 1.5f;
    private const float GiveUpFactor = 1.5f;

    /// <summary>Metres above its feet from which a body falls if it is killed on its way up.</summary>
    private const float RisenHipsHeight = 1.1f;

    /// <summary>The height at which one whose ground has been taken away is given up, dead or alive.</summary>
    private const float LostBelow = -200;
    private const float LostCheckSeconds = 5;

    internal required Mover _mover;
    internal required PlayerWalkerController _walkerController;

    /// <summary>Its view, which the walker moves relative to.</summary>
    internal required SceneObject _cameraRoot;
    internal required EntityHealth _entityHealth;
    internal required RigidBody _characterControllerRigidbody;
    internal required SceneObject _hips;
    internal required CharacterAnimatorController _characterAnimatorController;
    internal required RagdollController _ragdollController;
    internal required InteractiveProp _prop;
    internal ParticleEffect? _spawnParticles;
    internal float _attackTime = 2;
    internal float _damage = 20;
    internal float _attackRange;
    internal float _playerDetectDistance = 30;
    internal int _sellValue;
    internal float _fuelValue;
    internal bool _overrideAttack;
    internal bool _overrideDeath;

    private readonly BotInput _input = new();
    private HolderEntityData _holderEntityData = null!;
    private SceneObject? _chaseTarget;
    private TimedCall? _attackSequence;
    private State _state;
    private bool _IsPlayerInRange;
    private float _attackTimer;

    public event Action? EnteredChasingModeEvent;
    public event Action? LeftChasingModeEvent;

    /// <summary>Every frame of a chase, in place of its own attack.</summary>
    public event Action? OverrideAttackUpdateEvent;
    public event Action? OverrideDeathEvent;

    /// <summary>It has become a body.</summary>
    public event Action? AppendDeathEvent;

    /// <summary>Only the first two are entered; what an active enemy does follows from its flags.</summary>
    internal enum State
    {
        Spawning,
        Idle,
        Wander,
        Chase,
        Attack,
    }

    public PlayerWalkerController WalkerController => _walkerController;
    public SceneObject CameraRoot => _cameraRoot;
    public EntityHealth Health => _entityHealth;
    public CharacterAnimatorController AnimatorController => _characterAnimatorController;
    public HolderEntityData HolderEntityData => _holderEntityData;
    public InteractiveProp Prop => _prop;
    public Mover Mover => _mover;
    public bool IsChasing => _IsPlayerInRange;

    public SceneObject ChaseTarget =>
        _chaseTarget ?? throw new InvalidOperationException($"{Owner.Name} has not begun a chase.");

    public float DistanceToTarget => Vector3.Distance(ChaseTarget.Position, Owner.Position);

    private float DetectDistance =>
        _playerDetectDistance
        * InGameTimeManager.Instance switch
        {
            { IsRedMoonNight: true } => RedMoonSight,
            { IsNight: true } => NightSight,
            _ => 1,
        };

    public void SetCharacterView(
        SceneObject hips,
        Animator animator,
        Collider[] colliders,
        RagdollController ragdollController
    )
    {
        (_hips, _characterAnimatorController.Animator, _ragdollController) = (hips, animator, ragdollController);
        _prop.SetColliders(colliders);
    }

    public void EnterSpawnState()
    {
        _state = State.Spawning;
        _characterAnimatorController.PlaySpawn();
        _spawnParticles?.Owner.SetParent(null);
        After(SpawnSeconds, ExitSpawnState);
    }

    public void ExitSpawnState() => _state = State.Idle;

    /// <summary>
    /// Hurts the player if they are within reach and in the open: a wall, the ground or the train's side between the
    /// two takes the blow, as it hides each from the other.
    /// </summary>
    public void Strike(float range, float damage)
    {
        var player = PlayerReference.Instance;
        var (from, to) = (Cover.AimPointOf(_entityHealth), Cover.AimPointOf(player.PlayerHealth));
        if (DistanceToTarget < range && !Cover.IsBetween(from, to, Owner, player.Owner))
        {
            player.PlayerHealth.Damage(damage, EntityHealthType.Alive);
        }
    }

    protected override void OnCreate()
    {
        _holderEntityData = new(_entityHealth);
        _walkerController.SetInput(_input);
        StartWandering();
        _entityHealth.DiedEvent += OnDied;
        _prop.BeforePulledOutOfStorageEvent += () => _hips.LocalPosition = Vector3.Zero;
        _prop.SetPropHealthModule(_entityHealth);
        Every(LostCheckSeconds, DeleteIfLost);
    }

    protected override void OnStart() => EnterSpawnState();

    protected override void Update()
    {
        if (_state == State.Spawning)
        {
            return;
        }

        if (_IsPlayerInRange)
        {
            UpdatePlayerChasing();
        }
        else
        {
            UpdateWandering();
        }

        CheckPlayerInRange();
        if (_IsPlayerInRange)
        {
            UpdateAttack();
        }
    }

    private void DeleteIfLost()
    {
        if (Owner.IsActive && _hips.Position.Y < LostBelow)
        {
            _prop.Delete();
        }
    }

    private void CheckPlayerInRange()
    {
        var player = PlayerReference.Instance;
        var distance = Vector3.Distance(player.Owner.Position, Owner.Position);
        if (!_IsPlayerInRange && player.PlayerHealth.IsAlive && distance < DetectDistance)
        {
            _IsPlayerInRange = true;
            _characterAnimatorController.SetChasing(true);
            _chaseTarget = player.Mover.Owner;
            _walkerController.MovementSpeed = _chasingSpeed;
            EnteredChasingModeEvent?.Invoke();
        }
        else if (_IsPlayerInRange && (!player.PlayerHealth.IsAlive || distance > GiveUpFactor * DetectDistance))
        {
            _IsPlayerInRange = false;
            _characterAnimatorController.SetChasing(false);
            StartWandering();
            LeftChasingModeEvent?.Invoke();
        }
    }

    private void UpdateAttack()
    {
        if (_overrideAttack)
        {
            OverrideAttackUpdateEvent?.Invoke();
            return;
        }

        _attackTimer = Maths.MoveTowards(_attackTimer, 0, Time.Delta);
        if (_attackTimer == 0 && DistanceToTarget < _attackRange + LungeMetres)
        {
            _characterAnimatorController.Attack();
            _attackSequence = After(WindUpSeconds, () => Strike(_attackRange, _damage));
            _attackTimer = _attackTime;
        }
    }

    private void OnDied(EntityHealth health)
    {
        if (_overrideDeath)
        {
            OverrideDeathEvent?.Invoke();
            return;
        }

        Enabled = _walkerController.Enabled = _mover.Enabled = false;
        _characterControllerRigidbody.LinearDamping = 1;
        if (_state == State.Spawning)
        {
            // Bones that turn dynamic under the ground would fall out of the world.
            _hips.Position = Owner.Position + Vector3.Up * RisenHipsHeight;
        }

        _ragdollController.SetRagdoll(true);
        BecomeProp();
        _attackSequence?.Cancel();
        AppendDeathEvent?.Invoke();
    }

    private void BecomeProp()
    {
        _prop.SetDraggable(true);
        _prop.SetHighlightable(true);
        _prop.SetWeldable(true);
        _prop.SetCollectible(true);
        _prop.Owner.Add(new SellTradingPostModule()).SetValue(_sellValue, false);
        _prop.Owner.Add(new FuelModule()).SetFuelValue(_fuelValue);

        // Removal waits for the end of the frame, and until then the bones would strike the capsule from inside.
        var capsule = Owner.Get<Collider>();
        capsule.Enabled = false;
        Owner.Remove(capsule);
        Owner.Remove(_characterControllerRigidbody);
        _prop.CenterTransform = _hips;
    }
}
