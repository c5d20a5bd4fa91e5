using Haven.Game.Hub.Buffs;
using Haven.Game.Players.Inputs;

namespace Haven.Game.Players.Movement;

/// <summary>
/// Drives a <see cref="Mover"/> through standing, sliding, jumping and falling. Gravity, slopes, jumps and steering
/// act on a momentum; what the input adds to that directly is up to the kind of controller.
/// </summary>
internal abstract partial class MomentumController : Controller
{
    private const float SlowestRise = 0.001f;

    /// <summary>Metres per second.</summary>
    internal float movementSpeed = 5f;
    internal float jumpSpeed = 10f;

    /// <summary>Seconds for which a held key keeps up the jump's speed.</summary>
    internal float jumpDuration = 0.2f;

    /// <summary>Degrees; steeper ground is slid down.</summary>
    internal float slopeLimit = 80f;

    /// <summary>Movement is relative to this, or without it to the root.</summary>
    internal SceneObject? cameraTransform;

    [Inject(Optional = true)]
    private CharacterInput? _characterInput;
    private Mover _mover = null!;
    private CeilingDetector? _ceilingDetector;
    private bool _jumpInputIsLocked;
    private bool _jumpKeyWasPressed;
    private bool _jumpKeyWasLetGo;
    private bool _jumpKeyIsPressed;
    private bool _canJump = true;
    private float _currentJumpStartTime;
    private Vector3 _savedVelocity;
    private Vector3 _savedMovementVelocity;
    private ControllerState _currentControllerState = ControllerState.Falling;

    internal enum ControllerState
    {
        Grounded = 0,
        Sliding = 1,
        Falling = 2,
        Rising = 3,
        Jumping = 4,
    }

    /// <summary>Reads as the top speed with every modifier; sets the base speed.</summary>
    public float MovementSpeed
    {
        get => movementSpeed * SpeedModifier;
        set => movementSpeed = value;
    }

    /// <summary>The unit direction of the movement input; zero while there is none.</summary>
    public Vector3 Direction { get; set; }

    public ControllerState State => _currentControllerState;

    /// <summary>
    /// False holds every jump back, whatever the input says, as for a body that nobody controls. A jump key that is
    /// still down when jumps are let again jumps only once it has been let go and pressed again.
    /// </summary>
    public bool CanJump
    {
        get => _canJump;
        set
        {
            _jumpInputIsLocked |= value && !_canJump && _jumpKeyIsPressed;
            _canJump = value;
        }
    }

    protected CharacterInput? Input => _characterInput;

    protected virtual float SpeedModifier => PlayerStats.SpeedFactor;

    /// <summary>Whether the input steers the momentum in this step.</summary>
    protected abstract bool SteersMomentum { get; }

    /// <summary>Whether the movement velocity is added to the momentum in this step.</summary>
    protected abstract bool MovesDirectly { get; }

    public void SetInput(CharacterInput input) => _characterInput = input;

    public void Setup() { }

    public void StartMoving() { }

    public void StopMoving() => _mover.SetVelocity(Vector3.Zero);

    public override Vector3 GetVelocity() => _savedVelocity;

    public override Vector3 GetMovementVelocity() => _savedMovementVelocity;

    public override bool IsGrounded() => State is ControllerState.Grounded or ControllerState.Sliding;

    public bool IsSliding() => State is ControllerState.Sliding;

    protected override void OnCreate()
    {
        _mover = Root.Get<Mover>();
        _ceilingDetector = Root.Find<CeilingDetector>();
        if (_characterInput is null)
        {
            GameLog.Warning("No character input script has been attached to this gameobject", Owner);
        }
    }

    /// <summary>
    /// The walker's restart; the hoverboard's controller has its own, which does not call this. A jump key that is
    /// already down when control comes back was pressed for something else, such as standing up from a seat, and jumps
    /// only once it has been let go and pressed again; a press or release seen before control went belongs to no step.
    /// </summary>
    protected override void OnEnable()
    {
        _jumpKeyIsPressed = _jumpInputIsLocked = _characterInput?.IsJumpKeyPressed() ?? false;
        _jumpKeyWasPressed = _jumpKeyWasLetGo = false;
    }

