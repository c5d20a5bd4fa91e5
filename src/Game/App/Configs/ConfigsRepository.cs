namespace Haven.Game.App.Configs;

/// <summary>Binds each of its configurations under its own type.</summary>
internal class ConfigsRepository : Installer
{
    internal required ConfigBase[] _configs;

    public override void InstallBindings()
    {
        foreach (var config in _configs)
        {
            config.Enable();
            Container.BindInstance(config.GetType(), config).Eager();
        }
    }
}
