using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>A sphere, scaled by the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override IShape[] Fit(IShape[] shapes, in Placement placement, bool convex)
    {
        var scale = placement.Scale;
        return FitRoundedBox(shapes, placement, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
