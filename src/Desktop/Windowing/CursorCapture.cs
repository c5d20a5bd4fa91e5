namespace Haven.Desktop.Windowing;

/// <summary>
/// Captures the cursor while the mouse looks around, and brings it back where it was when it is freed. Freeing it
/// moves it twice, back to where the capture began and then to the window's middle, and the window system may report
/// those moves only after the cursor has been put back in its place: so for the frames of that jump the place is
/// put again, or the pointer would stand in the middle of the window, under a cursor drawn elsewhere, until the mouse
/// is moved.
/// </summary>
internal sealed class CursorCapture(IWindowCursor cursor)
{
    /// <summary>Capturing or freeing the cursor moves it, and that jump must not turn the view or move the pointer.</summary>
    private const int FramesOfJump = 2;

    private int _framesToIgnore;

    public bool IsCaptured { get; private set; }

    /// <summary>Where the free cursor is, and where it comes back to after a capture.</summary>
    public Vector2 FreePosition { get; private set; }

    /// <summary>Once a frame, before the pointer is reported: whether the frame is clear of a capture's jump.</summary>
    public bool Follow()
    {
        var isSteady = _framesToIgnore == 0;
        _framesToIgnore = Math.Max(_framesToIgnore - 1, 0);
        if (IsCaptured)
        {
            return isSteady;
        }

        if (isSteady)
        {
            FreePosition = cursor.Position;
        }
        else
        {
            cursor.MoveTo(FreePosition);
        }

        return isSteady;
    }

    public void Capture(bool isCaptured)
    {
        if (IsCaptured == isCaptured)
        {
            return;
        }

        IsCaptured = isCaptured;
        _framesToIgnore = FramesOfJump;
        if (isCaptured)
        {
            cursor.Capture();
        }
        else
        {
            cursor.Free();
            cursor.MoveTo(FreePosition);
        }
    }
}
