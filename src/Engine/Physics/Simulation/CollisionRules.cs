/*
 * Settles whether a pair may collide: CanEverCollide compares only the bodies behind two shapes,
 * while Filter asks the layer masks and then the joints between the carriers. Ignore and Meet edit
 * the masks of both layers together, which keeps the table symmetric, and LayersMeet relies on
 * that because it looks up one side only.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Haven.Engine.Physics.Simulation;

/// <summary>Decides which colliders notice each other.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    private readonly Dictionary<Layer, LayerMask> _masks = [];

    /// <summary>Keeps pairs of static shapes, and pairs on one body, out of the solver's books altogether.</summary>
    public static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((RigidBodyShape)first).RigidBody, ((RigidBodyShape)second).RigidBody);
        // Two shapes without a body are equal as null and are refused, but one without a body
        // passes against a static one.
        return a != b && (a?.MotionType != MotionType.Static || b?.MotionType != MotionType.Static);
    }

    public void Ignore(Layer first, Layer second)
    {
        _masks[first] = MaskOf(first) & ~second;
        _masks[second] = MaskOf(second) & ~first;
    }

    public void Meet(Layer first, Layer second)
    {
        _masks[first] = MaskOf(first) | second;
        _masks[second] = MaskOf(second) | first;
    }

    /// <summary>
    /// A stored mask wins even when it is empty. Until one is stored, a layer in SetApart meets
    /// nothing, and any other meets all but those in SetApart.
    /// </summary>
    public LayerMask MaskOf(Layer layer) =>
        _masks.GetValueOrDefault(layer, Layer.SetApart.Contains(layer) ? LayerMask.None : ~Layer.SetApart);

    public bool LayersMeet(Collider first, Collider second) => MaskOf(first.Owner.Layer).Contains(second.Owner.Layer);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((IShape)proxyA).Collider, ((IShape)proxyB).Collider);
        return LayersMeet(first, second) && !AreTied(first.Carrier, second.Carrier);
    }

    private static bool AreTied(RigidBody? first, RigidBody? second)
    {
        if (first is null || second is null)
        {
            return false;
        }

        foreach (var joint in first.Joints)
        {
            if (joint.Ties(second))
            {
                return true;
            }
        }

        return false;
    }
}
