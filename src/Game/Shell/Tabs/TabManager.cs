namespace Haven.Game.Shell.Tabs;

/// <summary>Keeps one of a row of tabs selected. Sections that have no tab object are passed over.</summary>
internal sealed class TabManager : Component
{
    /// <summary>Canvas units by which a section may miss being wholly in view, as the row's padding makes it.</summary>
    private const float ViewTolerance = 2;

    internal TabType tabType;
    internal bool closeAllTabsAndOpenFirstOne = true;
    internal bool closeAllTabsOnEnable;
    internal ScrollView? scrollView;

    /// <summary>The section that lies under this rectangle's centre has its tab highlighted.</summary>
    internal UiRect? anchorToDetectSection;

    /// <summary>The owner fills in the sections and then calls <see cref="Initialize"/> itself.</summary>
    internal bool _delayedInitialize;
    internal Template? _tabTemplate;
    internal SceneObject? _tabParent;
    internal SceneObject? _screenParent;
    internal List<TabSection> _tabSections = [];
    internal bool _toUpdateContentOfScrollViewOnChangeTab;

    [Inject]
    private readonly Container _container = null!;

    private Tab? _activeTab;

    /// <summary>The tab clicked last in a scrolling row: it has the highlight whenever its section is in view.</summary>
    private Tab? _chosenTab;

    private bool _wasChosenInView;

    public event Action? onFirstTabActive;
    public event Action? onLastTabActive;
    public event Action? onMediumTabActive;
    public event Action<UiRect?>? onOpenWindow;

    /// <summary>For the owner to raise, once it has scrolled.</summary>
    public Action<UiRect>? onScrolledToRectTransform { get; set; }

    public List<TabSection> TabSections => _tabSections;

    /// <summary>A lone tab counts as the last one.</summary>
    public Tab? ActiveTab
    {
        get => _activeTab;
        set
        {
            _activeTab = value;
            var index = ActiveIndex;
            var listeners =
                index + 1 == _tabSections.Count ? onLastTabActive
                : index != 0 ? onMediumTabActive
                : onFirstTabActive;
            listeners?.Invoke();
        }
    }

    private int ActiveIndex => _tabSections.FindIndex(section => section.tab is not null && section.tab == _activeTab);

    public void Initialize()
    {
        foreach (var section in _tabSections)
        {
            section.tab = section.tabSceneObject?.Find<ITab>();
            section.tab?.Initialize(this);
        }

        if (closeAllTabsAndOpenFirstOne)
        {
            CloseAllTabsAndOpenFirstOne();
        }

        if (tabType == TabType.ScrollViewTabs)
        {
            scrollView?.ValueChanged -= HandleScroll;
            scrollView?.ValueChanged += HandleScroll;
        }
    }

    /// <summary>Makes a section of each child of the manager's own object.</summary>
    public void ManualObtainRectTransforms() =>
        _tabSections.AddRange(Owner.Children.Select(child => new TabSection { tabSceneObject = child }));

    public TabSection AddTabSection()
    {
        _tabSections.Add(new TabSection());
        return _tabSections[^1];
    }

    public void CreateSection(string tabName, Template sectionTemplate)
    {
        var tab = CreateTab(tabName).Get<Tab>();
        var screen = CreateScreen(sectionTemplate);
        tab.associatedWindow = screen.UiRect;
        _tabSections.Add(new TabSection(tab, tab.Owner, screen) { name = tabName });
    }

    public SceneObject CreateTab(string tabName)
    {
        var template = _tabTemplate ?? throw new InvalidOperationException($"{this} has no tab template.");
        var tab = _container.Copy(template, _tabParent).Get<Tab>();
        tab.Owner.Name = tab.TabName = tabName;
        tab.Initialize(this);
        return tab.Owner;
    }

    public SceneObject CreateScreen(Template sectionTemplate) => _container.Copy(sectionTemplate, _screenParent);

    public void CloseAllTabsAndOpenFirstOne()
    {
        CloseAll();
        if (_tabSections is [{ tab: { } first }, ..])
        {
            first.ForceSetActiveState();
            ActiveTab = first as Tab;
        }

        ShowInScrollView(ActiveTab);
        ScrollToTheBottom();
    }

    public void ScrollToTheBottom()
    {
        if (scrollView is not null)
        {
            Layout.Rebuild(scrollView.Content);
            scrollView.VerticalPosition = 0;
        }
    }

