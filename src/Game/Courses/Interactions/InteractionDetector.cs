namespace Haven.Game.Courses.Interactions;

/// <summary>
/// A trigger round the player that keeps the interactable which came into reach last. One that would do nothing more
/// when operated is not offered: the prompt goes once it is spent, and comes for it no more.
/// </summary>
internal sealed class InteractionDetector : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    [Inject]
    private readonly IInteractionUI _interactionUI = null!;

    private IInteractable? _currentInteractable;

    public void TryInteract()
    {
        if (_currentInteractable is not { } interactable)
        {
            return;
        }

        interactable.Interact();
        if (interactable.IsSpent)
        {
            _currentInteractable = null;
            _interactionUI.HideInteractionPrompt();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<IInteractable>() is { IsSpent: false } interactable)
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
