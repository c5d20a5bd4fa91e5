using Haven.Game.Ads;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players.Movement;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Players;

/// <summary>Puts the player on a course's current checkpoint, at the start and after every death.</summary>
internal sealed class PlayerRespawn : Component
{
    private const int DeathsToAPopup = 3;

    internal required Template<LosePopup> _losePopup;
    internal required SceneObject _popupAnchor;

    [Inject]
    private readonly CheckpointControllerBase _checkpointController = null!;

    [Inject]
    private readonly IPublisher<PlayerRespawnEvent> _playerRespawnPublisher = null!;

    [Inject]
    private readonly AbstractAdsManager _adsManager = null!;

    [Inject]
    private readonly Container _container = null!;

    [Inject]
    private readonly IJoystick _characterMoveJoystick = null!;

    private int _deathCount;
    private Player? _player;
    private LosePopup? _openPopup;

    /// <summary>Moves the body alone: the model and the camera ease over from where they were.</summary>
    public static void TeleportPlayerRaw(Vector3 position)
    {
        var view = PlayerReference.Instance.View;
        view.FindInChildren<PositionSmoother>()?.CurrentPosition = view.Position;
        view.Position = position;
    }

    /// <summary>Stands the player still on the checkpoint, with the model and the view facing the way it does.</summary>
    public void TeleportPlayer(SceneObject checkpoint)
    {
        var player = PlayerReference.Instance;
        var yaw = checkpoint.Forward.Yaw;
        player.ModelAnchor.Rotation = Quaternion.Euler(0f, yaw, 0f);
        (player.CameraController.Pitch, player.CameraController.Yaw) = (0f, yaw);
        player.View.FindInChildren<PositionSmoother>()?.CurrentPosition = checkpoint.Position;
        player.View.Position = checkpoint.Position;
        _characterMoveJoystick.Drop();

        // Writing the pose has already cut the body's interpolation short, so it does not glide to the new place.
        player.PlayerRigidbody.Velocity = player.PlayerRigidbody.AngularVelocity = Vector3.Zero;
        player.View.FindInChildren<MomentumController>()?.SetMomentum(Vector3.Zero);
    }

    public void TeleportToCurrentCheckpoint() => TeleportPlayer(_checkpointController.CurrentCheckpoint.Owner);

    public void TeleportToFirstCheckpoint() => TeleportPlayer(_checkpointController.FirstCheckpoint.Owner);

    public void Respawn(Player player)
    {
        TeleportToCurrentCheckpoint();
        player.Respawn();
        PlayerReference.Instance.EnableControls();
    }

    /// <summary>A rewarded ad that was watched for a skip brings the player back one checkpoint further on.</summary>
    public void OnAdShow(AdPlacement placement, AdContextType context)
    {
        if (placement == AdPlacement.Rewarded && context == AdContextType.StageSkip && _player is not null)
        {
            _checkpointController.SetCurrentCheckpointIndex(_checkpointController.CurrentCheckpointIndex + 1);
            Resume(_player);
        }
    }

    protected override void OnEnable() => Player.OnDeath += OnPlayerDeath;

    protected override void OnStart() => StartRoutine(TeleportAfterFirstFrame());

    protected override void OnDisable() => Player.OnDeath -= OnPlayerDeath;

    private IEnumerable<Wait> TeleportAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        TeleportToCurrentCheckpoint();
    }

    private void OnPlayerDeath(Player player)
    {
        _player = player;
        _deathCount++;
        Resume(player);
        _playerRespawnPublisher.Publish(new(player));
        if (_deathCount % DeathsToAPopup == 0)
        {
            OpenLosePopup(player);
        }
    }

    private void OpenLosePopup(Player player)
    {
        _openPopup = _container.Copy(_losePopup, _popupAnchor);
        PlayerReference.Instance.DisableControls();
        _openPopup.RespawnButton.Clicked += () => Resume(player);
        _openPopup.SkipButton.Clicked += () =>
            _adsManager.ShowRewardedAd(AdContext.SkipStage, () =>
                OnAdShow(AdPlacement.Rewarded, AdContextType.StageSkip)
            );
    }

    private void Resume(Player player)
    {
        Respawn(player);
        _openPopup?.Close();
        _openPopup = null;
    }
}
