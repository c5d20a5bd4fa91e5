namespace Haven.Engine.UI;

/// <summary>
/// Lets its rectangle have the size that it asks for only as far as the parent has room, less a margin on each side.
/// It comes after whatever else on the object sizes the rectangle.
/// </summary>
public sealed class FitInParent : UiComponent, ILayoutController
{
    public float Margin { get; set; }

    public void SetLayoutHorizontal() => Fit(UiAxis.Horizontal);

    public void SetLayoutVertical() => Fit(UiAxis.Vertical);

    protected override void OnEnable() => Layout.MarkChanged(Rect);

    private void Fit(UiAxis axis)
    {
        if (Rect.Parent is not { } parent || Layout.IsInGroup(Rect))
        {
            return;
        }

        var room = MathF.Max(parent.Size.Along(axis) - 2 * Margin, 0);
        Rect.SetSize(axis, MathF.Min(Layout.PreferredSize(Rect, axis), room));
    }
}
