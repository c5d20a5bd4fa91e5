namespace Haven.Game.Courses.Interactions;

/// <summary>A trigger round the player that keeps the interactable which came into reach last.</summary>
internal sealed class InteractionDetector : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    [Inject]
    private readonly IInteractionUI _interactionUI = null!;

    private IInteractable? _currentInteractable;

    public void TryInteract() => _currentInteractable?.Interact();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<IInteractable>() is { } interactable)
        {
            _currentInteractable = interactable;
            _interactionUI.ShowInteractionPrompt();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<IInteractable>() is { } interactable && interactable == _currentInteractable)
        {
            _currentInteractable = null;
            _interactionUI.HideInteractionPrompt();
        }
    }
}
