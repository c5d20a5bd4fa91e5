using Haven.Engine.Physics.Simulation;
using Jitter2.Dynamics.Constraints;

namespace Haven.Engine.Physics;

/// <summary>
/// Welds two bodies. Under too great a load, or when a body is switched off or the connected one destroyed, it breaks:
/// it destroys itself and tells the <see cref="IJointBreakHandler"/>s on its object.
/// </summary>
public sealed class FixedJoint : Joint
{
    private const float Softness = 0.00001f;

    private BallSocket? _socket;
    private FixedAngle? _angle;

    /// <summary>In newtons.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>In newton metres.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    internal override void LoseBody() => Break(0);

    internal override void CheckLoad(float delta)
    {
        if (!IsHolding)
        {
            return;
        }

        var force = _socket!.Impulse.Length() / delta;
        if (force > BreakForce || _angle!.Impulse.Length() / delta > BreakTorque)
        {
            Break(force);
        }
    }

    private protected override void Hold(Motion own, Motion other)
    {
        // The solver holds best at the centre of the body that gives way.
        var lighter =
            other.Body.IsKinematic || (!own.Body.IsKinematic && own.Body.Mass <= other.Body.Mass) ? own : other;
        _socket = Constrain<BallSocket>(own, other);
        _socket.Initialize(lighter.Solid.Position);
        _socket.Softness = Softness;
        _angle = Constrain<FixedAngle>(own, other);
        _angle.Initialize();
        _angle.Softness = Softness;
    }

    private void Break(float force)
    {
        if (IsHolding)
        {
            Release();
            PhysicsWorld.Current.Reports.Broke(this, force);
        }
    }
}
