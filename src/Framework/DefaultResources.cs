/*
 * Registers default settings and templates under the paths that the installers and the windows
 * factory define. Each Add method hands BuiltInResources a delegate, so what is built inside the
 * delegate belongs to one run of it, while objects captured from outside are shared between runs.
 * The methods for the separate areas do not depend on each other. The tab bar is the largest
 * piece: BuildTabBar lays out one cell for each member of the enumeration, and TabButton fills it.
 */
using Haven.Framework.Audio;
using Haven.Framework.Inputs;
using Haven.Framework.Localizations;
using Haven.Framework.Windows;
using Haven.Framework.Windows.Components;
using Haven.Framework.Windows.Factories;
using Haven.Framework.Windows.Transitions;

namespace Haven.Framework;

/// <summary>
/// Ready-made resources at the paths where the installers look. An application adds those it has no version of its
/// own for, each once.
/// </summary>
public static class DefaultResources
{
    private const float BounceSeconds = 0.5f;
    private const float SwipePixels = 50;
    private const float TabBarHeight = 72;
    private const float TabMarkerHeight = 4;

    /// <summary>
    /// The inner Add is evaluated first, so the AudioSource is already on the object when the
    /// Source that refers to it is added.
    /// </summary>
    private static readonly Template<Source> AudioSourceTemplate = new("Source", root =>
        root.Add(new Source("Audio.Source") { AudioSource = root.Add(new AudioSource()) })
    );

    // Never scaled below 1, or parked tabs would show.
    private static readonly Template UiRoot = new("UIRoot", root =>
        root.Add(new Canvas { ReferenceSize = Vector2.Min(new(1280, 720), Screen.Size) })
    );

    /// <summary>
    /// A language without a row here has no binding in the default settings, so a new LanguageType
    /// needs its own row.
    /// </summary>
    private static readonly LanguageBinder[] SystemLanguages =
    [
        new(LanguageType.English, "en"),
        new(LanguageType.Russian, "ru"),
        new(LanguageType.Spanish, "es"),
        new(LanguageType.Portuguese, "pt"),
        new(LanguageType.French, "fr"),
        new(LanguageType.German, "de"),
        new(LanguageType.Korean, "ko"),
        new(LanguageType.Japan, "ja"),
        new(LanguageType.ChineseTraditional, "zh-Hant"),
        new(LanguageType.ChineseSimplified, "zh"),
        new(LanguageType.Italian, "it"),
        new(LanguageType.Turkish, "tr"),
    ];

    /// <summary>One mixer with a group for each channel, and a poolable source.</summary>
    public static void AddAudio() => BuiltInResources.Add(AudioInstaller.ResourcesSettingsPath, () =>
        {
            // Made once for each run of the delegate, so that the groups of all channels belong to
            // the same mixer. A new ChanelType member gets a group of its own name without a
            // change here.
            var mixer = new AudioMixer();
            return new AudioSettings
            {
                Mixers =
                [
                    .. Enum.GetValues<ChanelType>().Select(type => new AudioMixerData(mixer.Group($"{type}"), type)),
                ],
                SourceGo = AudioSourceTemplate,
            };
        });

    /// <summary>Every language bound to its system language, and English for the rest.</summary>
    /// <param name="document">See <see cref="LocalizationSettings.LocalizationDoc"/>.</param>
    public static void AddLocalization(string document = "<Keys />") =>
        BuiltInResources.Add(LocalizationInstaller.ResourcesSettingsPath, () =>
            new LocalizationSettings { LocalizationDoc = new(document), LanguageBind = SystemLanguages }
        );

    public static void AddInput() =>
        BuiltInResources.Add(InputInstaller.ResourcesSettingsPath, () =>
            new InputSettingsSo { inputSettings = new() { swipeMinimumDistance = SwipePixels } }
        );

    /// <summary>The transition settings, and a screen canvas as the root of the windows.</summary>
    public static void AddWindows()
    {
        BuiltInResources.Add(WindowsFactory.DefaultRootPath, () => UiRoot);
        // Built outside the delegate, so each run of it wraps this same instance, and a change to
        // the settings shows in all the wrappers.
        var settings = new WindowSettings
        {
            _bouncedOpen = new(BounceSeconds, Ease.OutBack),
            _bouncedClose = new(BounceSeconds, Ease.InBack),
        };
        BuiltInResources.Add(GuiInstaller.ResourcesSettingsPath, () =>
            new WindowSettingsSo { _defaultSettings = settings }
        );
    }

    /// <summary>A bar along the bottom, with the names of the enumeration's members as its tabs.</summary>
    public static void AddTabSwitcher<TTab>()
        where TTab : struct, Enum =>
        BuiltInResources.Add(WindowsFactory.DefaultTabSwitcherPath, () =>
            new Template("TabSwitcher", BuildTabBar<TTab>)
        );

    private static void BuildTabBar<TTab>(SceneObject root)
        where TTab : struct, Enum
    {
        var bar = root.UiRect.Dock(Alignment.Bottom, TabBarHeight);
        bar.Add(new Image { Color = Color.Hex(0x10151f) });
        var tabs = Enum.GetValues<TTab>();
        // Each tab takes an equal part of the bar's width: with four tabs the share is 0.25, and
        // the cell at index 2 spans 0.5 to 0.75.
        var share = 1f / tabs.Length;
        UiRect Cell(int index) =>
            bar.UiChild($"{tabs[index]}").Between(new(index * share, 0), new((index + 1) * share, 1));
        // ToArray builds the cells here, once; a lazy query would add them again each time it was
        // enumerated. Enum.GetValues sorts by value, so the values and not the order of
        // declaration place the tabs.
        var buttons = tabs.Select((tab, index) => TabButton(Cell(index), tab)).ToArray();
        // Starts under the first cell. Both anchors lie at y 0 and give no height, so the negative
        // top inset pushes the upper edge out to make the strip.
        var marker = bar.UiChild("Marker").Between(Vector2.Zero, new(share, 0), new Insets(Top: -TabMarkerHeight));
        // The strip overlaps the lower end of a tab, so it must let the pointer through to it.
        marker.Add(new Image { Color = Color.Hex(0xffd447), BlocksPointer = false });
        root.Add(new TabSwitcher<TTab> { marker = marker, buttons = buttons });
    }

    private static BaseButton<TTab> TabButton<TTab>(UiRect rect, TTab tab)
        where TTab : struct, Enum
    {
        // The cell has no image, so its label has to catch the pointer for the button.
        rect.Add(new Label { Text = $"{tab}", BlocksPointer = true });
        rect.Add(new ScalingButton());
        return rect.Add(
            new BaseButton<TTab>
            {
                configuration = new() { button = rect.Add(new Button()), action = tab },
            }
        );
    }
}
