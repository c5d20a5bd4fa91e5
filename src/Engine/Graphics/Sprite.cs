namespace Haven.Engine.Graphics;

/// <summary>A picture for an image or a world sprite: a texture, or a region of one.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture)
    {
        Name = texture.Name;
        Texture = texture;
        Region = new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>In pixels from the texture's top left.</summary>
    public Rect Region { get; init; }

    /// <summary>The pixels at the left, bottom, right and top that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 PixelSize => new(Region.Width, Region.Height);
    public Vector2 TopLeftUv => new(Region.X / Texture.Width, Region.Y / Texture.Height);
    public Vector2 BottomRightUv => TopLeftUv + PixelSize / new Vector2(Texture.Width, Texture.Height);
}
