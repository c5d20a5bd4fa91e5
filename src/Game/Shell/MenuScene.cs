namespace Haven.Game.Shell;

/// <summary>The scene that holds the main menu.</summary>
internal static class MenuScene
{
    public const int BuildIndex = 1;
}
