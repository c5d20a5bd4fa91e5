namespace Haven.Game.Props;

/// <summary>
/// Keeps the set of props in its volume. A prop enters with its first collider, and leaves with the first that leaves
/// or when the player takes it.
/// </summary>
internal sealed class InteractivePropTrigger : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public event Action<InteractiveProp>? PropEnteredTriggerEvent;
    public event Action<InteractiveProp>? PropLeftTriggerEvent;

    public HashSet<InteractiveProp> PropsInTrigger { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (InteractivePropReference.Of(other)?.Prop is { } prop && PropsInTrigger.Add(prop))
        {
            prop.PropPutInInventoryEvent += Leave;
            PropEnteredTriggerEvent?.Invoke(prop);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (InteractivePropReference.Of(other)?.Prop is { } prop)
        {
            Leave(prop);
        }
    }

    private void Leave(InteractiveProp prop)
    {
        if (PropsInTrigger.Remove(prop))
        {
            prop.PropPutInInventoryEvent -= Leave;
            PropLeftTriggerEvent?.Invoke(prop);
        }
    }
}
