namespace Haven.Engine.UI;

/// <summary>A control that raises <see cref="Clicked"/> for a click of the left button while it is usable.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (Accepts(eventData))
        {
            RaiseClick();
        }
    }

    /// <summary>Calls the listeners whether or not the button is usable.</summary>
    public void RaiseClick() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;
}
