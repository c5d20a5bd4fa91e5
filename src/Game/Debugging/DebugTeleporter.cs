using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players;

namespace Haven.Game.Debugging;

/// <summary>Moves the player to one of up to nine places, on the digit keys.</summary>
internal sealed class DebugTeleporter : Component
{
    private const int KeyCount = 9;

    internal required List<SceneObject> _positions;

    /// <summary>Absent outside the levels that are played from checkpoint to checkpoint.</summary>
    [Inject(Optional = true)]
    private readonly CheckpointControllerBase? _checkpointController = null;

    /// <summary>
    /// A place that holds a checkpoint becomes the current one first: its stage is then drawn and solid however far
    /// it lay from the player's, and a fall brings the player back to it. The player stands still on it, facing on.
    /// </summary>
    public void TeleportToPosition(int index)
    {
        if (index >= _positions.Count)
        {
            return;
        }

        var place = _positions[index];
        if (
            _checkpointController is not null
            && place.FindInChildren<CheckpointBase>(includeInactive: true) is { } checkpoint
        )
        {
            _checkpointController.SetCurrentCheckpointIndex(checkpoint.Number);
            checkpoint.TeleportPlayer();
        }
        else
        {
            PlayerRespawn.TeleportPlayerRaw(place.Position);
        }
    }

    protected override void OnCreate()
    {
        if (_positions.Count > KeyCount)
        {
            GameLog.Warning("There are more positions than available keys (1-9).", this);
        }
    }

    protected override void Update()
    {
        for (var index = 0; index < KeyCount; index++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + index))
            {
                TeleportToPosition(index);
            }
        }
    }
}
