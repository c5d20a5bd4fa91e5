namespace Haven.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Motion)
{
    /// <summary>The finger that stands for the mouse while it turns the view. It is never over the UI.</summary>
    public const int MouseFinger = 100;
}

public static class Touches
{
    public static IReadOnlyList<Touch> All => Application.Current.Devices.Touches;
}
