/*
 * Drives tab managers by clicks and by their next and previous calls, then compares the screens
 * that are active, the events raised and the look of the tabs. ThreeTabs builds the usual manager
 * with screens A, B and C; OpenWindows joins the names of the active ones, so one string shows
 * both which is open and that no other is. The remaining tests build their own canvas for sections
 * from templates, scrolling tabs and adaptive groups.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Game.Shell.Tabs;

namespace Haven.Game.Tests.Shell;

public sealed class TabTests : ScreenRig
{
    [Fact]
    public void OneWindowIsOpenAndThePlaceOfItsTabIsReported()
    {
        var manager = Show(ThreeTabs);
        var places = "";
        manager.onFirstTabActive += () => places += "first ";
        manager.onMediumTabActive += () => places += "medium ";
        manager.onLastTabActive += () => places += "last ";
        // A is open before the handlers are attached, so its opening leaves nothing in places.
        Assert.Equal("A", OpenWindows(manager));

        Click(TabAt(manager, 2));
        // Neither a second click on the open tab nor a step past the last one may report again or
        // wrap round to A.
        Click(TabAt(manager, 2));
        manager.OnClickNextTab();
        Assert.Equal("C", OpenWindows(manager));

        manager.OnClickPreviousTab();
        manager.OnClickPreviousTab();
        // From C the three calls lead to B, to A, and then nowhere, which is why "first" is
        // reported once.
        manager.OnClickPreviousTab();
        Assert.Equal(("A", "last medium first "), (OpenWindows(manager), places));
    }

    [Fact]
    public void TheFirstTabOpensAfterAllWereClosedOnEnable()
    {
        var manager = Show(ThreeTabs);
        // The flag is read when the manager is enabled, so the owner is switched off and on after
        // setting it.
        manager.closeAllTabsOnEnable = true;
        manager.Owner.SetActive(false);
        manager.Owner.SetActive(true);
        Assert.Equal("", OpenWindows(manager));

        // The first tab was the open one before, and it must still respond to a click now that its
        // window is shut.
        Click(TabAt(manager, 0));

        Assert.Equal("A", OpenWindows(manager));
    }

    [Fact]
    public void SectionsMadeFromTemplatesAreNamedAndOpenTheirOwnScreens()
    {
        var tab = new Template<Tab>("Tab", root => root.AsTabButton());
        var screen = new Template("Screen", root => root.UiRect.Stretch());
        var (manager, row, screens) = Show(canvas =>
        {
            var (row, screens) = (canvas.Across("Row"), canvas.Box("Screens"));
            var tabs = canvas.Owner.Add(
                new TabManager
                {
                    _tabTemplate = tab,
                    _tabParent = row.Owner,
                    _screenParent = screens.Owner,
                }
            );
            return (tabs, row.Owner, screens.Owner);
        });
        // One screen template serves both sections, so each must get its own copy. The name given
        // here goes to the tab's object and to its TabName.
        manager.CreateSection("A", screen);
        manager.CreateSection("B", screen);
        App.Step();

        Click(TabAt(manager, 1));

        Assert.Equal(
            [("A", "A"), ("B", "B")],
            manager.TabSections.Select(section => (section.tabSceneObject!.Name, ((Tab)section.tab!).TabName))
        );
        // Tabs belong under the row and screens under their own parent, and only the screen of the
        // clicked tab is active.
        Assert.Equal(
            [(row, screens, false), (row, screens, true)],
            manager.TabSections.Select(section =>
                (section.tabSceneObject!.Parent, section.screen!.Parent, section.screen.ActiveSelf)
            )
        );
    }

    [Fact]
    public void ScrollTabsOnlyAskForTheirSectionAndFollowTheScrolling()
    {
        var manager = Show(canvas =>
        {
            var view = canvas.ScrollList("List");
            // Each section is 800 tall, 2400 together, so there is something to scroll and B takes
            // up the middle third.
            var tabs = canvas.Tabs(
                "Tabs",
                [.. "ABC".Select(name => ($"{name}", (Sprite?)null, view.Content.Box($"{name}").Tall(800)))]
            );
            (tabs.tabType, tabs.scrollView, tabs.anchorToDetectSection) = (TabType.ScrollViewTabs, view, view.Viewport);
            return tabs;
        });
        UiRect? asked = null;
        manager.onOpenWindow += window => asked = window;

        Click(TabAt(manager, 2));
        // A scroll tab closes nothing: it passes its window to onOpenWindow, and all three stay
        // active.
        Assert.Equal(("C", "ABC"), (asked?.Owner.Name, OpenWindows(manager)));

        // Halfway down the list B is in view, so its tab lights up without any click.
        manager.scrollView!.VerticalPosition = 0.5f;
        App.Step();
        Assert.Equal(
            [AdaptiveElementState.Normal, AdaptiveElementState.Highlighted, AdaptiveElementState.Normal],
            Enumerable.Range(0, 3).Select(i => TabAt(manager, i).Look.CurrentState)
        );
    }

    [Fact]
    public void ATabHiddenUnderThePointerIsNoLongerLitWhenItComesBack()
    {
        var manager = Show(ThreeTabs);
        var hovered = TabAt(manager, 1);
        App.Devices.MoveMouse(
            hovered.Owner.TransformPoint(new(hovered.Owner.UiRect.Area.Center, 0)).AsVector2(),
            default
        );
        App.Step();
        Assert.Equal(AdaptiveElementState.Highlighted, hovered.Look.CurrentState);

        manager.Owner.SetActive(false);
        // The pointer leaves while the tabs are inactive, so the highlight has to be cleared by
        // hiding or showing them and not by a pointer event.
        App.Devices.MoveMouse(Vector2.Zero, default);
        App.Step();
        manager.Owner.SetActive(true);
        App.Step();

        Assert.Equal(
            [(TabState.Pressed, AdaptiveElementState.Pressed), (TabState.Normal, AdaptiveElementState.Normal)],
            new[] { TabAt(manager, 0), hovered }.Select(tab => (tab.CurrentState, tab.Look.CurrentState))
        );
    }

    [Fact]
    public void AnAdaptiveGroupMovesItsPartsAndIgnoresClicksForASecond()
    {
        var ends = 0;
        var (group, button, part) = Show(canvas =>
        {
            var (button, part) = (canvas.Button("Toggle"), canvas.Patch("Part", Color.White));
            // Only the pressed state has data: it moves the part to the place and size of Model,
            // fades it to 0.5 and counts its end.
            var pressed = new AdaptiveUiElementData
            {
                adaptiveElementState = AdaptiveElementState.Pressed,
                transformToMove = canvas.Box("Model").At(Alignment.TopLeft, 10, -10, 40, 30),
                useFade = true,
                fade = 0.5f,
                onEnd = () => ends++,
            };
            part.With(new AdaptiveElement { targetTransform = part.Owner, adaptiveUiElementDatas = [pressed] });
            return (canvas.Owner.Add(new AdaptiveUI { _backgroundButtons = [button] }), button, part);
        });

        Click(button);
        App.Run(0.5);
        // Half a second after the first click this one is ignored, so the group stays pressed and
        // onEnd has run once.
        Click(button);
        Assert.Equal((AdaptiveElementState.Pressed, 1, 0.5f), (group.CurrentState, ends, part.Alpha));
        Assert.Equal(
            (new Vector2(10, -10), new Vector2(40, 30)),
            (Vector2.Round(part.Rect.AnchoredPosition), part.Rect.Size)
        );

        // Together with the earlier half second this passes one second, so the next click switches
        // the group back.
        App.Run(0.6);
        Click(button);
        Assert.Equal(AdaptiveElementState.Normal, group.CurrentState);
    }

    private static TabManager ThreeTabs(Canvas canvas) =>
        canvas.Tabs("Tabs", ("A", null, canvas.Box("A")), ("B", null, canvas.Box("B")), ("C", null, canvas.Box("C")));

    private static Tab TabAt(TabManager manager, int index) => (Tab)manager.TabSections[index].tab!;

    /// <summary>
    /// Names follow the order of the sections: "" means that all are shut, and "ABC" that all three
    /// are open.
    /// </summary>
    private static string OpenWindows(TabManager manager) =>
        string.Concat(
            manager.TabSections.Where(section => section.screen!.ActiveSelf).Select(section => section.screen!.Name)
        );
}
