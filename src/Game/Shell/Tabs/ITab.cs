namespace Haven.Game.Shell.Tabs;

/// <summary>What selecting a tab does.</summary>
internal enum TabType
{
    /// <summary>Opens its window and closes the others.</summary>
    Common,

    /// <summary>Asks for its section of one long scroll view.</summary>
    ScrollViewTabs,
}

/// <summary>The states of a tab; pressed means selected.</summary>
internal enum TabState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A tab as its manager drives it.</summary>
internal interface ITab
{
    void SetState(TabState state);

    void Open();

    void Close();

    void Initialize(TabManager tabManager);

    void ForceSetActiveState();
}

/// <summary>A tab and its content.</summary>
internal sealed class TabSection()
{
    public SceneObject? tabSceneObject;
    public SceneObject? screen;
    public string name = "";
    public ITab? tab;

    public TabSection(ITab tab, SceneObject tabSceneObject, SceneObject? screen)
        : this() => (this.tab, this.tabSceneObject, this.screen) = (tab, tabSceneObject, screen);
}
