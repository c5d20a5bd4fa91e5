using System.Globalization;
using Haven.Desktop.Windowing;
using Haven.Engine.Tests.UI;

namespace Haven.Game.Tests.Windowing;

public sealed class WindowInputTests : PointerFixture
{
    /// <summary>Polled state (down, released since the last poll) and the clicks that the window system counted.</summary>
    [Theory]
    [InlineData(false, false, 1, 1)] // pressed and let go between two polls: only the count saw it
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 1, 0)] // the poll has it down, and the release will come in a later frame
    [InlineData(false, true, 1, 1)] // the poll saw it go down before, and come up now
    public void A_click_between_two_polls_still_clicks_once(bool isDown, bool isReleased, int counted, int clicks)
    {
        var heard = 0;
        Square(Root, "button", 0, 0).Add(new Button()).Clicked += () => heard++;
        MoveTo(50, 50);
        if (isReleased)
        {
            Down();
        }

        WindowInput.ReportButton(App.Devices, Key.MouseLeft, isDown, isReleased, counted);
        App.Step();
        App.Step();

        Assert.Equal(clicks, heard);
        Assert.Equal(isDown, Keyboard.IsHeld(Key.MouseLeft));
    }

    /// <summary>
    /// Messages that Windows sent the window between two polls, which saw no button down and none let go: a press and
    /// release of the left (201, 202; 203 the second press of a double click), the right (204, 205) or the middle
    /// button (207, 208), or a move (200). The left button's whole clicks click what is under the pointer, once a frame.
    /// </summary>
    [Theory]
    [InlineData("201 202", 1, 0, 0)]
    [InlineData("201 200 202 203 202", 2, 0, 0)] // a double click
    [InlineData("202", 0, 0, 0)] // pressed elsewhere, let go over the window
    [InlineData("201", 0, 0, 0)] // the release comes after the next poll
    [InlineData("204 205 207 201 202 208", 1, 1, 1)]
    public void Window_messages_between_two_polls_count_whole_clicks_and_click_what_is_under_the_pointer(
        string messages,
        int left,
        int middle,
        int right
    )
    {
        var heard = 0;
        Square(Root, "button", 0, 0).Add(new Button()).Clicked += () => heard++;
        MoveTo(50, 50);
        var clicks = new ButtonClicks();
        foreach (var message in messages.Split(' '))
        {
            if (
                Win32ButtonClicks.Decode(uint.Parse(message, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
                is var (button, isPress)
            )
            {
                clicks.Record(button, isPress);
            }
        }

        var (leftClicks, middleClicks, rightClicks) = (clicks.Take(1), clicks.Take(2), clicks.Take(3));
        WindowInput.ReportButton(App.Devices, Key.MouseLeft, isDown: false, isReleased: false, leftClicks);
        App.Step();
        App.Step();

        Assert.Equal((left, middle, right), (leftClicks, middleClicks, rightClicks));
        Assert.Equal(Math.Min(left, 1), heard);
        Assert.Equal(0, clicks.Take(1));
    }

    /// <summary>The right button starts the look in the frame after its press, and the cursor is captured a frame later.</summary>
    [Fact]
    public void A_free_pointers_travel_as_the_right_button_goes_down_does_not_turn_the_view()
    {
        MoveTo(100, 100);
        Down(Key.MouseRight);

        // Across the window, in the frame that looks before the capture.
        WindowInput.ReportPointer(App.Devices, new(1200, 600), new(1100, -500), wasCaptured: false);
        App.Step();
        Assert.DoesNotContain(Touches.All, touch => touch.Motion != Vector2.Zero);

        WindowInput.ReportPointer(App.Devices, new(1200, 600), new(3, 4), wasCaptured: true);
        App.Step();
        Assert.Contains(Touches.All, touch =>
            touch.FingerId == Touch.MouseFinger && touch.Motion == new Vector2(3, -4)
        );
    }
}
