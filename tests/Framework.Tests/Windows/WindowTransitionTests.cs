/*
 * Checks the asynchronous window manager together with the transitions it plays. Opening and
 * closing return tasks that finish as frames run, so a test can stop halfway with App.Run to look
 * at positions, alpha and scale, or go to the end with App.Finish. Other tests change the stack
 * while a close is under way, compare the ways of closing a middle window, and look at how
 * transitions are shared and reset.
 */
using Haven.Framework.Windows;
using Haven.Framework.Windows.Managers;
using Haven.Framework.Windows.Transitions;

namespace Haven.Framework.Tests.Windows;

public sealed class WindowTransitionTests : WindowFixture
{
    /// <summary>
    /// Holds factory methods, not transitions, so that a transition is made inside the test, after
    /// the fixture has loaded the settings. The numbers are the offset at which the incoming window
    /// starts.
    /// </summary>
    public static TheoryData<Func<IWindowTransition>, float, float> Slides =>
        new()
        {
            { GuiInstaller.Horizontal, 1280, 0 },
            { GuiInstaller.HorizontalInverted, -1280, 0 },
            { GuiInstaller.Vertical, 0, 720 },
            { GuiInstaller.VerticalInverted, 0, -720 },
        };

    [Theory]
    [MemberData(nameof(Slides), DisableDiscoveryEnumeration = true)]
    public void WindowsSlideSideBySideAndTakeNoPointerMeanwhile(Func<IWindowTransition> slide, float fromX, float fromY)
    {
        var windows = GuiInstaller.ManagerAsync(Factory, slide());
        var shop = windows.OpenWindow<ShopMediatorUI>();

        var opening = windows.OpenWindowOnTopAsync<MapMediatorUI>();
        App.Run(0.1);
        // After 0.1 s both windows have gone a fifth of the way. For Horizontal that puts Shop at
        // -256 and Map at 1024, still exactly one screen width apart.
        AssertCovers(shop.Page.Rect, -0.2f * fromX, -0.2f * fromY, 1280, 720);
        AssertCovers(Stage.FindObject("Map")!.UiRect, 0.8f * fromX, 0.8f * fromY, 1280, 720);
        Assert.Null(Reachable);
        var map = App.Finish(opening);
        Assert.Equal("Map", Reachable);

        Assert.True(App.Finish(windows.CloseWindowAsync<MapMediatorUI>()));
        AssertCovers(shop.Page.Rect, 0, 0, 1280, 720);
        Assert.Equal(("Shop", true), (Reachable, map.Page.IsDestroyed));
        Assert.False(App.Finish(windows.CloseWindowAsync(map)));
    }

    [Fact]
    public void FadesAndBouncesOpenOnlyAfterTheyHaveClosed()
    {
        var windows = GuiInstaller.ManagerAsync(
            Factory,
            GuiInstaller.Proxy(GuiInstaller.Fade(), GuiInstaller.Bounced())
        );
        var shop = windows.OpenWindow<ShopMediatorUI>();
        MapMediatorUI map = null!;
        static (bool, float, float) Look(NotingMediator window) =>
            (window.IsActive(), window.Page.canvasGroup.Alpha, window.Page.Owner.LocalScale.X);

        // The callback hands over the mediator while the opening is still running; the task would
        // give it only at the end, too late for the look at 0.2 s.
        var opening = windows.OpenWindowOnTopAsync<MapMediatorUI>(opened => map = opened);
        App.Run(0.2);
        // An alpha of 0.2 at 0.2 s fits a linear close of 0.25 s. Map has not begun to open by
        // then, and an equally long opening ends at 0.5 s.
        Assert.Equal(0.2, shop.Page.canvasGroup.Alpha, 1e-3);
        Assert.Equal((false, 0, 0.3f), Look(map));

        App.Finish(opening);
        Assert.Equal(0.5, Time.Now, 0.03);
        Assert.Equal((false, 0, 0.3f), Look(shop));
        Assert.Equal((true, 1, 1), Look(map));
    }

    [Fact]
    public void ACloseFindsItsWindowAgainAfterTheStackHasChanged()
    {
        var windows = GuiInstaller.ManagerAsync(Factory, GuiInstaller.Horizontal());
        windows.OpenWindow<ShopMediatorUI>();
        var map = windows.OpenWindow<MapMediatorUI>();
        var bag = windows.OpenWindow<BagMediatorUI>();

        var twice = Task.WhenAll(windows.CloseWindowAsync(map), windows.CloseWindowAsync(map));
        // Removing Shop moves Map from place 1 to place 0 while both closes are pending. A close
        // that trusted the old place would take Bag instead, and the second close must find
        // nothing left to remove.
        windows.CloseWindow<ShopMediatorUI>();
        App.Finish(twice);

        windows.TryGetWindows<IMediator>(out var left);
        Assert.Equal([bag], left);
    }

    [Fact]
    public void AMiddleWindowBringsBackTheOneBelowOnlyWhenClosedByItsMediator()
    {
        var windows = new WindowsManagerAsync(
            Factory,
            null,
            null,
            new EmptyTransition(),
            GuiInstaller.Configurable(null, null, openNormalize: true)
        );
        var shop = windows.OpenWindow<ShopMediatorUI>().Page.Owner;
        windows.OpenWindow<MapMediatorUI>();
        var map = windows.OpenWindow<MapMediatorUI>();
        App.Finish(windows.OpenWindowOverAsync<BagMediatorUI>());
        // The scale serves as a probe: openNormalize sets it back to 1 when Shop is opened again.
        // Shop is directly below the closed window both times, so the overload alone makes the
        // difference.
        shop.Scaled(2);

        App.Finish(windows.CloseWindowAsync<MapMediatorUI>());
        Assert.Equal(2, shop.LocalScale.X);
        App.Finish(windows.CloseWindowAsync(map));
        Assert.Equal(1, shop.LocalScale.X);
    }

    [Fact]
    public void TransitionsAreSharedUntilCachingIsSwitchedOn()
    {
        var shared = GuiInstaller.Vertical();
        Assert.Same(shared, GuiInstaller.Vertical());
        // Setting this to true makes the factory methods return a new transition instead of the
        // shared one.
        GuiInstaller.useCachedTransitions = true;
        Assert.NotSame(shared, GuiInstaller.Vertical());

        GuiInstaller.ResetStatic();
        GuiInstaller.ResetStaticValues();
        var windows = GuiInstaller.ManagerAsync(Factory, GuiInstaller.Vertical());
        // After both resets a transition and a manager can still be made; it is playing the
        // opening that throws.
        Assert.Throws<InvalidOperationException>(() => App.Finish(windows.OpenWindowOnTopAsync<ShopMediatorUI>()));
    }
}
