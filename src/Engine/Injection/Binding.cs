namespace Haven.Engine.Injection;

/// <summary>How a container comes by one single instance. Unless told otherwise it constructs it on first use.</summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Type _type;
    private Func<object> _make;
    private bool _isMaking;

    internal Binding(Container container, Type type)
    {
        _container = container;
        _type = type;
        _make = () => container.Construct(type, []);
    }

    internal bool IsEager { get; private set; }

    /// <summary>Null until it is first needed.</summary>
    internal object? Instance { get; private set; }

    /// <summary>Creates it while the container is built.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Also answers for every interface of the class, which gives it its initialise, tick and dispose steps.</summary>
    public Binding WithInterfaces()
    {
        foreach (var contract in _type.GetInterfaces())
        {
            _container.Register(contract, this);
        }

        return this;
    }

    /// <summary>Constructor arguments that are matched by type before the container is asked.</summary>
    public Binding WithArguments(params object[] arguments) => From(() => _container.Construct(_type, arguments));

    /// <summary>The first such component in the container's scene, inactive objects included.</summary>
    public Binding FromHierarchy() =>
        From(() =>
            _container.Scene?.FindAll<Component>(includeInactive: true).Find(_type.IsInstanceOfType)
            ?? throw new ResolutionException($"There is no {_type.Name} in {_container.Scene}.")
        );

    public Binding From(Func<object> make)
    {
        _make = make;
        return this;
    }

    internal object Resolve()
    {
        if (Instance is not null)
        {
            return Instance;
        }

        if (_isMaking)
        {
            throw new ResolutionException($"{_type.Name} needs itself to be constructed.");
        }

        _isMaking = true;
        try
        {
            Instance = _make();
        }
        finally
        {
            _isMaking = false;
        }

        // Injected only now that it can be resolved, so that two objects may be injected with each other.
        _container.Inject(Instance);
        return Instance;
    }
}
