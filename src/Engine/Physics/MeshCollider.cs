using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Physics;

/// <summary>
/// The faces of a mesh, solid from the front. As a trigger, on a dynamic body or when <see cref="Convex"/>, it is the
/// hull around them. Every face costs as much to add as a box does, so give it a coarse mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override IShape[] Fit(IShape[] shapes, in Placement placement, bool convex)
    {
        if (Mesh is not { TriangleCount: > 0 })
        {
            return [];
        }

        var corners = new Vector3[Mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector3.Transform(Mesh.Vertices[i].Position + Center, placement.Matrix);
        }

        return convex || Convex ? [new Hull(this, corners)] : Face.AllOf(this, corners);
    }
}
