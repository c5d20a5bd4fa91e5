using Haven.Desktop.Windowing;

namespace Haven.Game.Tests.Windowing;

public sealed class CursorCaptureTests
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 OnThePanel = new(80, 205);

    /// <summary>
    /// Tab locks, the mouse moves on a little before the next Tab frees it, and the player clicks the backpack's slot
    /// where the cursor was put back, without moving the mouse: the click must land there, not in the middle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_freed_cursor_is_where_it_was_put_back_even_when_the_window_system_reports_its_jump_late(
        int lateFrames
    )
    {
        var (cursor, capture) = Started(lateFrames);
        capture.Capture(true);
        Frames(cursor, capture, 5);

        capture.Capture(false);
        cursor.Poll();
        var reported = Frames(cursor, capture, 5);

        Assert.All(reported, position => Assert.Equal(OnThePanel, position));
        Assert.Equal((OnThePanel, OnThePanel), (cursor.Position, capture.FreePosition));
    }

    [Fact]
    public void The_jump_of_a_capture_is_no_motion_and_a_free_cursor_follows_the_mouse_after_its_own()
    {
        var (cursor, capture) = Started(lateFrames: 0);

        capture.Capture(true);
        cursor.Poll();
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(_ => capture.Follow()));

        capture.Capture(false);
        cursor.Poll();
        Frames(cursor, capture, 3);
        cursor.Position = new(300, 400);
        Assert.True(capture.Follow());
        Assert.Equal(new Vector2(300, 400), capture.FreePosition);
    }

    private static (WindowSystemCursor Cursor, CursorCapture Capture) Started(int lateFrames)
    {
        var cursor = new WindowSystemCursor(lateFrames) { Position = OnThePanel };
        var capture = new CursorCapture(cursor);
        Frames(cursor, capture, 1);
        return (cursor, capture);
    }

    /// <summary>Each frame reads the pointer first, and the window system's events come in at its end.</summary>
    private static List<Vector2> Frames(WindowSystemCursor cursor, CursorCapture capture, int count)
    {
        var reported = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            capture.Follow();
            reported.Add(capture.FreePosition);
            cursor.Poll();
        }

        return reported;
    }

    /// <summary>
    /// Moves at once where it is told to, as the window library does; but the window system tells of a jump through
    /// the middle of the window, which capturing or freeing makes, only some polls later, as a plain move.
    /// </summary>
    private sealed class WindowSystemCursor(int lateFrames) : IWindowCursor
    {
        private readonly List<(Vector2 Position, int Polls)> _late = [];

        public Vector2 Position { get; set; }

        public void MoveTo(Vector2 position) => Position = position;

        public void Capture() => Jump();

        public void Free() => Jump();

        public void Poll()
        {
            for (var i = 0; i < _late.Count; i++)
            {
                if (_late[i].Polls == 0)
                {
                    Position = _late[i].Position;
                    _late.RemoveAt(i--);
                }
                else
                {
                    _late[i] = _late[i] with { Polls = _late[i].Polls - 1 };
                }
            }
        }

        private void Jump()
        {
            Position = Middle;
            _late.Add((Middle, lateFrames));
        }
    }
}
