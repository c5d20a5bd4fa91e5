/*
 * Describes a convex shape as a core box of half extents _half, placed by _pose, with Radius added
 * all round. The support point, the closest point and the bounding box are each found for the core
 * and then moved out by the radius. Rays are cast against the box directly when there is no
 * radius, and otherwise left to the base class. Set must run before the shape has any size.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>All points within a radius of a box: a box, a sphere or a capsule, by which measures are zero.</summary>
internal sealed class RoundedBox(Collider collider) : RigidBodyShape, IShape
{
    private const float SmallestSize = 0.001f;

    private Pose _pose = new(Vector3.Zero, Quaternion.Identity);
    private Vector3 _half;
    private bool _isTurned;

    public Collider Collider => collider;

    public float Radius { get; private set; }

    public Vector3 Center => _pose.Position;

    public bool IsSphere => _half == Vector3.Zero;

    /// <summary>
    /// Half extents (0, 0.5, 0) with radius 0.3 make a capsule 1.6 tall.
    /// </summary>
    public void Set(Pose pose, Vector3 half, float radius)
    {
        (_pose, _isTurned) = (pose, !pose.Rotation.IsIdentity);
        Radius = MathF.Max(0, radius);
        // Without a real radius, a flat core would have no volume, so each half extent is raised
        // to at least 0.001. With one, zeros stay, and IsSphere depends on that.
        _half = Radius < SmallestSize ? Vector3.Max(half, new Vector3(SmallestSize)) : half;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = _pose.ToLocal(point);
        var core = Vector3.Clamp(local, -_half, _half);
        var distance = Vector3.Distance(local, core);
        // A point inside comes back exactly as given, which SeamFilter compares for, and a
        // distance of zero is never divided by. With half extents of 1 and radius 0.5, (3, 0, 0)
        // gives (1.5, 0, 0).
        return distance <= Radius ? point : _pose.ToWorld(core + (local - core) * (Radius / distance));
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = _isTurned ? _pose.DirectionToLocal(direction) : (Vector3)direction;
        // The signs of the direction pick the core's furthest corner.
        var point = Vector3.CopySign(_half, local);
        if (Radius > 0 && local.Length() is > 0 and var length)
        {
            point += local * (Radius / length);
        }

        result = _isTurned ? _pose.ToWorld(point) : Center + point;
    }

    public override void GetCenter(out JVector point) => point = Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var frame = new Pose(position, orientation);
        var axes = Matrix4x4.CreateFromQuaternion(frame.Rotation * _pose.Rotation);
        // Each row is a box axis; absolute values add up its furthest reach. A unit-half cube
        // turned 45 degrees about Y reaches 1.414 along X.
        var reach =
            Vector3.Abs(new Vector3(axes.M11, axes.M12, axes.M13)) * _half.X
            + Vector3.Abs(new Vector3(axes.M21, axes.M22, axes.M23)) * _half.Y
            + Vector3.Abs(new Vector3(axes.M31, axes.M32, axes.M33)) * _half.Z
            + new Vector3(Radius);
        var center = frame.ToWorld(Center);
        box = new JBoundingBox(center - reach, center + reach);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Radius > 0)
        {
            return base.LocalRayCast(origin, direction, out normal, out lambda);
        }

        var (start, heading) = (_pose.ToLocal(origin), _pose.DirectionToLocal(direction));
        // A start inside the box leaves face at zero, so the result is true with a zero normal at
        // distance 0.
        var (face, leave) = (Vector3.Zero, float.PositiveInfinity);
        (normal, lambda) = (JVector.Zero, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-9f)
            {
                // A ray parallel to these faces and outside them can never enter; -1 is below any
                // lambda, so the final comparison fails.
                leave = MathF.Abs(start[axis]) > _half[axis] ? -1 : leave;
                continue;
            }

            var side = MathF.CopySign(_half[axis], heading[axis]);
            // With half extent 1, start -3 and heading 1, it enters at 2, leaves at 4, and the
            // face points to -1.
            var enter = (-side - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (side - start[axis]) / heading[axis]);
            if (enter >= lambda)
            {
                (lambda, face) = (enter, Vector3.Zero);
                face[axis] = -MathF.Sign(side);
            }
        }

        normal = _pose.DirectionToWorld(face);
        return lambda <= leave;
    }
}
