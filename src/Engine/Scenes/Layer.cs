namespace Haven.Engine.Scenes;

/// <summary>A named group of scene objects, by which cameras, rays and collisions choose what they meet.</summary>
public readonly record struct Layer
{
    public const int Capacity = 64;

    // Names are interned for the whole process, so that a layer can be a constant.
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public static Layer UI { get; } = Named("UI");

    /// <summary>
    /// Solids that only a camera keeps out of: what a character passes under, beside or through, but a view from
    /// inside would show as a flat wall of colour. Nothing collides with them, and a query meets them only when its
    /// layer mask holds this layer.
    /// </summary>
    public static Layer CameraOnly { get; } = Named("CameraOnly");

    /// <summary>
    /// Solids that hold back only the layers let meet them (<c>PhysicsWorld.LetCollide</c>): what keeps a walker from
    /// climbing out through an opening that shots, thrown things and the view pass through, or the walls and furniture
    /// of a place whose floors alone lie on the default layer. A query meets them only when its layer mask holds this
    /// layer.
    /// </summary>
    public static Layer WalkerOnly { get; } = Named("WalkerOnly");

    /// <summary>The layers that a query without a mask of its own, and a collider by default, leaves out.</summary>
    public static LayerMask SetApart => CameraOnly | WalkerOnly;

    /// <summary>Below <see cref="Capacity"/>. It differs between runs: never store it or sort by it.</summary>
    public int Index { get; }

    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Names.Count, Capacity);
                Names.Add(name);
            }

            return new(Names.IndexOf(name));
        }
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;

    public override string ToString()
    {
        lock (Names)
        {
            return Names[Index];
        }
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => ~None;

    public static implicit operator LayerMask(Layer layer) => new(1UL << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
