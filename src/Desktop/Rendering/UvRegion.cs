namespace Haven.Desktop.Rendering;

/// <summary>A rectangle of a texture.</summary>
internal readonly record struct UvRegion(Vector2 TopLeft, Vector2 BottomRight)
{
    /// <summary>The sprite's region, or the whole texture when there is no sprite.</summary>
    public static UvRegion Of(Sprite? sprite) =>
        sprite is null ? new(Vector2.Zero, Vector2.One) : new(sprite.TopLeftUv, sprite.BottomRightUv);

    /// <summary>The coordinates at a fraction of the region, with (0, 0) at its bottom left.</summary>
    public Vector2 At(Vector2 place) => TopLeft + (BottomRight - TopLeft) * new Vector2(place.X, 1 - place.Y);

    public UvRegion Part(Vector2 from, Vector2 to) => new(At(new(from.X, to.Y)), At(new(to.X, from.Y)));
}
