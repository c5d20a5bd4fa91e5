/*
 * Feeds raw key and mouse events to the test devices and checks what the next frame reports.
 * Events are queued first and seen only after Step, so the order of device calls and steps is what
 * each input test is about. The last test checks which addresses may be opened.
 */
namespace Haven.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void ATapBetweenTwoFramesIsSeenOnce()
    {
        using var app = new TestApp();
        app.Devices.SetKey(Key.E, isDown: true);
        app.Devices.SetKey(Key.E, isDown: false);

        app.Step();
        // Both edges are reported in the one frame even though the key is already up again; the
        // next step clears them.
        Assert.True(Keyboard.WasPressed(Key.E) && Keyboard.WasReleased(Key.E) && !Keyboard.IsHeld(Key.E));
        app.Step();
        Assert.False(Keyboard.WasPressed(Key.E));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void TheMouseIsAFingerOnTheRightOnlyWhileItLooks(bool isLocked, bool isRightHeld, bool isFinger)
    {
        using var app = new TestApp();
        Cursor.IsLocked = isLocked;
        app.Devices.SetKey(Key.MouseRight, isRightHeld);
        // This step lets the look begin before the mouse moves, as motion from the frame in which
        // it begins is dropped.
        app.Step();
        app.Devices.MoveMouse(new(10, 10), new(3, 4));

        app.Step();

        // The pointer was put at X 10, on the left, yet the finger must appear on the right half
        // with the mouse's motion.
        Assert.Equal(isFinger, Touches.All.Any(t => t.Motion == new Vector2(3, 4) && t.Position.X > Screen.Width / 2));
    }

    /// <summary>As Tab or the right button does, between the frame that saw the pointer still free and the next.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePointersTravelInTheFrameThatTheLookBeginsDoesNotTurnTheView(bool byLocking)
    {
        using var app = new TestApp();
        app.Step();
        app.Devices.MoveMouse(new(1100, 200), new(800, -400));
        if (byLocking)
        {
            Cursor.IsLocked = true;
        }
        else
        {
            app.Devices.SetKey(Key.MouseRight, isDown: true);
        }

        app.Step();
        Assert.Empty(Touches.All);

        // Only this motion may arrive: had the earlier 800, -400 been kept, the sum would differ
        // from 3, 4.
        app.Devices.MoveMouse(new(1100, 200), new(3, 4));
        app.Step();
        Assert.Contains(Touches.All, t => t.FingerId == Touch.MouseFinger && t.Motion == new Vector2(3, 4));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebLinksAreOpened(string address, bool isOpened)
    {
        using var app = new TestApp();

        Assert.Equal(isOpened, HostSystem.OpenLink(address));
    }
}
