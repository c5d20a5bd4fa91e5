/*
 * Checks which object hears each pointer, drag and key event, and in what order. Listener and
 * DragListener write "name event" into the one list _heard, so the order across objects is tested
 * along with the events themselves. AssertHeard compares the whole list and then empties it, so
 * each call covers what happened since the one before. The later tests deal with modals, where the
 * outcome also depends on how long a popup has been on screen.
 */
namespace Haven.Engine.Tests.UI;

public sealed class PointerRoutingTests : PointerFixture
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    [InlineData(Key.MouseMiddle)]
    public void APressOnAChildGoesToTheNearestHandlerAboveItWithItsButton(Key button)
    {
        var outer = Listen(Square(Root, "outer", 0, 0, 300));
        var inner = Listen(Square(outer.Rect, "inner", 0, 0, 200));
        // The icon has an image but no handler: it is what the pointer hits, and the events go up
        // to "inner".
        Square(inner.Rect, "icon", 0, 0);
        MoveTo(50, 50);
        // Entering is told to both ancestors, the nearest first, whereas the press below stops at
        // "inner".
        AssertHeard("inner enter", "outer enter");

        Tap(button);

        AssertHeard("inner down", "inner up", "inner click");
        Assert.Equal(button, inner.Last!.Button);
        // This point is outside "inner", which is 200 wide, but within "outer", which is 300, so
        // one exit is heard.
        MoveTo(250, 250);
        AssertHeard("inner exit");
    }

    [Fact]
    public void TheReleaseGoesToThePressedObjectEvenAfterLeavingIt()
    {
        Listen(Square(Root, "a", 0, 0));
        Listen(Square(Root, "b", 200, 0));
        MoveTo(50, 50);
        Down();
        MoveTo(250, 50);
        Up();

        // "b" lies under the pointer at the release but was not pressed, so it hears neither up
        // nor click, and "a" gets its up without a click.
        AssertHeard("a enter", "a down", "a exit", "b enter", "a up");
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameClicksTheTopmostObjectOnly()
    {
        Listen(Square(Root, "below", 0, 0));
        // A later sibling is drawn over an earlier one, so "above" is the topmost.
        Listen(Square(Root, "above", 0, 0));
        App.Devices.SetKey(Key.MouseLeft, isDown: true);
        App.Devices.SetKey(Key.MouseLeft, isDown: false);
        // Both key changes are already waiting when this single step runs, so the whole click
        // happens at the new position.
        MoveTo(50, 50);

        AssertHeard("above enter", "above down", "above up", "above click");
    }

    [Fact]
    public void LockingTheCursorEndsThePressWithoutAClickAndHitsNothing()
    {
        Listen(Square(Root, "a", 0, 0, 1000));
        // The middle of the 1280 by 720 screen, well inside the square.
        MoveTo(640, 360);
        Down();
        // The lock takes effect in the next frame: the pressed object hears its exit and its up
        // but no click. The tap after that reaches nothing.
        Cursor.IsLocked = true;
        Up();
        Tap();

        AssertHeard("a enter", "a down", "a exit", "a up");
        Assert.False(Events.IsPointerOverUi);
        Assert.Empty(Events.Raycaster.Raycast(new Vector2(640, 360)));
    }

    [Fact]
    public void ADragByAnAncestorTakesThePressAwayOnlyPastTheThreshold()
    {
        var list = Square(Root, "list", 0, 0, 300);
        list.Add(new DragListener(_heard));
        Listen(Square(list, "card", 0, 0));
        MoveTo(50, 50);
        Down();
        // 5 pixels from the press is still within the threshold, so the card keeps its press.
        MoveTo(55, 50);
        AssertHeard("card enter", "card down");

        MoveTo(70, 50);
        Up();

        // Once the list begins its drag, the card is sent an up to end its press and gets no click
        // at the release. It hears no exit, as x = 70 is still over it.
        AssertHeard("list begin", "card up", "list drag", "list end");
    }

    [Fact]
    public void AHandlerCanHandItsPressToAnotherObject()
    {
        var other = Square(Root, "other", 500, 0);
        Listen(other);
        other.Add(new DragListener(_heard));
        // The handler changes the event itself: PressedObject decides who gets the up, and
        // DraggedObject who gets the drag.
        Listen(Square(Root, "first", 0, 0)).Pressed = e => e.PressedObject = e.DraggedObject = other.Owner;
        MoveTo(50, 50);
        Down();
        MoveTo(150, 50);
        Up();

        // "other" hears no click, because the pointer is released at x = 150 and "other" starts at
        // 500.
        AssertHeard("first enter", "first down", "first exit", "other begin", "other drag", "other up", "other end");
    }

    [Fact]
    public void AHandlerThatDestroysItsObjectOrThrowsLeavesThePointerWorking()
    {
        Listen(Square(Root, "below", 0, 0));
        var panel = Listen(Square(Root, "panel", 0, 0));
        panel.Pressed = _ =>
        {
            // Destroying before throwing covers both troubles in one press.
            panel.Owner.Destroy();
            throw new InvalidOperationException();
        };
        ClickAt(50, 50);
        Tap();

        Assert.Single(App.TakeExceptions());
        // The release of the broken press gives "below" an enter but no up or click; the next tap
        // is a normal click on it.
        AssertHeard("panel enter", "panel down", "below enter", "below down", "below up", "below click");
    }

    [Fact]
    public void AWorldCanvasIsClickedThroughTheCameraUnlessAScreenCanvasCoversIt()
    {
        App.Add(new Camera());
        App.Build(root =>
        {
            // At a scale of 0.01 a canvas unit is a hundredth of a world unit, which makes the
            // sign a small plate five units ahead, in the middle of the view.
            root.At(0, 0, 5).Scaled(0.01f).UiRect.Add(new Canvas { Mode = CanvasMode.World });
            Listen(root.UiChild("sign").Add(new Image()).Rect);
        });
        ClickAt(640, 360);
        AssertHeard("sign enter", "sign down", "sign up", "sign click");

        // Spans 600 to 700 by 300 to 400, so it lies under the resting pointer. It has no
        // listener, and what shows that it blocks the sign is that the tap brings nothing but the
        // exit.
        Square(Root, "cover", 600, 300);
        Tap();

        AssertHeard("sign exit");
    }

    [Fact]
    public void AKeyPressesReleasesAndClicksItsButtonUnlessAModalLiesOverIt()
    {
        Listen(Square(Root, "hud", 0, 0)).Rect.Add(new KeyBinding(Key.F));
        // Keeps the pointer off the button, so that what is heard comes from the key alone.
        MoveTo(900, 600);
        Down(Key.F);
        AssertHeard("hud down");
        Up(Key.F);
        AssertHeard("hud up", "hud click");

        // A popup that comes up by itself takes no key pressed in the frame at whose end it is first shown.
        var popup = Square(Root, "popup", 0, 0, 2000).Add(new Modal()).Owner.UiRect;
        Listen(Square(popup, "close", 0, 0)).Rect.Add(new KeyBinding(Key.F));
        Tap(Key.F);
        AssertHeard("hud down", "hud up", "hud click");
        Tap(Key.F);

        AssertHeard("close down", "close up", "close click");
    }

    /// <summary>
    /// Esc on a popup that closes at its click, over a panel that Esc also closes: the popup alone takes the key, in
    /// whichever order the two bindings run and whether the key is held or tapped within one frame.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void OneKeyPressWorksOnlyTheTopmostBindingEvenAsThePopupItClosesGoes(bool isPopupBoundFirst, bool isTapped)
    {
        // The popup is added after the panel and so lies over it, and each is a modal with a
        // button of its own.
        var panel = Square(Root, "panel", 0, 0, 2000);
        panel.Add(new Modal());
        var popup = Square(Root, "popup", 0, 0, 2000);
        popup.Add(new Modal());
        var back = Listen(Square(panel, "back", 0, 0));
        var close = Listen(Square(popup, "close", 0, 0));
        close.Clicked = () => popup.Owner.SetActive(false);
        // The bindings are added in either order, because a binding that runs after the popup has
        // gone could otherwise take the same press.
        foreach (var listener in isPopupBoundFirst ? new[] { close, back } : [back, close])
        {
            listener.Rect.Add(new KeyBinding(Key.Escape));
        }

        // Gives both modals time on screen first, as a modal that has just come up does not take
        // presses yet.
        App.Run(1);
        _heard.Clear();
        if (isTapped)
        {
            App.Devices.SetKey(Key.Escape, isDown: true);
            App.Devices.SetKey(Key.Escape, isDown: false);
            App.Step();
        }
        else
        {
            Down(Key.Escape);
            Up(Key.Escape);
        }

        // One more frame, in which a late second click would show up. Enters are dropped from the
        // list because they come from the pointer and not from the key.
        App.Step();
        _heard.RemoveAll(heard => heard.EndsWith(" enter", StringComparison.Ordinal));
        AssertHeard("close down", "close up", "close click");
        // With the popup gone, a fresh press reaches the panel's button, so its binding was held
        // back and not lost.
        Tap(Key.Escape);
        AssertHeard("back down", "back up", "back click");
    }

    [Fact]
    public void AMouseBindingIgnoresPressesOnOtherUi()
    {
        Listen(Square(Root, "fire", 0, 0)).Rect.Add(new KeyBinding(Key.MouseLeft));
        Square(Root, "menu", 200, 0);
        // The click lands on "menu", so the binding of "fire" must stay silent.
        ClickAt(250, 50);
        AssertHeard();

        // No UI lies here, so the binding works its button although the pointer is nowhere near
        // it.
        ClickAt(600, 400);

        AssertHeard("fire down", "fire up", "fire click");
    }

    [Fact]
    public void AModalThatComesUpTakesNothingPressedBeforeItCouldBeSeen()
    {
        Listen(Square(Root, "card", 0, 0));
        MoveTo(50, 50);
        Down();
        // The popup comes up while the card is held. The pointer moves over to it, yet the up and
        // the click still go to the card.
        var first = Listen(Popup());
        App.Run(Arrival.ReactionSeconds);
        Up();
        AssertHeard("card enter", "card down", "card exit", "popup enter", "card up", "card click");

        // Nor a tenth of a second after it is first shown, too soon for anyone to see it and hold the click back; after
        // that, the popup is what is clicked. The card is seen again first, for the frame in which the first popup goes
        // still shows it.
        first.Owner.Destroy();
        App.Step();
        // Cleared between the two steps, so that the list begins with the card being entered
        // again.
        _heard.Clear();
        App.Step();
        Listen(Popup());
        App.Run(0.1);
        Tap();
        App.Run(Arrival.ReactionSeconds);
        Tap();
        AssertHeard(
            "card enter",
            "card down",
            "card up",
            "card click",
            "card exit",
            "popup enter",
            "popup down",
            "popup up",
            "popup click"
        );
    }

    [Fact]
    public void APopupThatTakesAnothersPlaceLetsNothingPressedOnThatOneThroughToWhatItCovered()
    {
        Listen(Square(Root, "card", 0, 0));
        var first = Listen(Popup());
        MoveTo(50, 50);
        // Gives the first popup a frame on screen, so that it is what the user would be clicking.
        App.Step();

        // The frame in which the first goes still shows it, and the next comes up by itself after it.
        first.Owner.Destroy();
        App.Step();
        var next = Square(Root, "next", 0, 0, 2000);
        next.Add(new Modal());
        Listen(next);
        _heard.Clear();
        Tap();
        // What the new popup hears is left open; the rule is that the press does not fall through
        // to the card.
        Assert.DoesNotContain("card click", _heard);
        Assert.DoesNotContain("card down", _heard);
    }

    private Listener Listen(UiRect rect) => rect.Add(new Listener(_heard));

    /// <summary>
    /// Larger than the screen, so it covers whatever was added to Root before it.
    /// </summary>
    private UiRect Popup()
    {
        var popup = Square(Root, "popup", 0, 0, 2000);
        popup.Add(new Modal());
        return popup;
    }

    /// <summary>
    /// Called with no names, it checks that nothing was heard.
    /// </summary>
    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }

    /// <summary>
    /// Hears the five pointer events and lets a test act from within the press or the click. The
    /// name is written down before the test's own action runs, so an action that throws or destroys
    /// the object still leaves its event in the list.
    /// </summary>
    private sealed class Listener(List<string> heard)
        : UiComponent,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        /// <summary>
        /// Set by a press alone, so after a whole click it still holds the event of the down.
        /// </summary>
        public PointerEvent? Last { get; private set; }

        public Action<PointerEvent>? Pressed { get; set; }

        public Action? Clicked { get; set; }

        public void OnPointerEnter(PointerEvent eventData) => heard.Add($"{Owner.Name} enter");

        public void OnPointerExit(PointerEvent eventData) => heard.Add($"{Owner.Name} exit");

        public void OnPointerUp(PointerEvent eventData) => heard.Add($"{Owner.Name} up");

        public void OnPointerClick(PointerEvent eventData)
        {
            heard.Add($"{Owner.Name} click");
            Clicked?.Invoke();
        }

        public void OnPointerDown(PointerEvent eventData)
        {
            Last = eventData;
            heard.Add($"{Owner.Name} down");
            Pressed?.Invoke(eventData);
        }
    }

    /// <summary>
    /// Handles dragging and nothing else, so a press on a child is not taken by the object that
    /// carries it.
    /// </summary>
    private sealed class DragListener(List<string> heard) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent eventData) => heard.Add($"{Owner.Name} begin");

        public void OnDrag(PointerEvent eventData) => heard.Add($"{Owner.Name} drag");

        public void OnEndDrag(PointerEvent eventData) => heard.Add($"{Owner.Name} end");
    }
}
