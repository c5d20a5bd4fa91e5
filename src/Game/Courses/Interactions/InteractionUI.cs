namespace Haven.Game.Courses.Interactions;

/// <summary>Tells the player that something is in reach.</summary>
internal interface IInteractionUI
{
    void ShowInteractionPrompt();

    void HideInteractionPrompt();
}

/// <summary>The button that operates whatever is in reach.</summary>
internal sealed class InteractionUI : Component, IInteractionUI
{
    internal required SceneObject _interactionButton;

    public void ShowInteractionPrompt() => _interactionButton.SetActive(true);

    public void HideInteractionPrompt() => _interactionButton.SetActive(false);

    public void OnInteractButtonClicked() => Stage.Find<InteractionDetector>()?.TryInteract();

    protected override void OnStart() => HideInteractionPrompt();
}
