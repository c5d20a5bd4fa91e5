/*
 * Builds the debug interface from two canvases of the same screen order. The overlay stays active
 * and carries the corner button, the frame counter and the console; the menu canvas starts hidden
 * and carries a panel with three tabbed pages. Add creates the pages first, then the tabs that
 * switch between them, then the contents. The code here only lays out controls and passes them to
 * game components such as DebugMenu, which act on them.
 */
using Haven.Content.Hub;
using Haven.Game.Debugging;

namespace Haven.Content.Debugging;

/// <summary>The testers' screens of the hub, the forest and the train. They stay out of sight until T is pressed.</summary>
internal static class DebugScreens
{
    private const float ButtonHeight = 40;

    public static void Add(SceneObject root)
    {
        var overlay = root.ScreenCanvas("Debug overlay", ScreenOrder.Debug);
        // Named by the constant that DebugMenu owns rather than by a literal, so the two cannot
        // drift apart.
        var canvas = root.ScreenCanvas(DebugMenu.CanvasName, ScreenOrder.Debug).Hidden();
        // A colourless panel that still takes a press in the corner. It sits on the overlay
        // because the canvas it is given to open starts hidden.
        overlay
            .Panel("Debug corner", Color.Clear)
            .At(Alignment.TopLeft, 0, 0, Theme.Margin, Theme.Margin)
            .With(new Button())
            .With(new GameDebuggerOpener { _debugMenu = canvas.Owner });

        var panel = canvas
            .Panel("Debug panel", Theme.Window, Theme.WindowRadius)
            .At(Alignment.TopLeft, 30, -30, 800, 512);
        // The order is a contract: the calls below fill the pages by index, and the tabs appear in
        // the same order.
        UiRect[] pages = [Page(panel, "Cheats"), Page(panel, "Tools"), Page(panel, "Snapshot")];
        AddTabs(panel.Across("Tabs").At(Alignment.TopLeft, 16, -12), pages);
        AddMenu(canvas, panel, pages[0]);
        AddTools(overlay, pages[1]);
        AddSnapshot(pages[2]);
    }

    /// <summary>
    /// The term becomes the name of the box, and AddTabs reads that name back as the tab's caption.
    /// The inset of 72 keeps the page clear of the tab row above it.
    /// </summary>
    private static UiRect Page(Image panel, string term) => panel.Box(term).Stretch(new Insets(16, 72, 16, 16));

    private static void AddTabs(UiRect row, UiRect[] pages)
    {
        // ConvertAll keeps the order, so tabs[i] always belongs to pages[i], which Show relies on.
        var tabs = Array.ConvertAll(pages, page => row.Tab(page.Owner.Name));
        // The index is a fresh variable in each pass, so each handler keeps its own page number.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Face.Clickable(new Button()).OnClick(() => Show(index));
        }
        // All pages fill the same area, so without this first call they would lie on top of each
        // other until a tab was pressed.
        Show(0);

