/*
 * Narrows a tree of bounding boxes down to the shapes worth testing closely. Collect starts at the
 * root, drops a whole branch as soon as its box fails the region's Touches, and appends the shapes
 * of the leaves it reaches. It does not clear the caller's list, so the results of two trees can
 * be joined. Only boxes are compared, so a shape found may still lie outside the region.
 */
using Jitter2.Collision;

namespace Haven.Engine.Physics.Simulation;

/// <summary>A part of space to search a tree of bounding boxes for.</summary>
internal interface IRegion
{
    bool Touches(Vector3 min, Vector3 max);
}

/// <summary>A box along the world's axes.</summary>
internal readonly record struct BoxRegion(Vector3 Min, Vector3 Max) : IRegion
{
    /// <summary>
    /// Bounds count as touching, so a region of no size still finds the boxes around that point.
    /// </summary>
    public bool Touches(Vector3 min, Vector3 max) =>
        min.X <= Max.X && max.X >= Min.X && min.Z <= Max.Z && max.Z >= Min.Z && min.Y <= Max.Y && max.Y >= Min.Y;
}

/// <summary>The space that a sweep passes through.</summary>
internal readonly struct SweptRegion(Sweep sweep) : IRegion
{
    private readonly Vector3 _margin = new(sweep.Radius + 0.001f);
    /// <summary>
    /// A zero component becomes 1e-12 with its sign kept; its inverse stays finite, and zero times
    /// infinity cannot put NaN into Touches.
    /// </summary>
    private readonly Vector3 _inverse =
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(sweep.Direction), new Vector3(1e-12f)), sweep.Direction);

    public bool Touches(Vector3 min, Vector3 max)
    {
        var first = (min - sweep.Origin - _margin) * _inverse;
        var second = (max - sweep.Origin + _margin) * _inverse;
        var (near, far) = (Vector3.MinNative(first, second), Vector3.MaxNative(first, second));
        // Starting from 0 rejects boxes behind the origin. A ray along X meets a box from 4 to 6
        // at about 3.999, so a length of 10 touches it and a length of 3 does not.
        var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return enter <= far.X && enter <= far.Y && enter <= far.Z && enter <= sweep.Length;
    }
}

/// <summary>Searches the solver's tree or the triggers' for the shapes whose boxes touch a region.</summary>
internal static class TreeSearch
{
    public static void Collect<TRegion>(this DynamicTree tree, in TRegion region, List<IShape> found)
        where TRegion : struct, IRegion
    {
        if (tree.Root != DynamicTree.NullNode)
        {
            Collect(tree.Nodes, tree.Root, region, found);
        }
    }

    private static void Collect<TRegion>(
        ReadOnlySpan<DynamicTree.Node> nodes,
        int index,
        in TRegion region,
        List<IShape> found
    )
        where TRegion : struct, IRegion
    {
        ref readonly var node = ref nodes[index];
        if (!region.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
        {
            return;
        }

        if (node.Proxy is { } leaf)
        {
            // The triggers' tree holds wrappers, which are opened here; any other leaf must itself
            // be an IShape, or the cast throws.
            found.Add(leaf is TriggerVolume trigger ? trigger.Shape : (IShape)leaf);
        }
        else
        {
            Collect(nodes, node.Left, region, found);
            Collect(nodes, node.Right, region, found);
        }
    }
}
