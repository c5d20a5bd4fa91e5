namespace Haven.Content.Art.Widgets;

/// <summary>Coloured figures laid over one another, painted into a sprite on first use.</summary>
internal sealed class Icon
{
    /// <summary>The name of every white icon's sprite, by which a widget knows that it may tint it.</summary>
    public const string SignName = "Sign";

    private const int Pixels = 128;

    private readonly Lazy<Sprite> _sprite;

    /// <summary>A white figure, for an image to tint.</summary>
    public Icon(Shape shape)
        : this(SignName, [(shape, Color.White)]) { }

    public Icon(params (Shape Shape, Color Color)[] layers)
        : this("Icon", layers) { }

    private Icon(string name, (Shape Shape, Color Color)[] layers) =>
        _sprite = new(() => new Sprite(Texture.Paint(name, Pixels, Pixels, uv => ColorAt(uv * Shape.Grid, layers))));

    public Sprite Sprite => _sprite.Value;

    public static implicit operator Sprite(Icon icon) => icon.Sprite;

    private static Color ColorAt(Vector2 point, (Shape Shape, Color Color)[] layers)
    {
        // Clear pixels keep the bottom layer's colour, so that filtering leaves no dark fringe.
        var result = layers[0].Color.WithAlpha(0);
        foreach (var (shape, color) in layers)
        {
            var cover = Maths.Clamp01(0.5f - shape.DistanceTo(point) * Pixels / Shape.Grid) * color.A;
            var alpha = cover + result.A * (1 - cover);
            result = alpha > 0 ? Color.Lerp(result, color, cover / alpha).WithAlpha(alpha) : result;
        }

        return result;
    }
}
