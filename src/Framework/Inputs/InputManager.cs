using Haven.Framework.DynamicData;
using Haven.Framework.Logging;

namespace Haven.Framework.Inputs;

/// <summary>
/// Reports the primary pointer, once its owner updates it each frame. A handler is given the position in pixels, and
/// whether that is over the interface.
/// </summary>
public interface IInputManager : IUpdatable
{
    event Action<Vector2, bool>? OnStartInput;

    /// <summary>In every frame of a press, the first included. Its flag is always false.</summary>
    event Action<Vector2, bool>? OnStayInput;

    event Action<Vector2, bool>? OnEndInput;
}

/// <summary>Follows the first finger or, without one, the left mouse button.</summary>
public sealed class InputManager : IInputManager
{
    public event Action<Vector2, bool>? OnStartInput;
    public event Action<Vector2, bool>? OnStayInput;
    public event Action<Vector2, bool>? OnEndInput;

    public void Update()
    {
        var (position, wentDown, isHeld, wentUp) = ReadPointer();
        if (wentDown)
        {
            OnStartInput?.Invoke(position, IsGuiClick(position));
        }

        if (isHeld)
        {
            OnStayInput?.Invoke(position, false);
        }

        if (wentUp)
        {
            OnEndInput?.Invoke(position, IsGuiClick(position));
        }
    }

    /// <summary>Without an event system this is logged, and false.</summary>
    public bool IsGuiClick(Vector2 screenPos)
    {
        if (EventSystem.Current is { } events)
        {
            return events.Raycaster.Raycast(screenPos).Count > 0;
        }

        Log.Errored("The interface raycast failed because the scene has no event system");
        return false;
    }

    private static (Vector2 Position, bool WentDown, bool IsHeld, bool WentUp) ReadPointer()
    {
        if (Touches.All is [{ FingerId: not Touch.MouseFinger } finger, ..])
        {
            var isOver = finger.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            return (finger.Position, finger.Phase == TouchPhase.Began, !isOver, isOver);
        }

        return (
            Mouse.Position,
            Keyboard.WasPressed(Key.MouseLeft),
            Keyboard.IsHeld(Key.MouseLeft),
            Keyboard.WasReleased(Key.MouseLeft)
        );
    }
}
