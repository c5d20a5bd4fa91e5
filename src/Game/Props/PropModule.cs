namespace Haven.Game.Props;

/// <summary>Gives a prop one kind of behaviour, by filling one of its slots or by listening to its events.</summary>
internal abstract class PropModule : Component
{
    /// <summary>Left out, it is the prop on the module's own object.</summary>
    internal InteractiveProp? _prop;

    public InteractiveProp Prop => _prop ??= Owner.Get<InteractiveProp>();

    protected override void OnCreate() => _prop ??= Owner.Find<InteractiveProp>();
}
