namespace Haven.Engine;

/// <summary>
/// Holds the game still behind something that covers it, without touching what the game has set. Until the hold is
/// disposed game time stands, the cursor is free, and of all input only the pointer, Esc and Enter come through.
/// </summary>
public sealed class GameHold : IDisposable
{
    private readonly Application _application = Application.Current;

    private GameHold() => _application.Holds.Add(this);

    /// <summary>True from the moment a hold begins, before game time has stood for a frame.</summary>
    public static bool IsAnyHeld => Application.Current.Holds.Count > 0;

    public static GameHold Begin() => new();

    public void Dispose() => _application.Holds.Remove(this);
}
