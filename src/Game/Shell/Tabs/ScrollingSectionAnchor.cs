namespace Haven.Game.Shell.Tabs;

/// <summary>
/// The point under which a tab manager looks for the section in view. It crosses the viewport of a row with the
/// scroll position, from near its left edge at the row's start to near its right edge at the row's end, so that the
/// first and the last section are found at the ends of the row however narrow they are.
/// </summary>
/// <remarks>
/// Its rectangle, of no size and pinned by its left middle to the viewport's, is the manager's
/// <c>anchorToDetectSection</c>.
/// </remarks>
internal sealed class ScrollingSectionAnchor : UiComponent
{
    internal required ScrollView _scrollView;
    internal required TabManager _tabManager;

    /// <summary>How far from the viewport's edges the point stays; more than the row's own padding.</summary>
    internal float _inset;

    protected override void OnCreate() => _scrollView.ValueChanged += Follow;

    protected override void OnDestroy() => _scrollView.ValueChanged -= Follow;

    private void Follow(Vector2 position)
    {
        var travel = Math.Max(_scrollView.Viewport.Size.X - 2 * _inset, 0);
        Rect.AnchoredPosition = new Vector2(_inset + position.X * travel, 0);

        // The manager may have looked before the point moved.
        _tabManager.CheckTabsVisibility(Rect);
    }
}
