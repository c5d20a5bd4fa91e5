namespace Haven.Game.App.Composition;

/// <summary>How far the start-up has come.</summary>
internal sealed class BootInfo
{
    /// <summary>The first location is in, and so is the remote configuration.</summary>
    public bool GameLoaded;
}
