/*
 * Exercises the tab manager, which makes its windows up front and slides between them instead of
 * stacking them. The constructor registers the switcher bar's resource, then builds the manager
 * with a map from mediator type to tab. The inherited fixture supplies the window factory, the
 * call log and the pointer, so a test can open a tab by code or by a click on the bar and check
 * callbacks and positions.
 */
using Haven.Framework.Windows;
using Haven.Framework.Windows.Components;
using Haven.Framework.Windows.Managers;

namespace Haven.Framework.Tests.Windows;

public sealed class TabTests : WindowFixture
{
    private readonly WindowsManagerTab<Tab> _tabs;

    public TabTests()
    {
        DefaultResources.AddTabSwitcher<Tab>();
        _tabs = new(
            Root.Owner,
            Factory,
            new() { [typeof(ShopMediatorUI)] = Tab.First, [typeof(MapMediatorUI)] = Tab.Second }
        );
    }

    private enum Tab
    {
        First,
        Second,
    }

    [Fact]
    public void OneTabIsInViewAboveTheBarAndTheOtherIsParkedOnItsOwnSide()
    {
        Assert.Equal(("Shop init, Map init", null), (TakeCalls(), Reachable));

        var shop = _tabs.OpenWindow<ShopMediatorUI>(_ => Calls.Add("callback"));
        Assert.Same(shop, _tabs.OpenWindow<ShopMediatorUI>(_ => Calls.Add("again")));
        var map = _tabs.OpenWindow<MapMediatorUI>();
        Assert.Equal("Shop focus, callback, Map focus, Shop unfocus", TakeCalls());
        // The bar takes the bottom 72 of 720, which leaves 648. First lies to the left of Second,
        // so the unseen Shop waits at -1280 and, once Shop is back, Map waits at 1280.
        AssertCovers(map.Page.Rect, 0, 72, 1280, 648);
        AssertCovers(shop.Page.Rect, -1280, 72, 1280, 648);

        _tabs.OpenWindow<ShopMediatorUI>();
        AssertCovers(map.Page.Rect, 1280, 72, 1280, 648);
        Assert.Equal("Shop", Reachable);
    }

    [Fact]
    public void AClickOnTheBarCanOpenATabWhichMovesTheMarker()
    {
        _tabs.Switcher.OnClickOpenTab += tab => Calls.Add($"{tab} {_tabs.OpenWindow<MapMediatorUI>().IsActive()}");

        // Two tabs share a width of 1280, so x = 1000 hits the second, which spans 640 to 1280;
        // the marker must end up over that half.
        ClickAt(1000, 30);
        App.Run(0.3);

        Assert.Equal(("Second True", "Map"), (Calls[^1], Reachable));
        AssertCovers(((TabSwitcher<Tab>)_tabs.Switcher).marker, 640, 0, 640, 4);
    }

    [Fact]
    public void TabsCanOnlyBeOpenedAndDisposed()
    {
        Assert.Equal(
            "BagMediatorUI not found!",
            Assert.Throws<ArgumentException>(() => _tabs.OpenWindow<BagMediatorUI>()).Message
        );
        Assert.Throws<NotImplementedException>(_tabs.CloseWindows);
        _tabs.Dispose();
    }
}
