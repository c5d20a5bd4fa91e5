using Haven.Content.App;
using Haven.Content.Art.Widgets;
using Haven.Engine.Tests;

namespace Haven.Game.Tests.Shell;

/// <summary>The application's context around an empty scene, with a blank menu scene to load.</summary>
public abstract class ScreenRig : IDisposable
{
    protected ScreenRig()
    {
        Translator.Add(TermTable.AllIn(typeof(ApplicationContext).Assembly));
        Stage.BuildList.Add(new SceneDefinition("Menu", _ => { }));
        WaitOutLoadingScreen();
    }

    protected TestApp App { get; } = ComposedApp.Launch();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Resolve<T>()
        where T : class => Stage.Active.Container.Resolve<T>();

    protected static void Publish<T>(T message)
        where T : class => Resolve<IPublisher<T>>().Publish(message);

    /// <summary>The texts that are on show at and below a widget, in drawing order.</summary>
    protected static string[] Texts(Component widget) =>
        [.. widget.Owner.FindAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Builds a widget on a new screen canvas, and lets it start.</summary>
    protected T Show<T>(Func<Canvas, T> recipe)
    {
        T widget = default!;
        App.Build(root => widget = recipe(root.ScreenCanvas("Screen")));
        App.Step();
        return widget;
    }

    protected void WaitOutLoadingScreen() => App.Run(2);

    protected void LoadScene(int buildIndex)
    {
        Stage.Load(buildIndex);
        App.Step(2);
    }

    protected void SetKey(Key key, bool isDown)
    {
        App.Devices.SetKey(key, isDown);
        App.Step();
    }

    protected void PressOn(Component widget)
    {
        var middle = widget.Owner.TransformPoint(new Vector3(widget.Owner.UiRect.Area.Center, 0));
        App.Devices.MoveMouse(middle.AsVector2(), Vector2.Zero);
        App.Step();
        SetKey(Key.MouseLeft, isDown: true);
    }

    protected void Click(Component widget)
    {
        PressOn(widget);
        SetKey(Key.MouseLeft, isDown: false);
    }
}
