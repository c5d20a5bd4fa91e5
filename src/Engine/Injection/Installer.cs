namespace Haven.Engine.Injection;

/// <summary>
/// A component that fills the container of its scene, or of the application. Installers run in the order they were
/// added; each is injected first, from what is bound by then.
/// </summary>
public abstract class Installer : Component
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void Install(Container container)
    {
        Container = container;
        container.Inject(this);
        InstallBindings();
    }
}
