namespace Haven.Game.Props;

// A joint lives on the prop that was welded, and is listed on both of the props that it holds together.
internal sealed partial class InteractiveProp : IContactBeginHandler, IContactEndHandler, IJointBreakHandler
{
    /// <summary>Newtons, and newton metres, that a weld bears for each kilogram of the prop.</summary>
    private const float WeldStrength = 400;

    private readonly List<InteractiveProp> _collidedItems = [];
    private readonly List<(InteractiveProp Partner, FixedJoint Joint)> _weldedItems = [];

    /// <summary>The props that touch this one, each once for every pair of colliders that touch.</summary>
    public IReadOnlyList<InteractiveProp> CollidedItems => _collidedItems;

    public IReadOnlyList<(InteractiveProp Partner, FixedJoint Joint)> WeldedItems => _weldedItems;

    public bool IsWelded => _weldedItems.Count > 0;

    public void Weld()
    {
        var strength = _rigidbody.Mass * WeldStrength;
        foreach (var partner in _collidedItems)
        {
            var joint = Owner.Add(
                new FixedJoint
                {
                    ConnectedBody = partner._rigidbody,
                    BreakForce = strength,
                    BreakTorque = strength,
                }
            );
            _weldedItems.Add((partner, joint));
            partner.AddWeldEntry(this, joint);
        }

        LogWelds();
    }

    public void Unweld()
    {
        foreach (var (partner, joint) in _weldedItems.ToArray())
        {
            if (joint.IsAlive)
            {
                joint.Owner.Remove(joint);
            }

            partner.RemoveWeldEntry(this);
        }

        _weldedItems.Clear();
        LogWelds();
    }

    public void AddWeldEntry(InteractiveProp partner, FixedJoint joint)
    {
        _weldedItems.Add((partner, joint));
        LogWelds();
    }

    public void RemoveWeldEntry(InteractiveProp partner)
    {
        _weldedItems.RemoveAll(weld => weld.Partner == partner);
        LogWelds();
    }

    public void LogWelds()
    {
        GameLog.Info($"Welds of {Owner.Name}");
        foreach (var (index, weld) in _weldedItems.Index())
        {
            GameLog.Info($"Weld {index}: {weld.Partner}, {weld.Joint}.");
        }
    }

    public void OnContactBegin(Contact contact)
    {
        if (InteractivePropReference.Of(contact.Other) is { } reference)
        {
            _collidedItems.Add(reference.Prop);
        }
    }

    public void OnContactEnd(Contact contact)
    {
        if (InteractivePropReference.Of(contact.Other) is { } reference)
        {
            _collidedItems.Remove(reference.Prop);
        }
    }

    /// <summary>Forgets only the joints that are gone: another to the same partner may still hold.</summary>
    public void OnJointBreak(float force)
    {
        GameLog.Info(FormattableString.Invariant($"On Joint Break on {Owner.Name} with force {force}"));
        foreach (var (partner, joint) in _weldedItems.FindAll(static weld => !weld.Joint.IsAlive))
        {
            ForgetJoint(joint);
            partner.ForgetJoint(joint);
        }
    }

    private void ForgetJoint(FixedJoint joint)
    {
        _weldedItems.RemoveAll(weld => weld.Joint == joint);
        LogWelds();
    }
}
