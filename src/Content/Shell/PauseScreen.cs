using Haven.Content.Hub.Hud;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Popups;

namespace Haven.Content.Shell;

/// <summary>One line of the pause panel's list of controls: the term of an action, and its keys.</summary>
internal sealed record KeyTip(string Term, params Key[] Keys);

/// <summary>What every location has: its cursor state, the pause button in the top left corner, and the pause panel.</summary>
internal static class PauseScreen
{
    private const float KeyRowHeight = 38;
    private const float Width = 880;

    /// <summary>Wide enough for the longest quality level, in any language, to keep a margin on its button.</summary>
    private const float MenuWidth = 416;

    /// <summary>The keys of the locations in which things are picked up and used.</summary>
    public static readonly KeyTip[] PropKeys =
    [
        new("Use what you hold", Key.MouseLeft),
        new("Change what you hold", Key.MouseMiddle),
        new("Grab or let go", Key.E),
        new("Equip", Key.Q),
        new("Collect", Key.C),
        new("Interact", Key.F),
        new("Weld or unweld", Key.V),
        new("Drop", Key.G),
    ];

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
    public static PausePanel AddToHub(SceneObject root, params KeyTip[] keys) =>
        Add(root, isHub: true, [new("Look around", Key.MouseRight), .. keys]);

    private static PausePanel Add(SceneObject root, bool isHub, KeyTip[] keys)
    {
        var canvas = root.ScreenCanvas("Pause", ScreenOrder.Pause).With(new LocationCursor { _isLocked = !isHub });
        KeyTip[] tips = [.. CommonKeys, .. keys];
        var height = Math.Clamp(152 + tips.Length * KeyRowHeight, 520, 640);
        var frame = canvas.Popup("Paused", Width, height, closable: false).Hidden().With(new PausePopupEventsSender());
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
        AddKeys(halves.Box("Keys").Grow().Column(stretch: true), tips);

        // On the HUD's level, so that any menu covers it and takes Esc for itself.
        root.ScreenCanvas("Pause button")
            .FadingWithHud()
            .Button("", Theme.Panel, Icons.Pause, Key.Escape)
            .Named("Pause game")
            .Pin(Alignment.TopLeft)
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

    private static void AddKeys(UiRect column, KeyTip[] tips)
    {
        column.Text("Controls", color: Theme.Muted, align: Alignment.Left);
        var list = column.ScrollList("Key list", gap: 0).Content;
        foreach (var tip in tips)
        {
            var row = list.Box("Key tip").Tall(KeyRowHeight).Row(4, Insets.Symmetric(Theme.Gap, 0));
            row.Text(tip.Term, 18, align: Alignment.Left).Grow();
            Array.ForEach(tip.Keys, key => row.KeyCap(key));
        }
    }
}
