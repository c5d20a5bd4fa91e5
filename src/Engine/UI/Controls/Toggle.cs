namespace Haven.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Checkmark?.SetActive(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Accepts(eventData))
        {
            IsOn = !IsOn;
        }
    }
}
