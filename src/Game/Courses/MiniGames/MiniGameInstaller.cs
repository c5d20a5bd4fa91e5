namespace Haven.Game.Courses.MiniGames;

/// <summary>Binds a component that only one mini-game has, such as its generator.</summary>
internal sealed class MiniGameInstaller<T>(T component) : Installer
    where T : Component
{
    public override void InstallBindings() => Container.BindInstance(component);
}
