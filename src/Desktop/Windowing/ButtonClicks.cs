namespace Haven.Desktop.Windowing;

/// <summary>
/// Counts clicks of the mouse's buttons, each a press and then its release, from what the window system reported, so
/// that a press and release that come between two polls of the window, as a touchpad's tap or a scripted click does,
/// are not lost. Only a whole click counts: a press alone may still reach the window's next poll, which would count it
/// a second time; and a release whose press was not heard, as when the button went down elsewhere, is no click.
/// </summary>
internal sealed class ButtonClicks
{
    /// <summary>The buttons are numbered 1 left, 2 middle, 3 right.</summary>
    public const int Buttons = 3;

    private readonly int[] _clicks = new int[Buttons + 1];
    private readonly bool[] _isDown = new bool[Buttons + 1];

    /// <summary>A press or release of a button, in the order the window system reported them.</summary>
    public void Record(int button, bool isPress)
    {
        _clicks[button] += !isPress && _isDown[button] ? 1 : 0;
        _isDown[button] = isPress;
    }

    /// <summary>Clicks of a button let go since the last call, which forgets them.</summary>
    public int Take(int button)
    {
        var clicks = _clicks[button];
        _clicks[button] = 0;
        return clicks;
    }
}
