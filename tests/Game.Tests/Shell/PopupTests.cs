/*
 * Exercises the popup service, the popups it makes and the windows and panels that share the
 * cursor with them. The base constructor launches the composed application with a database that
 * maps three popup types to the private classes at the end. A test then asks the service for
 * popups or publishes messages, steps frames so that closing and fading can take effect, and
 * compares the resulting state. Events are noted in the inherited Heard list, which AssertHeard
 * compares as a whole and then empties.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Tests.Shell;

public sealed class PopupTests()
    : ShellFixture(
        new PopupsDatabase
        {
            _popupTemplates = new()
            {
                [PopupType.RateUs] = Framed<First>(),
                [PopupType.NoInternet] = Framed<Second>(),
                [PopupType.SingleCard] = Framed<Third>(),
            },
        }
    )
{
    private PopupService Service => App.Resolve<PopupService>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNewestPopupOfAClassStaysTrackedWhenItsPredecessorGoes(bool replace)
    {
        var old = Service.GetPopup<First>(PopupType.RateUs)!;
        old.OnClosed += () => Heard.Add("closed");
        // With replace true the older popup is dead after the next step; with false both live
        // until Close is called.
        var current = Service.GetPopup<First>(PopupType.RateUs, 500, replace);
        App.Step();
        Assert.Equal(!replace, old.IsAlive);
        // When replace is true this closes a popup that is already dead. The whole list must equal
        // one "closed", so announcing the end twice would fail.
        old.Close();
        App.Step();

        AssertHeard("closed");
        Assert.True(Service.TryGetExistingPopup<First>(out var found));
        Assert.Same(current, found);
        Service.CloseAllPopups<First>();
        App.Step();
        Assert.Equal((false, 0), (current.IsAlive, Service.PopupsCount));
    }

    // The stage holds 500 and 600. Asking for -5 is raised to 0 and lies under both, 500 goes
    // above its equal at index 1, and 1500 is cut to 1000 and tops them at index 2.
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(500, 500, 1)]
    [InlineData(1500, 1000, 2)]
    public void APopupLiesAboveThoseOfItsPriorityOrLess(int asked, int priority, int place)
    {
        Service.GetPopup<Second>(PopupType.NoInternet, 600);
        Service.GetPopup<First>(PopupType.RateUs, 500);

        var popup = Service.GetPopup<Third>(PopupType.SingleCard, asked)!;

        Assert.Equal((priority, place), (popup.Priority, popup.Owner.SiblingIndex));
    }

    [Fact]
    public void ATypeWithoutATemplateIsReportedAndChangesNothing()
    {
        // Win has no entry in the database above, so asking for it must give null and log an error
        // naming the type, while this popup survives the next step.
        var open = Service.GetPopup<First>(PopupType.RateUs);

        Assert.Null(Service.GetPopup<First>(PopupType.Win));

        App.Step();
        Assert.True(open.IsAlive);
        Assert.Contains(App.Log, entry => entry.Type == LogType.Error && entry.Message.Contains("Win"));
    }

    [Fact]
    public void EscapeClosesOnlyTheTopPopupAndTheCursorLocksAfterTheLast()
    {
        Cursor.IsLocked = true;
        // The popup asked for first is the top one because of its priority of 600, so Escape must
        // go by stacking and not by age.
        var top = Service.GetPopup<Second>(PopupType.NoInternet, 600);
        var below = Service.GetPopup<First>(PopupType.RateUs);
        App.Step();

        Tap(Key.Escape);
        Assert.Equal((false, true, false), (top.IsAlive, below.IsAlive, Cursor.IsLocked));
        Tap(Key.Escape);
        App.Step();

        Assert.Equal((false, true), (below.IsAlive, Cursor.IsLocked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PanelsFreeTheCursorUntilTheLastClosesWhateverPlaySetsMeanwhile(bool lockedInPlay)
    {
        Cursor.IsLocked = !lockedInPlay;
        // The values add up to 1, so one panel still counts as open and the cursor must read as
        // free.
        Array.ForEach([1, 1, -1], value => Publish(new AdjustCursorVisibilityEvent { Value = value }));
        App.Step();
        // A lock set while a panel is open is remembered but not applied: with true, IsLocked
        // still reads false here and turns true only once the sum is back to 0.
        Cursor.IsLocked = lockedInPlay;
        Assert.False(Cursor.IsLocked);

        Publish(new AdjustCursorVisibilityEvent { Value = -1 });
        App.Step();

        Assert.Equal(lockedInPlay, Cursor.IsLocked);
    }

    [Fact]
    public void APopupCopiedWithoutTheContainerStillReportsItsEnd()
    {
        // The popup comes straight from its template, so the service takes no part in closing it.
        var popup = Framed<First>().Copy();
        popup.OnClosed += () => Heard.Add("closed");

        popup.Close();
        App.Step();

        AssertHeard("closed");
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1)]
    public void AWindowReopensDuringItsFadeOrAfterIt(double secondsLater)
    {
        var window = Show(screen =>
            screen.Box("Window").With(new OnEnableTransparentAnimation()).Add(new Window { _openAtStart = true })
        );
        App.Run(1);
        window.Close(true);
        // Close ends IsOpen at once, but the object stays active while it fades: still active
        // after 0.3 seconds, inactive after 1. Reopening must bring the alpha back to 1 from
        // either state.
        Assert.Equal((false, true), (window.IsOpen, window.Owner.ActiveSelf));
        App.Run(secondsLater);
        Assert.Equal(secondsLater < 0.5, window.Owner.ActiveSelf);

        window.Open();
        App.Run(1);

        Assert.Equal((true, true, 1f), (window.IsOpen, window.Owner.ActiveSelf, window.GetCanvasGroup().Alpha));
    }

    [Fact]
    public void AWindowYieldsToOthersAndStaysShutWhileBlocked()
    {
        var (window, other) = (ShowOnPanel(new Window()), ShowOnPanel(new Window()));
        window.Block();
        window.Open();
        Assert.False(window.IsOpen);
        window.Unlock();
        window.Open();

        // The handlers are called directly. A window ignores news of its own opening, gives up
        // input when another opens, and takes it back when that one closes.
        window.OnOpenWindow(new() { window = window });
        Assert.True(window.GetCanvasGroup().Interactable);
        window.OnOpenWindow(new() { window = other });
        Assert.False(window.GetCanvasGroup().Interactable);
        window.OnCloseWindow(new() { window = other });
        Assert.True(window.GetCanvasGroup().Interactable);
    }

    [Fact]
    public void APanelAnnouncesItsShowingAndItsDestruction()
    {
        Listen<ShopPopupActivityChangedEvent>(message => $"{message.Active}");

        ShowOnPanel(new ShopPopupEventsSender()).Owner.Destroy();
        App.Step();

        AssertHeard("True", "False");
    }

    // Names the template after the class and puts a null ahead of the frame's own close buttons,
    // so the popups here also have to cope with an unset button.
    private static Template<T> Framed<T>()
        where T : BasePopup, new() =>
        new(typeof(T).Name, root => root.Add(new T { _closeButtons = [null, .. root.AsPopup("").CloseButtons] }));

    private sealed class First : BasePopup;

    private sealed class Second : BasePopup;

    private sealed class Third : BasePopup;

    private sealed class Window : BaseWindow;
}
