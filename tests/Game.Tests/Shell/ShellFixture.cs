using Haven.Content.Art.Widgets;
using Haven.Engine.Tests;

namespace Haven.Game.Tests.Shell;

/// <summary>The composed application, with a mouse to work what a test puts in the middle of the screen.</summary>
public abstract class ShellFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);
    protected static readonly Vector2 Outside = new(20, 20);

    protected TestApp App { get; }

    protected List<string> Heard { get; } = [];

    private protected ShellFixture(params ConfigBase[] configurations)
    {
        App = ComposedApp.Launch(configurations);

        // The loading screen of the start-up catches the pointer until it has left.
        App.Run(2);
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(Func<Canvas, T> recipe)
    {
        T made = default!;
        App.Build(root => made = recipe(root.ScreenCanvas("Test")));
        App.Step(2);
        return made;
    }

    /// <summary>Puts a component on a panel in the middle of the screen.</summary>
    protected T ShowOnPanel<T>(T component)
        where T : Component => Show(screen => screen.Panel("Panel").With(new CanvasGroup()).Owner.Add(component));

    protected void Listen<T>(Func<T, string> describe) =>
        App.Resolve<ISubscriber<T>>().Subscribe(message => Heard.Add(describe(message)));

    protected void Publish<T>(T message) => App.Resolve<IPublisher<T>>().Publish(message);

    protected void MoveTo(Vector2 position)
    {
        App.Devices.MoveMouse(position, Vector2.Zero);
        App.Step();
    }

    protected void Set(Key key, bool isDown)
    {
        App.Devices.SetKey(key, isDown);
        App.Step();
    }

    protected void Tap(Key key = Key.MouseLeft)
    {
        MoveTo(Middle);
        Set(key, isDown: true);
        Set(key, isDown: false);
    }

    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
