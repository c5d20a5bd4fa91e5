namespace Haven.Game.Props;

/// <summary>Leads from a collider's object back to the prop that it is part of.</summary>
internal sealed class InteractivePropReference : Component
{
    internal required InteractiveProp _prop;
    internal SceneObject? _propCenterPivot;
    internal RigidBody? _localRigidbody;

    public event Action<InteractivePropReference>? EnabledEvent;
    public event Action<InteractivePropReference>? DisabledEvent;

    public InteractiveProp Prop => _prop;

    /// <summary>Where the prop's card floats.</summary>
    public SceneObject? PropCenterPivot => _propCenterPivot;

    /// <summary>The body of this part, or else the prop's.</summary>
    public RigidBody Rigidbody => _localRigidbody.IsAlive ? _localRigidbody : _prop.Rigidbody;

    /// <summary>Looks only at the collider's own object.</summary>
    public static InteractivePropReference? Of(Collider collider) => collider.Owner.Find<InteractivePropReference>();

    public void SetProp(InteractiveProp prop) => _prop = prop;

    protected override void OnEnable() => EnabledEvent?.Invoke(this);

    protected override void OnDisable() => DisabledEvent?.Invoke(this);
}
