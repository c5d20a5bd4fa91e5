/*
 * Turns pointer events into tab states. Hovering is settled here, but a press only asks the
 * manager's SetSingleTabSelected, which resets the other tabs and answers through SetState. State
 * changes go through the CurrentState setter, which calls OnUpdateState to repaint the look and,
 * for a Common tab, to show or hide its window. Initialize has to run before a press, or the press
 * is logged as an error and dropped.
 */
namespace Haven.Game.Shell.Tabs;

/// <summary>A button of a <see cref="TabManager"/>. Its looks come from the <see cref="AdaptiveUI"/> on its object.</summary>
internal class Tab
    : Component,
        ITab,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler
{
    /// <summary>The tab's window, or its section of the scroll view.</summary>
    internal UiRect? associatedWindow;
    internal bool detectClicks = true;
    /// <summary>
    /// Gates selection by click as well as by pointer down, because both go through Select.
    /// </summary>
    internal bool detectOnPointerDown = true;
    internal bool detectOnPointerEnter = true;
    internal bool detectOnPointerExit = true;
    internal bool detectOnPointerUp = true;
    internal Label? nameText;
    /// <summary>
    /// Chooses which of the two events selects; Select ignores the other, so one press does not
    /// select twice.
    /// </summary>
    internal bool useOnClickInsteadOnPointerDown;
    private TabType _tabType;
    private TabManager? _tabManager;

    /// <summary>
    /// Setting the state it already has still repaints, as the setter does not compare. Disabled
    /// has no case in OnUpdateState, so it leaves look and window as they were.
    /// </summary>
    public TabState CurrentState
    {
        get;
        set
        {
            field = value;
            OnUpdateState();
        }
    }

    public string TabName
    {
        get;
        set
        {
            field = value;
            nameText?.Text = value;
        }
    } = "";

    public AdaptiveUI Look => field ??= Owner.Get<AdaptiveUI>();

    /// <summary>
    /// Null for a tab of a scroll view, so that losing the selection does not hide its section of
    /// the shared content.
    /// </summary>
    private SceneObject? OwnWindow => _tabType == TabType.Common ? associatedWindow?.Owner : null;

    public void SetName(string text) => TabName = text;

    public virtual void SetState(TabState state) => CurrentState = state;

    public virtual void Open()
    {
        if (_tabType == TabType.Common)
        {
            CurrentState = TabState.Pressed;
        }
    }

    public virtual void Close() => CurrentState = TabState.Normal;

    public virtual void Initialize(TabManager tabManager)
    {
        _tabManager = tabManager;
        _tabType = tabManager.tabType;
    }

    public virtual void ForceSetActiveState()
    {
        // OwnWindow is null for a scroll view tab, so its section has to be activated directly
        // here.
        associatedWindow?.Owner.SetActive(true);
        CurrentState = TabState.Pressed;
    }

    public virtual void OnPointerEnter(PointerEvent eventData)
    {
        if (detectClicks && detectOnPointerEnter && CurrentState == TabState.Normal)
        {
            CurrentState = TabState.Hovered;
        }
    }

    public virtual void OnPointerExit(PointerEvent eventData) => StopHovering(detectOnPointerExit);

    public virtual void OnPointerDown(PointerEvent eventData) => Select(!useOnClickInsteadOnPointerDown);

    public virtual void OnPointerUp(PointerEvent eventData) => StopHovering(detectClicks && detectOnPointerUp);

    public virtual void OnPointerClick(PointerEvent eventData) => Select(useOnClickInsteadOnPointerDown);

    protected virtual void ReportClickEvent() { }

    // A tab hidden under the pointer hears no exit, so it would come back lit.
    protected override void OnDisable() => StopHovering(detectOnPointerExit);

    /// <summary>
    /// Only a hovered tab falls back: one that went from Hovered to Pressed on pointer down stays
    /// Pressed when the pointer is released or leaves.
    /// </summary>
    private void StopHovering(bool isDetected)
    {
        if (isDetected && CurrentState == TabState.Hovered)
        {
            CurrentState = TabState.Normal;
        }
    }

    private void Select(bool isSelectingEvent)
    {
        if (!isSelectingEvent || !detectClicks || !detectOnPointerDown)
        {
            return;
        }

        if (_tabManager is null)
        {
            GameLog.Error("TabManager was not initialized", this);
            return;
        }

        _tabManager.SetSingleTabSelected(this);
    }

    private void OnUpdateState()
    {
        switch (CurrentState)
        {
            case TabState.Normal:
                Look.NormalAll(useTween: true);
                OwnWindow?.SetActive(false);
                break;
            case TabState.Hovered:
                Look.HighlightAll(useTween: true);
                break;
            case TabState.Pressed:
                OwnWindow?.SetActive(true);
                Look.PressAll(useTween: true);
                break;
        }
    }
}
