/*
 * Gives one static entry point for building the window system, and keeps its shared state in Slot:
 * the current settings, and a Sharing object that holds the reusable transitions. The methods for
 * the simple kinds each pass their own field to Transition, which fills it, reuses it or goes
 * round it. Proxy and Configurable depend on their arguments, so they make a new object at each
 * call. The manager overloads all end in a WindowsManagerAsync.
 */
using Haven.Framework.AssetContent;
using Haven.Framework.Factories;
using Haven.Framework.Windows.Factories;
using Haven.Framework.Windows.Managers;
using Haven.Framework.Windows.Transitions;

namespace Haven.Framework.Windows;

/// <summary>
/// Makes window factories, managers and transitions. Load or set the settings before asking for a transition.
/// </summary>
public static class GuiInstaller
{
    public const string ResourcesSettingsPath = "UI/WindowSettings";

    /// <summary>
    /// Means the opposite of its name. While off, each kind of transition is made once, with the settings of that
    /// moment, and shared; while on, every call makes a new one.
    /// </summary>
    public static bool useCachedTransitions
    {
        get => Shared.IsBypassed;
        set => Shared.IsBypassed = value;
    }

    /// <summary>
    /// Fetched at each use and not kept, because ResetStaticValues puts a new object in the slot.
    /// </summary>
    private static Sharing Shared => Slot.Of<Sharing>();

    public static IWindowTransition Vertical() =>
        Transition(ref Shared._vertical, settings => new VerticalTransition(settings));

    public static IWindowTransition VerticalInverted() =>
        Transition(ref Shared._verticalInverted, settings => new VerticalInvertedTransition(settings));

    public static IWindowTransition Horizontal() =>
        Transition(ref Shared._horizontal, settings => new HorizontalTransition(settings));

    public static IWindowTransition HorizontalInverted() =>
        Transition(ref Shared._horizontalInverted, settings => new HorizontalInvertedTransition(settings));

    public static IWindowTransition Bounced() =>
        Transition(ref Shared._bounced, settings => new BouncedTransition(settings));

    public static IWindowTransition Fade() => Transition(ref Shared._fade, settings => new FadeTransition(settings));

    public static IWindowTransition Empty() => Transition(ref Shared._empty, _ => new EmptyTransition());

    public static IWindowTransition Proxy(params IWindowTransition[] transitions) => new ParallelProxy(transitions);

    public static IWindowTransition Configurable(
        IWindowTransition? open,
        IWindowTransition? close,
        bool openNormalize = false,
        bool closeNormalize = false
    ) => new ConfigurableTransition(open, close, openNormalize, closeNormalize);

    /// <summary>
    /// Gives the same object as ManagerAsync, seen through the narrower interface; the one
    /// transition serves for both opening and closing.
    /// </summary>
    public static IWindowsManager Manager(
        IWindowFactory windowFactory,
        IWindowTransition transition,
        SceneObject? rootUi = null
    ) => ManagerAsync(windowFactory, transition, rootUi);

    public static IWindowsManagerAsync ManagerAsync(
        IWindowFactory windowFactory,
        IWindowTransition transition,
        SceneObject? rootUi = null
    ) => ManagerAsync(windowFactory, transition, transition, rootUi);

    /// <summary>
    /// Hands the manager no settings, even when SetSettings has stored some.
    /// </summary>
    public static IWindowsManagerAsync ManagerAsync(
        IWindowFactory windowFactory,
        IWindowTransition openTransition,
        IWindowTransition closeTransition,
        SceneObject? rootUi = null
    ) => new WindowsManagerAsync(windowFactory, rootUi, settings: null, openTransition, closeTransition);

    public static IWindowFactory WindowFactory(
        IMediatorInstantiator mediatorBuilder,
        IResourceManager resourceManager,
        IFactorySceneObjects factory
    ) => new WindowsFactory(mediatorBuilder, resourceManager, factory);

    public static IWindowFactory WindowFactory(
        IMediatorInstantiator mediatorBuilder,
        IResourceManager resourceManager,
        IFactorySceneObjects factory,
        string uiRootPath,
        string uiTabSwitcherPath
    ) => new WindowsFactory(mediatorBuilder, resourceManager, factory).WithParameter(uiRootPath, uiTabSwitcherPath);

    /// <exception cref="ArgumentNullException">The resources hold no such settings.</exception>
    public static WindowSettings LoadDefaultSettingsFromResources()
    {
        // A failed load throws before SetSettings is reached, so the earlier settings stay in
        // force.
        var settings = ResourceManager.LoadSettings<WindowSettingsSo>(ResourcesSettingsPath)._defaultSettings;
        SetSettings(settings);
        return settings;
    }

    /// <summary>
    /// Reaches only transitions made afterwards. While sharing is on, calling Fade, SetSettings and
    /// Fade again returns the first object twice; ResetStaticValues must come before the second
    /// Fade for it to take the new settings.
    /// </summary>
    public static void SetSettings(WindowSettings? windowSettings) => Slot.Set(windowSettings);

    /// <summary>Forgets the settings.</summary>
    public static void ResetStatic() => SetSettings(null);

    /// <summary>Forgets the shared transitions, and goes back to sharing them.</summary>
    public static void ResetStaticValues() => Slot.Set(new Sharing());

    /// <summary>
    /// The field comes by reference so that the assignment lands in Sharing and the next call finds
    /// it.
    /// </summary>
    private static IWindowTransition Transition(
        ref IWindowTransition? shared,
        Func<WindowSettings?, IWindowTransition> make
    )
    {
        var settings = Slot.Get<WindowSettings>();
        // The bypass neither reads nor writes the field, so a transition shared earlier comes back
        // once the flag is off again.
        return useCachedTransitions ? make(settings) : shared ??= make(settings);
    }

    /// <summary>
    /// Holds the flag and the transitions together, so replacing the object resets them in one
    /// step. The transitions must be fields, since a property of this kind cannot be passed by
    /// reference.
    /// </summary>
    private sealed class Sharing
    {
        public bool IsBypassed;
        public IWindowTransition? _vertical;
        public IWindowTransition? _verticalInverted;
        public IWindowTransition? _horizontal;
        public IWindowTransition? _horizontalInverted;
        public IWindowTransition? _bounced;
        public IWindowTransition? _empty;
        public IWindowTransition? _fade;
    }
}
