using System.Runtime.CompilerServices;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>Takes effect in the next frame, and lasts until the key is released.</summary>
    public void KeyDown(Key key) => Devices.SetKey(key, isDown: true);

    public void KeyUp(Key key) => Devices.SetKey(key, isDown: false);

    /// <summary>Down for two frames, then up.</summary>
    public void Press(Key key) => Hold(key, 2f / FrameRate);

    public void Hold(Key key, float seconds)
    {
        KeyDown(key);
        Idle(seconds);
        KeyUp(key);
        Frames(1);
    }

    public void HoldUntil(
        Key key,
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        KeyDown(key);
        Until(condition, within, description);
        KeyUp(key);
        Frames(1);
    }

    /// <summary>Puts the free cursor on a point, in pixels from the bottom left.</summary>
    public void PointAt(Vector2 position)
    {
        Devices.MoveMouse(position, Cursor.IsLocked ? Vector2.Zero : position - Mouse.Position);
        Frames(1);
    }

    /// <summary>Moves the mouse by so many pixels in the next frame, as when it turns the view.</summary>
    public void Nudge(Vector2 motion) => Devices.MoveMouse(Mouse.Position, motion);

    public void TurnWheel(float notches)
    {
        Devices.TurnWheel(notches);
        Frames(1);
    }

    public void Type(string text)
    {
        Devices.Type(text);
        Frames(1);
    }
}