    public void SetSingleTabSelected(Tab tab)
    {
        // A section at an end of the row may never come under the anchor, for the row stops scrolling first.
        if (tabType == TabType.ScrollViewTabs)
        {
            (_chosenTab, _wasChosenInView) = (tab, false);
        }

        if (tab == ActiveTab)
        {
            return;
        }

        if (tabType == TabType.Common)
        {
            ShowInScrollView(tab);
        }
        else
        {
            onOpenWindow?.Invoke(tab.associatedWindow);
        }

        foreach (var section in _tabSections.Where(section => section.tab != tab))
        {
            section.tab?.SetState(TabState.Normal);
        }

        tab.SetState(TabState.Pressed);
        ActiveTab = tab;
    }

    public void OnClickTab(Tab tab) => SetSingleTabSelected(tab);

    /// <summary>Opens one tab and closes the rest, without making it the active one.</summary>
    public void OpenTab(int index)
    {
        for (var i = 0; i < _tabSections.Count; i++)
        {
            if (i == index)
            {
                _tabSections[i].tab?.Open();
            }
            else
            {
                _tabSections[i].tab?.Close();
            }
        }
    }

    public void OnClickNextTab() => SelectNeighbor(1);

    public void OnClickPreviousTab() => SelectNeighbor(-1);

    /// <summary>
    /// Changes only the tabs' looks, not their states: the tab clicked last is lit while its section is in view,
    /// and otherwise the one whose section lies under the centre of the rectangle.
    /// </summary>
    public void CheckTabsVisibility(UiRect rect)
    {
        var chosen = ChosenTabInView();
        var center = rect.Owner.TransformPoint(new Vector3(rect.Area.Center, 0));
        foreach (var section in _tabSections)
        {
            if (section.tabSceneObject?.Find<Tab>() is { associatedWindow: { } window } tab)
            {
                var local = window.Owner.InverseTransformPoint(center);
                var isLit = chosen is null ? window.Area.Contains(new Vector2(local.X, local.Y)) : tab == chosen;
                tab.Look.SetState(
                    isLit ? AdaptiveElementState.Highlighted : AdaptiveElementState.Normal,
                    useTween: true
                );
            }
        }
    }

    public void HandleScroll(Vector2 position)
    {
        if (anchorToDetectSection is not null)
        {
            CheckTabsVisibility(anchorToDetectSection);
        }
    }

    protected override void OnEnable()
    {
        if (closeAllTabsOnEnable)
        {
            Initialize();
            CloseAll();

            // Otherwise a press on the first tab would be taken for a press on the open one.
            _activeTab = null;
        }
    }

    protected override void OnStart()
    {
        if (!_delayedInitialize)
        {
            Initialize();
        }
    }

    protected override void OnDisable() => _chosenTab = null;

    protected override void OnDestroy() => scrollView?.ValueChanged -= HandleScroll;

    /// <summary>The chosen tab while its section is in view, until the player scrolls that section away.</summary>
    private Tab? ChosenTabInView()
    {
        if (_chosenTab?.associatedWindow is not { } window || scrollView is not { } view)
        {
            return null;
        }

        var isInView = IsInView(window, view);
        if (!isInView && _wasChosenInView)
        {
            _chosenTab = null;
        }

        _wasChosenInView = isInView;
        return isInView ? _chosenTab : null;
    }

    /// <summary>Whether the window shows as much of itself along the scroll as the viewport has room for.</summary>
    private static bool IsInView(UiRect window, ScrollView view)
    {
        var axis = view.Axis == UiAxis.Horizontal ? 0 : 1;
        var area = view.Viewport.Area;
        var (low, high) = (EdgeIn(view.Viewport, window, 0)[axis], EdgeIn(view.Viewport, window, 1)[axis]);
        var shown = MathF.Min(high, area.Max[axis]) - MathF.Max(low, area.Min[axis]);
        return shown >= MathF.Min(high - low, area.Size[axis]) - ViewTolerance;
    }

    /// <summary>A corner of the window, 0 its lower left and 1 its upper right, in the viewport's space.</summary>
    private static Vector3 EdgeIn(UiRect viewport, UiRect window, float corner)
    {
        var point = new Vector3(window.Area.Min + corner * window.Area.Size, 0);
        return viewport.Owner.InverseTransformPoint(window.Owner.TransformPoint(point));
    }

    private void CloseAll() => _tabSections.ForEach(section => section.tab?.Close());

    private void ShowInScrollView(Tab? tab)
    {
        if (_toUpdateContentOfScrollViewOnChangeTab && tab?.associatedWindow is { } window)
        {
            scrollView?.Content = window;
        }
    }

    private void SelectNeighbor(int step)
    {
        if (ActiveIndex >= 0 && _tabSections.ElementAtOrDefault(ActiveIndex + step)?.tab is Tab neighbor)
        {
            SetSingleTabSelected(neighbor);
        }
    }
}
