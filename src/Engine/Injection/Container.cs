/*
 * Keeps services as bindings, held once in binding order and again under each contract they answer
 * for. A request finds a binding by its contract; the binding makes its instance, usually through
 * Construct, whose parameters lead to further requests, and then has it injected. Bindings are
 * added first, CreateEager follows, and Initialize then settles the lists that Tick walks, so a
 * Tick before it does nothing. Dispose drops those lists and disposes the services that were made.
 */
using System.Reflection;

namespace Haven.Engine.Injection;

/// <summary>
/// Supplies single instances by type. Nothing is created while binding; what a container lacks it asks of its parent.
/// An array is supplied with everything bound to its element type, in binding order.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private List<IFixedTickable> _fixedTickables = [];
    private List<ITickable> _tickables = [];
    private List<ILateTickable> _lateTickables = [];

    internal Container(Container? parent, Scene? scene)
    {
        _parent = parent;
        Scene = scene;
        // Lets a service ask for its container. A child looks among its own contracts first, so it
        // supplies itself and not its parent.
        BindInstance(this);
    }

    public Scene? Scene { get; }

    /// <summary>Of the brokers that this container has made.</summary>
    internal int SubscriberCount =>
        _bindings
            .Select(static binding => binding.Instance)
            .OfType<IBroker>()
            .Sum(static broker => broker.SubscriberCount);

    public Binding Bind<T>()
        where T : class => Bind<T, T>();

    public Binding Bind<TContract, TClass>()
        where TClass : class, TContract => Bind(typeof(TContract), typeof(TClass));

    public Binding BindInstance<T>(T instance)
        where T : class => BindInstance(typeof(T), instance);

    /// <summary>
    /// Binding the runtime class lets WithInterfaces see all of its interfaces, not just those of
    /// the contract. The instance is injected when it is first resolved, not here.
    /// </summary>
    public Binding BindInstance(Type contract, object instance) =>
        Bind(contract, instance.GetType()).From(() => instance);

    public T Resolve<T>()
        where T : class => (T)Require(typeof(T), null);

    /// <summary>Null when the type is not bound.</summary>
    public T? TryResolve<T>()
        where T : class => (T?)TryResolve(typeof(T));

    /// <summary>Constructs and injects a new, unbound instance; the arguments are matched by type.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params object[] arguments)
    {
        var made = Construct(type, arguments);
        Inject(made);
        return made;
    }

    /// <summary>Fills the marked fields, then calls the marked methods. A component is injected only once.</summary>
    public void Inject(object target)
    {
        if (target is Component component)
        {
            if (component.IsInjected)
            {
                return;
            }

            // Set before any member is filled, so that a chain of injections leading back to this
            // component stops instead of going round.
            component.IsInjected = true;
        }

        var type = target.GetType();
        var plan = InjectionPlan.Of(type);
        foreach (var (field, optional) in plan.Fields)
        {
            // Null means not bound and leaves an optional field as it was. A type bound twice
            // still throws, optional or not.
            if ((optional ? TryResolve(field.FieldType) : Require(field.FieldType, type)) is { } value)
            {
                field.SetValue(target, value);
            }
        }

        // Methods come after all the fields, so a marked method can already use them.
        foreach (var (method, parameters) in plan.Methods)
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Supply(parameters, [], type), null);
        }
    }

    /// <summary>
    /// The tick lists are replaced, not cleared, because a service may dispose the container from
    /// its own tick, and List.ForEach throws if its list changes under way. Reading Instance
    /// instead of resolving avoids creating a service only to dispose it, and removing the contract
    /// makes a second call do nothing.
    /// </summary>
    public void Dispose()
    {
        (_fixedTickables, _tickables, _lateTickables) = ([], [], []);
        if (_byContract.Remove(typeof(IDisposable), out var disposables))
        {
            foreach (var service in disposables.Select(binding => binding.Instance).OfType<IDisposable>())
            {
                GameLog.Guard(service.Dispose, service);
            }
        }
    }

    internal void Register(Type contract, Binding binding)
    {
        // One binding may arrive twice under a contract: Bind<IShop, Shop>().WithInterfaces()
        // registers IShop both times. Without the Contains check, resolving IShop would fail as
        // bound 2 times.
        if (!_byContract.TryAdd(contract, [binding]) && !_byContract[contract].Contains(binding))
        {
            _byContract[contract].Add(binding);
        }
    }

    internal object Construct(Type type, object[] arguments)
    {
        var constructor = InjectionPlan.Of(type).Constructor;
        // A component belongs to a scene object, so a binding for one needs FromHierarchy, From or
        // BindInstance.
        if (constructor is null || type.IsAbstract || type.IsAssignableTo(typeof(Component)))
        {
            throw new ResolutionException($"The container cannot construct {type.Name}.");
        }

        // The result is not yet injected; Binding.Resolve and Create do that afterwards.
        var values = Supply(constructor.GetParameters(), arguments, type);
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    internal void InjectAll(List<Component> components)
    {
        Action<object> inject = Inject;
        foreach (var component in components)
        {
            GameLog.Guard(component, inject, component);
        }
    }

    internal void CreateEager()
    {
        // FindAll makes a separate list, so a constructor that adds bindings does not disturb the
        // loop.
        foreach (var binding in _bindings.FindAll(binding => binding.IsEager))
        {
            GameLog.Guard(() => binding.Resolve(), Scene);
        }
    }

    internal void Initialize()
    {
        // All four lists are resolved before the first Initialize call, so that call can count on
        // the tickable services too. A service bound later is not ticked.
        var initializables = OwnServices<IInitializable>();
        _fixedTickables = OwnServices<IFixedTickable>();
        _tickables = OwnServices<ITickable>();
        _lateTickables = OwnServices<ILateTickable>();
        initializables.ForEach(service => GameLog.Guard(service.Initialize, service));
    }

    internal void Tick(ServiceTick tick)
    {
        switch (tick)
        {
            case ServiceTick.Fixed:
                _fixedTickables.ForEach(static service => GameLog.Guard(service, static s => s.FixedTick(), service));
                break;
            case ServiceTick.Frame:
                _tickables.ForEach(static service => GameLog.Guard(service, static s => s.Tick(), service));
                break;
            case ServiceTick.Late:
                _lateTickables.ForEach(static service => GameLog.Guard(service, static s => s.LateTick(), service));
                break;
        }
    }

    /// <summary>
    /// Turns a name such as List`1 into List&lt;String&gt; for error messages, going into nested
    /// type arguments.
    /// </summary>
    private static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
            : type.Name;

    private Binding Bind(Type contract, Type type)
    {
        var binding = new Binding(this, type);
        _bindings.Add(binding);
        Register(contract, binding);
        return binding;
    }

    /// <summary>
    /// Leaves out the parent's services, which would otherwise be ticked by each child as well.
    /// </summary>
    private List<T> OwnServices<T>()
    {
        var services = new List<T>();
        foreach (var binding in _byContract.GetValueOrDefault(typeof(T)) ?? [])
        {
            GameLog.Guard(() => services.Add((T)binding.Resolve()), Scene);
        }

        return services;
    }

    /// <summary>
    /// Tries the arguments, then the container, then the default value. For (string name, int count
    /// = 3) with the argument "lamp", name is "lamp" and count is 3 unless an int is bound.
    /// Arguments are not used up: two string parameters would both get "lamp".
    /// </summary>
    private object?[] Supply(ParameterInfo[] parameters, object[] arguments, Type asker) =>
        Array.ConvertAll(parameters, parameter =>
            Array.Find(arguments, parameter.ParameterType.IsInstanceOfType)
            ?? (
                parameter.HasDefaultValue
                    ? TryResolve(parameter.ParameterType) ?? parameter.DefaultValue
                    : Require(parameter.ParameterType, asker)
            )
        );

    private object Require(Type type, Type? asker) =>
        TryResolve(type)
        ?? throw new ResolutionException(
            asker is null
                ? $"{NameOf(type)} is not bound."
                : $"{NameOf(asker)} needs {NameOf(type)}, which is not bound."
        );

    /// <summary>
    /// Looks for the exact contract here, then gathers an array, then asks the parent, so a binding
    /// here hides the parent's. Null means only that nothing is bound.
    /// </summary>
    private object? TryResolve(Type type)
    {
        if (_byContract.TryGetValue(type, out var bindings))
        {
            return bindings is [var only]
                ? only.Resolve()
                : throw new ResolutionException($"{NameOf(type)} is bound {bindings.Count} times.");
        }

        if (type.IsArray)
        {
            // With nothing bound this gives an empty array, not null. The copy is needed because
            // an object[] cannot be assigned to a field of a narrower array type.
            var all = BindingsOf(type.GetElementType()!).Select(binding => binding.Resolve()).ToArray();
            var typed = Array.CreateInstanceFromArrayType(type, all.Length);
            all.CopyTo(typed, 0);
            return typed;
        }

        // The parent's binding constructs from the parent's container, so a shared service does
        // not receive a child's services.
        return _parent?.TryResolve(type);
    }

    /// <summary>
    /// This container's bindings come before those of its parent.
    /// </summary>
    private IEnumerable<Binding> BindingsOf(Type contract) =>
        (_byContract.GetValueOrDefault(contract) ?? []).Concat(_parent?.BindingsOf(contract) ?? []);
}
