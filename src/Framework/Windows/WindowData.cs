namespace Haven.Framework.Windows;

/// <summary>A manager's record of one window.</summary>
public sealed class WindowData<T>
    where T : IMediator
{
    public required T Mediator { get; init; }

    /// <summary>What transitions measure, and what is moved to show or park a tab.</summary>
    public required UiRect RectTransform { get; init; }

    /// <summary>What transitions move and scale; none for a tab.</summary>
    public UiRect? Motor { get; init; }

    /// <summary>What is fitted above the tab bar; only for a tab.</summary>
    public UiRect? Tab { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public OpenMode Mode { get; init; }

    internal SceneObject Moved => (Motor ?? RectTransform).Owner;
}
