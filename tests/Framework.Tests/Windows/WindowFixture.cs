/*
 * Prepares the UI that the window tests run on and records what the mediators are told. The
 * constructor registers resources, settings and one template per window, binds the call list in
 * the stage's container, and builds the factory that makes mediators from that container.
 * Mediators and tests share the one list, so the exact order of callbacks can be asserted.
 */
using Haven.Engine.Tests.UI;
using Haven.Framework.AssetContent;
using Haven.Framework.Factories;
using Haven.Framework.Windows;
using Haven.Framework.Windows.Factories;

namespace Haven.Framework.Tests.Windows;

/// <summary>The default resources, and three windows that fill the screen and note what they are told.</summary>
public abstract class WindowFixture : PointerFixture
{
    protected WindowFixture()
    {
        DefaultResources.AddWindows();
        GuiInstaller.LoadDefaultSettingsFromResources();
        Array.ForEach(["Shop", "Map", "Bag"], name =>
            BuiltInResources.Add($"UI/{name}", () => new Template(name, Build))
        );
        // Mediators take a string list in their constructor. Binding this very instance is what
        // makes their notes show up in TakeCalls.
        Stage.Active.Container.BindInstance(Calls);
        Factory = GuiInstaller.WindowFactory(
            new ContainerMediatorInstantiator(Stage.Active.Container),
            ResourceManagerInstaller.Resources(),
            FactoryInstaller.Standart()
        );
    }

    protected IWindowFactory Factory { get; }

    protected List<string> Calls { get; } = [];

    /// <summary>The name of the window that a click in the middle of the screen would reach.</summary>
    protected string? Reachable => Events.Raycaster.TopmostAt(Screen.Size / 2)?.Name;

    /// <summary>
    /// Empties the log as it reads it, so an assertion covers just the calls since the last one.
    /// </summary>
    protected string TakeCalls()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private static void Build(SceneObject root)
    {
        root.UiRect.Stretch().Add(new Image());
        // The inner call runs first, so the CanvasGroup is on the object and assigned before the
        // Page is added.
        root.Add(new Page { canvasGroup = root.Add(new CanvasGroup()) });
    }
}

internal sealed class Page : WindowUI;

internal abstract class NotingMediator(Page page, List<string> calls) : BaseMediator<Page>(page)
{
    public Page Page => window;

    public override void OnInitialize() => Note("init");

    public override void OnFocus() => Note("focus");

    public override void OnUnfocused() => Note("unfocus");

    public override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{window.Owner.Name} {call}");
}

internal sealed class ShopMediatorUI(Page page, List<string> calls) : NotingMediator(page, calls);

internal sealed class MapMediatorUI(Page page, List<string> calls) : NotingMediator(page, calls);

internal sealed class BagMediatorUI(Page page, List<string> calls) : NotingMediator(page, calls);
