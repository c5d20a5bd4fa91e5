namespace Haven.Engine.UI;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A direction of the layout; its value indexes a vector.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Turns alignments and axes into vector arithmetic.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a fraction of the rectangle, with (0, 0) at the bottom left.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>The share of spare room that goes before the content, counted from the left or from the top.</summary>
    internal static float Lead(this Alignment alignment, UiAxis axis) =>
        (axis == UiAxis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) / 2f;

    internal static float Along(this Vector2 vector, UiAxis axis) => vector[(int)axis];

    internal static Vector2 With(this Vector2 vector, UiAxis axis, float value) => vector.WithElement((int)axis, value);
}
