using Haven.Game.Players;
using Haven.Game.Players.Inputs;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;

namespace Haven.Game.Train.Driving;

/// <summary>
/// The driver's seat: stepping into it sits the player down, and a jump gets them up. A driver who died in it stays
/// seated behind the revive screen, their view where it was.
/// </summary>
internal sealed class MountController : Component
{
    /// <summary>Metres that the player must go from the seat before it takes them again.</summary>
    private const float RearmDistance = 3;

    /// <summary>Seconds in which the view turns, down the line as the player sits and to the furnace as they stand.</summary>
    private const float TurnSeconds = 0.4f;

    /// <summary>Degrees below level that a seated driver looks, which brings the dashboard into view.</summary>
    private const float SeatedPitch = 3;

    /// <summary>Degrees below level that a driver who stands up looks, turned toward the furnace.</summary>
    private const float StandingPitch = 15;

    public bool IsPlayerMounted;

    /// <summary>On an object of its own, which is switched off while the seat is disarmed.</summary>
    internal required PlayerTrigger _playerTrigger;

    /// <summary>In the seat's own space: over the floors of the vehicle, where a prop put out comes to rest aboard.</summary>
    internal required Bounds _aboard;

    /// <summary>On the floor beside the seat, clear of the furnace: for a prop that would be put out off the vehicle.</summary>
    internal required SceneObject _handOut;

    /// <summary>In the furnace's mouth: where fuel that a seated driver takes out of the backpack goes, to be burnt.</summary>
    internal required SceneObject _stoking;

    /// <summary>What a driver who stands up turns to face: the furnace, where a driver on foot has work.</summary>
    internal required SceneObject _standingFacing;

    /// <summary>Shows where the seat is while the player is out of it, before the first sitting and after standing up.</summary>
    internal SceneObject? _marker;

    /// <summary>Over the boarding steps: the way up to the seat, shown while the player is out of it and off the vehicle.</summary>
    internal SceneObject[] _wayIn = [];

    [Inject]
    private readonly CharacterInput _characterInput = null!;

    [Inject]
    private readonly PlayerPropStorage _backpack = null!;

    [Inject]
    private readonly IPublisher<PlayerMountedEvent> _playerMountedPub = null!;

    [Inject]
    private readonly IPublisher<PlayerDismountedEvent> _playerDismountedPub = null!;

    private bool _IsDismountedInsideTrigger;

    /// <summary>When fuel that the seated driver took out last stayed in the backpack, as the tank had no room for it.</summary>
    public float FuelKeptAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The player stood up and has not yet gone far enough from the seat for it to take them again.</summary>
    public bool IsDisarmed => _IsDismountedInsideTrigger;
    private bool _wasJumpHeld;

    private static bool IsDriverAlive => PlayerReference.Instance._playerHealth is not { IsAlive: false };

    public void Mount()
    {
        IsPlayerMounted = true;
        _marker?.SetActive(false);
        _playerMountedPub.Publish();
        _backpack.SeatedPlace = KeepAboard;

        // The key of a jump into the seat may have gone down in this very frame.
        _wasJumpHeld = true;

        var player = PlayerReference.Instance;
        player.Mover.SetVelocity(Vector3.Zero);
        (player.PlayerRigidbody.IsKinematic, player.PlayerRigidbody.Interpolate) = (true, false);
        player.View.Position = Owner.Position;
        player.View.SetParent(Owner);
        Face(player.CameraController, Owner.Forward.Yaw, SeatedPitch);
    }

    public void Dismount()
    {
        Tween.KillAll(this);

        // While it is still a child of the train, so that the body sets off at the train's speed.
        var player = PlayerReference.Instance;
        (player.PlayerRigidbody.IsKinematic, player.PlayerRigidbody.Interpolate) = (false, true);
        player.View.SetParent(null);

        (IsPlayerMounted, _IsDismountedInsideTrigger, _backpack.SeatedPlace) = (false, true, null);
        _marker?.SetActive(true);
        _playerDismountedPub.Publish();

        // Away from the dashboard, so that standing up is seen, and at the furnace ahead and to the right, across the
        // cab's floor: a throttle still held then walks the driver up against the firebox, and not off the train.
        Face(player.CameraController, (_standingFacing.Position - Owner.Position).Yaw, StandingPitch);
    }

    protected override void OnCreate() => _playerTrigger.PlayerEnteredTriggerEvent += OnPlayerEntered;

    protected override void Update()
    {
        var isJumpHeld = _characterInput.IsJumpKeyPressed();
        if (IsPlayerMounted && isJumpHeld && !_wasJumpHeld && IsDriverAlive)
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

        // From the knees: the feet sit a hair into the floor.
        ShowTheWayIn(!IsPlayerMounted && !IsAboard(PlayerReference.Instance.ModelAnchor.Position + Vector3.Up * 0.5f));
    }

    private void ShowTheWayIn(bool isShown)
    {
        foreach (var arrow in _wayIn)
        {
            arrow.SetActive(isShown);
        }
    }

    /// <summary>Whether a point lies over the vehicle's floors, under its roof.</summary>
    public bool IsAboard(Vector3 place) => _aboard.Contains(Owner.InverseTransformPoint(place));

    /// <summary>
    /// Fuel goes into the furnace, as a driver who takes it out in the seat means it to, while the tank has room for all
    /// of it; without room it stays in the backpack, where it would otherwise come out behind the seat, out of the
    /// seated driver's sight. Loot that the trading post buys is never burnt so. Anything else that the aim would put
    /// out aboard stays where it is put; what would land beside the line, or in it, is handed out.
    /// </summary>
    private Vector3? KeepAboard(InteractiveProp prop, Vector3 place)
    {
        if (prop is not { IsBurnable: true, IsTradingPostSellable: false })
        {
            return IsAboard(place) ? place : _handOut.Position;
        }

        if (Owner.FindInParents<TrainView>()!.HasRoomFor(prop.TryGetFuelModule()!.FuelValue))
        {
            return _stoking.Position;
        }

        FuelKeptAt = Time.Now;
        return null;
    }

    /// <summary>
    /// A player steps in from any side, so on sitting the view swings round to the seat's own heading, down the line,
    /// and on standing up across the cab to the furnace; afterwards it looks about freely again.
    /// </summary>
    private void Face(CameraController view, float yaw, float pitch)
    {
        var (fromPitch, fromYaw) = (view.Pitch, view.Yaw);
        Tween.To(this, () => 0f, TurnTo, 1f, TurnSeconds).WithEase(Ease.OutQuad);

        void TurnTo(float fraction) =>
            (view.Pitch, view.Yaw) = (float.Lerp(fromPitch, pitch, fraction), Maths.LerpAngle(fromYaw, yaw, fraction));
    }

    private void OnPlayerEntered(PlayerReference player)
    {
        if (!IsPlayerMounted && !_IsDismountedInsideTrigger)
        {
            Mount();
        }
    }
}
