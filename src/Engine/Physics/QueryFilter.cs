namespace Haven.Engine.Physics;

/// <summary>
/// Which colliders a query sees. By default, every solid one but those for cameras or walkers alone; a layer mask
/// converts to a filter.
/// </summary>
public readonly record struct QueryFilter(
    LayerMask? Layers = null,
    bool IncludeTriggers = false,
    RigidBody? IgnoredBody = null
)
{
    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(Collider collider) =>
        (Layers is { } layers ? layers.Contains(collider.Owner.Layer) : !Layer.SetApart.Contains(collider.Owner.Layer))
        && (IgnoredBody is null || collider.Carrier != IgnoredBody);
}
