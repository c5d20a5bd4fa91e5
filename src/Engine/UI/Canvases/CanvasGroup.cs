namespace Haven.Engine.UI;

/// <summary>Fades everything at and below its object, and gates its input.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the controls below still catch the pointer but do not act on it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public static bool AllowsInteraction(SceneObject? owner)
    {
        for (; owner is not null; owner = owner.Parent)
        {
            if (owner.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
