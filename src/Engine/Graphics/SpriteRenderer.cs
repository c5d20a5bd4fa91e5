namespace Haven.Engine.Graphics;

/// <summary>
/// A flat, unlit picture in the world, centred on its object and seen from both sides. A material can make it
/// additive or let it show through fog and walls.
/// </summary>
public sealed class SpriteRenderer : Renderable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres from bottom to top before the object's scale; by default the sprite's own size.</summary>
    public float? Height { get; init; }

    /// <summary>Turns the picture to each camera without turning the object.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Width and height in the world.</summary>
    public Vector2 WorldSize
    {
        get
        {
            var size = Sprite is null
                ? Vector2.Zero
                : Sprite.PixelSize * (Height / Sprite.PixelSize.Y ?? 1 / Sprite.PixelsPerUnit);
            return size * new Vector2(Owner.WorldScale.X, Owner.WorldScale.Y);
        }
    }

    public override Bounds Bounds => new(Owner.Position, new Vector3(WorldSize.Length()));
}
