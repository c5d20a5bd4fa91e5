namespace Haven.Game.Props;

/// <summary>Lets the player use a prop where it lies.</summary>
internal sealed class PropInteractionModule : PropModule
{
    public bool IsInteractable = true;

    /// <summary>The term on the interact button. Without one the action is not offered.</summary>
    public string? InteractionText;

    public event Action? InteractedEvent;

    public void SetText(string? text) => InteractionText = text;

    public void Interact()
    {
        GameLog.Info($"Interacted with {Owner.Name}");
        InteractedEvent?.Invoke();
    }

    protected override void OnCreate() => Prop.SetInteractionModule(this);
}