        // Sets every page and tab marker, not just the two that change, so exactly one is active
        // whatever was shown before. Show(1) leaves Tools on and turns Cheats and Snapshot off.
        void Show(int chosen)
        {
            for (var i = 0; i < pages.Length; i++)
            {
                pages[i].SetActive(i == chosen);
                tabs[i].Selection.SetActive(i == chosen);
            }
        }
    }

    private static void AddMenu(Canvas canvas, Image panel, UiRect page)
    {
        // Placed on the canvas and not in the panel, so the panel's CanvasGroup, which starts at
        // alpha 0, does not hide the arrow too.
        var arrow = canvas.IconButton("Debug arrow", Icons.Left, Theme.Accent).At(Alignment.TopLeft, 30, -78, 48, 36);
        // Two cells of 216 and 16 between them make up the 448. With the 304 of the switches that
        // is 752 of the page's 768.
        var buttons = page.Box("Buttons").Dock(Alignment.Left, 448).Grid(216, ButtonHeight);
        var switches = page.Box("Switches").Dock(Alignment.Right, 304).Column(8, align: Alignment.TopLeft);
        // Initialisers run in the order they are written, and each call also adds its control to
        // the page, so moving a line here moves the control on the screen. All of them exist
        // before the component is added.
        canvas.Owner.Add(
            new DebugMenu
            {
                _debugMenuButton = arrow,
                _debugMenuButtonArrow = arrow.Owner.FindChild("Emblem")!,
                _debugMenuCanvasGroup = panel.Owner.Add(new CanvasGroup { Alpha = 0 }),
                _debugMenuRectTransform = panel.Rect,
                _add1MButton = buttons.Button("+1M", icon: HubConfig.Coins[0]),
                _add1TButton = buttons.Button("+1T", icon: HubConfig.Coins[0]),
                _add1QntButton = buttons.Button("+1Qi", icon: HubConfig.Coins[0]),
                _add10HardButton = buttons.Button("+1000", icon: Icons.Gem).Named("Gems"),
                _add10MoneyButton = buttons.Button("+10", icon: Icons.Cash),
                _add100MoneyButton = buttons.Button("+100", icon: Icons.Cash),
                _add1000MoneyButton = buttons.Button("+1000", icon: Icons.Cash),
                _addBuffsToInventoryButton = buttons.Button("All items"),
                _boostRewardsButton = buttons.Button("Hurry rewards"),
                _updateRewardsButton = buttons.Button("Renew rewards"),
                _guaranteeNextGiant = buttons.Button("Next pet is giant"),
                _setLowGraphicsButton = buttons.Button("Low graphics"),
                _setMaxGraphicsButton = buttons.Button("Best graphics"),
                _clearSaveAndCloseGame = buttons.Button("Clear save and quit", Theme.Bad),
                _enablePlayerPetsToggle = switches.Toggle("Player's pets", true),
                _enableHarvestingFieldsToggle = switches.Toggle("Harvest fields", true),
                _enableFarLocationsToggle = switches.Toggle("Far areas", true),
                _enableWorldUIToggle = switches.Toggle("World UI", true),
                _enableScreenUIToggle = switches.Toggle("Screen UI", true),
                _enableAllActiveCanvases = switches.Toggle("All canvases", true),
                _enablePhysicsSimulationToggle = switches.Toggle("Physics", true),
                _enableAmbientMusicToggle = switches.Toggle("Ambient music", true),
                _cameraClipDistanceSlider = FarDistance(switches),
                _locationModsJsonField = page.TextField("Area modifiers (JSON)", width: 440).At(Alignment.BottomLeft),
            }
        );
    }

    /// <summary>
    /// Puts a caption row with a live number above the slider, and returns the SliderEntry that
    /// ties the two together.
    /// </summary>
    private static SliderEntry FarDistance(UiRect parent)
    {
        var caption = parent.Across("Far distance caption");
        caption.Text("Far distance", color: Theme.Muted);
        var slider = parent.Slider("Far distance", min: 10, max: 600, value: 600, width: 296);
        var value = caption.Text();
        // Shows the starting 600 at once, in a format that does not depend on the machine's
        // language.
        value.Text = FormattableString.Invariant($"{slider.Value}");
        return slider.Owner.Add(new SliderEntry { _slider = slider, _valueLabel = value });
    }

    /// <summary>
    /// The counter and the console go on the overlay so that they can stay on screen while the menu
    /// is closed; the page holds only the buttons that switch them.
    /// </summary>
    private static void AddTools(Canvas overlay, UiRect page)
    {
        var fps = overlay.Counter("Frame rate", Icons.Bolt, size: Theme.Body).Pin(Alignment.TopRight, -176).Hidden();
        fps.Owner.Add(new FPSCounter { _fpsLabel = fps.Label });

        var console = overlay
            .Patch("Console", Theme.Panel)
            .Pin(Alignment.TopRight, 0, -96)
            .Sized(416, 320)
            .With(new RectMask())
            .Hidden();
        var lines = RawLines(console).Stretch(12);
        (lines.Wrap, lines.Alignment) = (true, Alignment.BottomLeft);
        console.With(new InGameConsole { _output = lines });
        // The handler sits on the overlay and not on the console, which starts hidden. The chain
        // ends in Owner.Add, so menu is the GameDebugMenu that two of the buttons below call.
        var menu = overlay
            .With(new InGameConsoleHandler { _inGameConsole = console.Owner })
            .Owner.Add(new GameDebugMenu());

        page.Column(12, align: Alignment.TopLeft).Text("Time scale", color: Theme.Muted);
        // Has to exist before the list of steps, which binds to this instance's methods.
        var time = page.Owner.Add(new TimeScaleChanger());
        var scales = page.Across("Scales");
        (string Caption, Action Set)[] steps =
        [
            ("×0.25", time.SetForth),
            ("×0.5", time.SetHalf),
            ("×1", time.SetOne),
            ("×2", time.SetTwo),
            ("×5", time.SetFive),
            ("×10", time.SetTen),
        ];
        foreach (var (caption, set) in steps)
        {
            scales.Button(caption).Sized(104, ButtonHeight).OnClick(set);
        }

        Tool("+100 coins", page.Owner.Add(new Add100CoinsDebug()).OnClick);
        // The toggle takes the counter's whole object, whereas FPSCounter above takes only the
        // label it writes to.
        Tool("Frame rate", page.Owner.Add(new FpsToggleDebug { _fpsLabel = fps.Owner }).ToggleLabel);
        Tool("Log console", menu.ToggleInGameConsole);
        Tool("Ad mediation", menu.OpenMaxDebugger);
        page.Owner.Add(new FpsDisplay { _fpsLabel = page.Text(color: Theme.Accent) });

        void Tool(string term, Action action) => page.Button(term).Sized(328, ButtonHeight).OnClick(action);
    }

    private static void AddSnapshot(UiRect page) =>
        page.Owner.Add(new SnapshotPrinter { _outputLabel = RawLines(page.ScrollList("Fields").Content) });

    /// <summary>
    /// Turns tag reading off, so that angle brackets in a log line or a saved value are printed as
    /// they are. The console and the snapshot share it.
    /// </summary>
    private static Label RawLines(Component parent)
    {
        var label = parent.Text(size: Theme.Small, align: Alignment.TopLeft);
        (label.ReadsTags, label.Weight) = (false, FontWeight.Medium);
        return label;
    }
}
