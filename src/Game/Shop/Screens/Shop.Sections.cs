/*
 * Builds a container, a button and a tab for each section the screen shows, and slides the scroll
 * view to a chosen one. CreateSections fills Sections, whose entries send button clicks back by id
 * to OnClickSection, while the tab manager reports windows to OnClickTab. Both end in
 * ScrollToLeftEdge, which moves the content through a single tween held in _scroll.
 */
using Haven.Game.Shell.Tabs;

namespace Haven.Game.Shop.Screens;

// The row of sections and their tabs. A nested layout has none of this.
internal sealed partial class Shop
{
    internal ScrollView? _scrollView;

    /// <summary>The seconds that a scroll to a section takes.</summary>
    internal float _scrollSpeed = 0.5f;
    internal float _offsetLeftPadding = 50;
    internal UiRect? _sectionButtonsParent;
    internal Template? _emptySectionTemplate;
    internal Template<SectionButtonBase>? _sectionButtonTemplate;
    internal TabManager? _scrollViewTabManager;

    private Tween? _scroll;

    public void OnClickSection(int id) => ScrollToLeftEdge(Sections.Find(section => section.id == id)?.section);

    public void OnClickTab(UiRect? window) => ScrollToLeftEdge(window);

    public void ScrollToLeftEdge(UiRect? target)
    {
        if (target is null || _scrollView is not { Content: var content, Viewport: var viewport })
        {
            return;
        }

        // Sizes and positions below are read from the content, so its layout is brought up to date
        // first.
        Layout.Rebuild(content);
        var overflow = content.Size.X - viewport.Size.X;
        if (overflow <= 0)
        {
            return;
        }

        var corner = viewport.Owner.InverseTransformPoint(target.Owner.TransformPoint(new Vector3(target.Area.Min, 0)));
        var fromLeftEdge = corner.X - viewport.Area.Min.X;
        var position = content.AnchoredPosition;
        // At position -200, with the target 350 from the left edge and a padding of 50, the sum is
        // -500; an overflow of 400 clamps it to -400, where scrolling ends.
        position.X = Math.Clamp(_offsetLeftPadding + position.X - fromLeftEdge, -overflow, 0);
        _scroll?.Kill();
        _scroll = content.TweenAnchoredPosition(position, _scrollSpeed);
    }

    private void CreateSections()
    {
        if (_emptySectionTemplate is null || _sectionButtonTemplate is null || _sectionButtonsParent is null)
        {
            throw new InvalidOperationException($"{this} has nothing to make its sections from.");
        }

        // Numbered before the filter: if section 0 is hidden and the next is shown, the first one
        // on the screen has id 1.
        foreach (var (id, config) in _shopConfig.shopSections.Index().Where(row => row.Item.IsShownIn(_shopType)))
        {
            var container = _diContainer.Copy(_emptySectionTemplate, _cardParents);
            container.Name = FormattableString.Invariant($"Section {id}");
            var button = _diContainer.Copy(_sectionButtonTemplate, _sectionButtonsParent.Owner);
            if (_shopType == ShopType.MainMenuSkins)
            {
                button.SetData(config);
            }
            else if (_shopType == ShopType.MainMenuShop)
            {
                button.SetData(config, _sectionButtonsParent);
            }

            Sections.Add(new ShopSectionData(config.name, container.UiRect, button, id, this));
            _scrollViewTabManager?.AddTabSection().tabSceneObject = button.Owner;
        }

        _scrollViewTabManager?.Initialize();
    }
}
