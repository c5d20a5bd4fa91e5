using Haven.Desktop.Windowing;

namespace Haven.Game.Tests.Windowing;

public sealed class FocusedButtonsTests
{
    /// <summary>
    /// Frames as the window has them: F with the focus or U without, then d with a button down or u with all up, and f
    /// where the cursor is free (else it is captured); and whether the buttons acted in the game in each.
    /// </summary>
    [Theory]
    [InlineData("Fu Fd Fu Fd Fu", "11111")] // play with the focus
    [InlineData("Fu Uu Ud Uu Fu Fd", "100001")] // a click in another window; the focus comes back by the keyboard
    [InlineData("Fu Uu Fd Fd Fu Fd", "100001")] // a click brings it back, held for two frames
    [InlineData("Fu Uu Fu Fd Fu", "10011")] // a click between two polls brings it back
    [InlineData("Fd Ud Fd Fu Fd", "10001")] // the button held as the focus went and came back
    [InlineData("Uu Fdf Fd Fd Fu", "01111")] // a right button that brings the focus back to a free cursor looks round
    public void The_buttons_act_only_with_the_focus_and_not_in_the_click_that_brings_it_back(
        string frames,
        string acted
    )
    {
        var buttons = new FocusedButtons();

        var letThrough = frames
            .Split(' ')
            .Select(frame => buttons.LetThrough(frame[0] == 'F', frame[1] == 'd', isCaptured: !frame.EndsWith('f')));

        Assert.Equal(acted, string.Concat(letThrough.Select(isThrough => isThrough ? '1' : '0')));
    }
}
