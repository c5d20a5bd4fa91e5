/*
 * Fits a box as a rounded box with no rounding, taking the size as absolute, so a negative one
 * counts as positive.
 */
using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override IShape[] Fit(IShape[] shapes, in Placement placement, bool convex) =>
        FitRoundedBox(shapes, placement, Vector3.Abs(Size) * placement.Scale / 2, 0);
}
