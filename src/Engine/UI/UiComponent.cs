namespace Haven.Engine.UI;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Owner.UiRect;

    /// <summary>Stores a value that the layout depends on and asks for a new layout if it differs.</summary>
    protected bool SetAndLayOut<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
        {
            return false;
        }

        member = value;
        if (IsLive)
        {
            Layout.MarkChanged(Rect);
        }

        return true;
    }
}
