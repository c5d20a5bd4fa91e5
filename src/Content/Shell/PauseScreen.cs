using Haven.Content.Hub.Hud;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Popups;

namespace Haven.Content.Shell;

/// <summary>What every location has: its cursor state, the pause button in the top left corner, and the pause panel.</summary>
internal static class PauseScreen
{
    private const float KeyRowHeight = 38;

    /// <summary>With its keys in one column.</summary>
    private const float Width = 880;

    /// <summary>Wide enough for the longest quality level, in any language, to keep a margin on its button.</summary>
    private const float MenuWidth = 416;

    /// <summary>The panel's height beside its list of keys: the title, the list's heading and the margins.</summary>
    private const float AroundTheKeys = 152;

    private const float MinHeight = 520;

    /// <summary>As tall as a panel gets on a screen 720 units high, with the margins around it.</summary>
    private const float MaxHeight = 640;

    /// <summary>A longer list goes into columns of this width, beside each other, widening the panel.</summary>
    private const float KeyColumnWidth = 344;

    private static readonly int RowsInAColumn = (int)((MaxHeight - AroundTheKeys) / KeyRowHeight);

    private static readonly KeyTip[] CommonKeys =
    [
        new("Move", Key.W, Key.A, Key.S, Key.D),
        new("Run", Key.LeftShift),
        new("Jump", Key.Space),
        new("Free or lock the cursor", Key.Tab),
    ];

    /// <summary>For a location played with a locked cursor; its own keys are listed after the common ones.</summary>
    public static PausePanel Add(SceneObject root, params KeyTip[] keys) => Add(root, isHub: false, keys);

    /// <summary>For the hub, which has a free cursor and no way back to itself.</summary>
    public static PausePanel AddToHub(SceneObject root, params KeyTip[] keys) => Add(root, isHub: true, keys);

    /// <summary>
    /// For a popup that waits for a choice and covers the pause button: a button of its own among its choices, on Esc
    /// too, that opens the pause panel over it.
    /// </summary>
    public static Button AddOpener(UiRect choices)
    {
        var pause = choices.Button(new Button(), "Pause", Theme.Raised, Icons.Pause, Key.Escape);
        pause.Named("Pause from the popup").With(new BaseButton()).With(new PauseOpener { _button = pause });
        return pause;
    }

    private static PausePanel Add(SceneObject root, bool isHub, KeyTip[] keys)
    {
        var canvas = root.ScreenCanvas("Pause", ScreenOrder.Pause).With(new LocationCursor { _isLocked = !isHub });
        KeyTip[] tips = [.. CommonKeys, .. keys];
        var columns = (tips.Length + RowsInAColumn - 1) / RowsInAColumn;
        var rows = (tips.Length + columns - 1) / columns;
        var width = columns == 1 ? Width : 2 * Theme.Margin + MenuWidth + columns * (KeyColumnWidth + Theme.Margin);
        var height = Math.Clamp(AroundTheKeys + rows * KeyRowHeight, MinHeight, MaxHeight);
        var frame = canvas.Popup("Paused", width, height, closable: false).Hidden().With(new PausePopupEventsSender());
        var panel = frame.Owner.Add(new PausePanel());
        var selector = LevelScreens.AddSelector(canvas);

        var halves = frame.Body.Box("Halves").Grow().Row(Theme.Margin, stretch: true);
        var menu = halves.Box("Menu").Wide(MenuWidth).Column(16, align: Alignment.Top, stretch: true);
        menu.Button("Resume", Theme.Good, key: Key.Escape).Grow(1.2f).OnClick(() => panel.Close(false));
        menu.Button("Locations", icon: Icons.Grid).Grow().OnClick(() => selector.Owner.SetActive(true));
        if (!isHub)
        {
            menu.BaseButton("Back to the hub", icon: Icons.Home).Grow().With(new BackToMainMenuButton());
        }

        LanguageScreens.AddButton(menu).Grow();
        menu.Spacer().Grow(0.3f);
        AddQuality(menu);
        AddKeys(halves.Box("Keys").Grow().Column(stretch: true), tips.Chunk(rows));

        // On the HUD's level, so that any menu covers it and takes Esc for itself.
        root.ScreenCanvas("Pause button")
            .FadingWithHud()
            .Button("", Theme.Panel, Icons.Pause, Key.Escape)
            .Named("Pause game")
            .Pin(Alignment.TopLeft)
            .With(new ScreenKeepOut())
            .OnClick(panel.Open);
        return panel;
    }

    private static void AddQuality(UiRect menu)
    {
        menu.Text("Graphics", color: Theme.Muted, align: Alignment.Left);
        // The chosen level grows by 15 %, into the gaps and the insets.
        var row = menu.Box("Quality").Tall(56).Row(16, Insets.Symmetric(Theme.Gap, 0));
        var options = Array.ConvertAll(Enum.GetValues<ManualGraphicsQualityLevel>(), level =>
        {
            // The level changes on the press, so the click is heard then and not on the release.
            var button = row.Button(new Button(), level.ToString()).Grow().With(new BaseButton { _soundTypes = [] });
            button.With(new PlaySoundOnInteractiveUIElementClick { _sound = SoundType.UI });
            button.With(new GraphicButton { _manualGraphicsQualityLevel = level }).Owner.Get<RowLayout>().Padding = 4;
            return (
                Button: button.Owner.Add(new RadioButton { _buttonTransform = button.Owner }),
                button.Outline(Theme.Accent).Owner
            );
        });
        var group = row.Add(new RadioButtonGroup { _radioButtons = [.. options.Select(option => option.Button)] });
        row.Add(new QualityChoice { _group = group, _options = options });
    }

    private static void AddKeys(UiRect keys, IEnumerable<KeyTip[]> columns)
    {
        keys.Text("Controls", color: Theme.Muted, align: Alignment.Left);
        var list = keys.Panel("Key list", Theme.Sunken)
            .Grow()
            .Row(Theme.Margin, Theme.Gap, Alignment.Top, stretch: true);
        foreach (var column in columns)
        {
            var lines = list.Box("Key column").Grow().Column(0, align: Alignment.Top, stretch: true);
            foreach (var tip in column)
            {
                var row = lines.Box("Key tip").Tall(KeyRowHeight).Row(4, Insets.Symmetric(Theme.Gap, 0));
                row.Text(tip.Term, 18, align: Alignment.Left).Grow();
                Array.ForEach(tip.Keys, key => row.KeyCap(key));
            }
        }
    }
}
