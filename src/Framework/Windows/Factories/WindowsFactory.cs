/*
 * Turns a mediator's class into a window on screen: CreateView finds the view's type, loads and
 * checks the template and copies it, and then the instantiator builds the mediator around the
 * copy. The UI root and the tab bar come from templates at two paths that can be changed. Checks
 * look at the template's prototype before copying, while an answer of false comes only after a
 * copy has been requested.
 */
using System.Diagnostics.CodeAnalysis;
using Haven.Framework.AssetContent;
using Haven.Framework.Factories;

namespace Haven.Framework.Windows.Factories;

/// <summary>
/// Makes a window from the template named after its mediator: "UI/Shop" for ShopMediatorUI. The template must have the
/// subclass of <see cref="WindowUI"/> that the mediator's constructor takes. What is missing is an
/// <see cref="ArgumentNullException"/>, and nothing is made.
/// </summary>
public sealed class WindowsFactory(
    IMediatorInstantiator container,
    IResourceManager resourceManager,
    IFactorySceneObjects factory
) : IWindowFactory
{
    public const string DefaultRootPath = "UI/UIRoot";
    public const string DefaultTabSwitcherPath = "UI/TabSwitcher";

    private readonly IMediatorInstantiator _container = container;
    private readonly IResourceManager _resourceManager = resourceManager;
    private readonly IFactorySceneObjects _factory = factory;
    private string _uiRootPath = DefaultRootPath;
    private string _uiTabSwitcher = DefaultTabSwitcherPath;

    /// <summary>
    /// Changes this factory and returns it, so call it before making the root or the tab bar.
    /// Window templates ignore these paths.
    /// </summary>
    public WindowsFactory WithParameter(string uIRootPath, string uiTabSwitcherPath)
    {
        (_uiRootPath, _uiTabSwitcher) = (uIRootPath, uiTabSwitcherPath);
        return this;
    }

    public bool TryCreateWindowsRoot(SceneObject? root, [NotNullWhen(true)] out SceneObject? uiRoot)
    {
        uiRoot = _factory.InstantiateTemplate(Load(_uiRootPath), root);
        return uiRoot.IsAlive;
    }

    /// <summary>When no mediator comes back, the window stays and the answer is false.</summary>
    public bool TryCreateWindow<TMediator>(
        SceneObject? root,
        [NotNullWhen(true)] out TMediator? mediator,
        [NotNullWhen(true)] out WindowUI? window
    )
        where TMediator : class, IMediator
    {
        window = CreateView(typeof(TMediator), root, messageEnd: ".");
        // The view has to exist first, because the mediator receives it as a constructor argument.
        mediator = _container.Instantiate<TMediator>(window);
        return mediator is not null;
    }

    /// <inheritdoc cref="TryCreateWindow{TMediator}"/>
    public bool TryCreateWindow(
        Type mediatorType,
        SceneObject? root,
        [NotNullWhen(true)] out IMediator? mediator,
        [NotNullWhen(true)] out WindowUI? window
    )
    {
        window = CreateView(mediatorType, root, messageEnd: "");
        mediator = _container.Instantiate(mediatorType, window);
        return mediator is not null;
    }

    public bool TryCreateTabSwitcher<T>(SceneObject? root, [NotNullWhen(true)] out ITabSwitcher<T>? switcher)
        where T : struct
    {
        var template = Load(_uiTabSwitcher);
        // The interface is invariant in T, so a bar made for another enumeration does not pass.
        if (template.Prototype.Find<ITabSwitcher<T>>() is null)
        {
            throw new ArgumentNullException(
                template.Name,
                $"Can't find \"{typeof(ITabSwitcher<T>).Name}\" component in {template}"
            );
        }

        switcher = _factory.InstantiateTemplate(template, root).Find<ITabSwitcher<T>>();
        return switcher is not null;
    }

    private Template Load(string path) =>
        _resourceManager.LoadAsset<Template>(path)
        ?? throw new ArgumentNullException(path, $"Failed to load the UI template from the path {path}");

    private WindowUI CreateView(Type mediatorType, SceneObject? root, string messageEnd)
    {
        // Null means that the class is no mediator, or that no public constructor takes a subclass
        // of WindowUI. A parameter of type WindowUI itself does not count.
        var viewType = WindowMediatorMap.ViewOf(mediatorType)
            ?? throw new ArgumentNullException(mediatorType.Name, $"For {mediatorType} Window type not found");
        // The name carries no namespace, so mediators of the same name in two namespaces share a
        // template. A class named ShopMediator has nothing to strip and loads "UI/ShopMediator".
        var template = Load("UI/" + mediatorType.Name.Replace("MediatorUI", ""));
        // The model belongs to the template, not to the copy; besides proving that the view is
        // there, it supplies the pose applied below.
        if (template.Prototype.Find(viewType) is not WindowUI model)
        {
            throw new ArgumentNullException(
                viewType.Name,
                $"Can't find \"{viewType}\" component in {template}{messageEnd}"
            );
        }

        // Another factory may have kept the copy's world pose instead.
        var window = _factory.InstantiateTemplate(template, root).Get<WindowUI>();
        window.Owner.At(model.Owner.LocalPosition).Scaled(model.Owner.LocalScale);
        window.Owner.LocalRotation = model.Owner.LocalRotation;
        window.Rect.AnchoredPosition = model.Rect.AnchoredPosition;
        return window;
    }
}
