using Haven.Game.Courses.Interactions;

namespace Haven.Content.Courses;

/// <summary>The button that shows while something that can be operated is in reach.</summary>
internal static class InteractionPrompt
{
    public static InteractionUI AddTo(SceneObject location)
    {
        var canvas = location.ScreenCanvas("Interaction prompt");
        var button = canvas
            .Button("Interact", Theme.Panel, key: Key.F)
            .Pin(Alignment.Bottom, y: 120)
            .With(new ScreenKeepOut());
        var prompt = canvas.Owner.Add(new InteractionUI { _interactionButton = button.Owner });
        button.Clicked += prompt.OnInteractButtonClicked;
        return prompt;
    }
}
