/*
 * Connects the window stack to a view: the managers call the mediator, which passes activity,
 * position and interaction on to its window. The On methods are empty hooks for subclasses, and
 * the other methods do the work.
 */
using Haven.Framework.Windows.Components;

namespace Haven.Framework.Windows;

/// <summary>A mediator over a view. The factory finds the view's class by a subclass's constructor.</summary>
public abstract class BaseMediator<TWindow>(TWindow window) : IMediator
    where TWindow : WindowUI
{
    protected readonly TWindow window = window;

    public virtual void OnInitialize() { }

    public virtual void OnFocus() { }

    public virtual void OnUnfocused() { }

    public virtual void OnDestroy() { }

    public virtual void SetActive(bool value) => window.Owner.SetActive(value);

    public virtual void SetPosition(Vector3 value) => window.Owner.LocalPosition = value;

    /// <summary>
    /// Governs the pointer only; the window stays active and visible.
    /// </summary>
    public virtual void SetInteraction(bool value) => window.canvasGroup.BlocksPointer = value;

    public virtual bool IsActive() => window.Owner.IsActive;

    /// <summary>
    /// Does not call OnDestroy. WindowConstructor calls that hook first, while the view still
    /// exists.
    /// </summary>
    public virtual void Destroy() => window.Owner.Destroy();
}

/// <summary>A mediator that hears the actions of its window's buttons, between the subclass's two calls.</summary>
public abstract class BaseReactiveMediator<TWindow, TReactive>(TWindow window, BaseButton<TReactive>[] reactiveButton)
    : BaseMediator<TWindow>(window)
    where TWindow : WindowUI
    where TReactive : struct
{
    protected readonly BaseButton<TReactive>[] reactiveButton = reactiveButton;

    protected virtual void ProceedButtonAction(TReactive action) { }

    /// <summary>
    /// Each call adds the handler once more, so two calls without an unsubscribe between them run
    /// it twice per click.
    /// </summary>
    protected void SubscribeToWindowsButtons() =>
        Array.ForEach(reactiveButton, button => button.OnClickButton += ProceedButtonAction);

    protected void UnsubscribeToWindowsButtons() =>
        Array.ForEach(reactiveButton, button => button.OnClickButton -= ProceedButtonAction);
}
