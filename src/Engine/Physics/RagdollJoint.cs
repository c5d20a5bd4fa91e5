using Haven.Engine.Physics.Simulation;
using Jitter2.Dynamics.Constraints;

namespace Haven.Engine.Physics;

/// <summary>
/// Hangs a bone from the one above it, by a ball joint at the bone's own origin. The limits are measured from the pose
/// in which the bones turn dynamic.
/// </summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>The way the bone runs, in its object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>How far the bone may swing away from its axis, in degrees.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>How far the bone may turn about its axis either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 25;

    private protected override void Hold(Motion own, Motion other)
    {
        var axis = own.Pose.DirectionToWorld(Axis.Normalized);
        Constrain<BallSocket>(own, other).Initialize(own.Pose.Position);
        Constrain<ConeLimit>(own, other).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Constrain<TwistAngle>(own, other).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
