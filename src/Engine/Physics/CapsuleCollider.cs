/*
 * Fits a capsule as a rounded box that extends along one axis only and is rounded by the radius.
 */
using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>The axis of its object that a capsule lies along.</summary>
public enum CapsuleAxis
{
    /// <summary>
    /// The values index vector components, so their order matters.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    internal override IShape[] Fit(IShape[] shapes, in Placement placement, bool convex)
    {
        var (scale, axis) = (placement.Scale, (int)Axis);
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var half = Vector3.Zero;
        // Height 2 and radius 0.5 at scale 1 leave a half length of 0.5; a height under twice the
        // radius leaves a sphere.
        half[axis] = MathF.Max(0, Height * scale[axis] / 2 - radius);
        return FitRoundedBox(shapes, placement, half, radius);
    }
}
