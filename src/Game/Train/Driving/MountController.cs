using Haven.Game.Players;
using Haven.Game.Players.Inputs;

namespace Haven.Game.Train.Driving;

/// <summary>The driver's seat: stepping into it sits the player down, and a jump gets them up.</summary>
internal sealed class MountController : Component
{
    /// <summary>Metres that the player must go from the seat before it takes them again.</summary>
    private const float RearmDistance = 3;

    /// <summary>Seconds in which the view turns to look down the line once the player sits.</summary>
    private const float FaceAheadSeconds = 0.4f;

    /// <summary>Degrees below level that a seated driver looks, which brings the dashboard into view.</summary>
    private const float SeatedPitch = 3;

    public bool IsPlayerMounted;

    /// <summary>On an object of its own, which is switched off while the seat is disarmed.</summary>
    internal required PlayerTrigger _playerTrigger;

    [Inject]
    private readonly CharacterInput _characterInput = null!;

    [Inject]
    private readonly IPublisher<PlayerMountedEvent> _playerMountedPub = null!;

    [Inject]
    private readonly IPublisher<PlayerDismountedEvent> _playerDismountedPub = null!;

    private bool _IsDismountedInsideTrigger;

    /// <summary>The player stood up and has not yet gone far enough from the seat for it to take them again.</summary>
    public bool IsDisarmed => _IsDismountedInsideTrigger;
    private bool _wasJumpHeld;

    public void Mount()
    {
        IsPlayerMounted = true;
        _playerMountedPub.Publish();

        // The key of a jump into the seat may have gone down in this very frame.
        _wasJumpHeld = true;

        var player = PlayerReference.Instance;
        player.Mover.SetVelocity(Vector3.Zero);
        (player.PlayerRigidbody.IsKinematic, player.PlayerRigidbody.Interpolate) = (true, false);
        player.View.Position = Owner.Position;
        player.View.SetParent(Owner);
        FaceAhead(player.CameraController);
    }

    public void Dismount()
    {
        Tween.KillAll(this);

        // While it is still a child of the train, so that the body sets off at the train's speed.
        var player = PlayerReference.Instance;
        (player.PlayerRigidbody.IsKinematic, player.PlayerRigidbody.Interpolate) = (false, true);
        player.View.SetParent(null);

        (IsPlayerMounted, _IsDismountedInsideTrigger) = (false, true);
        _playerDismountedPub.Publish();
    }

    protected override void OnCreate() => _playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEntered;

    protected override void Update()
    {
        var isJumpHeld = _characterInput.IsJumpKeyPressed();
        if (IsPlayerMounted && isJumpHeld && !_wasJumpHeld)
        {
            _playerTrigger.Owner.SetActive(false);
            Dismount();
        }
        else if (
            _IsDismountedInsideTrigger
            && Vector3.Distance(PlayerReference.Instance.ModelAnchor.Position, Owner.Position) > RearmDistance
        )
        {
            _playerTrigger.Owner.SetActive(true);
            _IsDismountedInsideTrigger = false;
        }

        _wasJumpHeld = isJumpHeld;
    }

    /// <summary>
    /// A player steps in from any side, so the view swings round to the seat's own heading, down the line; afterwards
    /// it looks about freely again.
    /// </summary>
    private void FaceAhead(CameraController view)
    {
        var (fromPitch, fromYaw) = (view.Pitch, view.Yaw);
        var yaw = Owner.Forward.Yaw;
        Tween.To(this, () => 0f, TurnTo, 1f, FaceAheadSeconds).WithEase(Ease.OutQuad);

        void TurnTo(float fraction) =>
            (view.Pitch, view.Yaw) = (
                float.Lerp(fromPitch, SeatedPitch, fraction),
                Maths.LerpAngle(fromYaw, yaw, fraction)
            );
    }

    private void OnPlayerEntered(PlayerReference player)
    {
        if (!IsPlayerMounted && !_IsDismountedInsideTrigger)
        {
            Mount();
        }
    }
}
