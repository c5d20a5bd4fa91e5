using Haven.Engine.Physics.Simulation;
using Jitter2.Dynamics.Constraints;

namespace Haven.Engine.Physics;

/// <summary>
/// Ties the body on its object, or else the first below it, to another, in the poses they have when it takes hold.
/// Tied bodies pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private RigidBody? _body;

    public required RigidBody ConnectedBody { get; init; }

    internal bool IsHolding => _constraints.Count > 0;

    internal bool Ties(RigidBody body) => IsHolding && (body == _body || body == ConnectedBody);

    /// <summary>Takes hold anew, if both bodies are in the simulation.</summary>
    internal void Connect()
    {
        Release();
        if (IsLive && _body?.Motion is { } own && ConnectedBody.Motion is { } other && own != other)
        {
            own.DropContactsWith(other);
            Hold(own, other);
        }
    }

    internal void Invalidate() => PhysicsWorld.Current.StaleJoints.Add(this);

    /// <summary>Lets go because one of the bodies is leaving the simulation.</summary>
    internal virtual void LoseBody() => Release();

    /// <summary>Looks at the load after a step in which a tied body was awake.</summary>
    internal virtual void CheckLoad(float delta) { }

    protected override void OnEnable()
    {
        _body = Owner.FindInChildren<RigidBody>() ?? throw new InvalidOperationException($"{this} has no body to tie.");
        _body.Joints.Add(this);
        ConnectedBody.Joints.Add(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Release();
        _body?.Joints.Remove(this);
        ConnectedBody.Joints.Remove(this);
    }

    private protected abstract void Hold(Motion own, Motion other);

    private protected T Constrain<T>(Motion own, Motion other)
        where T : Constraint, new()
    {
        var constraint = own.World.Solver.CreateConstraint<T>(other.Solid, own.Solid);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected void Release()
    {
        foreach (var constraint in _constraints)
        {
            constraint.Body1.SetActivationState(true);
            constraint.Body2.SetActivationState(true);
            constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
    }
}
