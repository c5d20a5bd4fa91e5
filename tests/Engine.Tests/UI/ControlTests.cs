/*
 * Drives buttons, toggles, sliders, text fields, joysticks and scroll views with a simulated mouse
 * and keyboard, and checks the values and events they give back. Each test builds its control
 * under the fixture's Root, placed in pixels from the bottom left, then works it through MoveTo,
 * Down, Up and Tap, which run a frame per step. Where a test feeds the devices directly, with
 * typed text or the wheel, a frame has to run before the result is read.
 */
namespace Haven.Engine.Tests.UI;

public sealed class ControlTests : PointerFixture
{
    [Theory]
    [InlineData(Key.MouseLeft, true, true, 1)]
    [InlineData(Key.MouseRight, true, true, 0)]
    [InlineData(Key.MouseLeft, false, true, 0)]
    [InlineData(Key.MouseLeft, true, false, 0)]
    public void AButtonClicksOnlyByTheLeftButtonWhileItAndItsGroupsAllow(Key key, bool own, bool group, int expected)
    {
        // The group sits on Root, above the button, so the last case shows an ancestor's group
        // blocking the click.
        Root.Add(new CanvasGroup { Interactable = group });
        var clicks = 0;
        Square(Root, "button", 0, 0).Add(new Button { Interactable = own }).Clicked += () => clicks++;
        MoveTo(50, 50);

        Tap(key);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AToggleFlipsOnEachClickAndShowsItsMark()
    {
        var rect = Square(Root, "toggle", 0, 0);
        var toggle = rect.Add(new Toggle { Checkmark = rect.UiChild("mark").Owner });
        List<(bool, bool)> changes = [];
        // The mark is read inside the handler, so the test fails if the event is raised before the
        // mark is switched.
        toggle.ValueChanged += isOn => changes.Add((isOn, toggle.Checkmark!.ActiveSelf));

        ClickAt(50, 50);
        Tap();

        Assert.Equal([(true, true), (false, false)], changes);
    }

    [Fact]
    public void ASliderFollowsPressAndDragWithinItsRange()
    {
        var rect = Square(Root, "slider", 100, 0, 200);
        var fill = rect.UiChild("fill").Stretch();
        var slider = rect.Add(
            new Slider
            {
                Fill = fill,
                Min = 10,
                Max = 50,
            }
        );
        // The slider spans 100 to 300, so 150 is a quarter of the way along: 10 + 0.25 * 40 = 20.
        MoveTo(150, 50);
        Down();
        Assert.Equal(20, slider.Value, 3);
        AssertCovers(fill, 100, 0, 50, 200);

        MoveTo(900, 50);

        Assert.Equal(50, slider.Value);
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyWhileSelectedAndKeepsThemFromBindings()
    {
        var rect = Square(Root, "field", 0, 0);
        var field = rect.Add(new TextField { Label = rect.UiChild("text").Add(new Label()) });
        List<string> heard = [];
        field.Submitted += heard.Add;
        var bound = Square(Root, "bound", 200, 0);
        bound.Add(new Button()).Clicked += () => heard.Add("bound");
        bound.Add(new KeyBinding(Key.Enter));

        // No field is selected yet, so this text must go nowhere.
        App.Devices.Type("lost");
        ClickAt(50, 50);
        App.Devices.Type("abc");
        Tap(Key.Backspace);
        // The first Enter submits "ab" and ends the selection without reaching the binding; the
        // second then works the bound button.
        Tap(Key.Enter);
        Tap(Key.Enter);

        Assert.Equal(["ab", "bound"], heard);
        Assert.Equal("ab", field.Label.Text);
    }

    [Fact]
    public void AJoystickMeasuresFromWhereItWasPressedUntilItIsReleased()
    {
        var zone = Square(Root, "zone", 0, 0, 400);
        var ring = zone.UiChild("base");
        var stick = zone.Add(new Joystick { Base = ring, Knob = ring.UiChild("knob") });
        MoveTo(100, 100);
        Down();
        // 25 pixels read as 0.5, so full deflection is 50 pixels. The next move goes 500 up,
        // outside the zone, and is still followed but held to length 1.
        MoveTo(125, 100);
        Assert.Equal(new Vector2(0.5f, 0), stick.RawValue);
        MoveTo(100, 600);
        Assert.Equal(Vector2.UnitY, stick.RawValue);

        // The mouse button is still down here, so the move that follows must not bring the stick
        // back.
        stick.Release();
        MoveTo(100, 500);

        Assert.Equal(Vector2.Zero, stick.RawValue);
        Assert.Equal(Vector2.Zero, ring.AnchoredPosition);
    }

    [Theory]
    [InlineData(UiAxis.Vertical, 1, 0)]
    [InlineData(UiAxis.Horizontal, 0, 1)]
    public void TheWheelScrollsToTheEndAndNoFurtherEvenWhileTimeStands(UiAxis axis, float start, float end)
    {
        var view = List(axis);
        // NaN equals neither end, so a missing event cannot pass unnoticed.
        var reported = Vector2.NaN;
        view.ValueChanged += position => reported = position;
        Time.Scale = 0;
        MoveTo(50, 50);
        Assert.Equal(start, view.NormalizedPosition[(int)axis]);

        App.Devices.TurnWheel(-20);
        App.Run(1);

        Assert.Equal(end, reported[(int)axis], 4);
    }

    [Fact]
    public void DraggingAListMovesItWithThePointerAndClicksNoCard()
    {
        var view = List(UiAxis.Vertical);
        var clicks = 0;
        view.Content.Add(new Button()).Clicked += () => clicks++;
        MoveTo(50, 50);
        Down();
        MoveTo(50, 70);
        // The first 20 pixels only begin the drag. The next 100, out of 400 to scroll, take the
        // position from 1 to 0.75.
        MoveTo(50, 170);
        Assert.Equal(0.75f, view.VerticalPosition, 4);

        Up();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AListTakesAPositionAndSettlesWhenItsContentShrinks()
    {
        var view = List(UiAxis.Vertical);
        view.VerticalPosition = 0;
        AssertCovers(view.Content, 0, 0, 200, 600);

        view.Content.SetSize(UiAxis.Vertical, 50);
        App.Step();

        // Content shorter than the viewport rests against the top: 200 - 50 = 150.
        AssertCovers(view.Content, 0, 150, 200, 50);
    }

    /// <summary>
    /// Builds content 600 long in a viewport of 200, which leaves 400 to scroll along the axis.
    /// </summary>
    private ScrollView List(UiAxis axis)
    {
        var viewport = Square(Root, "viewport", 0, 0, 200);
        var side = axis == UiAxis.Vertical ? Alignment.Top : Alignment.Left;
        var content = viewport.UiChild("content").Dock(side, 600).Add(new Image()).Rect;
        return viewport.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = content,
                Axis = axis,
            }
        );
    }
}
