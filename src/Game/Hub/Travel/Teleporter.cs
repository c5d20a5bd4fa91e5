/*
 * Carries out teleports asked for by the two buttons or by a custom call, and answers location
 * events by switching those buttons. A timed teleport runs Depart, waits in the dark, then runs
 * Arrive and brings the pets back; an instant one goes straight to Arrive. Depart also runs alone,
 * for the portal that loads another scene. The screen and the buttons are reached only through
 * published events, which TeleporterDisplay handles. Construct makes the subscriptions, and
 * Dispose ends them.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Players;
using R3;

namespace Haven.Game.Hub.Travel;

/// <summary>Moves the player and the pets about the hub, and decides which of the two teleport buttons shows.</summary>
internal sealed class Teleporter(
    PlayerReference playerReference,
    LocationsManager locationManager,
    IPublisher<SetStatusTeleportToEggsButtonEvent> eggsButton,
    IPublisher<SetStatusTeleportToLatestLocationButtonEvent> latestButton,
    IPublisher<ShowTeleportationBlackScreenEvent> showBlackScreen,
    IPublisher<HideTeleportationBlackScreenEvent> hideBlackScreen
) : IDisposable
{
    /// <summary>
    /// Must stay longer than the half second TeleporterDisplay needs to close the screen, or the
    /// move would be seen.
    /// </summary>
    private const float DarkSeconds = 1;
    /// <summary>
    /// Counted from the start of the sequence, like DarkSeconds, so the pets appear 0.3 seconds
    /// after the arrival, while the screen is still opening.
    /// </summary>
    private const float PetsReturnSeconds = 1.3f;

    private readonly IPublisher<SetStatusTeleportToEggsButtonEvent> _setStatusTeleportToEggsButtonPub = eggsButton;
    private readonly IPublisher<SetStatusTeleportToLatestLocationButtonEvent> _setStatusTeleportToLatestLocationButtonPub =
        latestButton;
    private readonly IPublisher<ShowTeleportationBlackScreenEvent> _showTeleportationBlackScreenPub = showBlackScreen;
    private readonly IPublisher<HideTeleportationBlackScreenEvent> _hideTeleportationBlackScreenPub = hideBlackScreen;
    /// <summary>
    /// DisposableBag is a mutable struct, so this field can't be readonly: Add would then change a
    /// copy.
    /// </summary>
    private DisposableBag _disposable;
    private Sequence? _teleportationSequence;

    /// <summary>
    /// False while the latest location is still at level 1. Neither location event touches the
    /// buttons then.
    /// </summary>
    private bool HasSomewhereToGo => locationManager.LatestLocation.TemplateData.Level > 1;

    [Inject]
    public void Construct(
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<PlayerEnteredLocationEvent> enteredLocation,
        ISubscriber<TeleportToEggsButtonClickedEvent> clickedEggs,
        ISubscriber<TeleportToLatestLocationButtonClickedEvent> clickedLatest,
        ISubscriber<TeleportCustomCallEvent> customCall,
        ISubscriber<ImitateTeleportingStartEvent> imitateStart
    )
    {
        _disposable.Add(sceneStarted.Subscribe(_ => OnGameSceneStarted()));
        _disposable.Add(enteredLocation.Subscribe(OnEnteredLocation));
        _disposable.Add(clickedEggs.Subscribe(_ => TeleportToEggs()));
        _disposable.Add(clickedLatest.Subscribe(_ => TeleportToLatestLocation()));
        _disposable.Add(customCall.Subscribe(OnCustomCall));
        _disposable.Add(imitateStart.Subscribe(_ => Depart()));
    }

    public void StartTeleporting(Vector3 position, Quaternion rotation)
    {
        Depart();
        // Depart has just killed the previous sequence, so the new one is the only timed arrival
        // left.
        _teleportationSequence = Tween
            .Sequence(playerReference)
            .InsertCallback(DarkSeconds, () =>
            {
                Arrive(position, rotation);
                _hideTeleportationBlackScreenPub.Publish();
            })
            .InsertCallback(PetsReturnSeconds, () => playerReference.PetViewsController?.ShowPets(animate: true));
    }

    /// <summary>
    /// Both halves happen within the call: Arrive gives back the controls taken here. No sound,
    /// black screen or pet animation is involved.
    /// </summary>
    public void TeleportInstant(Vector3 position, Quaternion rotation)
    {
        GameLog.Warning($"Teleport instant at {position} {rotation}");
        playerReference.DisableControls();
        Arrive(position, rotation);
    }

    public void Dispose() => _disposable.Dispose();

    private void Depart()
    {
        // A pending arrival has to go first, or it would move the player to the old target and
        // open the screen in the middle of the new departure.
        _teleportationSequence?.Kill();
        AudioManager.PlaySound("Teleport");
        _showTeleportationBlackScreenPub.Publish();
        playerReference.PetViewsController?.HidePets(animate: true);
        // The controls stay off until an Arrive. The imitated start has none of its own, as a
        // scene load follows it.
        playerReference.DisableControls();
    }

    private void Arrive(Vector3 position, Quaternion rotation)
    {
        playerReference.View.Position = position;
        // Model and camera get the same rotation, so the player looks the way the body faces.
        playerReference.ModelAnchor.Rotation = playerReference.CameraAnchor.Rotation = rotation;
        playerReference.PetViewsController?.TeleportPetsToFollowPositions();
        playerReference.EnableControls();
    }

    private void OnGameSceneStarted()
    {
        if (HasSomewhereToGo)
        {
            _setStatusTeleportToLatestLocationButtonPub.Publish(new() { Visible = true });
        }
    }

    private void OnEnteredLocation(PlayerEnteredLocationEvent message)
    {
        if (HasSomewhereToGo)
        {
            // One button shows at a time: index 2 shows the way to the eggs and hides the other,
            // while index 0 does the reverse.
            _setStatusTeleportToEggsButtonPub.Publish(new() { Visible = message.LocationIndex > 0 });
            _setStatusTeleportToLatestLocationButtonPub.Publish(new() { Visible = message.LocationIndex <= 0 });
        }
    }

    private void TeleportToEggs()
    {
        // The button goes at the click, so it can't be pressed again on the way. The next location
        // event decides afresh which one shows.
        _setStatusTeleportToEggsButtonPub.Publish(new() { Visible = false });
        StartTeleporting(LocationsView.EggsTeleportPosition, Quaternion.LookRotation(Vector3.Back));
    }

    private void TeleportToLatestLocation()
    {
        _setStatusTeleportToLatestLocationButtonPub.Publish(new() { Visible = false });
        StartTeleporting(locationManager.LatestLocation.TeleportPosition, Quaternion.Identity);
    }

    private void OnCustomCall(TeleportCustomCallEvent message)
    {
        if (message.IsInsatnt)
        {
            TeleportInstant(message.position, message.rotation);
        }
        else
        {
            StartTeleporting(message.position, message.rotation);
        }
    }
}
