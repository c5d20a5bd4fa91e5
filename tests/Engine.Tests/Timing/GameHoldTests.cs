namespace Haven.Engine.Tests;

public sealed class GameHoldTests
{
    [Fact]
    public void AHoldStopsTimeAndPlayInputAndThenGivesBackWhatTheGameSetMeanwhile()
    {
        using var app = new TestApp();
        app.Devices.SetKey(Key.W, true);

        using (GameHold.Begin())
        {
            Time.Scale = 2;
            Cursor.IsLocked = true;
            app.Devices.SetKey(Key.MouseLeft, true);
            app.Devices.SetKey(Key.Enter, true);
            app.Devices.SetKey(Key.F, true);
            app.Devices.MoveMouse(new(5, 5), new(5, 5));
            app.Step();

            Assert.Equal((0, false, Vector2.Zero), (Time.Now, Cursor.IsLocked, Mouse.Motion));
            Assert.Equal((false, true), (Keyboard.IsHeld(Key.W), Keyboard.WasPressed(Key.MouseLeft)));
            Assert.Equal((true, false), (Keyboard.WasPressed(Key.Enter), Keyboard.WasPressed(Key.F)));
        }

        app.Step();
        Assert.Equal((0.04f, true, true), (Time.Now, Cursor.IsLocked, Keyboard.IsHeld(Key.W)));
    }
}
