/*
 * Checks how containers build, inject and look up services, how scene containers relate to the
 * persistent one, and how a broker delivers messages. Launch starts an app with the shared call
 * list bound before the test's own bindings, and the nested services write their names into that
 * list as they are constructed and initialised. The tests then compare the list with the expected
 * order, so a change in construction order shows up as a different string.
 */
namespace Haven.Engine.Tests;

public sealed class ContainerTests
{
    private readonly List<string> _calls = [];

    private interface IStep;

    [Fact]
    public void EagerServicesComeInBindingOrderAndDependenciesOnDemand()
    {
        using var app = Launch(container =>
        {
            container.Bind<Needy>().WithInterfaces().Eager();
            container.Bind<Plain>().Eager();
            container.Bind<Needed>().WithInterfaces();
            _calls.Add("bound");
        });

        // Needy is bound first but its constructor needs Needed, which is therefore built before
        // it although it is not eager. Initialize runs after the eager services are built and
        // follows the binding order, so Needy precedes Needed there.
        Assert.Equal("bound Needed Needy Plain Needy.Initialize Needed.Initialize", _calls.Take());
        Assert.Equal(
            ["Needy", "Needed"],
            Stage.Active.Container.Resolve<IStep[]>().Select(step => step.GetType().Name)
        );
    }

    [Fact]
    public void ComponentsAreFoundAndInjectedWhileInactiveButPlainCopiesAreNot()
    {
        using var app = Launch(container => container.Bind<Needed>());
        var template = new Template<View>("View", root => root.Add(new View()));
        var scene = app.Load(root =>
        {
            root.Add(TestApp.Installer(container => container.Bind<View>().FromHierarchy()));
            // The copy sits under an inactive child, so both the hierarchy search and the
            // injection have to reach objects that are not active.
            template.Copy(root.Child("Closed").Inactive());
        });

        var found = scene.Container.Resolve<View>();

        Assert.Same(scene.Container.Resolve<Needed>(), found.Service);
        // A second injection pass over the same component would count 2 here.
        Assert.Equal(1, found.Constructions);
        Assert.True(scene.Container.Copy(template).WasInjectedWhenCreated);
        Assert.Null(template.Copy().Service);
        // The binding belongs to the scene's container. The scene can resolve Needed from the
        // outer one, but the outer one does not look into the scene.
        Assert.Null(Stage.Persistent.Container.TryResolve<View>());
    }

    [Fact]
    public void PlainServicesAreInjectedAndAnInstanceAnswersForItsRunTimeType()
    {
        // Declared as Plain on purpose: Plain has no interfaces, so IStep can be resolved only if
        // the binding looks at the object's run-time type.
        Plain given = new Needed(_calls);
        using var app = Launch(container =>
        {
            container.BindInstance(given).WithInterfaces();
            container.Bind<Constructed>();
        });
        var container = Stage.Active.Container;

        Assert.Same(given, container.Resolve<IStep>());
        Assert.Same(given, container.Resolve<Constructed>().Step);
        // The name appears once, from the constructor call above, so the container built no second
        // one, yet it did initialise the given instance.
        Assert.Equal("Needed Needed.Initialize", _calls.Take());
    }

    [Fact]
    public void WhatCannotBeSuppliedIsNamed()
    {
        // Binding Needy without Needed raises nothing here; the error comes when the service is
        // resolved.
        using var app = Launch(container =>
        {
            container.Bind<Needy>();
            container.Bind<Circular>();
        });
        var container = Stage.Active.Container;

        Assert.Equal(
            "Needy needs Needed, which is not bound.",
            Assert.Throws<ResolutionException>(container.Resolve<Needy>).Message
        );
        // Circular needs itself, so resolving it has to end in an exception instead of endless
        // recursion.
        Assert.Throws<ResolutionException>(container.Resolve<Circular>);
        Assert.Throws<ResolutionException>(container.Resolve<IPublisher<string>>);
    }

    [Fact]
    public void MessagesAreDeliveredInOrderWhileSubscribersComeGoAndPublish()
    {
        var broker = new Broker<int>();
        // Declared ahead because the first handler uses it, while its value exists only after the
        // later Subscribe call.
        IDisposable? leaving = null;
        broker.Subscribe(message =>
        {
            _calls.Add($"a{message}");
            if (message == 1)
            {
                leaving!.Dispose();
                broker.Subscribe(next => _calls.Add($"new{next}"));
                // The nested publish finishes before the outer one goes on, giving a2, b2 and new2
                // ahead of b1. The disposed subscriber gets neither message, and the new one gets
                // 2 but not the 1 that was under way when it joined. The check for 1 stops the
                // handler from publishing without end.
                broker.Publish(2);
            }
        });
        leaving = broker.Subscribe(message => _calls.Add($"gone{message}"));
        broker.Subscribe(message => _calls.Add($"b{message}"));

        broker.Publish(1);

        Assert.Equal("a1 a2 b2 new2 b1", _calls.Take());
    }

    private TestApp Launch(Action<Container> bind) =>
        new(context =>
        {
            context.Add(TestApp.Installer(container => container.BindInstance(_calls)));
            context.Add(TestApp.Installer(bind));
        });

    private class Plain
    {
        public Plain(List<string> calls)
        {
            Calls = calls;
            // GetType gives the run-time class, so Needed and Needy log their own names through
            // this one constructor.
            calls.Add(GetType().Name);
        }

        public List<string> Calls { get; }
    }

    private class Needed(List<string> calls) : Plain(calls), IStep, IInitializable
    {
        public void Initialize() => Calls.Add($"{GetType().Name}.Initialize");
    }

    private sealed class Needy(Needed needed) : Needed(needed.Calls);

    private sealed record Circular(Circular Other, int Unused = 0);

    private sealed class Constructed
    {
        public IStep? Step { get; private set; }

        [Inject]
        private void Construct(IStep step) => Step = step;
    }

    private abstract class ViewOf<T> : Component
    {
        /// <summary>
        /// Private and declared in a generic base class, so injection into View has to search the
        /// base types for fields too.
        /// </summary>
        [Inject]
        private readonly T? _service = default;

        public T? Service => _service;
    }

    private sealed class View : ViewOf<Needed>
    {
        public int Constructions { get; private set; }

        public bool WasInjectedWhenCreated { get; private set; }

        /// <summary>
        /// Records whether the field was already filled at creation, which tells injection before
        /// OnCreate from injection after it.
        /// </summary>
        protected override void OnCreate() => WasInjectedWhenCreated = Service is not null;

        [Inject]
        private void Construct() => Constructions++;
    }
}
