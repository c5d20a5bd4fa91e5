namespace Haven.Framework.Windows.Components;

/// <summary>
/// A plain tab bar: one button for each member of an enumeration, and a marker that slides to the selected one.
/// </summary>
public sealed class TabSwitcher<T> : UiComponent, ITabSwitcher<T>
    where T : struct, Enum
{
    private const float SlideSeconds = 0.2f;

    private static readonly T[] Tabs = Enum.GetValues<T>();

    /// <summary>Anchored over one tab's share of the bar.</summary>
    public required UiRect marker;
    public required BaseButton<T>[] buttons;

    public event Action<T>? OnClickOpenTab;

    public float Height => Rect.Size.Y;

    public void SetAsLastSibling() => Owner.SiblingIndex = int.MaxValue;

    public void OpenTabSmooth(T tab)
    {
        var index = Array.IndexOf(Tabs, tab);
        Tween.KillAll(marker.Owner);
        marker.TweenAnchorMin(marker.AnchorMin with { X = (float)index / Tabs.Length }, SlideSeconds);
        marker.TweenAnchorMax(marker.AnchorMax with { X = (index + 1f) / Tabs.Length }, SlideSeconds);
    }

    protected override void OnCreate() =>
        Array.ForEach(buttons, button => button.OnClickButton += tab => OnClickOpenTab?.Invoke(tab));
}
