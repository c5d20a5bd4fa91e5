namespace Haven.Engine.Graphics;

/// <summary>The soft glare round a flame or a lamp.</summary>
public sealed class Halo : Renderable
{
    /// <summary>Its alpha is the strength of the glare.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    } = 1;

    public override Bounds Bounds => new(Owner.Position, new Vector3(2 * Radius * MathF.Abs(Owner.WorldScale.X)));
}
