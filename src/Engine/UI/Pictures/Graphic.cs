namespace Haven.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the whole graphic. It belongs to hover and press effects, which thus leave the colour alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour: over the rectangle of an image, over each letter of a label.</summary>
    public CornerGradient? Gradient { get; set; }

    public DropShadow? Shadow { get; set; }

    /// <summary>One of <see cref="UiMaterials"/>, or none for the plain look.</summary>
    public Material? Material { get; set; }

    public bool BlocksPointer { get; set; }
}

/// <summary>Four colours blended between the corners of a rectangle.</summary>
public readonly record struct CornerGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerGradient(Color all)
        : this(all, all, all, all) { }

    public static CornerGradient Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    /// <summary>The colour at a fraction of the rectangle, with (0, 0) at the bottom left.</summary>
    public Color At(Vector2 place) =>
        Color.Lerp(Color.Lerp(BottomLeft, BottomRight, place.X), Color.Lerp(TopLeft, TopRight, place.X), place.Y);
}

/// <summary>A copy of a graphic's shape behind it. Only an image without a picture can blur its shadow.</summary>
public readonly record struct DropShadow(Color Color, Vector2 Offset, float Blur = 0);
