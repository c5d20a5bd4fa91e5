/*
 * Checks that a GameHold stops game time, frees the cursor and filters input until it is disposed,
 * also when holds overlap. Keys are set on the test devices and take effect in the next step.
 */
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
            // The cover is first shown at the end of this frame, so the keys in it were meant for the game.
            app.Step();
            Assert.Equal((0, true, false), (Time.Now, Keyboard.IsHeld(Key.W), Cursor.IsLocked));

            // Set during the hold, these two must wait: the cursor stays free until the hold ends,
            // and then one frame of 0.02 seconds at scale 2 brings Time.Now to 0.04.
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
        // W counts as held again without a new press, since the device never released it.
        Assert.Equal((0.04f, true, true), (Time.Now, Cursor.IsLocked, Keyboard.IsHeld(Key.W)));
    }

    [Fact]
    public void A_hold_lets_through_the_keys_of_its_cover_unless_another_hold_keeps_them_out()
    {
        using var app = new TestApp();
        using var popup = GameHold.Begin(Key.F, Key.N);
        // Uses up the hold's first frame, in which keys still reach the game and R would count as
        // pressed.
        app.Step();
        Assert.Equal([true, true, false], Pressed(Key.F, Key.N, Key.R));

        using (GameHold.Begin())
        {
            app.Step();
            Assert.Equal([false, false, true], Pressed(Key.F, Key.N, Key.Escape));
        }

        // The inner hold is gone but the popup's remains, so F passes again while time still
        // stands at 0.
        Assert.Equal([true], Pressed(Key.F));
        Assert.Equal(0, Time.Now);

        bool[] Pressed(params Key[] keys)
        {
            Array.ForEach(keys, key => app.Devices.SetKey(key, true));
            app.Step();
            var pressed = Array.ConvertAll(keys, Keyboard.WasPressed);
            // Releases the keys and steps once more, so that the next call sees a fresh press.
            Array.ForEach(keys, key => app.Devices.SetKey(key, false));
            app.Step();
            return pressed;
        }
    }
}
