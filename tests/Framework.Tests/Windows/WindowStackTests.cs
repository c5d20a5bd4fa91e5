/*
 * Checks the synchronous window stack: who is told of focus, who takes the pointer, which window a
 * query or a close picks, and what a failed opening leaves behind. The tests open windows through
 * one manager over the fixture's factory, then compare the shared call log, the reachable window
 * and the logged lines.
 */
using Haven.Framework.Windows;
using Haven.Framework.Windows.Managers;

namespace Haven.Framework.Tests.Windows;

public sealed class WindowStackTests : WindowFixture
{
    private readonly WindowsManager _windows;

    public WindowStackTests() => _windows = new(Factory);

    [Fact]
    public void OnlyTheTopWindowTakesThePointerAndTheOneBelowStaysVisible()
    {
        var shop = _windows.OpenWindow<ShopMediatorUI>(_ => Calls.Add("callback"));
        var map = _windows.OpenWindowOver<MapMediatorUI>();

        // Shop is unfocused twice, once before Map is made and again after Map has focus, so an
        // OnUnfocused handler has to bear being repeated.
        Assert.Equal("Shop init, Shop focus, callback, Shop unfocus, Map init, Map focus, Shop unfocus", TakeCalls());
        Assert.Equal(("Map", true, false), (Reachable, shop.IsActive(), shop.Page.canvasGroup.BlocksPointer));
        AssertCovers(map.Page.Rect, 0, 0, 1280, 720);

        Assert.True(_windows.CloseWindow(map));
        // The page counts as destroyed, and the pointer gets through to Shop, after a frame has
        // run.
        App.Step();
        Assert.Equal(("Shop", true), (Reachable, map.Page.IsDestroyed));
    }

    [Fact]
    public void ClosingFocusesTheWindowBelowWhereverItIs()
    {
        _windows.OpenWindow<ShopMediatorUI>();
        _windows.OpenWindow<MapMediatorUI>();
        _windows.OpenWindow<BagMediatorUI>();
        Calls.Clear();

        _windows.CloseWindow<MapMediatorUI>();
        // Shop gets focus because it lies directly below the closed Map, even though Bag is still
        // on top.
        Assert.Equal("Map unfocus, Map destroy, Shop focus", TakeCalls());

        _windows.Dispose();
        Assert.Equal("Bag unfocus, Bag destroy, Shop focus, Shop unfocus, Shop destroy", TakeCalls());
    }

    [Fact]
    public void QueriesMatchDerivedClassesAndClosingTakesTheLowestExactOne()
    {
        var (lower, upper) = (_windows.OpenWindow<ShopMediatorUI>(), _windows.OpenWindow<ShopMediatorUI>());

        // Closing by type wants the exact class, so the base class closes nothing and logs a line,
        // while the queries accept derived classes. Closing ShopMediatorUI then takes the lower of
        // the two, which is why closing that instance again fails.
        Assert.False(_windows.CloseWindow<NotingMediator>());
        Assert.True(_windows.TryGetFirstWindow<NotingMediator>(out var first) && first == lower);
        Assert.True(_windows.CloseWindow<ShopMediatorUI>());
        Assert.False(_windows.CloseWindow(lower));

        Assert.True(_windows.TryGetWindows<NotingMediator>(out var left));
        Assert.Equal([upper], left);
        Assert.Equal(
            [$"No {typeof(NotingMediator)} window found to close", "No ShopMediatorUI window found to close"],
            App.TakeLines()
        );
    }

    [Fact]
    public void TheFactoryNamesWhatIsMissingAndMakesNothing()
    {
        Assert.Throws<ArgumentNullException>(nameof(Viewless), () => _windows.OpenWindow<Viewless>());
        // The exception's parameter name tells what was missing: first the asset path, then, once
        // the asset exists but is empty, the view component. The path is UI/Lost because both
        // occurrences of MediatorUI are dropped from the class name, not just the last.
        Assert.Throws<ArgumentNullException>("UI/Lost", () => _windows.OpenWindow<MediatorUILostMediatorUI>());
        BuiltInResources.Add("UI/Lost", () => new Template("Lost", _ => { }));
        Assert.Throws<ArgumentNullException>(nameof(Page), () => _windows.OpenWindow<MediatorUILostMediatorUI>());

        Assert.Empty(_windows.WindowConstructor);
        Assert.Empty(Stage.FindObject("UIRoot")!.Children);
    }

    private sealed class Viewless(WindowUI view) : BaseMediator<WindowUI>(view);

    private sealed class MediatorUILostMediatorUI(Page page) : BaseMediator<Page>(page);
}
