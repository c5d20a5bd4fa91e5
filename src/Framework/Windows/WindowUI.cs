using Haven.Framework.DynamicData;

namespace Haven.Framework.Windows;

/// <summary>
/// The view of a window, on the root of its template. Each window has a subclass, which its mediator names.
/// </summary>
public class WindowUI : UiComponent, IValidatable
{
    public required CanvasGroup canvasGroup;

    /// <summary>What transitions move, scale and measure in place of the whole window.</summary>
    public UiRect? overrideTransition;

    /// <summary>What is fitted above a tab bar in place of the whole window.</summary>
    public UiRect? overrideTabView;

    public virtual void OnValidate() => canvasGroup ??= Owner.Get<CanvasGroup>();
}
