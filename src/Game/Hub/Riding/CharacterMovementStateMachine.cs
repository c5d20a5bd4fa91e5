/*
 * Keeps two movement objects, walking and hoverboard, and has at most one of them active. Requests
 * come from the Q key, from the HUD button's event or from direct calls, and all end in Switch,
 * which swaps the objects, carries the animator over and publishes the new status. Mounting hides
 * the current object without changing the mode, so dismounting returns to it. The same component
 * records in the save that the board was found and announces that status, both at scene start and
 * on the find itself.
 */
using Haven.Game.Players.Animators;
using Haven.Game.Players.Movement;
using Haven.Game.Props;

namespace Haven.Game.Hub.Riding;

/// <summary>One way of getting about: the object that holds its controller and its animator.</summary>
internal sealed class CharacterMovementState : Component
{
    internal required CharacterAnimatorBase _characterAnimatorBase;
    internal required Controller _characterController;

    public CharacterAnimatorBase CharacterAnimatorBase => _characterAnimatorBase;
    public Controller CharacterController => _characterController;

    public void SetActive(bool active) => Owner.SetActive(active);
}

/// <summary>Switches the player between walking and the hoverboard, and keeps whether the board has been found.</summary>
internal sealed class CharacterMovementStateMachine : Component
{
    internal required CharacterMovementState _walkingState;
    internal required CharacterMovementState _hoverboardState;
    internal bool _startsRiding;

    [Inject]
    private readonly IPublisher<PlayerMovementStatusChangedEvent> _playerMovementStatusChangedPub = null!;

    [Inject]
    private readonly IPublisher<HoverboardFoundStatusUpdateEvent> _hoverboardStatusUpdatedPub = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private bool _isWalking = true;
    private bool _isMounted;
    /// <summary>
    /// Decided once in OnStart; while false, Q is ignored here but the HUD button still works.
    /// </summary>
    private bool _readsKey;

    public CharacterMovementState CurrentState => _isWalking ? _walkingState : _hoverboardState;

    [Inject]
    public void Construct(
        ISubscriber<PlayerMountedEvent> mounted,
        ISubscriber<PlayerDismountedEvent> dismounted,
        ISubscriber<HoverboardButtonPressedEvent> buttonPressed,
        ISubscriber<HoverboardFoundEvent> found,
        ISubscriber<GameSceneStartedEvent> sceneStarted
    )
    {
        mounted.Subscribe(_ => SetMounted(true)).DisposeWith(this);
        dismounted.Subscribe(_ => SetMounted(false)).DisposeWith(this);
        buttonPressed.Subscribe(_ => OnButtonPressed()).DisposeWith(this);
        found.Subscribe(_ => OnFound()).DisposeWith(this);
        sceneStarted.Subscribe(_ => AnnounceFoundStatus(onLoad: true)).DisposeWith(this);
    }

    /// <summary>
    /// Names the other state outright instead of reading CurrentState, so the hoverboard object is
    /// turned off whichever mode was current.
    /// </summary>
    public void SetWalking() => Switch(isWalking: true, from: _hoverboardState);

    public void SetHoverboard() => Switch(isWalking: false, from: _walkingState);

    protected override void OnStart()
    {
        // Among props, Q equips.
        _readsKey = Stage.Find<PlayerWorldInteraction>(includeInactive: true) is null;
        // Runs even when the mode is unchanged, so that one object is off, the other on, and
        // listeners hear the starting status.
        Switch(!_startsRiding, from: _startsRiding ? _walkingState : _hoverboardState);
    }

    protected override void Update()
    {
        if (_readsKey && Keyboard.WasPressed(Key.Q) && !Modal.IsAnyOpen)
        {
            Toggle();
        }
    }

    private void Toggle()
    {
        // Key and button are both ignored while mounted, whereas SetWalking and SetHoverboard
        // still change the mode.
        if (!_isMounted)
        {
            // CurrentState is evaluated before Switch changes _isWalking, so it passes the state
            // being left.
            Switch(!_isWalking, CurrentState);
        }
    }

    private void Switch(bool isWalking, CharacterMovementState from)
    {
        // Must come first, since CurrentState below depends on it and has to mean the state being
        // entered.
        _isWalking = isWalking;
        from.SetActive(false);
        // While mounted the new state stays inactive, and SetMounted(false) activates it later.
        CurrentState.SetActive(!_isMounted);
        CurrentState.CharacterAnimatorBase.MigrateFrom(from.CharacterAnimatorBase);
        _playerMovementStatusChangedPub.Publish(new() { IsWalking = isWalking });
    }

    private void SetMounted(bool isMounted)
    {
        _isMounted = isMounted;
        CurrentState.SetActive(!isMounted);
    }

    private void OnButtonPressed()
    {
        if (_dataLoader.FurvaleData.IsHoverboardFound)
        {
            Toggle();
        }
    }

    private void OnFound()
    {
        // Set before announcing, because the message reads its value from the save data.
        _dataLoader.FurvaleData.IsHoverboardFound = true;
        AnnounceFoundStatus(onLoad: false);
    }

    private void AnnounceFoundStatus(bool onLoad) =>
        _hoverboardStatusUpdatedPub.Publish(
            new() { IsFound = _dataLoader.FurvaleData.IsHoverboardFound, OnLoad = onLoad }
        );
}
