using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>A convex piece of a collider, given in the space of the collider's <see cref="Collider.Frame"/>.</summary>
internal interface IShape : ISupportMappable
{
    Collider Collider { get; }

    /// <summary>The same object, as the solver knows it.</summary>
    RigidBodyShape Solid => (RigidBodyShape)this;

    /// <summary>The nearest point of the shape, which is the given one when that lies inside.</summary>
    Vector3 ClosestPoint(Vector3 point);

    /// <summary>A ray that starts inside hits at once, with a zero normal.</summary>
    bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);

    void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box);
}

/// <summary>Tests on shapes where their colliders now are.</summary>
internal static class ShapeTests
{
    extension(IShape shape)
    {
        /// <summary>Whether it is static or kinematic, so that nothing can push it.</summary>
        public bool IsFirm => shape.Collider.Carrier is not { IsKinematic: false };

        public BoxRegion BoxIn(Pose frame)
        {
            shape.CalculateBoundingBox(frame.Rotation, frame.Position, out var box);
            return new BoxRegion(box.Min, box.Max);
        }

        /// <summary>The gap between two shapes; zero when they overlap.</summary>
        public float DistanceTo(IShape other)
        {
            var (position, rotation) = Relative(shape, other);
            return NarrowPhase.Distance(shape, other, rotation, position, out _, out _, out _, out var gap) ? gap : 0;
        }

        public bool Overlaps(IShape other)
        {
            if (shape is RoundedBox { IsSphere: true } sphere)
            {
                var center = other.Collider.Frame.ToLocal(shape.Collider.Frame.ToWorld(sphere.Center));
                return Vector3.Distance(other.ClosestPoint(center), center) <= sphere.Radius;
            }

            var (position, rotation) = Relative(shape, other);
            return NarrowPhase.Overlap(shape, other, rotation, position);
        }
    }

    private static Pose Relative(IShape shape, IShape other)
    {
        var (own, theirs) = (shape.Collider.Frame, other.Collider.Frame);
        return new Pose(own.ToLocal(theirs.Position), own.Rotation.Inverted * theirs.Rotation);
    }
}
