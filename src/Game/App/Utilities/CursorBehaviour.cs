namespace Haven.Game.App.Utilities;

/// <summary>Frees and locks the cursor on Tab.</summary>
internal sealed class CursorBehaviour : Component
{
    public static void ToggleCursor() => Cursor.IsLocked = !Cursor.IsLocked;

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Tab))
        {
            ToggleCursor();
        }
    }
}