    protected override void Update()
    {
        var isPressed = _characterInput?.IsJumpKeyPressed() ?? false;
        if (isPressed && !_jumpKeyIsPressed)
        {
            _jumpKeyWasPressed = true;
        }
        else if (!isPressed && _jumpKeyIsPressed)
        {
            _jumpKeyWasLetGo = true;
            _jumpInputIsLocked = false;
        }

        _jumpKeyIsPressed = isPressed;
    }

    protected override void PhysicsStep()
    {
        _mover.CheckForGround();
        _currentControllerState = DetermineControllerState();
        HandleMomentum();
        HandleJumping();

        _savedMovementVelocity = CalculateMovementVelocity();
        _savedVelocity = GetMomentum() + (MovesDirectly ? _savedMovementVelocity : Vector3.Zero);
        _mover.IsUsingExtendedSensorRange = IsGrounded();
        _mover.SetVelocity(_savedVelocity);

        _jumpKeyWasLetGo = _jumpKeyWasPressed = false;
        _ceilingDetector?.ResetFlags();
    }

    /// <param name="input">Sideways in x and forward in y.</param>
    protected virtual Vector3 CalculateMovementDirection(Vector2 input)
    {
        var view = cameraTransform ?? Root;
        return Level(view.Right).Normalized * input.X + Level(view.Forward).Normalized * input.Y;
    }

    private Vector3 Level(Vector3 vector) => Vector3.ProjectOnPlane(vector, Root.Up);

    private Vector3 CalculateMovementVelocity()
    {
        if (_characterInput is null)
        {
            return Vector3.Zero;
        }

        var input = new Vector2(
            _characterInput.GetHorizontalMovementInput(),
            _characterInput.GetVerticalMovementInput()
        );
        var direction = CalculateMovementDirection(input);
        Direction = direction.Normalized;
        return (direction.Length() > 1f ? Direction : direction) * MovementSpeed;
    }

    private ControllerState DetermineControllerState()
    {
        var isRising = Vector3.Dot(GetMomentum(), Root.Up) > SlowestRise;
        var next = State switch
        {
            ControllerState.Jumping when _jumpKeyWasLetGo || Time.Now - _currentJumpStartTime > jumpDuration =>
                ControllerState.Rising,
            ControllerState.Jumping => UnlessUnderCeiling(),
            ControllerState.Rising when isRising => UnlessUnderCeiling(),
            _ when isRising => ControllerState.Rising,
            _ when !_mover.IsGrounded => ControllerState.Falling,
            _ when Vector3.Angle(_mover.GetGroundNormal(), Root.Up) > slopeLimit => ControllerState.Sliding,
            _ => ControllerState.Grounded,
        };

        if (next != State && next == ControllerState.Grounded)
        {
            RaiseLand(GetMomentum());
        }
        else if (next != State && IsGrounded())
        {
            OnGroundContactLost();
        }

        return next;
    }

    private ControllerState UnlessUnderCeiling()
    {
        if (_ceilingDetector is not { CeilingWasHit: true })
        {
            return State;
        }

        SetMomentum(Level(GetMomentum()));
        return ControllerState.Falling;
    }

    private void HandleJumping()
    {
        if (
            !_canJump
            || State != ControllerState.Grounded
            || !(_jumpKeyIsPressed || _jumpKeyWasPressed)
            || _jumpInputIsLocked
        )
        {
            return;
        }

        OnGroundContactLost();
        AddMomentum(Root.Up * jumpSpeed);
        _currentJumpStartTime = Time.Now;

        // A tap that was over before this step has no release left to come that would unlock the next jump.
        _jumpInputIsLocked = _jumpKeyIsPressed;
        RaiseJump(GetMomentum());
        _currentControllerState = ControllerState.Jumping;
        AudioManager.PlaySound("PlayerJump");
    }
}
