using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat;
using Haven.Game.Hub.Pets;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Inputs;
using Haven.Game.Players.Movement;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Players;

/// <summary>
/// The handle on the player's parts and controls. It sits on the object of the player's collider, by which triggers
/// know the player.
/// </summary>
internal sealed class PlayerReference : Component
{
    public const float StunSeconds = 2.5f;

    private const float SlowestSpeed = 1f;
    private const float FastestSpeed = 30f;

    internal required Player _player;
    internal required SceneObject _view;
    internal required SceneObject _modelAnchor;
    internal required SceneObject _cameraAnchor;
    internal required CameraController _cameraController;
    internal required RigidBody _playerRigidbody;

    // A player on the bike has none of these three.
    internal Mover? _mover;
    internal PlayerWalkerController? _walkerController;
    internal CharacterAnimatorBase? _animatorController;

    /// <summary>Only the survival locations give the player health.</summary>
    internal EntityHealth? _playerHealth;

    /// <summary>Only where pets follow the player.</summary>
    internal PetViewsController? _petViewsController;

    [Inject]
    private readonly CharacterInput _characterInput = null!;

    [Inject]
    private readonly SimpleJoystickReference _joystickReference = null!;

    public static PlayerReference Instance =>
        Slot.Get<PlayerReference>() ?? throw new InvalidOperationException("This scene has no player.");

    public Player Player => _player;

    /// <summary>The object that carries the body; writing its position teleports the player.</summary>
    public SceneObject View => _view;
    public SceneObject ModelAnchor => _modelAnchor;

    /// <summary>What the look input turns. In first person it is also where the camera is.</summary>
    public SceneObject CameraAnchor => _cameraAnchor;
    public CameraController CameraController => _cameraController;
    public RigidBody PlayerRigidbody => _playerRigidbody;
    public PetViewsController? PetViewsController => _petViewsController;

    public Mover Mover => _mover ?? throw NotOnFoot();
    public PlayerWalkerController WalkerController => _walkerController ?? throw NotOnFoot();

    public EntityHealth PlayerHealth =>
        _playerHealth ?? throw new InvalidOperationException("The player has no health in this scene.");

    /// <summary>The player as the holder of a prop.</summary>
    public HolderEntityData Holder => field ??= new(PlayerHealth);

    public void DisableControls()
    {
        SetMovementEnabled(false);
        _cameraController.Enabled = false;
    }

    public void EnableControls()
    {
        SetMovementEnabled(true);
        _cameraController.Enabled = true;
    }

    public void Stun()
    {
        GameLog.Warning("Stun");
        SetMovementEnabled(false);
        _animatorController?.Stun();
        After(StunSeconds, RecoverFromStun);
    }

    public void ApplyAbConfig()
    {
        var speed = GameAnalyticsRemoteConfigHandler.PlayerParametersConfig.PlayerSpeed;
        _walkerController?.movementSpeed = Math.Clamp(speed, SlowestSpeed, FastestSpeed);
    }

    protected override void OnCreate()
    {
        Slot.Set(this);
        _cameraController.Input = _characterInput;
        ApplyAbConfig();
        GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyAbConfig;
    }

    protected override void OnDestroy() => GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyAbConfig;

    private static InvalidOperationException NotOnFoot() => new("The player is not on foot in this scene.");

    private void RecoverFromStun()
    {
        SetMovementEnabled(true);
        _animatorController?.RecoverFromStun();
    }

    private void SetMovementEnabled(bool isEnabled)
    {
        _mover?.Enabled = isEnabled;
        if (isEnabled)
        {
            _joystickReference.EnableJoystick();
            _characterInput.EnableControls();
        }
        else
        {
            _joystickReference.DisableJoystick();
            _characterInput.DisableControls();
        }
    }
}
