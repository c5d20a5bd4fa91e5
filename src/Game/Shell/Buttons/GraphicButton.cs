/*
 * Adds the configured quality level to each message that its base class publishes, whether pointer
 * down, pointer up or click.
 */
namespace Haven.Game.Shell.Buttons;

/// <summary>Asks for one graphics level.</summary>
internal sealed class GraphicButton : InteractableUIElement<QualityButtonEvent>
{
    internal ManualGraphicsQualityLevel _manualGraphicsQualityLevel;

    protected override void BuildInteractionEvent(ref QualityButtonEvent message) =>
        message.manualGraphicsQualityLevel = _manualGraphicsQualityLevel;
}
