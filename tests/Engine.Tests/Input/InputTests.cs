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
        app.Devices.MoveMouse(new(10, 10), new(3, 4));

        app.Step();

        Assert.Equal(isFinger, Touches.All.Any(t => t.Motion == new Vector2(3, 4) && t.Position.X > Screen.Width / 2));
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
