/*
 * Turns trigger callbacks into events that carry the prop part a collider belongs to, and ignores
 * colliders without a reference. It keeps no set, so a prop with several such colliders is
 * reported once for each.
 */
namespace Haven.Game.Props;

/// <summary>Reports every part of a prop that enters or leaves its volume.</summary>
internal sealed class InteractivePropReferenceTrigger : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public event Action<InteractivePropReference>? PropEnteredTriggerEvent;
    public event Action<InteractivePropReference>? PropLeftTriggerEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (InteractivePropReference.Of(other) is { } reference)
        {
            PropEnteredTriggerEvent?.Invoke(reference);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (InteractivePropReference.Of(other) is { } reference)
        {
            PropLeftTriggerEvent?.Invoke(reference);
        }
    }
}
