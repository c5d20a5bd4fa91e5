namespace Haven.Framework.Windows.Factories;

/// <summary>Builds a mediator around its view; nothing means failure.</summary>
public interface IMediatorInstantiator
{
    TMediator? Instantiate<TMediator>(WindowUI windowUI)
        where TMediator : class, IMediator;

    IMediator? Instantiate(Type mediatorType, WindowUI windowUI);
}

/// <summary>Builds mediators with a container, which supplies whatever else their constructors ask for.</summary>
public sealed class ContainerMediatorInstantiator(Container container) : IMediatorInstantiator
{
    public TMediator Instantiate<TMediator>(WindowUI windowUI)
        where TMediator : class, IMediator => container.Create<TMediator>(windowUI);

    public IMediator? Instantiate(Type mediatorType, WindowUI windowUI) =>
        container.Create(mediatorType, windowUI) as IMediator;
}
