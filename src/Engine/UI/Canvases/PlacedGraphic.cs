namespace Haven.Engine.UI;

/// <summary>A graphic with all that it inherits from the objects between it and its canvas.</summary>
public readonly record struct PlacedGraphic(Graphic Graphic, UiPlacement Placement);

/// <summary>The region that masks leave visible, in the space of the canvas.</summary>
public readonly record struct ClipRegion(Vector2 Min, Vector2 Max, float Radius)
{
    public static ClipRegion Everything => new(new Vector2(-1e5f), new Vector2(1e5f), 0);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static ClipRegion Around(Rect area, in Matrix4x4 toCanvas, float radius = 0)
    {
        var center = Vector2.Transform(area.Center, toCanvas);
        var right = new Vector2(toCanvas.M11, toCanvas.M12);
        var up = new Vector2(toCanvas.M21, toCanvas.M22);
        var reach = (Vector2.Abs(right) * area.Width + Vector2.Abs(up) * area.Height) / 2;
        return new ClipRegion(center - reach, center + reach, radius * right.Length());
    }

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public ClipRegion Intersect(ClipRegion inner) =>
        new(Vector2.Max(Min, inner.Min), Vector2.Min(Max, inner.Max), inner.Radius);
}

/// <summary>What an object inherits on the way down from its canvas.</summary>
public readonly record struct UiPlacement(Matrix4x4 ToCanvas, float Alpha, ClipRegion Clip, bool BlocksPointer);
