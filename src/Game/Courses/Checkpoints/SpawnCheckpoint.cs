using Haven.Game.Players;

namespace Haven.Game.Courses.Checkpoints;

/// <summary>A checkpoint that brings the player to itself when the level starts.</summary>
internal sealed class SpawnCheckpoint : CheckpointBase
{
    protected override void OnStart()
    {
        var player = PlayerReference.Instance;
        GameLog.Warning("Start spawn checkpoint");
        player.DisableControls();
        player.View.Position = Position;
        player.ModelAnchor.Rotation = player.CameraAnchor.Rotation = Owner.Rotation;
        player.PetViewsController?.TeleportPetsToFollowPositions();
        player.EnableControls();
    }
}
