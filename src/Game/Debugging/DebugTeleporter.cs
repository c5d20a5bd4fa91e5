using Haven.Game.Players;

namespace Haven.Game.Debugging;

/// <summary>Moves the player to one of up to nine places, on the digit keys.</summary>
internal sealed class DebugTeleporter : Component
{
    private const int KeyCount = 9;

    internal required List<SceneObject> _positions;

    public void TeleportToPosition(int index)
    {
        if (index < _positions.Count)
        {
            PlayerRespawn.TeleportPlayerRaw(_positions[index].Position);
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
