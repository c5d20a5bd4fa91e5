namespace Haven.Desktop.Windowing;

/// <summary>
/// Lets the mouse's buttons act in the game through a captured cursor only while the window has the keyboard's focus.
/// Without it the window system still counts clicks made in other windows, and a captured cursor would take them for
/// the game's; and the click that brings the focus back, which a window manager also hands on to the window, only
/// returns the player to the game: it does not swing what they hold. So from the loss of focus until every button is
/// up again in a focused frame, the buttons read as up. A free cursor's buttons are the pointer's, which is judged by
/// where it stands; a press made with it goes on through the capture that it starts, as a held right button does.
/// </summary>
internal sealed class FocusedButtons
{
    private bool _isHeldBack;

    /// <summary>Once a frame, before the buttons are reported: whether they act in the game this frame.</summary>
    /// <param name="hasFocus">Whether the window has the keyboard's focus now.</param>
    /// <param name="isAnyDown">Whether the poll has any button down.</param>
    /// <param name="isCaptured">Whether the cursor is captured for looking around.</param>
    public bool LetThrough(bool hasFocus, bool isAnyDown, bool isCaptured)
    {
        if (!isCaptured)
        {
            _isHeldBack = false;
            return true;
        }

        if (!hasFocus)
        {
            _isHeldBack = true;
            return false;
        }

        if (_isHeldBack)
        {
            // The clicks counted in this frame, the first with the focus back and none held, brought it back.
            _isHeldBack = isAnyDown;
            return false;
        }

        return true;
    }
}
