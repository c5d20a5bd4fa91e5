namespace Haven.Engine.UI;

/// <summary>
/// What one button of the pointer is doing. The event system hands the same record to every handler from a press to
/// its release, so a handler that writes <see cref="PressedObject"/> or <see cref="DraggedObject"/> redirects the rest.
/// </summary>
public sealed class PointerEvent
{
    public Key Button { get; set; } = Key.MouseLeft;

    /// <summary>In pixels from the bottom left corner of the screen.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel in this frame; positive is away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>Receives the release.</summary>
    public SceneObject? PressedObject { get; set; }

    /// <summary>Receives the drag.</summary>
    public SceneObject? DraggedObject { get; set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The input in which the button went down.</summary>
    public InputMoment PressedAt { get; internal set; }

    /// <summary>Is clicked if the release happens over it.</summary>
    internal SceneObject? ClickCandidate { get; set; }
}
