/*
 * Moves chosen anchors of a rectangle onto the screen's safe area. OnCreate does this once if
 * initialEnable is set; after the screen turns or changes size, a caller has to run
 * RecalculateRectTransform again.
 */
using Haven.Framework.DynamicData;

namespace Haven.Framework.Components;

/// <summary>Edges of the screen.</summary>
[Flags]
public enum SafeAreaEdge
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    All = Left | Right | Top | Bottom,
}

/// <summary>
/// Anchors edges of a rectangle to the screen's safe area. It does not follow later changes by itself.
/// </summary>
public sealed class SafeScreenArea : Component, IValidatable
{
    public required UiRect rectTransformComponent;
    public SafeAreaEdge initialEdge = SafeAreaEdge.All;
    public bool initialEnable = true;

    public UiRect RectTransform => rectTransformComponent;

    public void RecalculateRectTransform(SafeAreaEdge edges)
    {
        // Dividing by the screen size turns the area into anchor fractions: from y 120 to 2280 on
        // a screen 2400 high gives 0.05 and 0.95.
        var (safeMin, safeMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        // Edges without a flag keep these current anchors.
        var (min, max) = (RectTransform.AnchorMin, RectTransform.AnchorMax);
        RectTransform.AnchorMin = new(
            edges.HasFlag(SafeAreaEdge.Left) ? safeMin.X : min.X,
            edges.HasFlag(SafeAreaEdge.Bottom) ? safeMin.Y : min.Y
        );
        RectTransform.AnchorMax = new(
            edges.HasFlag(SafeAreaEdge.Right) ? safeMax.X : max.X,
            edges.HasFlag(SafeAreaEdge.Top) ? safeMax.Y : max.Y
        );
    }

    public void OnValidate() => rectTransformComponent ??= Owner.UiRect;

    protected override void OnCreate()
    {
        if (initialEnable)
        {
            RecalculateRectTransform(initialEdge);
        }
    }
}
