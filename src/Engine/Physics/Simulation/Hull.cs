using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>The smallest convex shape around some points.</summary>
internal sealed class Hull : RigidBodyShape, IShape
{
    private readonly Vector3 _center;
    private VertexSupportMap _corners;

    public Hull(Collider collider, Vector3[] points)
    {
        var distinct = points.Distinct().ToArray();
        Collider = collider;
        _center = distinct.Aggregate(Vector3.Add) / distinct.Length;
        _corners = new VertexSupportMap(distinct.Select(point => (JVector)point));
    }

    public Collider Collider { get; }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = SupportPrimitives.CreatePoint();
        return NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out var nearest, out _, out _, out _)
            ? nearest
            : point;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = _center;
}
