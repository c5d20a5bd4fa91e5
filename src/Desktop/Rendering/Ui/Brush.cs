namespace Haven.Desktop.Rendering.Ui;

/// <summary>The texture coordinates at the bottom left and the top right of a quad.</summary>
internal readonly record struct UvRegion(Vector2 BottomLeft, Vector2 TopRight)
{
    public static UvRegion Of(Sprite sprite) => Between(sprite.TopLeftUv, sprite.BottomRightUv, sprite.Texture);

    public static UvRegion Of(Texture texture) => Between(Vector2.Zero, Vector2.One, texture);

    public Vector2 At(Vector2 place) => BottomLeft + (TopRight - BottomLeft) * place;

    // What a camera draws is stored bottom row first.
    private static UvRegion Between(Vector2 topLeft, Vector2 bottomRight, Texture texture) =>
        texture is RenderTexture
            ? new UvRegion(new Vector2(topLeft.X, 1 - bottomRight.Y), new Vector2(bottomRight.X, 1 - topLeft.Y))
            : new UvRegion(new Vector2(topLeft.X, bottomRight.Y), new Vector2(bottomRight.X, topLeft.Y));
}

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
}
