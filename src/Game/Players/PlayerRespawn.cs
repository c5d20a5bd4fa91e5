using Haven.Game.Players.Movement;
using Haven.Game.Shell.Controls;

namespace Haven.Game.Players;

/// <summary>Puts the player back on a course.</summary>
internal sealed class PlayerRespawn : Component
{
    [Inject]
    private readonly IJoystick _characterMoveJoystick = null!;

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
}
