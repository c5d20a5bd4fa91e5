namespace Haven.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Shrink(Rect area) =>
        Rect.FromMinMax(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));

    internal float Before(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;

    internal float Total(UiAxis axis) => axis == UiAxis.Horizontal ? Left + Right : Top + Bottom;
}
