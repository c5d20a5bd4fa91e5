using Jitter2.Collision;

namespace Haven.Engine.Physics.Simulation;

/// <summary>
/// A resting body sinks a few millimetres into its floor, so sliding from one tile to the next it would trip over the
/// side of the next. This recognises such contacts: near the top of a side that another collider covers.
/// </summary>
internal sealed class SeamFilter
{
    /// <summary>How far below the top, in metres, a side can count as a seam.</summary>
    private const float Depth = 0.03f;

    private readonly List<IShape> _near = [];

    /// <param name="solids">The solver's tree.</param>
    /// <param name="floor">Either shape of the contact.</param>
    /// <param name="point">The contact's point on that shape.</param>
    /// <param name="normal">Points out of that shape.</param>
    public bool IsSeam(DynamicTree solids, IShape floor, Vector3 point, Vector3 normal)
    {
        if (floor is Face || !floor.IsFirm || normal.Flat.LengthSquared() < 0.0004f)
        {
            return false;
        }

        var level = floor.BoxIn(floor.Collider.Frame).Max.Y - Depth;
        if (point.Y < level)
        {
            return false;
        }

        var beside = (point + normal.Flat.Normalized * Depth) with { Y = level };
        _near.Clear();
        solids.Collect(new BoxRegion(beside, beside), _near);
        foreach (var other in _near)
        {
            if (other.IsFirm && IsInside(other, beside) && !IsInside(floor, beside))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsInside(IShape shape, Vector3 point)
    {
        var local = shape.Collider.Frame.ToLocal(point);
        return shape.ClosestPoint(local) == local;
    }
}
