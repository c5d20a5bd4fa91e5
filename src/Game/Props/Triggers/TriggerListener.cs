namespace Haven.Game.Props.Triggers;

/// <summary>Passes the firing of an action trigger on to whatever is attached to it.</summary>
internal sealed class TriggerListener : Component
{
    public event Action? TriggeredEvent;

    public void InvokeTrigger() => TriggeredEvent?.Invoke();
}
