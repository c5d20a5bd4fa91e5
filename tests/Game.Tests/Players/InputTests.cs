/*
 * Checks what the mixed, keyboard and mobile input schemes report for movement, running, jumping
 * and looking. A bare app stands in for the game: a test changes its keys, mouse or touches, steps
 * it so that the change is taken in, and then asks the scheme. Commands gathers the four movement
 * answers into one tuple, and Look sends one touch event and returns both camera answers.
 */
using Haven.Engine.Tests;
using Haven.Game.Players.Inputs;
using Haven.Game.Shell.Controls;

namespace Haven.Game.Tests.Players;

public sealed class InputTests : IDisposable
{
    private readonly TestApp _app = new(context => context.Add(new EventSystem()));
    private readonly GameSettingsConfig _settings = new() { _lookSensitivity = 2 };
    private readonly CharacterJumpButton _jumpButton = new();
    private readonly HeldStick _stick = new(new(0.5f, 0.25f));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Keys_win_over_the_stick_and_a_disabled_mixed_scheme_only_jumps()
    {
        var input = new CharacterMixedInput(_stick, _jumpButton, _settings, EventSystem.Current!.Raycaster);
        // The right mouse button is down a step before the mouse moves, so the button is already
        // held when the movement arrives.
        Array.ForEach([Key.A, Key.LeftShift, Key.Space, Key.MouseRight], key => _app.Devices.SetKey(key, isDown: true));
        _app.Step();
        _app.Devices.MoveMouse(Vector2.Zero, new(10, 0));
        _app.Step();
        Assert.Equal(30, input.GetHorizontalCameraInput(), 0.001f);
        // A gives -1 in place of the stick's 0.5, while no key is held for the other axis, so the
        // stick's 0.25 comes through.
        Assert.Equal((-1, 0.25f, true, true), Commands(input));

        input.DisableControls();
        Assert.Equal(0, input.GetHorizontalCameraInput());
        Assert.Equal((0, 0, false, true), Commands(input));
    }

    [Theory]
    [InlineData(1, -10)]
    [InlineData(0.5f, -10)]
    [InlineData(0, 0)]
    public void The_keyboard_scheme_looks_in_real_time_never_runs_and_cannot_be_disabled(float timeScale, float look)
    {
        // Half speed looks by the same -10 as full speed, so the look does not shrink with the
        // time scale; only the stopped clock gives 0.
        var input = new CharacterKeyboardInput(_settings);
        input.DisableControls();
        Time.Scale = timeScale;
        Array.ForEach([Key.W, Key.LeftShift], key => _app.Devices.SetKey(key, isDown: true));
        _app.Devices.MoveMouse(Vector2.Zero, new(0, 1));
        _app.Step();

        Assert.Equal(look, input.GetVerticalCameraInput(), 0.001f);
        Assert.Equal((0, 1, false, false), Commands(input));
    }

    /// <summary>
    /// The first two cases sit either side of the middle: 640.5 looks and 640 does not. The third
    /// is well to the right but inside the bar, which covers the lowest 200 units.
    /// </summary>
    [Theory]
    [InlineData(640.5f, 500, 6)]
    [InlineData(640, 500, 0)]
    [InlineData(900, 100, 0)]
    public void Only_a_finger_that_came_down_on_the_right_and_off_the_ui_looks(float x, float y, float look)
    {
        _app.Build(root =>
            root.Add(new Canvas()).Owner.UiChild("Bar").At(Alignment.BottomLeft, 0, 0, 1280, 200).Add(new Image())
        );
        _app.Step();
        var stick = new CharacterMoveJoystick { _joystick = null! };
        var input = new CharacterMobileInput(stick, _jumpButton, _settings);

        Assert.Equal((0, 0), Look(input, TouchPhase.Began, new(x, y)));
        // The touch moves to the same place in all three cases, so the difference in look comes
        // from where it began.
        Assert.Equal((look, -look), Look(input, TouchPhase.Moved, new(1000, 600)));
        Assert.Equal((look, 0), Look(input, TouchPhase.Ended, new(1000, 600)));
    }

    private static (float, float, bool, bool) Commands(CharacterInput input) =>
        (
            input.GetHorizontalMovementInput(),
            input.GetVerticalMovementInput(),
            input.GetRunningInput(),
            input.IsJumpKeyPressed()
        );

    private (float, float) Look(CharacterInput input, TouchPhase phase, Vector2 position)
    {
        // The finger keeps id 1 from call to call, which makes the phases one touch. Its movement
        // of 3, times the sensitivity of 2, gives the look of 6.
        _app.Devices.AddTouch(new(1, phase, position, new(3, 3)));
        _app.Step();
        return (input.GetHorizontalCameraInput(), input.GetVerticalCameraInput());
    }

    /// <summary>
    /// Drop leaves the value alone, so the zeros read after DisableControls come from the scheme
    /// and not from a stick that was let go.
    /// </summary>
    private sealed record HeldStick(Vector2 RawValue) : IJoystick
    {
        public void Drop() { }
    }
}
