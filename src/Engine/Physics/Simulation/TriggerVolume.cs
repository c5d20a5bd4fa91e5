using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>A trigger's entry in the tree of triggers, which the solver never sees.</summary>
internal sealed class TriggerVolume(IShape shape) : IDynamicTreeProxy
{
    public IShape Shape => shape;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox
    {
        get
        {
            var (min, max) = shape.BoxIn(shape.Collider.Frame);
            return new JBoundingBox(min, max);
        }
    }
}
