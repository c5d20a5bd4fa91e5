namespace Haven.Game.Debugging;

/// <summary>Starts the scene with the log console showing in a development build, and hidden in any other.</summary>
internal sealed class InGameConsoleHandler : Component
{
    internal required SceneObject _inGameConsole;

    protected override void OnStart() => _inGameConsole.SetActive(Application.Current.Options.IsDevelopmentBuild);
}
