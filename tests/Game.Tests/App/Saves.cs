namespace Haven.Game.Tests.App;

/// <summary>The running test application's save, without a container.</summary>
internal static class Saves
{
    /// <summary>Reads the save afresh, as a launch does.</summary>
    public static DataLoader Load() => new(new Broker<GameSaveData>());
}
