using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>What a quad is filled from.</summary>
internal enum BrushSource
{
    Plain,
    Picture,
    Glyph,
}

/// <summary>How quads are filled. The gradient and the rounded shape both span <paramref name="Bounds"/>.</summary>
internal readonly record struct Brush(Rect Bounds, Color Color, BrushSource Source = BrushSource.Plain)
{
    public CornerGradient? Gradient { get; init; }

    /// <summary>Without a radius the quad is not cut to a shape at all.</summary>
    public float? Radius { get; init; }

    public float Stroke { get; init; }

    public float Blur { get; init; }

    /// <summary>The share of a turn that is shown, clockwise from the top if positive. Zero shows everything.</summary>
    public float Sweep { get; init; }

    public bool Rainbow { get; init; }

    public ShaderFeatures Needs =>
        (Source == BrushSource.Plain ? ShaderFeatures.None : ShaderFeatures.Textured)
        | (Sweep == 0 ? ShaderFeatures.None : ShaderFeatures.Swept)
        | (Rainbow ? ShaderFeatures.Rainbow : ShaderFeatures.None);
}
