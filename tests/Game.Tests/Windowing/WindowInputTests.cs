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
